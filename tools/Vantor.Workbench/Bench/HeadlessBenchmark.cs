using System.Diagnostics;

namespace Vantor.Workbench;

/// <summary>How fast the workbench plays, the pilot's thinking included.</summary>
sealed class HeadlessBenchmark : IBenchmark
{
    const int Level = 30;

    public IEnumerable<Figure> Measure(DriverOptions options)
    {
        // The workbench's own plays skip the collections between scenes, and this measures them.
        using var game = new Driver(options with { CollectsBetweenScenes = false }) { Pilot = new() };
        game.UntilScene("Menu");
        var watch = Stopwatch.StartNew();
        var outcome = Sortie.Play(game, Level, Loadout.UsualAt(Level), options.Seed);
        return [new("headless.speed", outcome.Seconds / watch.Elapsed.TotalSeconds, "simulated s a second")];
    }
}
