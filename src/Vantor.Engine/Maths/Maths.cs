namespace Vantor.Engine;

public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0f, 1f);

    /// <summary>Wraps a value into 0 up to <paramref name="length"/>.</summary>
    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>Runs from 0 to <paramref name="length"/> and back as the value grows.</summary>
    public static float PingPong(float value, float length) => length - MathF.Abs(Repeat(value, 2 * length) - length);

    /// <summary>A sine wave from -1 to 1 with the given period.</summary>
    public static float Wave(float seconds, float period) => MathF.Sin(seconds * MathF.Tau / period);

    /// <summary>The unit vector along <paramref name="vector"/>, or zero for zero.</summary>
    public static Vector2 Direction(Vector2 vector) => vector == Vector2.Zero ? vector : Vector2.Normalize(vector);

    public static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.CopySign(step, to - from);

    public static Vector2 MoveTowards(Vector2 from, Vector2 to, float step) =>
        Vector2.Distance(from, to) <= step ? to : from + Direction(to - from) * step;

    /// <summary>One frame of a critically damped spring. A smoothing time of 0 arrives at once.</summary>
    public static Vector2 SmoothDamp(Vector2 current, Vector2 target, ref Vector2 velocity, float smoothTime)
    {
        var delta = Time.Delta;
        if (delta <= 0)
            return current;
        if (smoothTime <= 0)
        {
            velocity = Vector2.Zero;
            return target;
        }

        var stiffness = 2f / smoothTime;
        var decay = MathF.Exp(-stiffness * delta);
        var gap = current - target;
        var push = (velocity + stiffness * gap) * delta;
        var newGap = (gap + push) * decay;
        var overshot = Vector2.Dot(gap, newGap) < 0;
        velocity = overshot ? Vector2.Zero : (velocity - stiffness * push) * decay;
        return overshot ? target : target + newGap;
    }
}
