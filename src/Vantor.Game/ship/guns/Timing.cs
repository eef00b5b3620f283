namespace Vantor.Game.Ship;

/// <summary>How often a ship fires before its level is counted, how fast its shots fly, and how it sounds.</summary>
public sealed record Timing(float Interval, float ShotSpeed, string Sound)
{
    /// <summary>The level from which ships 11 and 12 fire bursting shells.</summary>
    public const int BurstLevel = 5;

    public float GainPerLevel { get; init; } = 0.01f;

    /// <summary>The wing ship's interval over the ship's.</summary>
    public float WingFactor { get; init; } = 1;

    public float? BurstInterval { get; init; }

    public float IntervalAt(int level) =>
        (level >= BurstLevel ? BurstInterval ?? Interval : Interval) - level * GainPerLevel;
}
