namespace Vantor.Workbench;

/// <summary>What one step of the busiest fight costs, without the pilot's share, and how many draw calls it takes.</summary>
sealed class BusiestBenchmark : IBenchmark
{
    public IEnumerable<Figure> Measure(DriverOptions options)
    {
        using var game = new Driver(options);
        var fight = new BusiestFight(game);
        var (steps, frame) = (new Timings(), new DrawList());
        var (allocated, batches, fullCollections) = (0L, 0, GC.CollectionCount(GC.MaxGeneration));
        game.Stepping += () =>
        {
            allocated -= GC.GetAllocatedBytesForCurrentThread();
            steps.Start();
        };
        while (fight.IsOn)
        {
            game.Step();
            allocated += GC.GetAllocatedBytesForCurrentThread();
            steps.Stop();
            frame.Record();
            batches = Math.Max(batches, frame.Batches.Length);
        }
        return
        [
            new("busiest.step.p99", steps.Percentile(99), "ms"),
            new("busiest.allocated", (double)allocated / steps.Count, "bytes"),
            new("busiest.fullCollections", GC.CollectionCount(GC.MaxGeneration) - fullCollections, "collections"),
            new("busiest.batches", batches, "draw calls"),
            new("busiest.length", steps.Count * Time.Step, "s"),
        ];
    }
}

/// <summary>A whole frame of the busiest fight in the window.</summary>
sealed class FrameBenchmark : IBenchmark
{
    public IEnumerable<Figure> Measure(DriverOptions options)
    {
        using var game = new Driver(options);
        using var window = new BenchWindow();
        var fight = new BusiestFight(game);
        var frames = new Timings();
        window.Show();
        game.Stepping += frames.Start;
        while (fight.IsOn)
        {
            game.Step();
            window.Show();
            frames.Stop();
        }
        return
        [
            new("busiest.frame.p50", frames.Percentile(50), "ms"),
            new("busiest.frame.p99", frames.Percentile(99), "ms"),
        ];
    }
}
