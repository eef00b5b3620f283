/*
 * Measures how levels go for an automatic pilot. With --campaign a single game is played through
 * from a new profile. Otherwise Fly flies the levels on one game, trying each with successive
 * seeds, and yields an outcome for every run. With several jobs, FlyInShares starts processes that
 * each fly their own share and print outcomes as JSON lines, which the parent reads back, sorts
 * and sums up.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Text.Json;
using Vantor.Game.Profile;
using Vantor.Game.Ship;

namespace Vantor.Workbench;

sealed class PlaytestVerb()
    : Verb(
        "playtest",
        "Lets a pilot fly levels, and prints how each went.",
        Levels,
        Pilot,
        Ship,
        Tries,
        Quests,
        Jobs,
        Whole,
        Share
    )
{
    const string Dodging = "dodging";

    /// <summary>
    /// The default runs from 2 to LevelCount, as the second argument of Range is a count. A list
    /// such as 8,23,38 is a single token, which the parser splits itself.
    /// </summary>
    static readonly Option<int[]> Levels = new("--levels")
    {
        Description = "Levels and ranges, such as 2-60 or 8,23,38; 0 is the endless mode.",
        HelpName = "LIST",
        DefaultValueFactory = _ => [.. Enumerable.Range(2, Constants.LevelCount - 1)],
        Arity = ArgumentArity.ExactlyOne,
        CustomParser = ParseLevels,
    };

    static readonly Option<string> Pilot = new Option<string>("--pilot")
    {
        Description = "Who flies.",
        DefaultValueFactory = _ => Dodging,
    }.AcceptOnlyFromAmong(Dodging, "still");

    /// <summary>
    /// Null when not given, and then each level gets its usual loadout.
    /// </summary>
    static readonly Option<Loadout?> Ship = new("--ship")
    {
        Description = "A ship and its level, such as 1:2, in place of what a player would have by then.",
        HelpName = "SHIP:LEVEL",
        CustomParser = ParseShip,
    };

    static readonly Option<int> Tries = new("--tries")
    {
        Description = "Flies a lost level again with the next seeds, up to so many runs in all.",
        HelpName = "N",
        DefaultValueFactory = _ => 1,
    };

    static readonly Option<bool> Quests = new("--quests")
    {
        Description = "Also flies a won level again, within --tries, while one of its quests is open.",
    };

    static readonly Option<bool> Whole = new("--campaign")
    {
        Description = "Plays from a new profile to the last level, through the real screens, on earnings alone.",
    };

    static readonly Option<int> Jobs = JobsOption("How many processes share the levels.");

    protected override StartingProfile? UsualProfile => StartingProfile.Toured;

    protected override void Run(ParseResult arguments, DriverOptions options)
    {
        // Comes before the levels are read, and sets aside any --profile, since a campaign must
        // start from nothing.
        if (arguments.GetValue(Whole))
        {
            using var game = new Driver(options with { Profile = StartingProfile.Fresh });
            Print(new Campaign(game).Play(Print));
            return;
        }

        var levels = arguments.GetRequiredValue(Levels);
        var jobs = JobsFor(arguments.GetValue(Jobs), levels.Length, options);
        if (arguments.GetValue(Share) is { } share)
        {
            // Deals the levels out in turn: of 2-7 in 3 jobs, share 0 flies 2 and 5, share 1 flies
            // 3 and 6, share 2 flies 4 and 7. The shares must agree on the list and the number of
            // jobs, or levels would be missed or flown twice.
            Fly(levels.Where((_, index) => index % jobs == share), arguments, options).ForEach(Print);
            return;
        }

        var outcomes = jobs == 1 ? Fly(levels, arguments, options) : FlyInShares(jobs);
        outcomes.ForEach(Print);
        // A level counts as won if any of its runs was, however many were lost before.
        var won = outcomes.Where(outcome => outcome.Won).Select(outcome => outcome.Level).ToHashSet();
        Print(
            new
            {
                LevelsWon = won.Count,
                LevelsLost = levels.Length - won.Count,
                Lost = levels.Except(won),
                Unmet = Sightings.AllKinds.Except(outcomes.SelectMany(outcome => outcome.Met)),
            }
        );
    }

    static List<Outcome> Fly(IEnumerable<int> levels, ParseResult arguments, DriverOptions options)
    {
        using var game = new Driver(options);
        // Without a pilot the ship is left still.
        game.Pilot = arguments.GetValue(Pilot) == Dodging ? new() : null;
        List<Outcome> outcomes = [];
        foreach (var level in levels)
        {
            var loadout = arguments.GetValue(Ship) ?? Loadout.UsualAt(level);
            // With --seed 5 and --tries 3, the seeds are 5, 6 and 7. A number below 1 still gives
            // one run.
            foreach (var seed in Enumerable.Range(options.Seed, Math.Max(1, arguments.GetValue(Tries))))
            {
                outcomes.Add(Sortie.Play(game, level, loadout, seed));
                // A lost run goes on to the next seed. A won one does so only with --quests and a
                // quest still open.
                if (outcomes[^1].Won && (outcomes[^1].QuestsOpen is [] || !arguments.GetValue(Quests)))
                    break;
            }
        }
        return outcomes;
    }

    /// <summary>
    /// The shares interleave the levels, so they are sorted again. The sort is stable and a level
    /// stays within one share, so its runs keep their order.
    /// </summary>
    static List<Outcome> FlyInShares(int jobs) =>
        [
            .. LinesOfShares(jobs)
                .Select(line => JsonSerializer.Deserialize<Outcome>(line, LineFormat)!)
                .OrderBy(outcome => outcome.Level),
        ];

    /// <summary>
    /// Each bad range adds its own error, so all of them are reported together.
    /// </summary>
    static int[] ParseLevels(ArgumentResult argument)
    {
        List<int> levels = [];
        foreach (var range in argument.Tokens[0].Value.Split(','))
        {
            // A single level is a range whose two ends are the same number: 8 gives 8 to 8, and
            // 2-60 gives 59 levels.
            if (Numbers(range, '-') is ([_] or [_, _]) and var ends && IsPlayable(ends[0], ends[^1]))
                levels.AddRange(Enumerable.Range(ends[0], ends[^1] - ends[0] + 1));
            else
                argument.AddError($"'{range}' is not 0, or a level or range within 2-{Constants.LevelCount}.");
        }
        // Overlaps such as 2-5,4 would fly a level twice and upset the count of lost levels.
        return [.. levels.Distinct()];
    }

    // The tutorial waits for answers, which no pilot gives.
    static bool IsPlayable(int first, int last) =>
        (first, last) is (Sortie.Endless, Sortie.Endless) or (> Constants.TutorialLevel, <= Constants.LevelCount)
        && first <= last;

    /// <summary>
    /// Takes exactly two numbers: 1:2 is ship 1 at level 2. Anything else adds an error, and the
    /// null goes with it.
    /// </summary>
    static Loadout? ParseShip(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        if (Numbers(text, ':') is [var ship, >= 1 and <= Ships.MaxLevel and var level] && Ships.Exists(ship))
            return new(ship, level);
        argument.AddError($"'{text}' is not a ship and its level.");
        return null;
    }

    /// <summary>
    /// A word that is no number becomes -1, which is neither a playable level nor a valid ship
    /// level, so the callers' range checks report it.
    /// </summary>
    static int[] Numbers(string text, char separator) =>
        Array.ConvertAll(text.Split(separator), word => int.TryParse(word, out var number) ? number : -1);
}
