namespace Vantor.Game.Enemies;

/// <summary>The common enemy of kinds 1 to 10. It falls in a formation or flies a path; one in five shoots.</summary>
public sealed partial class EnemyControl : Hostile
{
    public const int KindCount = 10;

    /// <summary>The kind that bursts into a bullet pattern wherever it is removed.</summary>
    const int MineKind = 10;
    const float MineSpin = 70;

    /// <summary>In pixels. Larger kinds are drawn smaller, or they would overlap when they fly in line.</summary>
    const float LargestSize = 58;

    const int ShooterOdds = 5;
    const float SecondsArmedAfterFlight = 2;
    const float SecondsUntilHidden = 3;
    static readonly Rect FiringBox = new(new(-2, -3.8f), new(2, 3.8f));
    static readonly AudioClip ShotSound = "sfx/enemy-shot";
    static readonly float[] HitRadii = [0.2f, 0.2f, 0.22f, 0.24f, 0.24f, 0.24f, 0.25f, 0.27f, 0.28f, 0.26f];
    static readonly Sprite[] listSprite =
    [
        .. Enumerable.Range(1, KindCount).Select(kind => Art.Get($"field/enemies/enemy-{kind:00}")),
    ];

    static readonly HitRules Rules = new()
    {
        LockSeconds = 0.3f,
        Strikes =
        {
            [ListTag.TAG_DANTA] = new(Damage.Shot, HitEffects.Shot),
            [ListTag.TAG_DANTA2] = new(_ => Constants.dmgSupport.Value / 3, HitEffects.Piercing),
            [ListTag.TAG_DAN5] = new(_ => Constants.dmgRocket.Value, HitEffects.Missile),
            [ListTag.TAG_PLAYER] = new(Damage.Lethal, HitEffects.Sound),
            [ListTag.TAG_DAN6] = new(Damage.Lethal, HitEffects.Sound),
            [ListTag.TAG_SHIELD] = new(Damage.Lethal, HitEffects.Sound),
        },
        Burns =
        {
            [ListTag.TAG_DAN3] = new(60, HitEffects.Beam),
            [ListTag.TAG_BULLET9] = new(Damage.Beam, HitEffects.Beam),
            [ListTag.TAG_DANTA26] = new(50, HitEffects.Beam),
        },
    };

    /// <summary>The kind, which is its stat row plus 1.</summary>
    public int idEnemy;

    /// <summary>One of <see cref="TypeMove"/>.</summary>
    public int typeMove = TypeMove.Path;

    /// <summary>Units a second, on the grid.</summary>
    public float speed;

    /// <summary>The damage of its bullets.</summary>
    public int atk;
    public int score;

    readonly CircleTrigger hitArea = new(FieldLayer.GamePlay, HitRadii[0]);
    bool isShooter;
    float fireRate;
    float nextFire;

    // A path flier stops shooting a while after its flight, and goes a while after that.
    Countdown disarming;
    Countdown hiding;

    EnemyControl()
        : base(Rules, new Craft(listSprite[0])) => MoveObj = new(this);

    public MoveObj MoveObj { get; }

    public static EnemyControl Build()
    {
        var enemy = new EnemyControl();
        var owner = new SceneObject("Enemy") { Tag = ListTag.TAG_ENEMY }
            .Hidden()
            .Holding(enemy.Craft);
        return owner.With(new LiveCount()).With(enemy.hitArea).Add(enemy);
    }

    /// <summary>Takes the kind and stats of stat row <paramref name="index"/>, scaled by a difficulty factor.</summary>
    public void SetInfo(int index, float difficul)
    {
        var stats = EnemyStats.Row(index);
        idEnemy = index + 1;
        score = (int)(stats.score * difficul * Spoils.ScoreFactor);
        atk = EnemyStats.Scale(stats.attack, difficul);
        def = EnemyStats.Scale(stats.defend, difficul);
        fireRate = stats.fireRate;
        hitArea.Radius = HitRadii[index];
        Craft.Sprite = listSprite[index];
        Craft.Scale = MathF.Min(1, LargestSize / Craft.Sprite.Size.Y);
        Craft.HasEngine = idEnemy != MineKind;
        Craft.Spin = idEnemy == MineKind ? MineSpin : 0;
        SetHealth(EnemyStats.Scale(stats.health, difficul));
    }

    /// <summary>Has the enemy removed a while after the flight that it has been given.</summary>
    public void StartHide() => disarming.Start(MoveObj.timeDelay + MoveObj.timeRun + SecondsArmedAfterFlight);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        isShooter = Chance.Range(0, ShooterOdds) == 0;
        disarming.Stop();
        hiding.Stop();
    }

    protected override void Act()
    {
        if (disarming.Elapsed())
        {
            isShooter = false;
            hiding.Start(SecondsUntilHidden);
        }
        if (hiding.Elapsed())
        {
            SetActive(false);
            return;
        }
        if (Constants.isGamePaused)
            return;
        if (IsAnyFieldUp)
            ActiveDmgByDarkBuster();

        if (GameManager.isDestroyAll)
        {
            Constants.IncreaseHit();
            SetActive(false);
        }
        else if (currentHP <= 0)
            Die();
        else if (typeMove == TypeMove.Grid && this.Fall(speed) < Field.Floor)
            SetActive(false);
        else if (isShooter && Time.Now > nextFire && FiringBox.Contains(Position))
            Fire();
    }

    protected override void OnDisabled()
    {
        if (Scenes.IsUnloading || World.IsQuitting)
            return;
        if (idEnemy == MineKind && ShotPatternController.instance is { } patterns)
        {
            patterns.patternObjects[ShotPatternController.MineBurst].Position = Position;
            patterns.Shot(ShotPatternController.MineBurst);
        }
        if (GameManager.isDestroyAll)
            Spoils.Explosion(Position);
        GameManager.Instance?.enemyPool.Store(this);
    }

    void Fire()
    {
        if (ObjectPoolerManager.Instance?.DanDichPooler.GetPooledObject() is not { } bullet)
            return;
        nextFire = Time.Now + fireRate;
        bullet.Position = Position;
        bullet.SetActive(true);
        EnemyBullet1.Current.damage = atk;
        Audio.Play(ShotSound);
    }
}
