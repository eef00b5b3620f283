using System.Collections.Concurrent;
using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;

namespace Vantor.Engine;

/// <summary>
/// Keeps <see cref="Preferences"/> in a data folder. A thread of its own does the writing; frames that arrive while
/// it is busy, or while the disk refuses, join into one transaction.
/// </summary>
public sealed class PreferenceStore : IDisposable
{
    public const string FileName = "preferences.db";

    static readonly TimeSpan RetryInterval = TimeSpan.FromSeconds(2);
    static readonly TimeSpan LastGoodInterval = TimeSpan.FromSeconds(30);

    readonly PreferenceFolder folder;
    readonly ConcurrentQueue<StorageProblem> problems = new();
    readonly Thread writer;

    // The gate guards the fields below it.
    readonly object gate = new();
    PreferenceChanges pending = new();

    // The other of two batches that take turns, emptied, so that a frame's writes never need a new one.
    PreferenceChanges spare = new();
    long attemptsRequested = 1;
    long attemptsServed;
    bool failing;
    bool closing;

    PreferenceStore(PreferenceFolder folder)
    {
        this.folder = folder;
        InitialValues = folder.Load(problems.Enqueue);
        writer = new Thread(WriteUntilClosed) { Name = "Preferences", IsBackground = true };
        writer.Start();
    }

    internal IReadOnlyDictionary<string, object> InitialValues { get; }

    /// <exception cref="DataFolderInUseException">Another copy of the game holds the folder.</exception>
    /// <exception cref="IOException">The file is there but cannot be read.</exception>
    public static PreferenceStore Open(string dataFolder)
    {
        var folder = new PreferenceFolder(dataFolder);
        try
        {
            return new PreferenceStore(folder);
        }
        catch (Exception failure)
            when (failure is not DataFolderInUseException && PreferenceFolder.IsDiskFailure(failure))
        {
            folder.Dispose();
            throw new IOException($"Cannot read {Path.Combine(dataFolder, FileName)}: {failure.Message}", failure);
        }
    }

    /// <summary>The next problem that the player has not been told of. A run of failed writes counts once.</summary>
    public bool TryTakeProblem([NotNullWhen(true)] out StorageProblem? problem) => problems.TryDequeue(out problem);

    /// <summary>Writes what is pending, refreshes the last good copy and releases the folder.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            closing = true;
            RequestAttempt();
        }
        writer.Join();
        folder.Dispose();
    }

    internal void Enqueue(PreferenceChanges changes)
    {
        lock (gate)
        {
            pending.Merge(changes);
            if (!failing)
                RequestAttempt();
        }
    }

    internal void KeepRoom(string key, int letters)
    {
        lock (gate)
        {
            pending.KeepRoom(key, letters);
            spare.KeepRoom(key, letters);
        }
    }

    internal void RetryNow()
    {
        lock (gate)
        {
            if (failing)
                RequestAttempt();
        }
    }

    internal bool Flush()
    {
        lock (gate)
        {
            var attempt = RequestAttempt();
            while (attemptsServed < attempt && !closing)
                Monitor.Wait(gate);
            return !failing;
        }
    }

    long RequestAttempt()
    {
        Monitor.PulseAll(gate);
        return ++attemptsRequested;
    }

    void WriteUntilClosed()
    {
        Stopwatch? sinceLastGood = null;
        var isLast = false;
        while (!isLast)
        {
            (var changes, var attempt, isLast) = AwaitWork();
            var failure = Attempt(() => folder.Write(changes));
            Conclude(changes, attempt, failure);
            if (failure is null && (isLast || sinceLastGood is null || sinceLastGood.Elapsed > LastGoodInterval))
            {
                // If this fails the older copy stays, and the live file is sound.
                Attempt(folder.RefreshLastGood);
                sinceLastGood = Stopwatch.StartNew();
            }
        }
    }

    (PreferenceChanges Changes, long Attempt, bool IsLast) AwaitWork()
    {
        lock (gate)
        {
            if (attemptsServed == attemptsRequested)
                Monitor.Wait(gate, failing ? RetryInterval : Timeout.InfiniteTimeSpan);
            var changes = pending;
            (pending, spare) = (spare, changes);
            return (changes, attemptsRequested, closing);
        }
    }

    void Conclude(PreferenceChanges changes, long attempt, Exception? failure)
    {
        lock (gate)
        {
            if (failure is not null)
            {
                changes.Merge(pending);
                (pending, spare) = (changes, pending);
                if (!failing)
                    problems.Enqueue(new(StorageProblemKind.WriteFailed, failure.Message));
            }
            spare.Clear();
            failing = failure is not null;
            attemptsServed = attempt;
            Monitor.PulseAll(gate);
        }
    }

    static Exception? Attempt(Action write)
    {
        try
        {
            write();
            return null;
        }
        catch (Exception failure) when (PreferenceFolder.IsDiskFailure(failure))
        {
            return failure;
        }
    }
}
