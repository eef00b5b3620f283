/*
 * Walks the legs of a route through the game, saving a picture at each stop and counting the
 * faults found there. Without a leg name, Run starts one process per leg through WalkApart; each
 * of these gets the name and ends up in Walk. The processes talk through JSON lines on standard
 * output, which WalkApart sorts by property name into known and shown panels. Run then reports the
 * panels that no leg showed, and fails if a leg did.
 */
using System.CommandLine;
using System.Text.Json;
using Vantor.Game.UI;

namespace Vantor.Workbench;

sealed class TourVerb()
    : Verb("tour", "Saves a picture of every screen and panel, and reports texts that are hard to read.", Folder, Only)
{
    static readonly Argument<string> Folder = new("DIR") { Description = "Where the pictures go." };

    static readonly Option<string> Only = new("--leg")
    {
        Description = "Walks one leg of the route.",
        HelpName = "NAME",
    };

    protected override void Run(ParseResult arguments, DriverOptions options)
    {
        var route = Leg.ReadRoute();
        if (arguments.GetValue(Only) is { } name)
        {
            var leg = route.Find(each => each.Name == name) ?? throw new DriveException($"There is no leg \"{name}\".");
            Walk(leg, arguments.GetRequiredValue(Folder), options);
            return;
        }

        var jobs = JobsFor(Environment.ProcessorCount, route.Count, options);
        // The leg number only picks the name; a given data folder brings the job count down to
        // one, so the legs then run in turn.
        var walks = OwnProcess.SideBySide(Enumerable.Range(0, route.Count), jobs, leg => WalkApart(route[leg].Name));
        // Known and shown panels are pooled over all legs before subtracting, so a panel that one
        // leg knows but only another opens is not reported.
        Print(
            new { Unshown = walks.SelectMany(walk => walk.Known).Except(walks.SelectMany(walk => walk.Shown)).Order() }
        );
        // The pattern matches a list with at least one entry. Throwing this late lets every leg
        // finish and the unshown panels be printed first.
        if (walks.Where(walk => !walk.Walked).Select(walk => walk.Leg).ToList() is [_, ..] faulty)
            throw new DriveException($"These legs have faults: {string.Join(", ", faulty)}.");
    }

    static void Walk(Leg leg, string folder, DriverOptions options)
    {
        using var game = new Driver(options with { Profile = leg.Profile });
        var (tourist, faults) = (new Tourist(game), 0);
        SortedSet<string> known = new(StringComparer.Ordinal);
        foreach (var (index, stop) in leg.Stops.Index())
        {
            // The first stop of a leg "a" named "b" gives a-01-b.png, so pictures sort in walking
            // order.
            var picture = Path.Combine(folder, $"{leg.Name}-{index + 1:00}-{stop.Name}.png");
            var found = tourist.Visit(stop, picture);
            Print(
                new
                {
                    Shot = picture,
                    Faults = found,
                    Panels = Lookout.OpenPanels().Distinct(),
                }
            );
            faults += found.Length;
            // Gathered again at each stop, because the current scene's tree can differ from one
            // stop to the next.
            known.UnionWith(
                Scenes
                    .Current.Tree()
                    .Concat(Scenes.Persistent.Tree())
                    .OfType<Overlay>()
                    .Select(panel => $"panel {panel.Name}")
            );
        }
        // Printed before the throw below, so that a leg with faults still hands over its known
        // panels.
        Print(new LegEnd(leg.Name, known));
        if (faults > 0)
            throw new DriveException($"Faults in the leg \"{leg.Name}\": {faults}.");
    }

    /// <summary>Walks a leg in a process of its own, passing on its lines, and notes which panels it showed.</summary>
    static LegWalk WalkApart(string leg)
    {
        using var process = OwnProcess.Start([Only.Name, leg], keepOutput: true);
        var walk = new LegWalk(leg);
        // Reading to the end before waiting for the exit keeps the child from blocking on a full
        // output pipe.
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (!line.StartsWith('{'))
            {
                Console.WriteLine(line);
                continue;
            }
            using var json = JsonDocument.Parse(line);
            // The web defaults write Known as "known", so renaming that property of LegEnd would
            // break this lookup. The line is used up here and not passed on.
            if (json.RootElement.TryGetProperty("known", out var known))
            {
                walk.Known.UnionWith(known.EnumerateArray().Select(each => each.GetString()!));
                continue;
            }
            if (json.RootElement.TryGetProperty("panels", out var panels))
                walk.Shown.UnionWith(panels.EnumerateArray().Select(each => each.GetString()!));
            Console.WriteLine(line);
        }
        process.WaitForExit();
        // A DriveException in the child becomes exit code 1, which marks the leg as faulty.
        walk.Walked = process.ExitCode == 0;
        return walk;
    }

    sealed record LegEnd(string Leg, IEnumerable<string> Known);

    sealed class LegWalk(string leg)
    {
        public string Leg => leg;
        public HashSet<string> Known { get; } = [];
        public HashSet<string> Shown { get; } = [];
        public bool Walked { get; set; }
    }
}
