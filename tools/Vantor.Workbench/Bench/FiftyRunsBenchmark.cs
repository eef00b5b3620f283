namespace Vantor.Workbench;

/// <summary>Whether anything piles up: fifty runs by taps, five levels in turn, weighed in the hangar after every tenth.</summary>
sealed class FiftyRunsBenchmark : IBenchmark
{
    const double Megabyte = 1024 * 1024;

    static readonly int[] Levels = [2, 5, 8, 12, 18];

    public IEnumerable<Figure> Measure(DriverOptions options)
    {
        using var game = new Driver(options with { Profile = StartingProfile.Finished });
        var census = new Census();
        for (var run = 1; run <= 50; run++)
        {
            RoundTrip.Fly(game, Levels[run % Levels.Length]);
            var objects = census.CountLiving();
            if (run % 10 != 0)
                continue;
            yield return new($"run{run}.objects", objects, "in memory");
            yield return new($"run{run}.heap", GC.GetTotalMemory(forceFullCollection: true) / Megabyte, "MB");
            yield return new($"run{run}.resident", Environment.WorkingSet / Megabyte, "MB");
        }
    }
}
