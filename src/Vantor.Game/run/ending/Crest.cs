/*
 * Draws the plate that heads a result, with light behind it and, for a win, three star sockets in
 * front. The constructor builds it all once; each socket starts empty, its star and burst hidden,
 * and both go into a list in the order of the places. LightStar then shows one star by its index
 * in that list, so it can be called only on a winner's crest.
 */
namespace Vantor.Game.Run;

/// <summary>The winged plate that heads a banner or a result. A winner's has rays, and three places for stars.</summary>
public sealed class Crest : Widget
{
    public const int MostStars = 3;

    const float DropScale = 2.6f;
    const float DropSeconds = 0.18f;

    /// <summary>
    /// Sockets from left to right. Negative Y is up, so the middle star sits 24 higher than its
    /// neighbours. The number of entries has to match MostStars, from which
    /// PopupWinControl.StarsFor takes off the revives.
    /// </summary>
    static readonly (float X, float Y, float Size, float Turn)[] places =
    [
        (-98, -74, 96, 16),
        (0, -98, 128, 0),
        (98, -74, 96, -16),
    ];

    readonly List<(Image Star, Particles Burst)> stars = [];
    readonly Image plate;

    public Crest(bool won, string title)
    {
        var lettering = won
            ? Theme.GoldTitle with
            {
                OutlineColor = Color.Hex(0x0A1E5C),
            }
            : Theme.Title with
            {
                BottomColor = Color.Hex(0xFFB4BE),
            };
        var words = Ui.Styled(title, lettering, 47).Sized(268, 56);
        plate = new Image(won ? "overlays/victory-plate" : "overlays/defeat-plate").Holding(words);
        Light = Ui.Stack(won ? Glory() : [Ui.Glow(Theme.Alert.WithAlpha(0.5f), 460).At(0, -40).Breathing()]);
        this.Holding(Light, plate);
        // Holding walks the lazy Select, and that walk is what runs Socket and fills the list of
        // stars. A lost crest skips it, so its list stays empty.
        if (won)
            this.Holding(places.Select(Socket));
    }

    /// <summary>The glow behind it, which can be moved further back.</summary>
    public Widget Light { get; }

    /// <summary>Drops a star, counted from 0, onto its place.</summary>
    public void LightStar(int index)
    {
        var (star, burst) = stars[index];
        star.SetActive(true);
        Tween.Fade(star.Tinted(Color.White.WithAlpha(0)), 1, DropSeconds / 2).Unscaled();
        // The star shrinks from 2.6 times its size to 1 in 0.18 s and is opaque after 0.09 s; Land
        // waits for the shrink to end.
        Tween.Scale(star.Scaled(DropScale), 1, DropSeconds, Ease.In).Unscaled().Then(Land);

        void Land()
        {
            burst.SetActive(true);
            star.Punch(0.8f);
            plate.Punch(1.04f);
            Audio.Play("sfx/star");
        }
    }

    static SceneObject[] Glory() =>
        [
            Ui.Glow(Color.Hex(0x1F5CF2).WithAlpha(0.6f), 620).At(0, -60),
            Ui.Rays(Color.Hex(0x4A94FF).WithAlpha(0.7f), 680).At(0, -80),
            Ui.Glow(Theme.Gold.WithAlpha(0.6f), 280).At(0, -86),
            Ui.Sparkles(450, 160).At(0, -100),
        ];

    Widget Socket((float X, float Y, float Size, float Turn) place)
    {
        var star = Ui.Icon("overlays/result-star", place.Size).Hidden();
        var burst = new Particles("skin/glint")
        {
            Burst = 16,
            Speed = (2, 4.5f),
            Drag = 4,
            Life = (0.4f, 0.8f),
            Size = (0.5f, 1.1f),
            Spin = 200,
            Color = Theme.Gold,
            Additive = true,
            Unscaled = true,
        }.Hidden();
        stars.Add((star, burst));
        return Ui.Icon("overlays/result-star-empty", place.Size)
            .Floating(Anchor.Centre, place.X, place.Y)
            .Turned(place.Turn)
            .Holding(star, burst);
    }
}
