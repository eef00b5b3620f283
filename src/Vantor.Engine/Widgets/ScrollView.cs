namespace Vantor.Engine;

/// <summary>A window on larger content, moved by dragging, with inertia, or by the wheel. It runs on real time.</summary>
public sealed class ScrollView : Widget
{
    const float PixelsPerNotch = 70;
    const float Friction = 4;
    const float RestingSpeed = 5;
    const float SpringBack = 0.2f;
    const float DragBeyondEnd = 0.35f;

    readonly int axis;

    public ScrollView(Widget content, bool horizontal = false)
    {
        (Content, axis) = (AddChild(horizontal ? content.FillHeight() : content.FillWidth()), horizontal ? 0 : 1);
        (ClipsChildren, BlocksPointer, ContentAnchor) = (true, true, Anchor.TopLeft);
        Pressed += () => Velocity = 0;
        DragBegan += _ => IsDragging = true;
        Dragged += Follow;
        DragEnded += _ => IsDragging = false;
        Add(new Hooks { EachFrame = Coast, Hidden = () => (IsDragging, Velocity) = (false, 0) });
    }

    /// <summary>Raised whenever <see cref="Offset"/> changes.</summary>
    public event Action? Scrolled;

    public Widget Content { get; }

    public bool IsHorizontal => axis == 0;

    public bool IsDragging { get; private set; }

    /// <summary>Off for a pager, which moves the content itself after a drag.</summary>
    public bool HasInertia { get; set; } = true;

    /// <summary>Ignores drags and the wheel. Code can still move it.</summary>
    public bool IsLocked { get; set; }

    /// <summary>Pixels a second.</summary>
    public float Velocity { get; set; }

    /// <summary>Pixels scrolled from the top or the left.</summary>
    public float Offset
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Content.LocalPosition = Vector2.Zero.WithElement(axis, -value);
            Scrolled?.Invoke();
        }
    }

    public float MaxOffset => MathF.Max(0, Content.Size[axis] + Padding.Total[axis] - Size[axis]);

    /// <summary>From 0 at the top or left to 1 at the other end.</summary>
    public float Progress
    {
        get => MaxOffset > 0 ? Offset / MaxOffset : 0;
        set => Offset = value * MaxOffset;
    }

    /// <summary>The offset that brings a widget of the content as near the middle as it can come.</summary>
    public float OffsetOf(Widget inside)
    {
        Matrix3x2.Invert(ToWorld, out var toLocal);
        return Clamp(Offset + Vector2.Transform(inside.Position, toLocal)[axis]);
    }

    /// <summary>
    /// The least offset from the start at which a widget of the content is wholly in view, carried on to where an item
    /// of the content begins, so that none is cut at the start. It is 0 while the widget is in view at the start.
    /// </summary>
    public float OffsetRevealing(Widget inside)
    {
        Matrix3x2.Invert(Content.ToWorld, out var toContent);
        var least = StartOf(inside) + inside.Size[axis] - (Size[axis] - Padding.Total[axis]);
        if (least <= 0)
            return 0;
        var itemStart = float.PositiveInfinity;
        foreach (var child in Content.ChildSpan)
        {
            if (child is Widget { ActiveSelf: true } item && StartOf(item) is var start && start >= least)
                itemStart = MathF.Min(itemStart, start);
        }
        return Clamp(float.IsFinite(itemStart) ? itemStart : least);

        // From the content's start, which its centre is half its length away from.
        float StartOf(Widget widget) =>
            Vector2.Transform(widget.Position, toContent)[axis] + (Content.Size[axis] - widget.Size[axis]) / 2;
    }

    internal override bool TakesDrag(Vector2 direction) =>
        !IsLocked && MathF.Abs(direction[axis]) >= MathF.Abs(direction[1 - axis]);

    internal override bool TakeWheel(float notches)
    {
        if (IsLocked || !HasInertia || MaxOffset <= 0)
            return false;
        Velocity -= notches * PixelsPerNotch * Friction;
        return true;
    }

    private protected override Vector2 MeasureContent(Vector2 room) =>
        Vector2.Min(base.MeasureContent(room.WithElement(axis, Unlimited)), room);

    private protected override Rect ContentBox(Rect inner)
    {
        var length = base.MeasureContent(inner.Size.WithElement(axis, Unlimited))[axis];
        return inner with { Max = inner.Max.WithElement(axis, inner.Min[axis] + length) };
    }

    float Clamp(float offset) => Math.Clamp(offset, 0, MaxOffset);

    void Follow(Drag drag)
    {
        var move = -drag.Delta[axis];
        Offset += Offset == Clamp(Offset) ? move : move * DragBeyondEnd;
        Velocity = float.Lerp(Velocity, move / Time.Step, 0.4f);
    }

    void Coast()
    {
        if (IsDragging || (Offset == 0 && Velocity == 0))
            return;
        var limit = Clamp(Offset);
        if (limit != Offset)
        {
            Velocity = 0;
            Offset = MathF.Abs(limit - Offset) < 0.5f ? limit : float.Lerp(Offset, limit, SpringBack);
            return;
        }
        Velocity = HasInertia && MathF.Abs(Velocity) > RestingSpeed ? Velocity * (1 - Friction * Time.Step) : 0;
        var next = Offset + Velocity * Time.Step;
        Offset = Clamp(next);
        if (Offset != next)
            Velocity = 0;
    }
}
