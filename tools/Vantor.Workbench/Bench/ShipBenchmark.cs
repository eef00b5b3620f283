/*
 * Measures steps under a steady, artificial load in place of a real fight. TakeOff loads the play
 * scene with a chosen ship and stops the enemy waves, then Fight steps the world and sets off
 * explosions, coins and score texts at fixed intervals. A long uncounted Fight comes first, and
 * the measured one carries on from the state it leaves. Draw calls and quads are those of a single
 * frame at the end.
 */
using System.Diagnostics;
using Vantor.Game.Enemies;
using Vantor.Game.Profile;
using Vantor.Game.Run;
using Vantor.Game.Ship;

namespace Vantor.Workbench;

/// <summary>The cost of the player's side at its busiest: the widest volley, a wing ship, missiles, coins and blasts.</summary>
sealed class ShipBenchmark : IBenchmark
{
    const int Ship = 2;
    const int Level = 5;
    const int WarmUpSteps = 3000;
    const int MeasuredSteps = 1200;
    const int StepsBetweenKills = 6;

    public IEnumerable<Figure> Measure(DriverOptions options)
    {
        using var game = new Driver(options);
        TakeOff(game);
        Fight(WarmUpSteps);

        // The counter covers this thread only, so allocations on other threads do not show.
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        Fight(MeasuredSteps);
        var elapsed = Stopwatch.GetElapsedTime(start);
        double allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;

        // Made after the measurement, so that its buffers are not counted as the steps' garbage.
        var frame = new DrawList();
        frame.Record();
        return
        [
            new("ship.step", elapsed.TotalMilliseconds / MeasuredSteps, "ms"),
            new("ship.allocated", allocated / MeasuredSteps, "bytes"),
            new("ship.drawCalls", frame.Batches.Length, "a frame"),
            new("ship.quads", frame.Vertices.Length / 4, "a frame"),
        ];
    }

    static void TakeOff(Driver game)
    {
        // The level and ship are set before the play scene loads, and the scene's own objects are
        // touched only once it is up.
        game.UntilScene("Menu");
        (Constants.currentLevel.Value, Constants.currentPlane.Value) = (Level, Ship);
        // Ships count from 1 but are indexed from 0 here, so ship 2 is passed as 1.
        Constants.SetLevelPlane(Ship - 1, Ships.MaxLevel);
        Scenes.Load(PlayScene.Name);
        game.UntilScene(PlayScene.Name);
        MapControll.Current.waveManagerNew.SetActive(false);
        GamePlayEventListener.Current.SupportCraft.SetActive(true);
        MyPlaneController.Current.fireRocket = true;
    }

    static void Fight(int steps)
    {
        for (var step = 0; step < steps; step++)
        {
            // Falls on steps 0, 6, 12 and so on, 200 times in the 1200 measured steps. The warm-up
            // is also a multiple of six, so the rhythm runs on unbroken.
            if (step % StepsBetweenKills == 0)
            {
                var kill = Chance.InsideUnitCircle * 2;
                Spoils.Explosion(kill);
                Spoils.Coins(2, kill);
                Spoils.ScoreText(150, kill);
            }
            World.Step();
        }
    }
}
