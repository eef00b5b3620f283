namespace Vantor.Platform;

/// <summary>
/// One of the phone's own screens. It covers the game, survives scene loads, runs on real time and swallows all
/// input, the back key included.
/// </summary>
public sealed class Sheet
{
    const int LowestOrder = 900;
    const float SlideFrom = 60;
    const float SlideSeconds = 0.2f;

    static readonly List<Sheet> open = [];

    readonly Canvas root;

    Sheet(string name, Action? dismissed)
    {
        root = new Canvas(name, open.Count > 0 ? open[^1].root.SortingOrder!.Value + 1 : LowestOrder).Blocking();
        root.Add(new InputShield { Back = Dismiss });
        Dismissed = dismissed;
        open.Add(this);
    }

    public bool IsOpen => root.ActiveSelf;

    Action? Dismissed { get; }

    /// <summary>A light card that slides up from the bottom, headed by the service's name and a close button.</summary>
    public static Sheet ShowCard(string service, Action? dismissed, Func<Sheet, IEnumerable<Widget>> content)
    {
        const float HiddenCorners = 20;
        var sheet = new Sheet(service, dismissed);
        var header = SheetParts.Row(
            SheetParts.Note(service).FillWidth().Aligned(Anchor.Left),
            SheetParts.CloseButton(sheet.Dismiss)
        );
        var card = SheetParts
            .Rounded(SheetParts.Paper)
            .Flowing(Flow.Column, 14)
            .FillWidth()
            .Padded(24, 14, 24, 24 + HiddenCorners);
        card.Holding(header).Holding(content(sheet)).Anchored(Anchor.Bottom, 0, HiddenCorners + SlideFrom);
        sheet.Present(new Image(Sprite.Solid) { Color = Color.Black.WithAlpha(0.6f) }.Fill(), card);
        Tween.MoveLocal(card, new(0, HiddenCorners), SlideSeconds, Ease.Out).Unscaled();
        return sheet;
    }

    /// <summary>A sheet whose content takes the whole screen and brings its own way out.</summary>
    public static Sheet ShowFull(string name, Action? dismissed, Func<Sheet, Widget> content)
    {
        var sheet = new Sheet(name, dismissed);
        sheet.Present(content(sheet).Fill());
        return sheet;
    }

    /// <summary>Takes the sheet away, and tells nobody.</summary>
    public void Close()
    {
        open.Remove(this);
        root.SetActive(false);
        root.Destroy();
    }

    /// <summary>Closes it as the back key does: its opener hears of that on the next frame.</summary>
    public void Dismiss() => CloseThen(Dismissed);

    /// <summary>Closes it and reports the outcome on the next frame, as a phone would.</summary>
    public void CloseThen(Action? report)
    {
        if (!IsOpen)
            return;
        Close();
        if (report is not null)
            MainThread.Post(report);
    }

    void Present(params IEnumerable<SceneObject> content) => root.Holding(content).MakePersistent();
}
