/*
 * Measures the fights of BusiestFight.All in two ways: BusiestBenchmark times and weighs the
 * game's steps without a window, and FrameBenchmark times each step together with drawing it. Each
 * flies all the fights on one driver, one after another, and picks the fight with the highest 99th
 * percentile. Both start their timer from the driver's Stepping event and stop it in the loop, and
 * must detach from the event before the next fight.
 */
using System.Diagnostics;

namespace Vantor.Workbench;

/// <summary>
/// What one step of the busiest fight costs, without the pilot's share, and how many draw calls it takes. Each
/// candidate is flown in turn, and the figures are those of the one whose slowest steps are the slowest.
/// </summary>
sealed class BusiestBenchmark : IBenchmark
{
    /// <summary>How often the frame with the most quads is recorded again, for its mean.</summary>
    const int Recordings = 50;

    /// <summary>
    /// Matched to BusiestFight.All by position, so a new candidate needs a key at the same index.
    /// </summary>
    static readonly string[] Keys = ["level60", "endless13", "lastBoss"];

    public IEnumerable<Figure> Measure(DriverOptions options)
    {
        using var game = KeptAlive.Flown(options);
        // The list makes every fight run just once; a lazy query would fly them again at each use
        // below.
        var flights = BusiestFight.All.Select(fight => Fly(game, fight)).ToList();
        var busiest = flights.MaxBy(flight => flight.StepP99)!;
        // The scene's figure counts from 1 and carries the fight's name as its unit. The
        // draw.record figure comes from the fight with the most quads, which need not be the
        // busiest one.
        return
        [
            new("busiest.scene", flights.IndexOf(busiest) + 1, busiest.Name),
            .. flights.Select((flight, index) => new Figure($"busiest.{Keys[index]}.step.p99", flight.StepP99, "ms")),
            new("busiest.step.p99", busiest.StepP99, "ms"),
            new("busiest.allocated", busiest.Allocated, "bytes"),
            new("busiest.fullCollections", busiest.FullCollections, "collections"),
            new("busiest.batches", busiest.Batches, "draw calls"),
            new("busiest.length", busiest.Seconds, "s"),
            new("draw.record", flights.MaxBy(flight => flight.MostQuads)!.RecordMilliseconds, "ms"),
        ];
    }

    static Flight Fly(Driver game, BusiestFight fight)
    {
        fight.Start(game);
        var (steps, frame) = (new Timings(), new DrawList());
        var (allocated, batches, fullCollections) = (0L, 0, GC.CollectionCount(GC.MaxGeneration));
        var (mostQuads, recordMilliseconds) = (0, 0.0);
        void BeforeStep()
        {
            // Subtracting the counter here and adding it after the step leaves the difference:
            // 1000 before and 1240 after add 240 bytes. What the loop allocates between steps,
            // such as for recording, is left out.
            allocated -= GC.GetAllocatedBytesForCurrentThread();
            steps.Start();
        }
        game.Stepping += BeforeStep;
        while (fight.IsOn)
        {
            game.Step();
            // Read before the timer stops, so that nothing Stop may allocate is charged to the
            // step.
            allocated += GC.GetAllocatedBytesForCurrentThread();
            steps.Stop();
            frame.Record();
            batches = Math.Max(batches, frame.Batches.Length);
            // A quad has four vertices, so 400 of them make 100 quads. Only a new maximum is
            // timed, and after the step's own timer has stopped.
            if (frame.Vertices.Length / 4 > mostQuads)
                (mostQuads, recordMilliseconds) = (frame.Vertices.Length / 4, TimeToRecord(frame));
        }
        // The driver goes on to the next fight, where a handler left behind would still run before
        // every step.
        game.Stepping -= BeforeStep;
        return new(
            fight.Name,
            steps.Percentile(99),
            (double)allocated / steps.Count,
            GC.CollectionCount(GC.MaxGeneration) - fullCollections,
            batches,
            steps.Count * Time.Step,
            mostQuads,
            recordMilliseconds
        );
    }

    /// <summary>
    /// Records the same unchanged frame again and again, as a single recording is too short to time
    /// well.
    /// </summary>
    static double TimeToRecord(DrawList frame)
    {
        var start = Stopwatch.GetTimestamp();
        for (var i = 0; i < Recordings; i++)
            frame.Record();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds / Recordings;
    }

    sealed record Flight(
        string Name,
        double StepP99,
        double Allocated,
        int FullCollections,
        int Batches,
        double Seconds,
        int MostQuads,
        double RecordMilliseconds
    );
}

/// <summary>A whole frame of each candidate for the busiest fight in the window; the figures are the slowest's.</summary>
sealed class FrameBenchmark : IBenchmark
{
    public IEnumerable<Figure> Measure(DriverOptions options)
    {
        using var game = KeptAlive.Flown(options);
        using var window = new BenchWindow();
        var frames = BusiestFight.All.Select(fight => Fly(game, window, fight)).MaxBy(each => each.Percentile(99))!;
        return
        [
            new("busiest.frame.p50", frames.Percentile(50), "ms"),
            new("busiest.frame.p99", frames.Percentile(99), "ms"),
        ];
    }

    static Timings Fly(Driver game, BenchWindow window, BusiestFight fight)
    {
        fight.Start(game);
        var frames = new Timings();
        // One untimed draw comes first, so that the cost of showing the new scene for the first
        // time stays out of the percentiles.
        window.Show();
        game.Stepping += frames.Start;
        while (fight.IsOn)
        {
            game.Step();
            window.Show();
            frames.Stop();
        }
        game.Stepping -= frames.Start;
        return frames;
    }
}
