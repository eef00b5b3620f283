namespace Vantor.Game.Economy;

/// <summary>One spin, a frame at a time: it speeds up for a third of the way, coasts, and slows to its segment.</summary>
public sealed class WheelSpin(WheelSegment segment)
{
    const float FullTurns = 8 * 360;
    const float Acceleration = 0.04f;
    const float FinalBraking = 0.015f;
    const float FinalStretch = 100;

    readonly float totalAngle = segment.Angle + FullTurns;

    /// <summary>Degrees a frame.</summary>
    float speed;

    public WheelSegment Segment => segment;

    /// <summary>The degrees turned so far, clockwise.</summary>
    public float Turned { get; private set; }

    public bool IsOver => Turned > totalAngle;

    public void Step()
    {
        var left = totalAngle - Turned;
        if (left >= totalAngle * 2 / 3)
            speed += Acceleration;
        else if (left < FinalStretch)
            speed -= FinalBraking;
        else if (left < totalAngle / 3)
            speed -= Acceleration;
        Turned += speed;
    }
}
