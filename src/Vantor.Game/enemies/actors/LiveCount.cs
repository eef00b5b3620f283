namespace Vantor.Game.Enemies;

/// <summary>Counts its object among the new spawner's live actors, which hold the win back, while it is on.</summary>
public sealed class LiveCount : Behaviour
{
    protected override void OnEnabled() => WaveManager.instance?.countEnemy += 1;

    protected override void OnDisabled() => WaveManager.instance?.countEnemy -= 1;
}
