/*
 * Plays a script from a file or standard input on a new game, and prints what its steps report.
 */
using System.CommandLine;

namespace Vantor.Workbench;

sealed class DriveVerb() : Verb("drive", "Plays a script, one step a line, then quits.", Script)
{
    static readonly Argument<string> Script = new("FILE") { Description = "The script, or - for standard input." };

    protected override void Run(ParseResult arguments, DriverOptions options)
    {
        // Opened before the game starts, so that an unreadable script fails at once.
        using var script = Open(arguments.GetRequiredValue(Script));
        using var game = new Driver(options);
        new DriveScript(game, Print).Play(script);
    }

    static TextReader Open(string path)
    {
        try
        {
            return path == "-" ? Console.In : File.OpenText(path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Failures of access become a startup error with the cause kept inside.
            throw new StartupException($"Cannot read the script: {failure.Message}", failure);
        }
    }
}
