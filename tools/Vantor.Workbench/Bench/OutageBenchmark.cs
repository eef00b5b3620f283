/*
 * Plays the same course under different faults of the services, so that the figures can be set
 * side by side. The base class does all the work, and each subclass supplies only a name, which
 * prefixes its figures, and a fault. One stopwatch covers the start and later the quit; the other
 * restarts at every step and is read when the frame ends.
 */
using System.Diagnostics;
using Vantor.Game.Run;
using Vantor.Platform;
using Vantor.Services;

namespace Vantor.Workbench;

/// <summary>What services that are out of order cost: start, two levels, some roaming and quit. Frames are not drawn.</summary>
abstract class OutageBenchmark(string name, Fault? fault) : IBenchmark
{
    const float RoamingSeconds = 240;

    public IEnumerable<Figure> Measure(DriverOptions options)
    {
        // The whole-run watch starts before the driver is built, so the start figure includes
        // building it.
        var (frame, whole) = (new Stopwatch(), Stopwatch.StartNew());
        var (longestFrame, longestWait) = (0.0, 0.0);
        using var game = new Driver(options.With(fault) with { Profile = StartingProfile.Midgame });
        game.Stepping += frame.Restart;
        World.FrameEnded += () =>
        {
            longestFrame = Math.Max(longestFrame, frame.Elapsed.TotalMilliseconds);
            longestWait = Math.Max(longestWait, HttpCall.WaitedThisFrame.TotalMilliseconds);
        };
        game.UntilScene(StringManager.SCENE_MENU);
        var start = whole.Elapsed.TotalSeconds;
        RoundTrip.Fly(game, 20);
        RoundTrip.Fly(game, 19);
        new Monkey(game, options.Seed).Play(RoamingSeconds);

        // Restarted so that the quit figure covers Dispose alone. The using declaration disposes
        // of the driver again on return, so Dispose has to bear a second call.
        whole.Restart();
        game.Dispose();
        return
        [
            new($"{name}.start", start, "s"),
            new($"{name}.frame.longest", longestFrame, "ms"),
            new($"{name}.frame.heldByRequests", longestWait, "ms"),
            new($"{name}.quit", whole.Elapsed.TotalSeconds, "s"),
        ];
    }
}

/// <summary>
/// No fault: the baseline for the other three.
/// </summary>
sealed class HealthyBenchmark() : OutageBenchmark("healthy", null);

sealed class RefusingBenchmark() : OutageBenchmark("refusing", Fault.Refuse);

sealed class HangingBenchmark() : OutageBenchmark("hanging", Fault.Hang);

sealed class RubbishBenchmark() : OutageBenchmark("rubbish", Fault.Rubbish);
