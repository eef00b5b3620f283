/*
 * Gives ship and effect code simple types to call. Effects come from PendingTemplate, whose Build
 * makes a hidden object and whose SetInfo only moves it; the controllers mostly hold fields beside
 * methods that do nothing. ObjectPooling alone has working logic, and relies on its init callback
 * to stock it.
 */
namespace Vantor.Game.Ship;

// PENDING: the whole file goes when the real classes land.
public sealed class ObjectPooling<T>(int size, Action<T>? reset, Action<T?>? init)
    where T : class
{
    /// <summary>
    /// The size is only the starting capacity; Store can push beyond it.
    /// </summary>
    readonly Stack<T> free = new(size);

    public void Store(T obj) => free.Push(obj);

    /// <summary>
    /// Adds nothing to the stack itself: init gets null and has to make an object and pass it to
    /// Store.
    /// </summary>
    public void InitBuffer(int count)
    {
        for (var i = 0; i < count; i++)
            init?.Invoke(null);
    }

    public T Borrow()
    {
        // An empty pool asks for one more object. If init is null or stores nothing, the Peek
        // below throws.
        if (free.Count == 0)
            InitBuffer(1);
        // The object is still on the stack while reset runs, so reset must not call Store, or Pop
        // would hand out the newly stored one.
        reset?.Invoke(free.Peek());
        return free.Pop();
    }
}

public abstract class PendingTemplate<T> : Behaviour
    where T : Behaviour, new()
{
    /// <summary>
    /// T is the derived class itself, so each effect's Build returns its own type without a cast.
    /// </summary>
    public static T Build() => new SceneObject().Hidden().Add(new T());

    public void SetInfo(Vector2 position) => Position = position;

    public void SetInfo(int _, Vector2 position) => Position = position;

    public void SetInfo(string _, Vector2 position) => Position = position;
}

public enum ExplosionType
{
    ExplosionE01,
    ExplosionFix1,
    ExplosionFix2,
    ExplosionBoss,
    ExplosionAll,
}

public enum Caption
{
    Support,
    HP,
    Shield,
    Speed,
}

public readonly record struct ItemType(string tag, Sprite sprite)
{
    /// <summary>
    /// Empty, so a loop over it does nothing and any index throws.
    /// </summary>
    public static readonly ItemType[] Kinds = [];
}

public sealed class Itemcontroller : PendingTemplate<Itemcontroller>;

public sealed class CoinEffControl : PendingTemplate<CoinEffControl>;

public sealed class ShowScoreText : PendingTemplate<ShowScoreText>;

public sealed class ItemCollisEffect : PendingTemplate<ItemCollisEffect>;

public sealed class TestEffText : PendingTemplate<TestEffText>
{
    public static readonly string[] Praise = [];
}

public sealed class ExplosionControl : PendingTemplate<ExplosionControl>
{
    /// <summary>
    /// Ignores the kind and calls the inherited Build without arguments, not itself.
    /// </summary>
    public static ExplosionControl Build(ExplosionType _) => Build();
}

public sealed class CaptionEffect : PendingTemplate<CaptionEffect>
{
    public static CaptionEffect Build(Caption _) => Build();
}

public sealed class MyPlaneController : SharedBehaviour<MyPlaneController>
{
    public readonly SceneObject[] supportPlane = [.. Enumerable.Range(0, 12).Select(_ => new SceneObject().Hidden())];
    public readonly SceneObject shield = new SceneObject().Hidden();
    public required Text textHealth,
        txtTotalEnergy;
    public required Image healthBarImage,
        shieldBarImage;
    public required SceneObject saveMePanel,
        buttonIndicatorLeft,
        buttonIndicatorRight;
    public Trigger? colliderPlayer;
    /// <summary>
    /// Both start at 1, so energy / totalEnergy begins as a full share and does not divide by zero.
    /// </summary>
    public float energy = 1,
        totalEnergy = 1,
        totalShield;
    public bool fireRocket,
        onStayDmg,
        isMoveEnd;
    public int numberMissile,
        att;
    public bool isFire;

    public void CheckBullet() { }

    public void UpdateEnergy(float amount) { }

    protected override void OnWake() => instance = this;
}

public static class PlayerSide
{
    /// <summary>
    /// Only the ship is placed; the skill slot is ignored.
    /// </summary>
    public static void Place(Scene scene, MyPlaneController ship, Widget skillSlot) => scene.Place(ship);
}

public sealed class SkillRankController : SharedBehaviour<SkillRankController>
{
    public readonly SceneObject destroySkill = new();
    public int dmgReceive;

    public void StealHp() { }
}

public sealed class AISupportController : SharedBehaviour<AISupportController>
{
    public readonly SceneObject skillDestroy = new();
}

public sealed class CamiAni : SharedBehaviour<CamiAni>
{
    public void StartShake() { }
}

public sealed class ObjectPoolerManager
{
    /// <summary>
    /// Null on every read, so callers need a null check before they ask for an object.
    /// </summary>
    public static ObjectPoolerManager? Instance => null;
    public ObjectPoolerManager DanDichPooler => this;

    public SceneObject GetPooledObject() => new();
}
