namespace Vantor.Workbench;

/// <summary>One picture of the tour, and the steps that lead to it from the stop before.</summary>
sealed record Stop(string Name, string[] Steps);

/// <summary>The stops that are visited in one start of the game.</summary>
sealed record Leg(string Name, StartingProfile Profile, List<Stop> Stops)
{
    const StringSplitOptions Tidy = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;

    /// <summary>The legs of Route.txt, which explains its own format.</summary>
    public static List<Leg> ReadRoute()
    {
        List<Leg> legs = [];
        foreach (var line in File.ReadLines(Path.Combine(AppContext.BaseDirectory, "Touring", "Route.txt")))
        {
            if (line.Split(' ', Tidy) is ["==", var leg, var profile])
                legs.Add(new(leg, Enum.Parse<StartingProfile>(profile, ignoreCase: true), []));
            else if (!line.StartsWith('#') && line.Split('|', Tidy) is [var stop, var steps])
                legs[^1].Stops.Add(new(stop, steps.Split(';', Tidy)));
        }
        return legs;
    }
}
