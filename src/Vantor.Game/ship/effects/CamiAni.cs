namespace Vantor.Game.Ship;

/// <summary>The camera shake.</summary>
public sealed class CamiAni : SharedBehaviour<CamiAni>
{
    const float Seconds = 0.4f;
    const float Reach = 0.075f;

    // Periods that do not divide each other, so that the motion never reads as a circle.
    const float PeriodAcross = 0.071f;
    const float PeriodUp = 0.053f;

    Countdown shake;

    /// <summary>Starts a shake unless one is running.</summary>
    public void StartShake()
    {
        if (!shake.IsRunning)
            shake.Start(Seconds);
    }

    public void StopShake()
    {
        shake.Stop();
        Camera.Shake = Vector2.Zero;
    }

    protected override void OnWake() => instance = this;

    protected override void OnFrame()
    {
        var left = shake.Remaining;
        if (shake.Elapsed())
            StopShake();
        else if (shake.IsRunning)
            Camera.Shake =
                new Vector2(Maths.Wave(left, PeriodAcross), Maths.Wave(left, PeriodUp)) * Reach * left / Seconds;
    }
}
