namespace Vantor.Engine;

public abstract partial class Behaviour
{
    /// <summary>Routines started under an earlier number have been stopped.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>Runs a routine up to its first wait. On an inactive object nothing runs.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => new Routine(this, steps).Start();

    /// <summary>
    /// Makes a routine now that <see cref="Routine.Start"/> begins later without allocating, for what happens once in
    /// the middle of play. Its steps must not have begun: an iterator's body runs only when the routine starts.
    /// </summary>
    public Routine PrepareRoutine(IEnumerator<Wait> steps) => new(this, steps);

    /// <summary>Ends this behaviour's routines, delayed calls and repeating calls.</summary>
    public void StopRoutines() => RoutineEpoch++;

    /// <summary>Calls an action after some game seconds.</summary>
    public Routine After(float seconds, Action action) => After(Wait.Seconds(seconds), action);

    public Routine After(Wait wait, Action action)
    {
        return StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return wait;
            action();
        }
    }

    /// <summary>Calls an action after a first delay and then at every interval, in game seconds.</summary>
    public Routine Every(float firstDelay, float interval, Action action)
    {
        return StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(firstDelay);
            while (true)
            {
                action();
                yield return Wait.Seconds(interval);
            }
        }
    }
}
