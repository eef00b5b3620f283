/*
 * Plays an advert's film on a full-screen sheet and reports how it ended. Each frame Advance moves
 * the clock, from which Refresh derives the buttons, tick, bar and status text. The close button
 * dismisses the sheet, while the other two close it through Close; Report then gives the owner the
 * outcome. Whether the view counts as complete is read from the clock at that moment.
 */
using static Vantor.Platform.SheetParts;

namespace Vantor.Platform;

/// <summary>The full-screen ad of all four networks. It can be closed at any time, but a rewarded one pays only at its end.</summary>
sealed class AdSheet
{
    const float VideoSeconds = 5;
    const float Margin = 14;

    readonly Advert advert;
    readonly bool rewarded;
    readonly Action<AdOutcome> onClosed;
    readonly AdvertFilm film;
    readonly Sheet sheet;
    readonly Text status = new("Advertisement", BodyStyle with { Size = 15 });
    readonly Image tick = Icon("phone/check", 20).Tinted(SheetParts.Action).Hidden();
    readonly Image progress = new(Sprite.Solid) { FillMode = FillMode.LeftToRight, Color = Paper };
    readonly Button collect;
    readonly Button install;
    /// <summary>
    /// Time watched, without the held frames; it keeps running past VideoSeconds.
    /// </summary>
    float seconds;

    public AdSheet(Advert advert, bool rewarded, Action<AdOutcome> onClosed)
    {
        (this.advert, this.rewarded, this.onClosed) = (advert, rewarded, onClosed);
        film = new AdvertFilm(advert);
        collect = Button("Collect reward", () => Close(clicked: false));
        install = Button("Install", () => Close(clicked: true), primary: !rewarded).Wide(96);
        // Build places the film and both buttons, so they are created before it is handed over.
        sheet = Sheet.ShowFull("Ad", () => Report(clicked: false), Build);
        Refresh();
    }

    /// <summary>Holds the film and its countdown.</summary>
    public bool IsHeld { get; set; }

    /// <summary>
    /// An ad without a reward is complete from the start; a rewarded one closed at 3 seconds is
    /// not.
    /// </summary>
    bool IsComplete => !rewarded || seconds >= VideoSeconds;

    Widget Build(Sheet shown)
    {
        var label = Rounded(Paper).High(36).Flowing(Flow.Row, 6).Padded(14, 0).Holding(tick, status);
        var game = Row(
            Icon(advert.Icon, 64),
            Lines(Title(advert.Title, 21), Note("Free · An invented game")).Spaced(2),
            install
        );
        var card = Rounded(Paper).Wide(480 - 2 * Margin).Flowing(Flow.Column, 12).Padded(Margin).Holding(game, collect);
        return new Widget()
            .Holding(
                film.View,
                progress.FillWidth().High(5).Anchored(Anchor.Top),
                label.Anchored(Anchor.TopLeft, Margin, Margin + 4),
                CloseButton(shown.Dismiss).Named("Close ad").Anchored(Anchor.TopRight, -Margin, Margin + 4),
                card.Anchored(Anchor.Bottom, 0, -Margin)
            )
            .With(new Hooks { EachFrame = Advance });
    }

    void Advance()
    {
        // Returning before the clock moves lets film and countdown resume where they stopped.
        if (IsHeld)
            return;
        seconds += Time.Step;
        film.ShowAt(seconds);
        Refresh();
    }

    void Refresh()
    {
        var isEarned = rewarded && IsComplete;
        // A click closes the ad, so the button waits until that no longer costs the reward.
        install.SetActive(IsComplete);
        collect.SetActive(isEarned);
        tick.SetActive(isEarned);
        progress.SetActive(!IsComplete);
        // At 3.2 seconds the bar is 0.64 full and the text says 2 s, rounded up so that it never
        // shows 0 while time remains.
        progress.FillAmount = seconds / VideoSeconds;
        if (rewarded)
            status.Value = isEarned ? "Reward earned" : $"Ad · Reward in {MathF.Ceiling(VideoSeconds - seconds)} s";
    }

    void Close(bool clicked) => sheet.CloseThen(() => Report(clicked));

    void Report(bool clicked)
    {
        // The owner hears the outcome before the store page opens.
        onClosed(new(IsComplete, clicked));
        if (clicked)
            advert.OpenStorePage();
    }
}
