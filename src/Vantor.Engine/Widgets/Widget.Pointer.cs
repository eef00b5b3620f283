namespace Vantor.Engine;

/// <summary>A drag in screen pixels.</summary>
public readonly record struct Drag(Vector2 Start, Vector2 Position, Vector2 Delta);

public partial class Widget
{
    /// <summary>The pointer went down on this widget or one inside it.</summary>
    public event Action? Pressed;

    /// <summary>The press that <see cref="Pressed"/> told of is over, wherever the pointer is by then.</summary>
    public event Action? Released;

    public event Action<Drag>? DragBegan;

    /// <summary>Every frame of a drag. A widget with a handler here takes drags that start on it or inside it.</summary>
    public event Action<Drag>? Dragged;

    public event Action<Drag>? DragEnded;

    /// <summary>Whether the pointer stops here rather than reaching what lies behind.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Pixels beyond its box in which a small widget is still hit.</summary>
    public float HitMargin { get; set; }

    internal virtual bool TakesDrag(Vector2 direction) => Dragged is not null;

    /// <summary>True when the widget has used the turn of the wheel.</summary>
    internal virtual bool TakeWheel(float notches) => false;

    internal void RaisePressed() => Pressed?.Invoke();

    internal void RaiseReleased() => Released?.Invoke();

    internal void RaiseDrag(TouchPhase phase, Drag drag) =>
        (
            phase switch
            {
                TouchPhase.Began => DragBegan,
                TouchPhase.Ended => DragEnded,
                _ => Dragged,
            }
        )?.Invoke(drag);
}
