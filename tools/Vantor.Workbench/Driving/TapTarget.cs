namespace Vantor.Workbench;

/// <summary>A widget that someone means to tap, and whether a finger on its centre would reach it.</summary>
sealed class TapTarget(Widget named)
{
    // A shorter drag would be taken for a tap.
    const float ShortestDrag = 16;

    public Widget Widget { get; } = named.EnclosingButton() ?? named;

    /// <summary>The centre of the part that is on the screen.</summary>
    public Vector2 Point => Widget.ScreenBounds.Intersect(Screen.Bounds).Centre;

    public bool IsReady => Widget is not Button { Interactable: false } && IsReached;

    public bool CanScrollTo => StrokeIntoView() is not null;

    public string Obstacle =>
        IsReached ? "is disabled"
        : !IsOnScreen ? "is off the screen"
        : HitTest.At(Point) is { } cover ? $"is covered by {Labels.PathOf(cover)}"
        : "takes no taps";

    bool IsOnScreen => Widget.ScreenBounds.Overlaps(Screen.Bounds);

    bool IsReached =>
        IsOnScreen
        && HitTest.At(Point) is { } hit
        && Widget switch
        {
            Button => hit.EnclosingButton() == Widget,
            // A caption such as "TAP TO GO ON" lies on whatever takes the tap.
            Text => Widget.Outward().Contains(hit) || (hit is Button && LiesOver(hit)),
            _ => hit.Outward().Contains(Widget),
        };

    /// <summary>Buttons win over captions with the same words, even while they cannot be reached.</summary>
    public static List<TapTarget> Find(string label)
    {
        var all = Labels.Find(label).ConvertAll(widget => new TapTarget(widget));
        var buttons = all.FindAll(target => target.Widget is Button);
        return buttons.Count > 0 ? buttons : all;
    }

    /// <summary>The next stroke of a finger that scrolls the widget toward the middle of its view, if one would help.</summary>
    public (Vector2 From, Vector2 To)? StrokeIntoView()
    {
        if (IsReached)
            return null;
        foreach (var view in Widget.Outward().Skip(1).OfType<ScrollView>())
        {
            var bounds = view.ScreenBounds.Intersect(Screen.Bounds);
            var axis = view.IsHorizontal ? Vector2.UnitX : Vector2.UnitY;
            var longest = Vector2.Dot(bounds.Size, axis) / 2;
            var distance = Math.Clamp(view.OffsetOf(Widget) - view.Offset, -longest, longest);
            if (MathF.Abs(distance) >= ShortestDrag && HitTest.At(bounds.Centre).Outward().Contains(view))
                return (bounds.Centre, bounds.Centre - axis * distance);
        }
        return null;
    }

    bool LiesOver(Widget other)
    {
        var order = HitTest.Widgets().ConvertAll(each => each.Widget);
        return order.IndexOf(Widget) > order.IndexOf(other);
    }
}
