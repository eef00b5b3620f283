namespace Vantor.Engine;

/// <summary>A drag in screen pixels.</summary>
public readonly record struct Drag(Vector2 Start, Vector2 Position, Vector2 Delta);

public partial class Widget
{
    // Few widgets answer the pointer, so their handlers live apart, made with the first.
    PointerHandlers? handlers;

    PointerHandlers Handlers => handlers ??= new();

    /// <summary>The pointer went down on this widget or one inside it.</summary>
    public event Action? Pressed
    {
        add => Handlers.Pressed += value;
        remove => Handlers.Pressed -= value;
    }

    /// <summary>The press that <see cref="Pressed"/> told of is over, wherever the pointer is by then.</summary>
    public event Action? Released
    {
        add => Handlers.Released += value;
        remove => Handlers.Released -= value;
    }

    public event Action<Drag>? DragBegan
    {
        add => Handlers.DragBegan += value;
        remove => Handlers.DragBegan -= value;
    }

    /// <summary>Every frame of a drag. A widget with a handler here takes drags that start on it or inside it.</summary>
    public event Action<Drag>? Dragged
    {
        add => Handlers.Dragged += value;
        remove => Handlers.Dragged -= value;
    }

    public event Action<Drag>? DragEnded
    {
        add => Handlers.DragEnded += value;
        remove => Handlers.DragEnded -= value;
    }

    /// <summary>Whether the pointer stops here rather than reaching what lies behind.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Pixels beyond its box in which a small widget is still hit.</summary>
    public float HitMargin { get; set; }

    internal virtual bool TakesDrag(Vector2 direction) => handlers?.Dragged is not null;

    /// <summary>True when the widget has used the turn of the wheel.</summary>
    internal virtual bool TakeWheel(float notches) => false;

    internal void RaisePressed() => handlers?.Pressed?.Invoke();

    internal void RaiseReleased() => handlers?.Released?.Invoke();

    internal void RaiseDrag(TouchPhase phase, Drag drag) =>
        (
            phase switch
            {
                TouchPhase.Began => handlers?.DragBegan,
                TouchPhase.Ended => handlers?.DragEnded,
                _ => handlers?.Dragged,
            }
        )?.Invoke(drag);

    sealed class PointerHandlers
    {
        public Action? Pressed;
        public Action? Released;
        public Action<Drag>? DragBegan;
        public Action<Drag>? Dragged;
        public Action<Drag>? DragEnded;
    }
}
