namespace Vantor.Game.Enemies;

// PENDING: the whole file goes when the real classes land.
public abstract class PendingEnemy<T> : Behaviour
    where T : Behaviour, new()
{
    public static T Build() => new SceneObject().Hidden().Add(new T());
}

public enum SubBossType
{
    SubBoss1,
    SubBoss2,
}

public sealed class EnemyControl : PendingEnemy<EnemyControl>;

public sealed class StoneController : PendingEnemy<StoneController>;

public sealed class TrapRocketController : PendingEnemy<TrapRocketController>;

public sealed class BigRocket : PendingEnemy<BigRocket>;

public sealed class TrapController : PendingEnemy<TrapController>
{
    public static TrapController Build(int _) => Build();
}

public sealed class CaptianControl : PendingEnemy<CaptianControl>
{
    public static CaptianControl Build(int _) => Build();
}

public sealed class NPCMain1Controll : PendingEnemy<NPCMain1Controll>
{
    public static NPCMain1Controll Build(SubBossType _) => Build();
}

public sealed class MapControll : SharedBehaviour<MapControll>
{
    public readonly SceneObject waveManagerNew = new();
}
