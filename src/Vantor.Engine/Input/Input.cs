namespace Vantor.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
}

/// <summary>A finger, or the mouse while its button is down, in screen pixels.</summary>
public readonly record struct Touch(long Id, TouchPhase Phase, Vector2 Position);

/// <summary>This frame's touches and keys. The host feeds events in whenever they come.</summary>
public static partial class Input
{
    static readonly List<Touch> touches = [];
    static readonly Queue<Touch> touchEvents = new();
    static int backPresses;
    static bool back;

    /// <summary>The touches that are down or have just ended; none while a sheet shields the game.</summary>
    public static int TouchCount => InputShield.Top is null ? touches.Count : 0;

    /// <summary>True for the one frame in which the back key went down.</summary>
    public static bool BackPressed => back;

    /// <summary>Where the mouse or the first finger last was, in screen pixels.</summary>
    public static Vector2 PointerPosition { get; private set; } = new(-1);

    /// <summary>A touch by age: 0 is the oldest.</summary>
    public static Touch GetTouch(int index) => touches[index];

    /// <summary>For hosts: a press, move or release. A move without a press only hovers.</summary>
    public static void FeedTouch(long id, TouchPhase phase, Vector2 position) =>
        touchEvents.Enqueue(new(id, phase, position));

    /// <summary>For hosts: the back key.</summary>
    public static void FeedBack() => backPresses++;

    internal static void Advance()
    {
        touches.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        for (var i = 0; i < touches.Count; i++)
            touches[i] = touches[i] with { Phase = TouchPhase.Stationary };
        while (touchEvents.TryPeek(out var next) && TryApply(next))
            touchEvents.Dequeue();
        if (touches.Count > 0)
            PointerPosition = touches[0].Position;

        back = backPresses > 0;
        backPresses -= back ? 1 : 0;
        if (back && InputShield.Top is { } shield)
        {
            back = false;
            World.Guard(shield.Back);
        }
        World.Guard(RouteToWidgets);
    }

    // A touch shows one phase a frame, so the release of an instant tap waits for the next one.
    static bool TryApply(Touch change)
    {
        var index = touches.Count - 1;
        while (index >= 0 && touches[index].Id != change.Id)
            index--;
        if (index < 0)
        {
            if (change.Phase == TouchPhase.Began)
                touches.Add(change);
            else if (touches.Count == 0)
                PointerPosition = change.Position;
            return true;
        }

        var phase = touches[index].Phase;
        if (phase != TouchPhase.Stationary && !(phase == TouchPhase.Moved && change.Phase == TouchPhase.Moved))
            return false;
        touches[index] = change;
        return true;
    }
}

/// <summary>While active, hides touches and the back key from the game. Widgets still get theirs by sorting order.</summary>
public sealed class InputShield : Behaviour
{
    static readonly List<InputShield> raised = [];

    /// <summary>What the back key does instead.</summary>
    public Action? Back { get; set; }

    public static InputShield? Top => raised.Count > 0 ? raised[^1] : null;

    protected override void OnEnabled() => raised.Add(this);

    protected override void OnDisabled() => raised.Remove(this);
}
