/*
 * Flies every take in the game and joins the recordings into one JSON library, with the same
 * command line playing two roles. Without a share, Run starts the command again once per job, then
 * sorts, checks and writes the lines that come back. With a share, it only calls Fly, whose
 * console output is what the first process collects.
 */
using System.CommandLine;
using Vantor.Game.Online;

namespace Vantor.Workbench;

sealed class RecordPlaysVerb()
    : Verb(
        "record-plays",
        "Lets the pilot fly the online maps, and writes the library that bots replay.",
        Library,
        Jobs,
        Share
    )
{
    static readonly Argument<FileInfo> Library = new("FILE") { Description = "assets/Json/Online/dataplay.json" };

    static readonly Option<int> Jobs = JobsOption("How many processes share the matches.");

    protected override StartingProfile? UsualProfile => StartingProfile.Toured;

    protected override void Run(ParseResult arguments, DriverOptions options)
    {
        // The matches are flown on fresh data, never in the data folder.
        var jobs = JobsFor(arguments.GetValue(Jobs), Take.All.Count(), options with { DataFolder = null });
        if (arguments.GetValue(Share) is { } share)
        {
            // Parent and children must arrive at the same job count, or takes would be repeated or
            // left out. With 4 jobs, share 1 flies takes 1, 5 and 9.
            Fly(Take.All.Where(take => take.Number % jobs == share), options);
            return;
        }

        // Sorting makes the order independent of how takes were shared out; padded keys put d002
        // before d010.
        var members = LinesOfShares(jobs).Order(StringComparer.Ordinal);
        var text = $"{{\n{string.Join(",\n", members)}\n}}\n";
        // Parsing comes before writing, so text that yields no library leaves an existing file
        // untouched.
        var plays = PlayLibrary.Parse(text) ?? throw new DriveException("The recordings make no library.");
        File.WriteAllText(arguments.GetRequiredValue(Library).FullName, text);
        foreach (var map in plays.Select(play => play.ForReplay()).GroupBy(play => (play.mapid, play.maptype)))
            Print(
                new
                {
                    Map = map.Key.mapid,
                    Type = map.Key.maptype,
                    Scores = map.Select(play => play.listScore[^1]),
                    Seconds = map.Select(play => play.listScore.Count),
                }
            );
    }

    /// <summary>Prints each recording as one member of the library's object.</summary>
    static void Fly(IEnumerable<Take> takes, DriverOptions options)
    {
        using var game = new Driver(options with { DataFolder = null });
        game.UntilScene("Menu");
        foreach (var take in takes)
            Console.WriteLine($"\"d{take.Number:000}\":{take.Fly(game, options.Seed).ToJson().ToJsonString()}");
    }
}
