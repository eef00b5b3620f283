/*
 * Builds an advert's widgets once and then animates them from elapsed time alone. The constructor
 * puts everything under View and calls ShowAt(0), so the film is posed before a caller drives it.
 * ShowAt keeps no clock: it works out whatever moves from its argument, so moments can be shown in
 * any order. The landscapes scroll with the seconds, while hero, prizes and burst follow the beat.
 */
namespace Vantor.Platform;

/// <summary>An advert's moving picture: under its title, the hero crosses a rolling landscape and catches a prize each beat.</summary>
sealed class AdvertFilm
{
    const float Width = 480;
    const float BeatSeconds = 1.1f;
    const float FarSpeedShare = 0.3f;
    const float PrizeSpacing = 230;
    const float HeroReach = 84;
    const float TitleSeconds = 0.5f;
    const int PrizesInView = 3;

    static readonly Font display = new("ChakraPetch-Bold.ttf");

    readonly Advert advert;
    readonly Widget far;
    readonly Widget near;
    readonly Image hero;
    readonly Image burst = new("adverts/burst");
    readonly Image[] prizes;
    readonly Text title;
    readonly Text slogan;

    public AdvertFilm(Advert advert)
    {
        // Strip reads this field, so it must be set first.
        this.advert = advert;
        (far, near, hero) = (Strip("far"), Strip("near"), new Image(advert.Picture("hero")));
        prizes = [.. Enumerable.Range(0, PrizesInView).Select(_ => new Image(advert.Picture("prize")))];
        var letters = new TextStyle(display, 66, Color.White)
        {
            Outline = 0.1f,
            OutlineColor = advert.Ink,
            Shadow = 0.08f,
            LineHeight = 0.98f,
        };
        title = new Text(advert.Title.Replace(' ', '\n'), letters with { BottomColor = Color.Hex(0xFFE27A) }).At(
            0,
            -245
        );
        slogan = new Text(advert.Slogan, letters with { Size = 23, Outline = 0.14f }).At(0, -152);
        View = new Image(advert.Picture("sky")).Fill().Clipping();
        View.Holding(far, near).Holding(prizes).Holding(burst, hero, title, slogan);
        ShowAt(0);
    }

    public Widget View { get; }

    public void ShowAt(float seconds)
    {
        var beat = Maths.Repeat(seconds / BeatSeconds, 1);
        Roll(far, seconds * advert.ScrollSpeed * FarSpeedShare);
        Roll(near, seconds * advert.ScrollSpeed);
        (hero.LocalPosition, hero.LocalRotation) = advert.Pose(beat);

        // Each prize reaches the hero halfway through a beat, where the burst takes its place.
        var meeting = advert.Pose(0.5f).Position + new Vector2(HeroReach, 0);
        // Counts from 0 at a catch up to 1 at the next: beat 0.75 gives 0.25, beat 0.25 gives
        // 0.75.
        var sinceCatch = Maths.Repeat(beat - 0.5f, 1);
        foreach (var (index, prize) in prizes.Index())
        {
            // With sinceCatch at 0.25 the prizes are 0.75, 1.75 and 2.75 beats away, the first
            // 172.5 pixels from the meeting point. When sinceCatch wraps to 0, each takes over the
            // place of the one behind it, so three images pass for an endless row.
            var beatsAway = index + 1 - sinceCatch;
            prize.LocalPosition = meeting + new Vector2(beatsAway * PrizeSpacing, 16 * Maths.Wave(beatsAway, 1));
        }
        burst.LocalPosition = meeting;
        burst.Scale = 0.4f + Ease.Out.Apply(sinceCatch * 2);
        // Until 0.55 seconds nothing has been caught, though sinceCatch already starts at 0.5, so
        // the burst stays hidden.
        burst.Alpha = seconds < BeatSeconds / 2 ? 0 : 1 - Ease.In.Apply(sinceCatch * 2);

        title.Scale = Ease.OutBack.Apply(seconds / TitleSeconds);
        title.LocalRotation = 2 * Maths.Wave(seconds, 2 * BeatSeconds);
        // Stays 0 until 0.5 seconds and reaches 1 at 1 second.
        slogan.Alpha = Maths.Clamp01(seconds / TitleSeconds - 1);
    }

    /// <summary>
    /// Moves from 240 towards -240, then jumps back one width. At distance 100 the strip is at 140
    /// and its copies at -100 and 380.
    /// </summary>
    static void Roll(Widget strip, float distance) => strip.At(Width / 2 - Maths.Repeat(distance, Width), 0);

    /// <summary>Two copies of a landscape side by side, overlapping by a pixel so that no seam shows.</summary>
    Widget Strip(string name) =>
        new Widget()
            .Floating(Anchor.Bottom)
            .Holding(
                new Image(advert.Picture(name)) { Bleed = 0.5f }.At(-Width / 2, 0),
                new Image(advert.Picture(name)) { Bleed = 0.5f }.At(Width / 2, 0)
            );
}
