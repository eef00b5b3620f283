using System.CommandLine;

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

        // One data folder cannot be open twice.
        var jobs = options.DataFolder is null ? Environment.ProcessorCount : 1;
        var legs = route.Select(leg => leg.Name).AsParallel().WithDegreeOfParallelism(jobs);
        if (legs.Where(leg => !OwnProcess.Repeat(Only.Name, leg)).ToList() is [_, ..] faulty)
            throw new DriveException($"These legs have faults: {string.Join(", ", faulty)}.");
    }

    static void Walk(Leg leg, string folder, DriverOptions options)
    {
        using var game = new Driver(options with { Profile = leg.Profile });
        var (tourist, faults) = (new Tourist(game), 0);
        foreach (var (index, stop) in leg.Stops.Index())
        {
            var picture = Path.Combine(folder, $"{leg.Name}-{index + 1:00}-{stop.Name}.png");
            var found = tourist.Visit(stop, picture);
            Print(new { Shot = picture, Faults = found });
            faults += found.Length;
        }
        if (faults > 0)
            throw new DriveException($"Faults in the leg \"{leg.Name}\": {faults}.");
    }
}
