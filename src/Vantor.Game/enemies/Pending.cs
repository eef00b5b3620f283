/*
 * Build puts a behaviour on a new hidden scene object and ignores its argument. The SetInfo and
 * Summon bodies are empty, so calling them moves, shows and starts nothing.
 */
namespace Vantor.Game.Enemies;

// PENDING: the whole file goes when captains, sub-bosses and bosses land.
public enum SubBossType
{
    SubBoss1,
    SubBoss2,
}

public sealed class CaptianControl : Behaviour
{
    /// <summary>
    /// Callers may set this and the speed, but no method here reads either.
    /// </summary>
    public int typeMove;
    public float speed;

    public static CaptianControl Build(int _) => new SceneObject().Hidden().Add(new CaptianControl());

    public void SetInfo(Vector2 newPos, string path, string pathEnd) { }

    public void SetInfo(Vector2 newPos, string path, float timeRun, float timeDelay) { }
}

public sealed class NPCMain1Controll : Behaviour
{
    public int typeMove;
    public float speed;

    public static NPCMain1Controll Build(SubBossType _) => new SceneObject().Hidden().Add(new NPCMain1Controll());

    public void SetInfo(SubBossType type, Vector2 newPos) { }

    public void SetInfo(SubBossType type, string path, float timeRun, float timeDelay) { }
}

public sealed class BossRoster : SharedBehaviour<BossRoster>
{
    /// <summary>
    /// Any index is accepted, since none is looked up.
    /// </summary>
    public void Summon(int index) { }
}
