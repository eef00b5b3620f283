using System.CommandLine;

namespace Vantor;

/// <summary>The options that the program and every workbench verb take.</summary>
public static class GameOptions
{
    public static readonly Option<DirectoryInfo> DataFolder = new("--data-dir")
    {
        Description = "The folder that holds the saved data and settings.json.",
        HelpName = "DIR",
    };

    public static readonly Option<string> Language = new("--language")
    {
        Description = "A language tag, such as vi, in place of the system's.",
        HelpName = "TAG",
    };

    public static readonly Option<string> Scene = new("--scene")
    {
        Description = "A scene to enter after start-up.",
        HelpName = "NAME",
    };

    public static readonly Option<bool> Verbose = new("--verbose") { Description = "Print the whole debug log." };

    public static IReadOnlyList<Option> All => [DataFolder, Language, Scene, Verbose];

    /// <summary>Runs a command line. A bad option, or a failure to start, is one line and a non-zero exit code.</summary>
    /// <param name="refused">Also told the line when the program fails to start.</param>
    public static int Run(RootCommand command, string[] arguments, Action<string>? refused = null)
    {
        const int Failure = 1;
        const int BadUsage = 2;

        var parsed = command.Parse(arguments);
        if (parsed.Errors.Count > 0)
            return Refuse($"{parsed.Errors[^1].Message} See --help.", BadUsage);
        try
        {
            return parsed.Invoke(new() { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
        }
        catch (StartupException failure)
        {
            var exitCode = Refuse(failure.Message, Failure);
            refused?.Invoke(failure.Message.ReplaceLineEndings(" "));
            return exitCode;
        }
    }

    static int Refuse(string reason, int exitCode)
    {
        Console.Error.WriteLine($"vantor: {reason.ReplaceLineEndings(" ")}");
        return exitCode;
    }
}
