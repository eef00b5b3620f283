/*
 * Checks when routines begin, resume and end by letting them write into Heard and comparing it
 * after a counted number of steps. The tests share one kind of owner, a Hooks placed in the scene
 * anew for each test. AssertHeard covers what was added since the previous AssertHeard, so an
 * empty one states that nothing ran in between.
 */
namespace Vantor.Engine.Tests;

public sealed class RoutineTests : EngineTest
{
    readonly Hooks runner;

    public RoutineTests() => runner = Scene.Place(new Hooks());

    [Fact]
    public void ARoutineRunsToItsFirstWaitAtOnceAndWaitsWholeFrames()
    {
        runner.StartRoutine(Steps());
        AssertHeard("began");
        // A step is a sixtieth of a second here: after 59 the one-second wait still holds, and the
        // 60th ends it. The end-of-frame wait is over within that same step.
        Step(59);
        AssertHeard();
        Step();
        AssertHeard("a second", "end of that frame");
        Step();
        AssertHeard("next frame");

        IEnumerator<Wait> Steps()
        {
            Heard.Add("began");
            yield return Wait.Seconds(1);
            Heard.Add("a second");
            yield return Wait.EndOfFrame;
            Heard.Add("end of that frame");
            yield return Wait.Frame;
            Heard.Add("next frame");
        }
    }

    [Fact]
    public void DeactivationEndsRoutinesForGoodButDisablingDoesNot()
    {
        // Pending when the owner is deactivated, so it is dropped. The next is asked for while
        // inactive and never begins, and the third is pending when Enabled goes off, yet still
        // runs. Twenty steps are well past 0.1 seconds.
        runner.After(0.1f, () => Heard.Add("ended"));
        runner.SetActive(false);
        runner.After(0.1f, () => Heard.Add("never begun"));
        runner.SetActive(true);
        runner.After(0.1f, () => Heard.Add("kept"));
        runner.Enabled = false;
        Step(20);
        AssertHeard("kept");
    }

    [Fact]
    public void AtTimeScaleZeroOnlyRealTimeAndRepliesGoOn()
    {
        var body = Scene.Place(new Body { Velocity = Vector2.One });
        Tween.Fade(runner.Owner, 0, 0.1f);
        runner.After(0, () => Heard.Add("scaled"));
        runner.After(Wait.RealSeconds(0.1f), () => Heard.Add("real"));
        runner.After(Wait.For(Task.CompletedTask), () => Heard.Add("reply"));
        AssertHeard();

        Time.Scale = 0;
        Step(20);
        // The reply comes first because its task is already complete, while the other needs 0.1
        // real seconds.
        AssertHeard("reply", "real");
        Assert.Equal((Vector2.Zero, 1), (body.Position, runner.Owner.Alpha));
    }

    [Fact]
    public void ARoutineMadeAheadWaitsForItsStartThenRunsOnceAndStartingItAllocatesNothing()
    {
        var steps = 0;
        var routine = runner.PrepareRoutine(Count());
        runner.SetActive(false);
        runner.SetActive(true);
        Step(2);
        Assert.Equal((0, false), (steps, routine.IsRunning));

        var before = GC.GetAllocatedBytesForCurrentThread();
        // Start runs the routine to its first wait inside the measured span, making steps 1. The
        // second Start adds nothing, so one step brings it to 2, not 3.
        routine.Start();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        routine.Start();
        Step();
        Assert.Equal((2, true), (steps, routine.IsRunning));

        IEnumerator<Wait> Count()
        {
            while (true)
            {
                steps++;
                yield return Wait.Frame;
            }
        }
    }
}
