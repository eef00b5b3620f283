namespace Vantor.Game.Enemies;

/// <summary>The warning over a column, which a big rocket follows.</summary>
public sealed class TrapRocketController : Behaviour
{
    /// <summary>How far above its target's first height the spawner places the marker.</summary>
    public const float Height = 3.5f;

    const float WarningSeconds = 2.5f;
    const float LaunchHeight = 2;

    /// <summary>The point above which the rocket starts. It moves with the marker, and so marks its column.</summary>
    public readonly SceneObject target = new("Target");

    public static TrapRocketController Build()
    {
        var marker = new TrapRocketController();
        // The sign hangs a little lower than the marker, clear of the score.
        var sign = new Picture("field/hazards/rocket-marker").At(0, -0.75f).Sorted(Order.EnemyBullets);
        var lane = new Picture("field/hazards/rocket-lane") { Size = new(0.48f, 2.2f * Field.Top) };
        var blink = new Clip("Blink", 0.5f).Scale(sign, 1.1f, 0.85f, 1.1f).Fade(lane, 1, 0.35f, 1);
        return new SceneObject("RocketMarker")
            .Hidden()
            .Holding(marker.target, lane.At(0, -Height).Sorted(Order.Shadows), sign)
            .With(new Animator(blink))
            .With(new LiveCount())
            .Add(marker);
    }

    Countdown warning;

    protected override void OnEnabled()
    {
        Audio.Play("sfx/alert");
        warning.Start(WarningSeconds);
    }

    protected override void OnFrame()
    {
        if (warning.Elapsed())
            Launch();
    }

    void Launch()
    {
        var rocket = GameManager.Current.bigRocketPool.Borrow();
        rocket.Position = target.Position + new Vector2(0, LaunchHeight);
        rocket.SetActive(true);
        Audio.Play("sfx/missile");
        SetActive(false);
    }
}
