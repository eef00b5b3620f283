using Vantor.Game.Run;
using Vantor.Game.UI;

namespace Vantor.Workbench;

/// <summary>Finds the texts on the screen that a player could not read properly, and the panels that do not fit it.</summary>
static class Proofreader
{
    /// <summary>A text may shrink to fit its box, but not to less than this font size.</summary>
    const float SmallestSize = 10.5f;

    const float EdgeSlack = 1;

    /// <summary>What hides less of a text than this share leaves it readable.</summary>
    const float CoveredShare = 0.2f;

    /// <summary>Fainter than this, a widget lets a text show through.</summary>
    const float SeeThrough = 0.5f;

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
        return faults.Concat(CoveredTexts(widgets)).Concat(PanelsPastTheEdge(widgets));
    }

    static bool InInterface(Widget widget) => widget.Outward().Any(each => each is Canvas);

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

    /// <summary>
    /// A text of the interface over which a later widget draws: a plate, a picture or another text. What lies over it
    /// beside it in its own box, such as a glowing edge or a sold-out veil, is meant to. So is a panel that opens over
    /// a whole screen, which first dims or hides everything behind it.
    /// </summary>
    static IEnumerable<string> CoveredTexts(List<(Widget Widget, Rect Visible, float Alpha)> widgets)
    {
        for (var below = 0; below < widgets.Count; below++)
        {
            if (widgets[below] is not { Widget: Text text } shown || !IsLegible(shown) || !InInterface(text))
                continue;
            var words = text.WordBounds.Intersect(shown.Visible);
            if (words.Size is not { X: > 0, Y: > 0 })
                continue;
            var surroundings = text.Outward().ToHashSet();
            for (var above = below + 1; above < widgets.Count; above++)
            {
                var cover = widgets[above];
                if (IsLayer(cover))
                    break;
                if (!Paints(cover) || IsMeantToCover(cover.Widget, text, surroundings))
                    continue;
                var hidden = (cover.Widget is Text over ? over.WordBounds : cover.Visible).Intersect(words);
                if (hidden.Size.X * hidden.Size.Y > CoveredShare * words.Size.X * words.Size.Y)
                {
                    yield return $"\"{Labels.Read(text)}\" in {Labels.PathOf(text)} is covered by {Describe(cover.Widget)}";
                    break;
                }
            }
        }
    }

    static bool IsMeantToCover(Widget cover, Text text, HashSet<Widget> surroundings) =>
        // An edge or a veil of the text's own box.
        cover.Parent
            is Widget parent
            && surroundings.Contains(parent)
        // What scrolls passes under what stands still.
        || surroundings.OfType<ScrollView>().Any(view => !cover.Outward().Contains(view))
        // The tour's hand presses the button that it points at.
        || UITutorialController.instance?.PointedAt is { } target
            && surroundings.Contains(target)
            && cover.Outward().Any(widget => widget is PointingHand);

    static string Describe(Widget widget) =>
        widget is Image { Sprite.Name: var sprite } ? $"{Labels.PathOf(widget)} ({sprite})" : Labels.PathOf(widget);

    static bool IsLegible((Widget Widget, Rect Visible, float Alpha) each) =>
        each is { Widget: Text { Value.Length: > 0 } text, Visible.Size: { X: > 0, Y: > 0 } }
        && each.Alpha * text.Color.A > SeeThrough;

    /// <summary>Whether it draws something solid enough to hide what is under it.</summary>
    static bool Paints((Widget Widget, Rect Visible, float Alpha) each) =>
        each.Widget switch
        {
            Text text => IsLegible(each) && text.WordBounds.Intersect(each.Visible).Size is { X: > 0, Y: > 0 },
            Image { Sprite: not null, Additive: false } image => !Ui.IsOutline(image)
                && each.Alpha * image.Color.A > SeeThrough,
            _ => false,
        };

    /// <summary>A solid cover of the whole screen: the backdrop or dimmer of a layer above.</summary>
    static bool IsLayer((Widget Widget, Rect Visible, float Alpha) each) =>
        Paints(each)
        && each.Visible.Size.X >= Screen.Width - EdgeSlack
        && each.Visible.Size.Y >= Screen.Height - EdgeSlack;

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
