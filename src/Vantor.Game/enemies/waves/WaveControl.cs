namespace Vantor.Game.Enemies;

/// <summary>The old-format spawner of every mode. Actors take its presence to mean an old-format run.</summary>
public sealed class WaveControl : LineSpawner<WaveControl>
{
    protected override (int LastLevel, float Factor)[] Difficulty { get; } =
    [(3, 0.2f), (8, 0.4f), (15, 0.8f), (23, 1.2f), (38, 1.7f), (44, 3.2f), (53, 5.2f), (57, 6.5f), (60, 7.5f)];

    protected override (float Min, float Max) SecondsAfterPathLine => (4, 6);

    protected override float SecondsAfterSubBosses => 8;

    protected override float FlightTime(int pathType) =>
        pathType switch
        {
            >= 2 and <= 4 => 8,
            5 or (>= 8 and <= 11) => 6,
            12 or 13 => 9,
            _ => 7,
        };
}
