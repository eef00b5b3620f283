namespace Vantor.Engine;

/// <summary>What a routine yields: when it wants to go on.</summary>
public readonly struct Wait
{
    Wait(WaitKind kind, float seconds = 0, Func<bool>? isOver = null) =>
        (Kind, Duration, IsOver) = (kind, seconds, isOver);

    /// <summary>Until the next frame, at time scale 0 too.</summary>
    public static Wait Frame => new(WaitKind.RealSeconds);

    /// <summary>Until all of this frame's logic has run.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    internal Func<bool>? IsOver { get; }

    /// <summary>Game seconds, which stand still at time scale 0.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    /// <summary>Until a condition holds, tested from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, isOver: condition);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    /// <summary>Until a task has ended in any way.</summary>
    public static Wait For(Task task)
    {
        var delivered = false;
        MainThread.When(task, () => delivered = true);
        return Until(() => delivered);
    }
}

enum WaitKind
{
    RealSeconds,
    Seconds,
    EndOfFrame,
    Condition,
}
