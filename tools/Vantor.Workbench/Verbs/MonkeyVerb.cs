/*
 * Looks for random play that breaks the game. Run gives each seed to PlaySeed, which divides its
 * minutes into sittings and plays them one after another on one folder. InOwnProcess starts this
 * verb again with --sitting for each, and that child prints its report as JSON. The reports are
 * chained with FollowedBy, first over the sittings of a seed and then over the seeds, and an error
 * in one of them fails the verb at the end.
 */
using System.CommandLine;
using System.Text.Json;
using Vantor.Services;

namespace Vantor.Workbench;

/// <summary>Each seed plays on one data folder in several sittings, and each sitting is a process of its own.</summary>
sealed class MonkeyVerb()
    : Verb(
        "monkey",
        "Plays at random, and fails when that breaks the game.",
        Minutes,
        Seeds,
        Vandalise,
        ServiceFault,
        Jobs,
        OneSitting
    )
{
    /// <summary>
    /// Simulated time, after which the game is started anew on the same folder.
    /// </summary>
    const int LongestSittingSeconds = 600;
    const int VandalisedSittingSeconds = 20;
    const int LongestBreakHours = 40;

    /// <summary>
    /// The seed picks by its remainder: 3 plays Finished, 4 Fresh and 5 Midgame. A --profile
    /// overrides this.
    /// </summary>
    static readonly StartingProfile[] Profiles =
    [
        StartingProfile.Finished,
        StartingProfile.Fresh,
        StartingProfile.Midgame,
    ];

    static readonly Option<float> Minutes = new("--minutes")
    {
        Description = "Simulated minutes for each seed.",
        HelpName = "M",
        DefaultValueFactory = _ => 5,
    };

    static readonly Option<int> Seeds = new("--seeds")
    {
        Description = "How many seeds to play, from --seed on. Without --profile they take turns with three profiles.",
        HelpName = "N",
        DefaultValueFactory = _ => 1,
    };

    static readonly Option<bool> Vandalise = new("--vandalise")
    {
        Description = "Plays in short sittings, and spoils the preferences and the other files between them.",
    };

    static readonly Option<Fault?> ServiceFault = new("--outage")
    {
        Description =
            "Plays with every service out of order. Replies then come in real time, so a seed may not repeat.",
    };

    static readonly Option<int> Jobs = JobsOption("How many seeds play side by side.");

    /// <summary>
    /// Carries a Sitting as JSON to the child process.
    /// </summary>
    static readonly Option<string> OneSitting = new("--sitting") { Hidden = true };

    protected override StartingProfile? UsualProfile => null;

    protected override void Run(ParseResult arguments, DriverOptions options)
    {
        if (arguments.GetValue(OneSitting) is { } sitting)
        {
            // Applied only in the process that plays, since the parent starts no game itself.
            if (arguments.GetValue(ServiceFault) is { } fault)
                options = options.With(fault);
            Print(JsonSerializer.Deserialize<Sitting>(sitting, LineFormat)!.Play(options));
            return;
        }

        // At least one seed, because the Aggregate below throws on an empty list.
        var seeds = Enumerable.Range(options.Seed, Math.Max(1, arguments.GetValue(Seeds)));
        var jobs = JobsFor(arguments.GetValue(Jobs), seeds.Count(), options);
        var reports = OwnProcess.SideBySide(seeds, jobs, seed => PlaySeed(seed, arguments, options));
        var all = reports.Aggregate((sum, next) => sum.FollowedBy(next));
        Print(new { all.Reached, NotReached = all.Known.Except(all.Reached) });
        // Thrown only after every seed has finished and the summary is printed.
        if (reports.Count(report => report.Error is not null) is > 0 and var failed)
            throw new DriveException($"{failed} of {reports.Count} seeds broke the game.");
    }

    static SittingReport PlaySeed(int seed, ParseResult arguments, DriverOptions options)
    {
        var (minutes, vandalises) = (arguments.GetValue(Minutes), arguments.GetValue(Vandalise));
        using var folder = new RunFolder(options.DataFolder);
        var profile = options.Profile ?? Profiles[Math.Abs(seed % Profiles.Length)];
        var dice = new Random(seed);
        // An empty report to add to, so that the first sitting is recognised by a count of 0.
        var report = new SittingReport(options.Now) { Sittings = 0 };
        var longest = vandalises ? VandalisedSittingSeconds : LongestSittingSeconds;
        // The default 5 minutes make one sitting of 300 seconds, or 15 of 20 seconds when
        // vandalised; 25 minutes make 600, 600 and 300. An error ends the seed early.
        for (var left = minutes * 60; left > 0 && report.Error is null; left -= longest)
        {
            // The first sitting takes the folder as it is. When vandalising, each later one is
            // spoiled in one of two ways; otherwise, from the third on, half of them start
            // penniless. The rolls come from the seed, so the same seed makes the same plan.
            var start =
                report.Sittings == 0 ? SittingStart.AsLeft
                : vandalises ? (dice.Next(2) == 0 ? SittingStart.Vandalised : SittingStart.AtExtremes)
                : report.Sittings > 1 && dice.Next(2) == 0 ? SittingStart.Penniless
                : SittingStart.AsLeft;
            // A break would refill the energy.
            var hours =
                report.Sittings == 0 || start == SittingStart.Penniless ? 0 : dice.NextDouble() * LongestBreakHours;
            // Each sitting starts at or after the end of the one before, so the game's clock does
            // not run backwards between them.
            var now = report.EndedAt.AddHours(hours);
            report = report.FollowedBy(
                InOwnProcess(new(folder.Path, profile, start, dice.Next(), now, Math.Min(left, longest)))
            );
        }
        // Printed as soon as the seed is done, so lines of seeds played side by side may come in
        // any order.
        Print(
            new
            {
                Seed = seed,
                Profile = $"{profile}",
                Minutes = Math.Round(report.Seconds / 60, 1),
                report.Sittings,
                report.Steps,
                Reached = report.Reached.Length,
                report.Error,
                report.LastSteps,
            }
        );
        return report;
    }

    /// <summary>
    /// The report is the last line the child prints; whatever comes before it is ignored. Both
    /// directions use LineFormat.
    /// </summary>
    static SittingReport InOwnProcess(Sitting sitting) =>
        JsonSerializer.Deserialize<SittingReport>(
            OwnProcess.LinesOf(OneSitting.Name, JsonSerializer.Serialize(sitting, LineFormat))[^1],
            LineFormat
        )!;
}
