/*
 * Checks that a profile survives sudden death at any point of a deal. The parent process starts
 * the same verb again with --victim, and that child spends in the game while it states its
 * holdings and deals on standard output. KillOften kills one child after another on the same
 * folder, and Judge compares the first statement of each launch with all that the launch before it
 * stated. Run spreads the kills over jobs and sums them up by deal.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace Vantor.Workbench;

/// <summary>Each job kills one profile's process over and over, and every launch shows what the kill before it left.</summary>
sealed class KillsVerb()
    : Verb(
        "kills",
        "Kills the game while it buys, upgrades and finishes runs, and checks the profile.",
        Count,
        Jobs,
        Victim
    )
{
    const int LongestDelayMilliseconds = 250;

    static readonly Option<int> Count = new("--count")
    {
        Description = "How many kills.",
        HelpName = "N",
        DefaultValueFactory = _ => 20,
    };

    static readonly Option<int> Jobs = JobsOption("How many profiles share them.");

    /// <summary>
    /// Carries a Launch as JSON from the parent to the child.
    /// </summary>
    static readonly Option<string> Victim = new("--victim") { Hidden = true };

    protected override StartingProfile? UsualProfile => StartingProfile.Midgame;

    protected override void Run(ParseResult arguments, DriverOptions options)
    {
        if (arguments.GetValue(Victim) is { } victim)
        {
            Spend(JsonSerializer.Deserialize<Launch>(victim)!, options);
            return;
        }

        var count = arguments.GetValue(Count);
        var jobs = JobsFor(arguments.GetValue(Jobs), count, options);
        // The rounding shares out the exact count: 20 kills over 3 jobs make 6, 7 and 7. Each job
        // also gets a seed of its own.
        var kills = OwnProcess
            .SideBySide(
                Enumerable.Range(0, jobs),
                jobs,
                job => KillOften((count + job) / jobs, options.Seed + job, options)
            )
            .SelectMany(each => each)
            .ToList();
        foreach (var deal in kills.GroupBy(kill => kill.Deal))
            Print(
                new
                {
                    Deal = deal.Key,
                    Kills = deal.Count(),
                    DuringTheDeal = deal.Count(kill => kill.WasOpen),
                    Stored = deal.Count(kill => kill.WasStored),
                }
            );
        Print(new { Kills = kills.Count });
    }

    static void Spend(Launch launch, DriverOptions options)
    {
        // Attached before the game is created, so that loading is covered too. The parent accepts
        // only holdings, so this line makes its Read throw.
        Log.Written += line =>
        {
            if (line.Contains("damaged", StringComparison.Ordinal))
                Print(new { Error = line });
        };
        using var game = new Driver(options with { DataFolder = launch.Folder, Seed = launch.Seed });
        new Spender(game, launch.Seed, Print).Run();
    }

    /// <summary>
    /// Makes one launch more than there are kills to judge, since the first has no predecessor. The
    /// folder is shared by the launches of the job, or nothing would carry over.
    /// </summary>
    static List<Kill> KillOften(int times, int seed, DriverOptions options)
    {
        using var folder = new RunFolder(options.DataFolder);
        var dice = new Random(seed);
        List<Kill> kills = [];
        for (List<Statement>? earlier = null; kills.Count < times; )
        {
            // The last launch is only there to be read.
            var deals = earlier is not null && kills.Count == times - 1 ? 0 : dice.Next(1, 3);
            // Spreads the delays evenly over orders of magnitude, so that many are very short: a
            // roll of 0 gives 0 ms, 0.5 about 15 ms, and the top just under 249 ms.
            var delay = TimeSpan.FromMilliseconds(Math.Pow(LongestDelayMilliseconds, dice.NextDouble()) - 1);
            var statements = LiveAndDie(new(folder.Path, dice.Next()), deals, delay);
            // A launch states what it found before anything else.
            if (earlier is not null)
                kills.Add(Judge(earlier, found: statements[0]));
            earlier = statements;
        }
        return kills;
    }

    /// <summary>Lets a launch begin so many deals, kills it after the delay, and returns all that it stated.</summary>
    static List<Statement> LiveAndDie(Launch launch, int deals, TimeSpan delay)
    {
        using var process = OwnProcess.Start([Victim.Name, JsonSerializer.Serialize(launch)], keepOutput: true);
        List<Statement> statements = [];
        try
        {
            // Reads at least the opening statement, even for no deals, and stops at the one that
            // opens the last deal wanted, from which the delay then counts. An ended output
            // becomes a line that Read rejects.
            do statements.Add(Read(process.StandardOutput.ReadLine() ?? "The game ended by itself."));
            while (statements.Count(statement => statement.Deal is not null) < deals);
            // Sleeping would be too coarse for delays of a few milliseconds.
            for (var waited = Stopwatch.StartNew(); waited.Elapsed < delay; )
                Thread.Yield();
        }
        finally
        {
            // Also runs when reading failed, so no child is left behind. The wait ensures that it
            // is gone before the next launch opens the folder.
            process.Kill();
            process.WaitForExit();
        }
        // What follows the last line break was cut off.
        return [.. statements, .. process.StandardOutput.ReadToEnd().Split('\n')[..^1].Select(Read)];
    }

    static Statement Read(string line) =>
        line.StartsWith("{\"holdings\"", StringComparison.Ordinal)
            ? JsonSerializer.Deserialize<Statement>(line, LineFormat)!
            : throw new DriveException($"A launch failed: {line}");

    /// <summary>What a launch found must be something stated before the kill, or the deal then open, struck whole.</summary>
    internal static Kill Judge(List<Statement> stated, Statement found)
    {
        // Any earlier statement will do, so a kill may undo whole deals. Half a deal, such as gold
        // gone without its goods, matches nothing and fails.
        if (!stated.Exists(found.Matches) && !stated[^1].IsCompletedIn(found))
            throw new DriveException(
                $"A price and its goods came apart. Stated last: {JsonSerializer.Serialize(stated.TakeLast(3), LineFormat)}. "
                    + $"Found: {JsonSerializer.Serialize(found.Holdings)}."
            );
        // The kill counts towards the last deal begun, so at least one must have been stated. It
        // was open if nothing was stated after it, and stored if what was found differs from each
        // statement up to its start. If the holdings after the deal are found again, it was closed
        // and stored.
        var deal = stated.FindLastIndex(statement => statement.Deal is not null);
        return new(stated[deal].Deal!, deal == stated.Count - 1, !stated[..(deal + 1)].Exists(found.Matches));
    }

    /// <summary>
    /// Written and read with the default JSON options, unlike the statements, which use LineFormat.
    /// </summary>
    sealed record Launch(string Folder, int Seed);

    internal sealed record Kill(string Deal, bool WasOpen, bool WasStored);
}
