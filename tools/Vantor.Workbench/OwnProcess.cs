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

    /// <summary>Repeats the command line once for each share of the work, side by side, and returns all their lines.</summary>
    /// <exception cref="DriveException">One of them failed.</exception>
    public static string[] LinesOfShares(string shareOption, int shares)
    {
        try
        {
            var each = Enumerable.Range(0, shares).AsParallel().WithDegreeOfParallelism(shares);
            return [.. each.SelectMany(share => LinesOf(shareOption, $"{share}"))];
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

    static Process Start(string[] moreArguments, bool keepOutput)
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
