namespace Vantor.Game.Ship;

/// <summary>Pushes the camera in for a moment whenever its object is shown.</summary>
public sealed class StarCollect : Behaviour
{
    const float Seconds = 0.25f;

    // From a half-height of 4 to one of 3.9.
    const float Zoom = 4 / 3.9f;

    Countdown pulse;

    protected override void OnEnabled()
    {
        Camera.Zoom = Zoom;
        pulse.Start(Seconds);
    }

    protected override void OnFrame()
    {
        if (pulse.Elapsed())
            Camera.Zoom = 1;
    }

    protected override void OnDisabled() => Camera.Zoom = 1;
}
