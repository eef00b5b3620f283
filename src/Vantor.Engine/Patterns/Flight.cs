namespace Vantor.Engine;

/// <summary>How a bullet moves once fired. A plain number converts to a straight flight at that speed.</summary>
public readonly record struct Flight(float Speed)
{
    /// <summary>The time over which a bullet reaches its final speed and completes its curl.</summary>
    public const float SettleSeconds = 1.5f;

    public const float WeavePeriod = 1.6f;

    /// <summary>The speed that it settles at, if that is not the first.</summary>
    public float? FinalSpeed { get; init; }

    /// <summary>The degrees that it turns while it settles.</summary>
    public float Curl { get; init; }

    /// <summary>The degrees that it snakes to either side of its heading.</summary>
    public float Weave { get; init; }

    public static implicit operator Flight(float speed) => new(speed);

    internal float SpeedAt(float age) => float.Lerp(Speed, FinalSpeed ?? Speed, Settled(age));

    internal float TurnAt(float age) => Curl * Settled(age) + Weave * MathF.Cos(age * MathF.Tau / WeavePeriod);

    static float Settled(float age) => Maths.Clamp01(age / SettleSeconds);
}
