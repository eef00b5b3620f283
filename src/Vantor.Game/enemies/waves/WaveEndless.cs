namespace Vantor.Game.Enemies;

/// <summary>A brisker tuning of the old-format spawner. No scene uses it, as the actors know only its twin.</summary>
public sealed class WaveEndless : LineSpawner<WaveEndless>
{
    protected override (int LastLevel, float Factor)[] Difficulty { get; } =
    [(8, 1), (23, 1.3f), (38, 1.7f), (53, 2.1f), (60, 2.3f)];

    protected override (float Min, float Max) SecondsAfterPathLine => (3.3f, 4);

    protected override float SecondsAfterSubBosses => 10;

    /// <summary>Unlike its twin, it asks for an exact count of none.</summary>
    protected override bool IsFieldClear => Constants.countMiniBoss == 0 && Constants.countBoss == 0;

    protected override float FlightTime(int pathType) =>
        pathType switch
        {
            >= 2 and <= 4 => 5,
            12 or 13 => 6,
            _ => 4,
        };
}
