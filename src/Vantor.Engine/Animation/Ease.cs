namespace Vantor.Engine;

public enum Ease
{
    Linear,
    In,
    Out,
    InOut,

    /// <summary>Covers most of the way at once, then creeps in.</summary>
    OutExpo,

    /// <summary>Overshoots a little and settles.</summary>
    OutBack,
    OutElastic,
    InOutElastic,
}

public static class Easing
{
    const float Overshoot = 1.70158f;

    /// <summary>Bends a progress from 0 to 1 along the curve.</summary>
    public static float Apply(this Ease ease, float t) =>
        t switch
        {
            <= 0 => 0,
            >= 1 => 1,
            _ => ease switch
            {
                Ease.In => t * t,
                Ease.Out => 1 - MathF.Pow(1 - t, 3),
                Ease.InOut => (1 - MathF.Cos(t * MathF.PI)) / 2,
                Ease.OutExpo => 1 - MathF.Pow(2, -10 * t),
                Ease.OutBack => 1 + (Overshoot + 1) * MathF.Pow(t - 1, 3) + Overshoot * MathF.Pow(t - 1, 2),
                Ease.OutElastic => 1 - Ring(t),
                Ease.InOutElastic => t < 0.5f ? Ring(1 - 2 * t) / 2 : 1 - Ring(2 * t - 1) / 2,
                _ => t,
            },
        };

    /// <summary>A swing that starts at 1 and dies away.</summary>
    static float Ring(float t) => MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f);
}
