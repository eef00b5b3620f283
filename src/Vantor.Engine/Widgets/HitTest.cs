namespace Vantor.Engine;

/// <summary>What is on the screen, as the pointer and the eye meet it.</summary>
public static class HitTest
{
    /// <summary>The topmost widget that stops the pointer at a screen point.</summary>
    public static Widget? At(Vector2 point)
    {
        var items = DrawOrder.Collect();
        for (var i = items.Length - 1; i >= 0; i--)
        {
            var (drawn, paint) = items[i];
            if (drawn is not Widget { BlocksPointer: true } widget || !paint.Clip.Contains(point))
                continue;
            var box = Rect.Around(Vector2.Zero, widget.Size + new Vector2(2 * widget.HitMargin));
            if (Matrix3x2.Invert(paint.ToScreen, out var toLocal) && box.Contains(Vector2.Transform(point, toLocal)))
                return widget;
        }
        return null;
    }

    /// <summary>Every active widget from back to front, with the part of the screen and the opacity that it gets.</summary>
    public static List<(Widget Widget, Rect Visible, float Alpha)> Widgets()
    {
        var found = new List<(Widget, Rect, float)>();
        foreach (var (drawn, paint) in DrawOrder.Collect())
        {
            if (drawn is Widget widget)
                found.Add((widget, widget.LocalBounds.Transform(paint.ToScreen).Intersect(paint.Clip), paint.Tint.A));
        }
        return found;
    }

    /// <summary>The widget itself and the widgets around it, innermost first.</summary>
    public static IEnumerable<Widget> Outward(this Widget? widget)
    {
        for (; widget is not null; widget = widget.Parent as Widget)
            yield return widget;
    }

    /// <summary>Fills a list with the widget itself and the widgets around it, innermost first.</summary>
    public static void Outward(this Widget? widget, List<Widget> found)
    {
        found.Clear();
        for (; widget is not null; widget = widget.Parent as Widget)
            found.Add(widget);
    }

    /// <summary>The button that a press on this widget would press.</summary>
    public static Button? EnclosingButton(this Widget? widget)
    {
        while (widget is not (null or Button))
            widget = widget.Parent as Widget;
        return (Button?)widget;
    }
}
