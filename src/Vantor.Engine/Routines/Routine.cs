namespace Vantor.Engine;

/// <summary>Code that waits across frames. It ends for good when its object is deactivated.</summary>
public sealed class Routine
{
    readonly Behaviour behaviour;
    readonly IEnumerator<Wait> steps;
    int activation;
    int epoch;
    bool started;
    bool stopped;
    Wait wait;
    double remaining;
    long waitFrame;

    internal Routine(Behaviour behaviour, IEnumerator<Wait> steps) => (this.behaviour, this.steps) = (behaviour, steps);

    public bool IsRunning =>
        started
        && !stopped
        && behaviour is { IsActive: true, IsDestroyed: false }
        && behaviour.Owner.Activation == activation
        && behaviour.RoutineEpoch == epoch;

    internal bool AwaitsEndOfFrame => wait.Kind == WaitKind.EndOfFrame;

    public void Stop() => stopped = true;

    /// <summary>
    /// Starts a routine made ahead with <see cref="Behaviour.PrepareRoutine"/>, as <see cref="Behaviour.StartRoutine"/>
    /// would. Its steps run once: starting it again does nothing.
    /// </summary>
    public Routine Start()
    {
        if (started)
            return this;
        (started, activation, epoch) = (true, behaviour.Owner.Activation, behaviour.RoutineEpoch);
        return Scheduler.Start(this);
    }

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
    /// <summary>Room for the routines of a busy scene, so that one more starting in a fight grows nothing.</summary>
    const int UsualRoutines = 256;

    static readonly List<Routine> routines = new(UsualRoutines);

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
        ForgetStopped();
    }

    public static void ForgetStopped() => routines.RemoveAll(static routine => !routine.IsRunning);
}
