using Vantor.Game.Profile;

namespace Vantor.Workbench;

/// <summary>
/// The garbage that play leaves: every level and the endless mode, flown by the pilot and kept alive, weighed a step
/// at a time once the run is warm.
/// </summary>
sealed class LevelsBenchmark : IBenchmark
{
    const float WarmUpSeconds = 10;
    const float LongestSeconds = 240;
    const float EndlessSeconds = 13 * 60;

    static readonly int[] Runs =
    [
        .. Enumerable.Range(Constants.TutorialLevel + 1, Constants.LevelCount - Constants.TutorialLevel),
        Sortie.Endless,
    ];

    public IEnumerable<Figure> Measure(DriverOptions options)
    {
        using var game = KeptAlive.Flown(options);
        var worst = Runs.Select(run => (Run: run, Bytes: Weigh(game, run, options.Seed))).MaxBy(each => each.Bytes);
        return
        [
            new("levels.allocated", worst.Bytes, "bytes"),
            new("levels.allocated.worst", worst.Run, "level (0: endless)"),
        ];
    }

    /// <summary>The mean bytes that a warm step of the run allocates, the pilot's share left out.</summary>
    static double Weigh(Driver game, int run, int seed)
    {
        Sortie.Begin(game, run, Loadout.UsualAt(run), seed);
        game.Wait(WarmUpSeconds);
        var (allocated, steps) = (0L, 0);
        void BeforeStep() => allocated -= GC.GetAllocatedBytesForCurrentThread();
        game.Stepping += BeforeStep;
        var seconds = (run == Sortie.Endless ? EndlessSeconds : LongestSeconds) - WarmUpSeconds;
        for (; !Constants.won && steps * Time.Step < seconds; steps++)
        {
            game.Step();
            allocated += GC.GetAllocatedBytesForCurrentThread();
        }
        game.Stepping -= BeforeStep;
        // The win banner settles the quests as it appears.
        game.Step(3);
        return (double)allocated / steps;
    }
}
