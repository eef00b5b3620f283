namespace Vantor.Game.Ship;

/// <summary>Delayed calls on game time that allocate nothing, as long as each action is a static lambda.</summary>
sealed class Alarms<T>
{
    readonly List<(Countdown Wait, Action<T> Ring)> pending = new(16);

    public void Set(float seconds, Action<T> ring)
    {
        var wait = new Countdown();
        wait.Start(seconds);
        pending.Add((wait, ring));
    }

    /// <summary>Makes the calls that are due, oldest first. Call it every frame.</summary>
    public void Ring(T owner)
    {
        for (var i = 0; i < pending.Count; i++)
        {
            var (wait, ring) = pending[i];
            if (!wait.Elapsed())
                continue;
            pending.RemoveAt(i--);
            ring(owner);
        }
    }

    public void Clear() => pending.Clear();
}
