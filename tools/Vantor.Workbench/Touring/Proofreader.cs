namespace Vantor.Workbench;

/// <summary>Finds the texts on the screen that a player could not read properly.</summary>
static class Proofreader
{
    /// <summary>A text may shrink to fit its box, but not to less than this font size.</summary>
    const float SmallestSize = 10.5f;

    const float EdgeSlack = 1;

    static readonly (string Fault, Func<Text, bool> Applies)[] checks =
    [
        ("overflows its box", text => text.Overflows),
        ("lacks a glyph", text => text.LacksGlyph),
        ("is shrunk too far", text => text.FittedSize < MathF.Min(SmallestSize, text.Style.Size)),
        ("is cut by the screen's edge", IsCut),
    ];

    public static IEnumerable<string> Faults() =>
        from text in ScreenReading.LegibleTexts()
        from check in checks
        where check.Applies(text)
        select $"\"{Labels.Read(text)}\" in {Labels.PathOf(text)} {check.Fault}";

    static bool IsCut(Text text)
    {
        // Scores and captions in the field drift off the screen as they please.
        if (!text.Outward().Any(widget => widget is Canvas))
            return false;
        var words = text.WordBounds;
        var lost = words.Size - words.Intersect(Screen.Bounds).Size;
        // What scrolls is meant to pass the edge, in the direction in which it scrolls.
        foreach (var view in text.Outward().OfType<ScrollView>())
            lost *= view.IsHorizontal ? Vector2.UnitY : Vector2.UnitX;
        return words.Overlaps(Screen.Bounds) && MathF.Max(lost.X, lost.Y) > EdgeSlack;
    }
}
