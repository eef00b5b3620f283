using System.Runtime.CompilerServices;

namespace Vantor.Engine;

// Layout is lazy: a change marks the topmost widget, and the next question about a size or place lays its tree out.
// The change also marks the widgets on its way up, so that the layout measures and places again only what lies on
// their paths; every other widget keeps its last answer, which the same room and box would give again.
public partial class Widget
{
    /// <summary>The room on an axis that has no limit.</summary>
    private protected const float Unlimited = 1e6f;

    bool layoutIsStale = true;

    // Counts the changes that made any layout stale, and the count when this widget last found its own fresh: a
    // widget asked again with nothing changed since needs no climb to its top, and most frames change nothing.
    static long layoutChanges;
    long freshAtChange = -1;

    Vector2 size;
    Vector2 place;
    Vector2 wanted;

    // Whether this widget or one below it has changed since it was last measured, and since it was last placed.
    bool measureIsStale = true;
    bool placeIsStale = true;
    Vector2 measuredRoom;
    Vector2 measured;

    // The parent when it is a widget, told by its look rather than a type test: every size and place asks, up the tree.
    Widget? ParentWidget => Parent is { Look: LookKind.Widget } parent ? Unsafe.As<Widget>(parent) : null;

    private protected override Vector2 LaidOutPosition
    {
        get
        {
            EnsureLayout();
            return place;
        }
    }

    /// <summary>The axis along which children follow one another: 0 for x, 1 for y.</summary>
    int Along => Flow == Flow.Row ? 0 : 1;

    private protected override void OnChildrenChanged() => InvalidateLayout();

    private protected void InvalidateLayout()
    {
        // A hidden widget is not laid out, and showing it comes back here through its parent.
        layoutChanges++;
        var top = this;
        top.Touch();
        while (top is { ActiveSelf: true, Parent: Widget parent })
        {
            top = parent;
            top.Touch();
        }
        top.layoutIsStale = true;
        // Places come from the next layout, which triggers below ask for when they are placed.
        top.Moved();
    }

    void Touch() => (measureIsStale, placeIsStale) = (true, true);

    /// <summary>The size that the content wants within a room; by default, that of the children.</summary>
    private protected virtual Vector2 MeasureContent(Vector2 room)
    {
        if (Flow != Flow.Stack)
            return MeasureLine(room, shareOut: false);
        var content = Vector2.Zero;
        foreach (var child in ChildSpan)
        {
            if (InFlow(child) is { } widget)
                content = Vector2.Max(content, widget.Measure(room));
        }
        return content;
    }

    /// <summary>The box in which the children are placed, given the one inside the padding.</summary>
    private protected virtual Rect ContentBox(Rect inner) => inner;

    Vector2 Measure(Vector2 room)
    {
        if (!measureIsStale && room == measuredRoom)
            return measured;
        (measured, measuredRoom, measureIsStale) = (MeasureAfresh(room), room, false);
        return measured;
    }

    Vector2 MeasureAfresh(Vector2 room)
    {
        if (Width is { } width && Height is { } height)
            return new(width, height);
        var inner = Vector2.Max(new Vector2(Width ?? room.X, Height ?? room.Y) - Padding.Total, Vector2.Zero);
        var content = MeasureContent(inner) + Padding.Total;
        return new(Width ?? content.X, Height ?? content.Y);
    }

    static Widget? InFlow(SceneObject child) =>
        child is Widget { ActiveSelf: true, Floats: false } widget ? widget : null;

    bool Fills(int axis) => axis == 0 ? FillsWidth && Width is null : FillsHeight && Height is null;

    // Asked for every widget drawn, whose layout is almost always fresh: that is told in place, without a call.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    void EnsureLayout()
    {
        if (freshAtChange != layoutChanges)
            LayOut();
    }

    void LayOut()
    {
        var top = this;
        while (top.ParentWidget is { } parent)
            top = parent;
        if (top.layoutIsStale)
        {
            top.layoutIsStale = false;
            top.Arrange(Vector2.Zero, top.Measure(Screen.Size));
        }
        // Laying out can itself make a change, which the next question must then find.
        if (!top.layoutIsStale)
            freshAtChange = layoutChanges;
    }

    /// <summary>Works out what each child of a row or column wants; those that fill share what the others leave.</summary>
    Vector2 MeasureLine(Vector2 room, bool shareOut)
    {
        var (along, across) = (Along, 1 - Along);
        var (used, thickness, fillers) = (-Gap, 0f, 0);
        foreach (var child in ChildSpan)
        {
            if (InFlow(child) is not { } widget)
                continue;
            used += Gap;
            if (widget.Fills(along))
            {
                fillers++;
                continue;
            }
            widget.wanted = widget.Measure(room.WithElement(along, MathF.Max(0, room[along] - used)));
            used += widget.wanted[along];
            thickness = MathF.Max(thickness, widget.wanted[across]);
        }

        var share = MathF.Max(0, room[along] - used) / Math.Max(1, fillers);
        var longest = 0f;
        foreach (var child in ChildSpan)
        {
            if (InFlow(child) is not { } widget || !widget.Fills(along))
                continue;
            widget.wanted = widget.Measure(room.WithElement(along, share));
            if (shareOut)
                widget.wanted[along] = share;
            longest = MathF.Max(longest, widget.wanted[along]);
            thickness = MathF.Max(thickness, widget.wanted[across]);
        }
        return new Vector2(thickness).WithElement(along, MathF.Max(0, used + longest * fillers));
    }

    void Arrange(Vector2 centre, Vector2 newSize)
    {
        if (!placeIsStale && centre == place && newSize == size)
            return;
        (place, size, placeIsStale) = (centre, newSize, false);
        var whole = Rect.Around(Vector2.Zero, size);
        var box = ContentBox(new(whole.Min + Padding.Start, whole.Max - Padding.End));
        var along = Along;
        var spare = Flow == Flow.Stack ? 0 : box.Size[along] - MeasureLine(box.Size, shareOut: true)[along];
        var cursor = box.Min[along] + spare * ContentAnchor[along];
        foreach (var child in ChildSpan)
        {
            if (child is not Widget { ActiveSelf: true } widget)
                continue;
            if (widget.Floats || Flow == Flow.Stack)
            {
                var area = widget.Floats ? whole : box;
                widget.PlaceIn(
                    area,
                    widget.Measure(widget.Floats ? Vector2.Max(size, Screen.Size) : box.Size),
                    ContentAnchor
                );
                continue;
            }
            var slot = new Rect(
                box.Min.WithElement(along, cursor),
                box.Max.WithElement(along, cursor + widget.wanted[along])
            );
            cursor = slot.Max[along] + Gap;
            widget.PlaceIn(slot, widget.wanted, ContentAnchor);
        }
    }

    void PlaceIn(Rect area, Vector2 wantedSize, Vector2 parentAnchor)
    {
        var given = new Vector2(Fills(0) ? area.Size.X : wantedSize.X, Fills(1) ? area.Size.Y : wantedSize.Y);
        Arrange(area.Min + (area.Size - given) * (AnchorPoint ?? parentAnchor) + given / 2, given);
    }
}
