namespace Vantor.Engine;

/// <summary>Code that waits across frames. It ends for good when its object is deactivated.</summary>
public sealed class Routine
{
    readonly Behaviour behaviour;
    readonly IEnumerator<Wait> steps;
    readonly int activation;
    readonly int epoch;
    bool stopped;
    Wait wait;
    double remaining;
    long waitFrame;

    internal Routine(Behaviour behaviour, IEnumerator<Wait> steps, int epoch)
    {
        (this.behaviour, this.steps, this.epoch) = (behaviour, steps, epoch);
        activation = behaviour.Owner.Activation;
    }

    public bool IsRunning =>
        !stopped
        && behaviour is { IsActive: true, IsDestroyed: false }
        && behaviour.Owner.Activation == activation
        && behaviour.RoutineEpoch == epoch;

    internal bool AwaitsEndOfFrame => wait.Kind == WaitKind.EndOfFrame;

    public void Stop() => stopped = true;

    /// <summary>Counts this frame toward the wait, unless the wait began in it, and goes on when it is over.</summary>
    internal void Advance()
    {
        if (waitFrame == Time.Frame || AwaitsEndOfFrame || (wait.Kind == WaitKind.Seconds && Time.Delta <= 0))
            return;
        remaining -= wait.Kind == WaitKind.Seconds ? Time.Delta : Time.Step;
        if (remaining <= Time.Tolerance)
            Resume();
    }

    internal void Resume()
    {
        try
        {
            if (!IsRunning || wait.IsOver?.Invoke() == false)
                return;
            if (!steps.MoveNext())
                stopped = true;
            wait = steps.Current;
            remaining = wait.Duration;
            waitFrame = Time.Frame;
        }
        catch (Exception exception)
        {
            stopped = true;
            Log.Exception(exception);
        }
    }
}

static class Scheduler
{
    static readonly List<Routine> routines = [];

    public static Routine Start(Routine routine)
    {
        routine.Resume();
        if (routine.IsRunning)
            routines.Add(routine);
        return routine;
    }

    public static void Advance()
    {
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].Advance();
    }

    public static void EndFrame()
    {
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].AwaitsEndOfFrame)
                routines[i].Resume();
        }
        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
