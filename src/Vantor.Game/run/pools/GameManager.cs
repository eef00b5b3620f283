namespace Vantor.Game.Run;

/// <summary>The play scene's pools: everything that comes and goes during a run is borrowed from here.</summary>
public sealed class GameManager : SharedBehaviour<GameManager>
{
    /// <summary>Set while the destroy-all pickup acts; enemies and their shots see it and go.</summary>
    public static bool isDestroyAll;

    /// <summary>Every common enemy made so far, in flight or not.</summary>
    public readonly List<EnemyControl> listEnemy = [];

    /// <summary>The pickups that can drop, by the kind number that droppers and level files give.</summary>
    public readonly ItemType[] listItemType = ItemType.Kinds;

    /// <summary>The notices for streaks of 10, 20, 30, 40 and 60 kills.</summary>
    public readonly string[] NotiTextList = TestEffText.Praise;

    public readonly ObjectPooling<EnemyControl> enemyPool;
    public readonly ObjectPooling<StoneController> stonePool;
    public readonly ObjectPooling<TrapRocketController> trapRocketPool;
    public readonly ObjectPooling<BigRocket> bigRocketPool;
    public readonly ObjectPooling<Itemcontroller> itemPool;
    public readonly ObjectPooling<CoinEffControl> goldPool;

    /// <summary>Streak and crystal notices.</summary>
    public readonly ObjectPooling<TestEffText> NotiPool;
    public readonly ObjectPooling<ShowScoreText> scoreAddedPool;

    /// <summary>The flash of a collected pickup.</summary>
    public readonly ObjectPooling<ItemCollisEffect> itemCollisonPool;

    /// <summary>The spark of a hit.</summary>
    public readonly ObjectPooling<ExplosionControl> explosionE01Pool;
    public readonly ObjectPooling<ExplosionControl> explosionFix1Pool;
    public readonly ObjectPooling<ExplosionControl> explosionFix2Pool;
    public readonly ObjectPooling<ExplosionControl> explosionBossPool;
    public readonly ObjectPooling<ExplosionControl> explosion_AllPool;

    public readonly ObjectPooling<CaptionEffect> txtSupportPool;
    public readonly ObjectPooling<CaptionEffect> txtHPPool;
    public readonly ObjectPooling<CaptionEffect> txtShieldPool;
    public readonly ObjectPooling<CaptionEffect> txtSpeedPool;

    readonly ObjectPooling<TrapController>[] trapPools;
    readonly ObjectPooling<CaptianControl>[] captianPools;
    readonly ObjectPooling<NPCMain1Controll>[] subBossPools;
    readonly ObjectPooling<CoreController>[] corePools;

    readonly List<Action> stocking = [];

    // Each pool is stocked with what the busiest levels and the endless mode's first quarter hour have out at once,
    // and a little more, so that borrowing during play makes nothing.
    public GameManager()
    {
        enemyPool = Pool(MakeEnemy, premade: 150, Activate);
        stonePool = Pool(StoneController.Build, premade: 60, Activate);
        trapPools = Pools(kinds: 7, TrapController.Build, premade: 8);
        trapRocketPool = Pool(TrapRocketController.Build, premade: 20);
        bigRocketPool = Pool(BigRocket.Build, premade: 20);
        itemPool = Pool(Itemcontroller.Build, premade: 6);
        NotiPool = Pool(TestEffText.Build, premade: 4);
        scoreAddedPool = Pool(ShowScoreText.Build, premade: 48);
        itemCollisonPool = Pool(ItemCollisEffect.Build, premade: 4);
        explosionE01Pool = Pool(() => ExplosionControl.Build(ExplosionType.ExplosionE01), premade: 160);
        explosionFix1Pool = Pool(() => ExplosionControl.Build(ExplosionType.ExplosionFix1), premade: 100);
        explosionFix2Pool = Pool(() => ExplosionControl.Build(ExplosionType.ExplosionFix2), premade: 16);
        explosionBossPool = Pool(() => ExplosionControl.Build(ExplosionType.ExplosionBoss), premade: 1);
        explosion_AllPool = Pool(() => ExplosionControl.Build(ExplosionType.ExplosionAll), premade: 2);
        goldPool = Pool(CoinEffControl.Build, premade: 150);
        corePools = Pools(kinds: 3, CoreController.Build, premade: 3);
        captianPools = Pools(kinds: 5, CaptianControl.Build, premade: 10);
        subBossPools = Pools(kinds: 2, kind => NPCMain1Controll.Build((SubBossType)(kind - 1)), premade: 6);
        txtSupportPool = Pool(() => CaptionEffect.Build(Caption.Support), premade: 1);
        txtHPPool = Pool(() => CaptionEffect.Build(Caption.HP), premade: 2);
        txtShieldPool = Pool(() => CaptionEffect.Build(Caption.Shield), premade: 3);
        txtSpeedPool = Pool(() => CaptionEffect.Build(Caption.Speed), premade: 3);
    }

    /// <summary>Null outside the play scene, and while that scene is being torn down.</summary>
    public static GameManager? Instance => instance is { IsActive: true } registry ? registry : null;

    /// <summary>The traps of a kind from 1 to 7.</summary>
    public ObjectPooling<TrapController> TrapPool(int kind) => trapPools[kind - 1];

    /// <summary>The captains of a kind from 1 to 5.</summary>
    public ObjectPooling<CaptianControl> CaptianPool(int kind) => captianPools[kind - 1];

    /// <summary>The sub-bosses of kind 1 or 2.</summary>
    public ObjectPooling<NPCMain1Controll> SubBossPool(int kind) => subBossPools[kind - 1];

    /// <summary>The cores of a kind from 1 to 3.</summary>
    public ObjectPooling<CoreController> CorePool(int kind) => corePools[kind - 1];

    protected override void OnWake()
    {
        instance = this;
        // The last run may have ended within the pickup's second.
        isDestroyAll = false;
        foreach (var stock in stocking)
            stock();
    }

    protected override void OnAppQuit()
    {
        foreach (var enemy in listEnemy.ToArray())
            enemy.SetActive(false);
    }

    static void Activate(Behaviour borrowed) => borrowed.SetActive(true);

    EnemyControl MakeEnemy()
    {
        var enemy = EnemyControl.Build();
        listEnemy.Add(enemy);
        return enemy;
    }

    ObjectPooling<T>[] Pools<T>(int kinds, Func<int, T> template, int premade)
        where T : Behaviour => [.. Enumerable.Range(1, kinds).Select(kind => Pool(() => template(kind), premade))];

    /// <summary>Each pool keeps its objects in a group of its own, so that those of one kind are drawn together.</summary>
    ObjectPooling<T> Pool<T>(Template<T> template, int premade, Action<T>? reset = null)
        where T : Behaviour
    {
        var group = new SceneObject(typeof(T).Name);
        ObjectPooling<T>? pool = null;
        pool = new(premade, reset, _ => pool?.Store(group.Spawn(template)));
        stocking.Add(() =>
        {
            Owner.AddChild(group);
            pool.InitBuffer(premade);
        });
        return pool;
    }
}
