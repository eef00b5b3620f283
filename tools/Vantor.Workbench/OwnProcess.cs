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
