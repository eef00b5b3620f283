namespace Vantor.Game.Ship;

/// <summary>The player's ship: it flies in, fights until it falls or wins, and may be revived to fly in again.</summary>
public sealed partial class MyPlaneController : SharedBehaviour<MyPlaneController>
{
    // What the alarms do, made with the class's statics rather than when play first sets one.
    static readonly Action<MyPlaneController> PlayLaunchSound = static _ => Audio.Play("sfx/launch");

    const float TutorialEnergy = 100_000;
    const float StartSoundDelay = 1;

    // In world units a frame.
    const float FlyInStep = 0.04f;
    const float FlyOutStep = 0.1f;
    const float FightingHeight = -2.5f;

    /// <summary>Where it waits for a revive.</summary>
    static readonly Vector2 startPos = new(0, -7);

    /// <summary>Automatic fire is on.</summary>
    public bool isFire;

    /// <summary>The fly-in is over.</summary>
    public bool isFirstMove;

    /// <summary>After a win: climb out of the field.</summary>
    public bool isMoveEnd;

    /// <summary>The ship's level in this run, which a speed power-up and the tutorial change.</summary>
    public int level;
    public int att;
    public int def;

    /// <summary>The shown body's hit circle.</summary>
    public Trigger? colliderPlayer;

    /// <summary>Whatever ends after a time. They stop at death, and no revive takes them up again.</summary>
    readonly Alarms<MyPlaneController> alarms = new();

    ShipBodyAnimation? body;

    /// <summary>Which of the twelve ships this is.</summary>
    int Number { get; set; }

    static bool IsOnline => Constants.isplayonline == 1;

    static GameManager Pools => GameManager.Current;

    /// <summary>Shows the chosen ship's body. The tutorial is always flown in the first ship.</summary>
    public void CheckCurrentPlane()
    {
        if (Constants.IsTutorial)
            Constants.currentPlane.Value = Ships.Starter;
        Number = Constants.currentPlane;
        if (!Ships.Exists(Number))
            return;
        body = planeSkeleton[Number - 1];
        body.SetActive(true);
        colliderPlayer = body.trigger;
    }

    protected override void OnWake()
    {
        instance = this;
        numberMissile = LoadJsonUpgradeItem.Current.MissileRow.number;
    }

    protected override void OnEnabled() => onStayDmg = false;

    protected override void OnStart()
    {
        Constants.isMoveMap = true;
        valueX2Gold = Constants.GetX2Gold() == 1 ? 2 : 1;
        CheckCurrentPlane();

        (att, def, speed) = (Constants.attackPlane, Constants.defendPlane, Constants.speedAttPlane);
        indexDmg = ExtraDamageIn(Constants.currentLevel);
        energy = totalEnergy = Constants.IsTutorial ? TutorialEnergy : Constants.energyPlane.Value;
        textHealth.SetNumber((long)energy);
        txtTotalEnergy.SetNumber((long)totalEnergy);
        (healthBarImage.FillAmount, shieldBarImage.FillAmount) = (1, 0);

        level = Ships.Exists(Number) ? Constants.GetLevelPlane(Number - 1) : 1;
        offsetLevel = (level - 1) * HeavyShotDelayPerLevel;
        CheckBullet();
        alarms.Set(StartSoundDelay, PlayLaunchSound);
    }

    protected override void OnFrame()
    {
        alarms.Ring(this);
        if (Constants.isTutorialPause)
            return;
        if (!Constants.isGamePaused && !Constants.won)
        {
            FireRocket();
            Steer();
        }

        if (!isFirstMove)
            FlyIn();
        else if (isFire && !Constants.won)
            Fire();
        if (Constants.won && isMoveEnd)
            Owner.Y += FlyOutStep * Time.Steps;

        if (IsBeaten())
            Die();
    }

    protected override void OnContactBegin(Trigger other)
    {
        TakeHit(other);
        Collect(other);
    }

    protected override void OnDisabled() => alarms.Clear();

    void FlyIn()
    {
        Owner.Y += FlyInStep * Time.Steps;
        if (Owner.Y < FightingHeight)
            return;
        isFirstMove = true;
        isFire = !Constants.IsTutorial;
    }

    // A stray hit after a win must not put the paid offer over a won run.
    bool IsBeaten() =>
        IsOnline ? energy <= 0 || OnlineManager.getInstance().timePlay <= 0 : energy <= 0 && !Constants.won;

    void Die()
    {
        fireRocket = isFire = isFirstMove = false;
        laser.SetActive(false);
        foreach (var beam in laser9)
            beam.SetActive(false);

        CamiAni.instance?.StartShake();
        Pools.explosionFix1Pool.Borrow().SetInfo(Position);
        if (IsOnline)
            PlayonlineControl.instance?.showPanelDark();
        else
            saveMePanel.SetActive(true);

        Position = startPos;
        SetActive(false);
        Constants.isGamePaused = true;
    }
}
