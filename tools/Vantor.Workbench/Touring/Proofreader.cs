using Vantor.Game.UI;

namespace Vantor.Workbench;

/// <summary>Finds the texts on the screen that a player could not read properly, and the panels that do not fit on it.</summary>
static class Proofreader
{
    /// <summary>A text may shrink to fit its box, but not to less than this font size.</summary>
    const float SmallestSize = 10.5f;

    /// <summary>What passes an edge by no more than this, in pixels, stays within it.</summary>
    public const float EdgeSlack = 1;

    /// <summary>Fainter than this, a widget lets what is under it show through, and a panel is still on its way in.</summary>
    public const float SeeThrough = 0.5f;

    static readonly (string Fault, Func<Text, bool> Applies)[] checks =
    [
        ("overflows its box", text => text.Overflows),
        ("lacks a glyph", text => text.LacksGlyph),
        ("is shrunk too far", text => text.FittedSize < MathF.Min(SmallestSize, text.Style.Size)),
        ("is cut by the screen's edge", IsCut),
    ];

    public static IEnumerable<string> Faults()
    {
        var widgets = HitTest.Widgets();
        var faults =
            from text in ScreenReading.LegibleTexts()
            from check in checks
            where check.Applies(text)
            select $"\"{Labels.Read(text)}\" in {Labels.PathOf(text)} {check.Fault}";
        return faults.Concat(Covers.Faults(widgets)).Concat(PanelsPastTheEdge(widgets));
    }

    public static bool InInterface(Widget widget) => widget.Outward().Any(each => each is Canvas);

    static bool IsCut(Text text)
    {
        // Scores and captions in the field drift off the screen as they please.
        if (!InInterface(text))
            return false;
        var words = text.WordBounds;
        var lost = words.Size - words.Intersect(Screen.Bounds).Size;
        // What scrolls is meant to pass the edge, in the direction in which it scrolls.
        foreach (var view in text.Outward().OfType<ScrollView>())
            lost *= view.IsHorizontal ? Vector2.UnitY : Vector2.UnitX;
        return words.Overlaps(Screen.Bounds) && MathF.Max(lost.X, lost.Y) > EdgeSlack;
    }

    /// <summary>A panel's frame sits inside the screen; a list too long for it scrolls inside the frame.</summary>
    static IEnumerable<string> PanelsPastTheEdge(List<(Widget Widget, Rect Visible, float Alpha)> widgets) =>
        from each in widgets
        where Ui.IsPanel(each.Widget) && each.Alpha > SeeThrough && InInterface(each.Widget)
        where !each.Widget.Outward().Skip(1).Any(widget => widget is ScrollView)
        let frame = each.Widget.ScreenBounds
        let lost = frame.Size - frame.Intersect(Screen.Bounds).Size
        where frame.Overlaps(Screen.Bounds) && MathF.Max(lost.X, lost.Y) > EdgeSlack
        select $"The panel {Labels.PathOf(each.Widget)} reaches past the screen's edge";
}
