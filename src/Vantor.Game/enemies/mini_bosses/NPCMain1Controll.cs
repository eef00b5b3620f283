namespace Vantor.Game.Enemies;

/// <summary>
/// A sub-boss: it fires one pattern and roams the top of the field until it is destroyed, unless it came on a path.
/// Each serves once.
/// </summary>
public sealed class NPCMain1Controll : MiniBoss
{
    // What the alarms do, made with the class's statics rather than when play first sets one.
    static readonly Action<NPCMain1Controll> Hide = static subBoss => subBoss.SetActive(false);
    static readonly Action<NPCMain1Controll> OpenFire = static subBoss => subBoss.Lease.TakeFree();

    const float SecondsUntilFire = 5;
    const float SecondsUntilHidden = 3;
    const float SecondsBetweenRestarts = 2;
    const float LegSeconds = 3;
    const float GridRoamHeight = 3;

    // The old format's entry: a dash up past the ship, and a slow descent. Steps are per frame.
    const float DashLength = 12;
    const float DashSeconds = 1.5f;
    const float RiseStep = 0.1f;
    const float TurnHeight = 7.5f;
    const float SinkStep = 0.03f;
    const float RoamHeight = 2.6f;

    static readonly HitRules rules = RulesWith(HitEffects.Missile | HitEffects.Flash, HitEffects.Flash);
    static readonly Hull[] hulls =
    [
        new("field/enemies/subboss-1", 0.68f, 0.72f, [17, 16, 15, 14]),
        new("field/enemies/subboss-2", 0.68f, 0.59f, [19, 18, 17, 16]),
    ];
    static readonly (int StatRow, int LeastGold, int MostGold)[] grades = [(10, 10, 19), (11, 15, 24)];

    readonly Alarms<NPCMain1Controll> alarms = new();
    Roaming roaming = new(new(new(1, 0.5f), new(2.4f, 3)), LegSeconds);
    Stage stage;
    int gold;

    /// <summary>The pattern that a pause has stopped.</summary>
    int? suspended;
    Countdown restartLock;

    NPCMain1Controll(SubBossType type)
        : base(rules, hulls[(int)type]) => (typeMove, speed) = (TypeMove.Grid, 1);

    enum Stage
    {
        Falling,
        Rising,
        Sinking,
        Roaming,
        OnPath,
    }

    protected override float RestingCourse => stage == Stage.Rising ? 0 : Down;

    public static NPCMain1Controll Build(SubBossType type)
    {
        var subBoss = new NPCMain1Controll(type);
        subBoss.Mount(type.ToString(), ListTag.TAG_MINIBOSS);
        return subBoss;
    }

    /// <summary>Enters from a point. The type chooses its stats and coins, but not its craft or patterns.</summary>
    public void SetInfo(SubBossType type, Vector2 newPos)
    {
        Position = newPos;
        Launch(type, WaveControl.instance is null ? Stage.Falling : Stage.Rising);
        if (stage != Stage.Rising)
            return;
        // It comes from behind the ship, so it sounds an alarm and gathers speed.
        Audio.Play("sfx/alert");
        Tween.Move(Owner, newPos + new Vector2(0, DashLength), DashSeconds, Ease.In);
    }

    /// <summary>Flies one path and is removed.</summary>
    public void SetInfo(SubBossType type, string path, float timeRun, float timeDelay)
    {
        (this.timeRun, this.timeDelay) = (timeRun, timeDelay);
        Launch(type, Stage.OnPath);
        Fly(path);
        alarms.Set(timeDelay + timeRun + SecondsUntilHidden, Hide);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        alarms.Clear();
        roaming.Stop();
    }

    protected override void Act()
    {
        alarms.Ring(this);
        if (!IsActive)
            return;
        roaming.Follow(Owner);
        if (!Constants.isGamePaused)
        {
            Move();
            Operate();
        }
        ControlFire();
        if (ExplodeAtHalfHealth())
            Spoils.Shake();
        if (currentHP > 0)
            return;
        Spoils.DropItemRandom(Position);
        Constants.countMiniBoss--;
        Die(gold);
    }

    void Launch(SubBossType type, Stage first)
    {
        var (row, leastGold, mostGold) = grades[(int)type];
        var stats = EnemyStats.Row(row);
        (stage, def, score) = (first, stats.defend, stats.score);
        gold = Chance.Range(leastGold, mostGold + 1) * Spoils.GoldFactor;
        Constants.countMiniBoss++;
        SetActive(true);
        SetHealth(EnemyStats.Scale(stats.health, Difficulty));
        alarms.Set(SecondsUntilFire, OpenFire);
    }

    void Move()
    {
        switch (stage)
        {
            case Stage.Rising when (Owner.Y += RiseStep * Time.Steps) >= TurnHeight:
                stage = Stage.Sinking;
                break;
            case Stage.Sinking when (Owner.Y -= SinkStep * Time.Steps) <= RoamHeight:
            case Stage.Falling when this.Fall(speed) < GridRoamHeight:
                stage = Stage.Roaming;
                roaming.Start(Owner);
                break;
        }
    }

    /// <summary>Holds its fire while the game is paused or over, and takes it up afresh after a pause or a revive.</summary>
    void ControlFire()
    {
        if (Constants.isGamePaused || IsRunOver)
        {
            Suspend();
            return;
        }
        if (Constants.isRestartFire && restartLock.Remaining <= 0)
        {
            restartLock.Start(SecondsBetweenRestarts);
            Suspend();
        }
        // A captain may have taken the pattern while the save-me offer was open.
        if (suspended is { } index && !Lease.TryTake(index))
            Lease.TakeFree();
        suspended = null;
    }

    void Suspend()
    {
        if (Lease.IsHeld)
            suspended = Lease.randomBullet;
        Lease.Release();
    }
}
