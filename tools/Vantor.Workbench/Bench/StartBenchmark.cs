/*
 * Times how long the program takes to report its menu on the error output. Measure launches it
 * once with the timing thrown away, then three more times on the same data folder, and gives the
 * median in seconds. Launch reads lines until the awaited one, then kills the program.
 */
using System.Diagnostics;

namespace Vantor.Workbench;

/// <summary>The real program from process start to the first frame of the hangar, on a second launch.</summary>
sealed class StartBenchmark : IBenchmark
{
    const int Launches = 3;

    public IEnumerable<Figure> Measure(DriverOptions options)
    {
        using var folder = new RunFolder(null);
        Launch(folder.Path, new Timings());

        var launches = new Timings();
        for (var launch = 0; launch < Launches; launch++)
            Launch(folder.Path, launches);
        return [new("start.hangar", launches.Percentile(50) / 1000, "s")];
    }

    static void Launch(string dataFolder, Timings launches)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Vantor");
        launches.Start();
        using var game = Process.Start(
            new ProcessStartInfo(program, ["--verbose", "--data-dir", dataFolder]) { RedirectStandardError = true }
        );
        while (game?.StandardError.ReadLine() is { } line)
        {
            if (line != "shown: Menu")
                continue;
            launches.Stop();
            Process.Start("kill", $"{game.Id}").Dispose();
            // Reads to the end so that the program cannot block on a full pipe while it shuts
            // down.
            game.StandardError.ReadToEnd();
            game.WaitForExit();
            return;
        }
        throw new DriveException("The program ended before it showed the hangar.");
    }
}
