using System.Collections.Concurrent;
using System.Diagnostics;

namespace Vantor.Workbench;

/// <summary>Runs the workbench again, for a verb that needs more than one start of the game.</summary>
static class OwnProcess
{
    /// <summary>Repeats this process's command line with more arguments, sharing its output. False when it failed.</summary>
    public static bool Repeat(params string[] moreArguments)
    {
        using var process = Start(moreArguments, keepOutput: false);
        process.WaitForExit();
        return process.ExitCode == 0;
    }

    /// <summary>Does work that starts processes, at most <paramref name="jobs"/> pieces at a time.</summary>
    /// <exception cref="DriveException">One of them failed.</exception>
    public static List<T> SideBySide<T>(IEnumerable<int> pieces, int jobs, Func<int, T> work)
    {
        try
        {
            var oneAtATime = Partitioner.Create(pieces, EnumerablePartitionerOptions.NoBuffering);
            return [.. oneAtATime.AsParallel().WithDegreeOfParallelism(jobs).Select(work)];
        }
        catch (AggregateException failures) when (failures.InnerException is DriveException first)
        {
            throw new DriveException(first.Message, failures);
        }
    }

    /// <summary>Like <see cref="Repeat"/>, but returns the lines that it printed.</summary>
    /// <exception cref="DriveException">It failed.</exception>
    public static string[] LinesOf(params string[] moreArguments)
    {
        using var process = Start(moreArguments, keepOutput: true);
        var lines = process.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        process.WaitForExit();
        return process.ExitCode == 0
            ? lines
            : throw new DriveException($"With {string.Join(' ', moreArguments)}: {lines.LastOrDefault()}");
    }

    /// <summary>Starts this command line with more arguments, and leaves the process to the caller.</summary>
    public static Process Start(string[] moreArguments, bool keepOutput)
    {
        var program = Path.ChangeExtension(
            typeof(OwnProcess).Assembly.Location,
            OperatingSystem.IsWindows() ? "exe" : null
        );
        var start = new ProcessStartInfo(program, [.. Environment.GetCommandLineArgs().Skip(1), .. moreArguments])
        {
            RedirectStandardOutput = keepOutput,
        };
        return Process.Start(start) ?? throw new DriveException($"Cannot start {program}.");
    }
}
