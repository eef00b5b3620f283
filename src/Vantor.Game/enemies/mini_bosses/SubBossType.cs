namespace Vantor.Game.Enemies;

public enum SubBossType
{
    /// <summary>The siege barge.</summary>
    SubBoss1,

    /// <summary>The kraken.</summary>
    SubBoss2,
}
