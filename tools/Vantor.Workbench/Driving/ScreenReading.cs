namespace Vantor.Workbench;

/// <summary>The screen in words.</summary>
/// <param name="Scene">The scene's name.</param>
/// <param name="Texts">The visible texts, from back to front, but for those in <paramref name="Behind"/>.</param>
/// <param name="Taps">The enabled buttons that a finger can reach without scrolling.</param>
/// <param name="Behind">The texts that lie behind something that stops the pointer, such as a popup.</param>
public sealed record ScreenReading(
    string Scene,
    IReadOnlyList<string> Texts,
    IReadOnlyList<string> Taps,
    IReadOnlyList<string> Behind
)
{
    const float FaintestAlpha = 0.05f;

    public override string ToString() =>
        $"Scene: {Scene}. Texts: {string.Join(" | ", Texts)}. Taps: {string.Join(" | ", Taps)}.";

    /// <summary>The enabled buttons that a finger can reach without scrolling, from back to front.</summary>
    public static List<Button> ReachableButtons() =>
        [
            .. HitTest
                .Widgets()
                .Select(each => each.Widget)
                .OfType<Button>()
                .Where(button => new TapTarget(button).IsReady),
        ];

    internal static ScreenReading Take()
    {
        var widgets = HitTest.Widgets();
        var depths = widgets.Index().ToDictionary(each => each.Item.Widget, each => each.Index);
        var texts = widgets
            .Where(IsLegible)
            .ToLookup(
                each => HitTest.At(each.Visible.Centre) is { } cover && depths[cover] > depths[each.Widget],
                each => Labels.Read((Text)each.Widget)
            );
        return new(Scenes.Current.Name, [.. texts[false]], [.. ReachableButtons().Select(Labels.Of)], [.. texts[true]]);
    }

    internal static IEnumerable<string> VisibleTexts() => LegibleTexts().Select(Labels.Read);

    internal static IEnumerable<Text> LegibleTexts() =>
        HitTest.Widgets().Where(IsLegible).Select(each => (Text)each.Widget);

    static bool IsLegible((Widget Widget, Rect Visible, float Alpha) each) =>
        each is { Widget: Text { Value.Length: > 0 } text, Visible.Size: { X: > 0, Y: > 0 } }
        && each.Alpha * text.Color.A > FaintestAlpha;
}
