/*
 * Numbers what a wave can spawn, in blocks that the spawners match by range and turn into pool or
 * roster numbers by subtracting the block's first code, so blocks must be unbroken and must not
 * overlap.
 */
namespace Vantor.Game.Enemies;

/// <summary>The <c>enemyType</c> codes of both level formats.</summary>
public static class SpawnCode
{
    /// <summary>Old format only.</summary>
    public const int Pause = 0;
    public const int FirstEnemy = 1;
    /// <summary>
    /// Has to stay below SubBoss1, or the enemy range would take in sub-boss codes.
    /// </summary>
    public const int LastEnemy = EnemyControl.KindCount;
    public const int SubBoss1 = 11;
    public const int SubBoss2 = 12;
    public const int FirstBoss = 21;
    public const int LastBoss = 24;
    public const int FirstCaptain = 31;
    public const int LastCaptain = 35;

    // New format only
    public const int FirstStone = 41;
    public const int LastStone = 43;
    public const int FirstTrap = 51;
    public const int LastTrap = 57;
    public const int Rocket = 58;
}
