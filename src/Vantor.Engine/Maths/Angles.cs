namespace Vantor.Engine;

/// <summary>Angles are degrees, counter-clockwise as the player sees them, with 0 pointing up the screen.</summary>
public static class Angles
{
    /// <summary>The unit vector that points along an angle.</summary>
    public static Vector2 Up(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new(-sin, cos);
    }

    /// <summary>The angle along which a direction points.</summary>
    public static float Of(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(-direction.X, direction.Y));

    /// <summary>The shortest turn from one angle to another, from -180 to 180.</summary>
    public static float Between(float from, float to) => Maths.Repeat(to - from + 180f, 360f) - 180f;

    public static float Lerp(float from, float to, float fraction) => from + Between(from, to) * fraction;
}
