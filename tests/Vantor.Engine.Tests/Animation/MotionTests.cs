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
        Assert.Equal(-2, piece.X, tolerance: 0.01);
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
        Assert.Equal((1, 0.5f), (piece.Scale, piece.Alpha));
    }

    [Fact]
    public void AskingForThePlayingClipDoesNotRestartIt()
    {
        var animator = piece.Add(
            new Animator(new Clip("open", 0.5f, loop: false) { Next = "idle" }.MoveX(piece, 0, 1), new Clip("idle", 1))
        );
        Step(20);
        animator.Play("open");
        Step(11);
        Assert.Equal(("idle", 1), (animator.Playing, piece.X));
    }

    [Theory]
    [InlineData(1, 0, 1, 1)]
    [InlineData(0, 0, 0, 0)]
    [InlineData(1, 0.15f, 0.01f, 0.1f)]
    public void SmoothingIsSoundAtItsLimits(float timeScale, float smoothTime, float least, float most)
    {
        Time.Scale = timeScale;
        Step();
        var velocity = Vector2.Zero;
        Assert.InRange(Maths.SmoothDamp(Vector2.Zero, Vector2.UnitX, ref velocity, smoothTime).X, least, most);
        Assert.True(float.IsFinite(velocity.X));
    }
}
