namespace Vantor.Desktop;

/// <summary>Turns real time into fixed steps. After a stall it catches up a few and drops the rest.</summary>
sealed class StepPacer(TimeProvider time)
{
    public const int MostStepsAtOnce = 5;

    static readonly TimeSpan Step = TimeSpan.FromSeconds(Time.Step);

    long lastStamp = time.GetTimestamp();
    TimeSpan owed = Step;

    public TimeSpan UntilNextStep => Step - owed;

    public int TakeDueSteps()
    {
        var stamp = time.GetTimestamp();
        owed += time.GetElapsedTime(lastStamp, stamp);
        lastStamp = stamp;
        var (steps, rest) = Math.DivRem(owed.Ticks, Step.Ticks);
        owed = TimeSpan.FromTicks(rest);
        return (int)Math.Min(steps, MostStepsAtOnce);
    }
}
