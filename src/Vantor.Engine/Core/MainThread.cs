using System.Collections.Concurrent;

namespace Vantor.Engine;

/// <summary>Brings replies and platform events to the main thread, always on a later frame.</summary>
public static class MainThread
{
    static readonly ConcurrentQueue<Action> posted = new();
    static readonly List<(Task Work, Action? Done)> pending = [];

    /// <summary>Whether any work handed to <see cref="When"/> is still running.</summary>
    public static bool IsBusy => pending.Exists(entry => !entry.Work.IsCompleted);

    /// <summary>Runs <paramref name="action"/> at the start of the next frame. Safe from any thread.</summary>
    public static void Post(Action action) => posted.Enqueue(action);

    /// <summary>
    /// Runs <paramref name="done"/> on a later frame, once the work has ended in any way. Work that ends between the
    /// same two frames is reported in the order handed in. Main thread only.
    /// </summary>
    public static void When(Task work, Action? done = null) => pending.Add((work, done));

    /// <summary>Blocks until all pending work has ended; false when the time ran out. For hosts only.</summary>
    public static bool Settle(TimeSpan limit)
    {
        if (!IsBusy)
            return true;
        return Task.WaitAny([Task.WhenAll(pending.Select(entry => entry.Work))], limit) == 0;
    }

    internal static void Deliver()
    {
        // Both counts are taken first, so that whatever a callback adds waits for the next frame.
        var (posts, waiting) = (posted.Count, pending.Count);
        for (; posts > 0 && posted.TryDequeue(out var action); posts--)
            World.Guard(action);

        for (var i = 0; waiting > 0; waiting--)
        {
            var (work, done) = pending[i];
            if (!work.IsCompleted)
            {
                i++;
                continue;
            }
            pending.RemoveAt(i);
            World.Guard(done);
        }
    }
}
