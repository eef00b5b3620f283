using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Vantor.Workbench;

/// <summary>One verb of the workbench. Every subclass is found and offered; each takes the options here.</summary>
abstract class Verb
{
    internal static readonly JsonSerializerOptions LineFormat = new(JsonSerializerDefaults.Web)
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    static readonly DriverOptions Defaults = new();

    static readonly Option<int> Seed = new("--seed")
    {
        Description = "The seed of the game's random source.",
        HelpName = "N",
        DefaultValueFactory = _ => Defaults.Seed,
    };

    static readonly Option<DateTimeOffset?> Now = new("--now")
    {
        Description = "When the game starts, such as 2027-01-31T09:00:00Z.",
        HelpName = "TIME",
        CustomParser = ParseTime,
    };

    static readonly Option<TimeZoneInfo?> Zone = new("--zone")
    {
        Description = "The device's time zone, such as Asia/Ho_Chi_Minh, in place of UTC.",
        HelpName = "ID",
        CustomParser = ParseZone,
    };

    static readonly Option<StartingProfile?> Profile = new("--profile")
    {
        Description = "How far the player on a new data folder has come.",
        HelpName = "fresh|toured|midgame|finished",
    };

    /// <summary>Which share of the work a process does, when the verb has started it to do one.</summary>
    protected static readonly Option<int?> Share = new("--share") { Hidden = true };

    protected Verb(string name, string description, params Symbol[] ownSymbols)
    {
        Command = new Command(name, description);
        foreach (var argument in ownSymbols.OfType<Argument>())
            Command.Add(argument);
        foreach (var option in (Option[])[.. ownSymbols.OfType<Option>(), .. GameOptions.All, Seed, Now, Zone, Profile])
            Command.Add(option);
        Command.SetAction(Execute);
    }

    public Command Command { get; }

    /// <summary>What the verb starts from when the command line does not say.</summary>
    protected virtual StartingProfile? UsualProfile => StartingProfile.Fresh;

    /// <summary>Does the verb's work. It fails by throwing a <see cref="DriveException"/>.</summary>
    protected abstract void Run(ParseResult arguments, DriverOptions options);

    /// <summary>The option of a verb that spreads its work over processes: how many run at once.</summary>
    protected static Option<int> JobsOption(string description) =>
        new("--jobs")
        {
            Description = description,
            HelpName = "N",
            DefaultValueFactory = _ => Environment.ProcessorCount,
        };

    /// <summary>How many processes to run at once for so many pieces of work: at least one, and never more than pieces.</summary>
    protected static int JobsFor(int asked, int pieces, DriverOptions options) =>
        // One data folder cannot be open twice.
        options.DataFolder
            is null
            ? Math.Max(1, Math.Min(asked, pieces))
            : 1;

    /// <summary>Runs this command line again once for each share of the work, side by side, and returns all their lines.</summary>
    /// <exception cref="DriveException">One of them failed.</exception>
    protected static string[] LinesOfShares(int shares) =>
        [
            .. OwnProcess
                .SideBySide(Enumerable.Range(0, shares), shares, share => OwnProcess.LinesOf(Share.Name, $"{share}"))
                .SelectMany(lines => lines),
        ];

    /// <summary>Prints one JSON line.</summary>
    protected static void Print(object line) => Console.WriteLine(JsonSerializer.Serialize(line, LineFormat));

    int Execute(ParseResult arguments)
    {
        Log.Verbose = arguments.GetValue(GameOptions.Verbose);
        var options = new DriverOptions
        {
            DataFolder = arguments.GetValue(GameOptions.DataFolder)?.FullName,
            Language = arguments.GetValue(GameOptions.Language) ?? Defaults.Language,
            Scene = arguments.GetValue(GameOptions.Scene),
            Profile = arguments.GetValue(Profile) ?? UsualProfile,
            Seed = arguments.GetValue(Seed),
            Now = arguments.GetValue(Now) ?? Defaults.Now,
            Zone = arguments.GetValue(Zone) ?? Defaults.Zone,
        };
        try
        {
            Run(arguments, options);
            return 0;
        }
        catch (DriveException failure)
        {
            Print(new { Error = failure.Message });
            return 1;
        }
    }

    static DateTimeOffset? ParseTime(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        if (DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var time))
            return time;
        argument.AddError($"'{text}' is not a time.");
        return null;
    }

    static TimeZoneInfo? ParseZone(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        if (!TimeZoneInfo.TryFindSystemTimeZoneById(text, out var zone))
            argument.AddError($"'{text}' is not a time zone.");
        return zone;
    }
}
