/*
 * Runs tweens, an animator and a smoothing function frame by frame, and checks where the piece
 * ends up and which callbacks were heard. Sixty steps make one second of play, so the frame counts
 * follow from the durations. Each test starts with a fresh piece in an empty scene.
 */
namespace Vantor.Engine.Tests;

public sealed class MotionTests : EngineTest
{
    readonly SceneObject piece;

    public MotionTests() => piece = Scene.AddChild(new SceneObject());

    [Fact]
    public void APathIsFlownAtAnEvenSpeedAfterItsDelayFacingAhead()
    {
        var path = new NodePath("uneven", new(0, 0), new(-1, 0), new(-4, 0));
        Tween.Along(piece, path, 1, heading => piece.Rotation = heading).Delay(0.5f).Then(() => Heard.Add("arrived"));
        Step(60);
        // Half of the first second is delay, so half of the flight is done: 2 of the path's 4
        // units. Equal time for each stretch between nodes would have left the piece at -1.
        Assert.Equal(-2, piece.X, tolerance: 0.01);
        // A heading of 90 points towards negative X, a quarter turn anticlockwise from up.
        Assert.Equal(90, piece.Rotation, tolerance: 0.01);

        Step(30);
        AssertHeard("arrived");
        Assert.False(Tween.IsTweening(piece));
    }

    [Fact]
    public void ATweenCutShortByDeactivationOrANewerOneNeverCompletes()
    {
        Tween.Scale(piece, 2, 0.1f).Then(() => Heard.Add("deactivated"));
        piece.SetActive(false);
        piece.SetActive(true);
        Tween.Fade(piece, 0, 0.1f).Then(() => Heard.Add("replaced"));
        Tween.Fade(piece, 0.5f, 0.1f);
        Step(20);
        AssertHeard();
        // The scale never left 1, and the alpha is that of the newer fade.
        Assert.Equal((1, 0.5f), (piece.Scale, piece.Alpha));
    }

    [Fact]
    public void TweensRunOneAfterAnotherWithoutGarbage()
    {
        var path = new NodePath("line", new(0, 0), new(0, 1));
        Action<float> face = heading => piece.Rotation = heading;
        Action arrived = () => Heard.Add("arrived");
        // The first round grows whatever is kept for reuse, and clearing Heard keeps its capacity,
        // so the second round can be measured. The delegates are made beforehand because making
        // one allocates.
        FlyTwice();
        Heard.Clear();

        var before = GC.GetAllocatedBytesForCurrentThread();
        FlyTwice();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        AssertHeard("arrived", "arrived");
        Assert.Equal((0.5f, 1), (piece.Scale, piece.Alpha));

        void FlyTwice()
        {
            for (var flight = 0; flight < 2; flight++)
            {
                Tween.Along(piece, path, 0.2f, face).Delay(0.1f).Then(arrived);
                Tween.Scale(piece, flight == 0 ? 2 : 0.5f, 0.1f);
                Tween.Fade(piece, 1, 0.1f);
                Step(30);
            }
        }
    }

    [Fact]
    public void AnEndedTweensHandleLeavesTheTweenThatFollowsItAlone()
    {
        var ended = Tween.Move(piece, new(1, 0), 0.1f);
        Step(10);
        var next = Tween.Move(piece, new(2, 0), 0.5f).Then(() => Heard.Add("next"));
        // The old handle must not reach the new tween: Stop would end it, and a delay of 10
        // seconds would keep it from arriving within the 40 frames.
        ended.Stop();
        ended.Then(() => Heard.Add("ended")).Delay(10);
        Step(40);

        Assert.False(ended.IsRunning);
        Assert.False(next.IsRunning);
        AssertHeard("next");
        Assert.Equal(2, piece.X, tolerance: 0.001);
    }

    [Fact]
    public void AskingForThePlayingClipDoesNotRestartIt()
    {
        var animator = piece.Add(
            new Animator(new Clip("open", 0.5f, loop: false) { Next = "idle" }.MoveX(piece, 0, 1), new Clip("idle", 1))
        );
        Step(20);
        // The clip lasts 30 frames. With 20 gone, 11 more finish it only if this call did not
        // start it over.
        animator.Play("open");
        Step(11);
        Assert.Equal(("idle", 1), (animator.Playing, piece.X));
    }

    /// <summary>
    /// No smoothing time means arriving at once, but with time standing still nothing may move,
    /// even then.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1, 1)]
    [InlineData(0, 0, 0, 0)]
    [InlineData(1, 0.15f, 0.01f, 0.1f)]
    public void SmoothingIsSoundAtItsLimits(float timeScale, float smoothTime, float least, float most)
    {
        Time.Scale = timeScale;
        // The step lets a frame pass under the new time scale before the smoothing reads it.
        Step();
        var velocity = Vector2.Zero;
        Assert.InRange(Maths.SmoothDamp(Vector2.Zero, Vector2.UnitX, ref velocity, smoothTime).X, least, most);
        Assert.True(float.IsFinite(velocity.X));
    }
}
