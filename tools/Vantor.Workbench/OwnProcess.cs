using System.Diagnostics;

namespace Vantor.Workbench;

/// <summary>Runs the workbench again, for a verb that needs more than one start of the game.</summary>
static class OwnProcess
{
    /// <summary>Repeats this process's command line with more arguments, sharing its output. False when it failed.</summary>
    public static bool Repeat(params string[] moreArguments)
    {
        var program = Path.ChangeExtension(
            typeof(OwnProcess).Assembly.Location,
            OperatingSystem.IsWindows() ? "exe" : null
        );
        using var process = Process.Start(program, [.. Environment.GetCommandLineArgs().Skip(1), .. moreArguments]);
        process.WaitForExit();
        return process.ExitCode == 0;
    }
}
