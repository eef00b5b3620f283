namespace Vantor.Game.Run;

/// <summary>What one step of a tour shows: a halo behind the button to press, the hand on it, and the guide.</summary>
public sealed class TourStep : Widget
{
    // The guide keeps clear of the button and the hand; below them, her cap needs room as well.
    const float ClearanceAbove = 104;
    const float ClearanceBelow = 156;

    readonly Text words = GuideCallout.Words();
    readonly Halo halo = new();
    readonly PointingHand hand = new();
    readonly GuideCallout guide;

    public TourStep()
    {
        guide = new(words);
        this.Fill().Hidden().Holding(halo, Ui.Stack(guide, hand).Fill().Sorted(Spotlight.LitOrder + 1));
    }

    /// <summary>Where the guide goes, on a screen on which she would hide something by standing near the button.</summary>
    public float? GuideTop { get; init; }

    /// <summary>Seconds for which it holds back, so that what the last press set off can be watched.</summary>
    public float Delay { get; init; }

    /// <summary>Without words, the hand is shown alone.</summary>
    public void Say(string text)
    {
        words.Value = text;
        guide.SetActive(text.Length > 0);
    }

    /// <summary>Call it every frame: the button may still be sliding in.</summary>
    public void PointAt(Widget target)
    {
        hand.TapOn(target);
        halo.Surround(target);
        // By its unscaled size, or the guide would twitch as the button dips.
        var (y, reach) = (target.ScreenBounds.Centre.Y, target.Size.Y / 2);
        if (GuideTop is null && y > Screen.Height / 2)
            guide.Anchored(Anchor.Bottom, 0, y - reach - ClearanceAbove - Screen.Height);
        else
            guide.Anchored(Anchor.Top, 0, GuideTop ?? y + reach + ClearanceBelow);
    }
}
