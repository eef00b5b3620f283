namespace Vantor.Game.Enemies;

/// <summary>
/// A captain: it falls from the grid or flies a path, and fires one pattern. In the tutorial it halts in view, and its
/// death is a step of the script. Each serves once.
/// </summary>
public sealed class CaptianControl : MiniBoss
{
    // What the alarms do, made with the class's statics rather than when play first sets one.
    static readonly Action<CaptianControl> EndPath = static captain => captain.StopFiringAndHide();
    static readonly Action<CaptianControl> OpenFire = static captain => captain.Lease.TakeFree();
    static readonly Action<CaptianControl> SendAway = static captain => captain.FlyAway();
    static readonly Action<CaptianControl> MarkArrival = static captain => captain.ShowTarget();
    static readonly Action<CaptianControl> HideMarker = static captain => captain.target.SetActive(false);
    static readonly Action<CaptianControl> Hide = static captain => captain.SetActive(false);
    static readonly Action<CaptianControl> Depart = static captain => captain.Leave();

    const int FirstStatRow = 16;
    const int FirstToughLevel = 17;
    const int ToughFactor = 10;
    const int TutorialSupportStep = 6;
    const float TutorialHaltHeight = 2;
    const float LostHeight = -5.5f;
    const float SecondsUntilFire = 4;
    const float SecondsUntilHidden = 4;
    const float MarkerSeconds = 1;

    /// <summary>How long one of the old format stays, if it leaves at all.</summary>
    const float timeLife = 11;

    static readonly HitRules rules = RulesWith(HitEffects.Missile, HitEffects.Beam | HitEffects.Sound);
    static readonly Hull[] hulls =
    [
        new("field/enemies/captain-1", 0.42f, 0.39f, [10, 11, 12, 13]),
        new("field/enemies/captain-2", 0.46f, 0.44f, [12, 13, 14, 15]),
        new("field/enemies/captain-3", 0.42f, 0.36f, [14, 15, 16, 17]),
        new("field/enemies/captain-4", 0.46f, 0, [15, 16, 17, 18], Spin: 50),
        new("field/enemies/captain-5", 0.46f, 0.56f, [16, 17, 18, 19]),
    ];

    /// <summary>The stat row.</summary>
    readonly int id;

    /// <summary>The marker that locks on to it as it arrives.</summary>
    readonly Picture target = new Picture("field/enemies/target-marker") { Size = new(1.4f) }
        .Hidden()
        .Sorted(Order.Explosions)
        .Spinning(120)
        .PoppingIn();

    readonly Alarms<CaptianControl> alarms = new();
    string pathNameEnd = "";
    int randomGold;
    bool isStop;

    CaptianControl(int type)
        : base(rules, hulls[type - 1]) =>
        (id, typeMove, speed, timeRun) = (FirstStatRow + type - 1, TypeMove.Path, 1, 3.5f);

    /// <summary>A captain of a kind from 1 to 5.</summary>
    public static CaptianControl Build(int type)
    {
        var captain = new CaptianControl(type);
        captain.Mount($"Captain{type}", ListTag.TAG_CAPTAIN);
        captain.Owner.AddChild(captain.target);
        return captain;
    }

    /// <summary>Old format: flies in and stays, or, half of the time, leaves again by <paramref name="pathEnd"/>.</summary>
    public void SetInfo(Vector2 newPos, string path, string pathEnd)
    {
        pathNameEnd = pathEnd;
        Launch(newPos, path);
    }

    /// <summary>New format: flies one path and is removed.</summary>
    public void SetInfo(Vector2 newPos, string path, float timeRun, float timeDelay)
    {
        (this.timeRun, this.timeDelay) = (timeRun, timeDelay);
        Launch(newPos, path);
        if (typeMove != TypeMove.Grid)
            alarms.Set(timeRun, EndPath);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        alarms.Clear();
        alarms.Set(SecondsUntilFire, OpenFire);
        if (Constants.IsTutorial)
            return;
        Constants.countMiniBoss++;
        if (Chance.Range(0, 2) == 1 && WaveControl.instance is not null)
            alarms.Set(timeLife, SendAway);
    }

    protected override void OnStart()
    {
        var stats = EnemyStats.Row(id);
        var toughness = Constants.currentLevel.Value >= FirstToughLevel ? ToughFactor : 1;
        (def, score) = (stats.defend, stats.score);
        SetHealth(EnemyStats.Scale(stats.health, Difficulty) * toughness);
        randomGold = Constants.IsTutorial ? Chance.Range(15, 50) : Chance.Range(6, 20) * Spoils.GoldFactor;
        if (Constants.IsTutorial)
            typeMove = TypeMove.Grid;
    }

    protected override void Act()
    {
        alarms.Ring(this);
        if (Constants.isGamePaused || !IsActive)
            return;
        if (GameManager.isDestroyAll)
            currentHP = 0;
        var isHalted = Constants.IsTutorial && Position.Y < TutorialHaltHeight;
        if (typeMove == TypeMove.Grid && !isHalted && this.Fall(speed) < LostHeight)
        {
            Leave();
            return;
        }

        Operate();
        if (IsRunOver && !isStop)
        {
            Lease.Release();
            isStop = true;
        }
        ExplodeAtHalfHealth();
        if (currentHP > 0)
            return;
        if (Constants.IsTutorial)
            AdvanceTutorial();
        else
            PayBounty();
        Die(randomGold);
    }

    static void AdvanceTutorial()
    {
        if (TutorialManager.instance is not { } tutorial)
            return;
        tutorial.isNext = false;
        if (tutorial.step == TutorialSupportStep)
            tutorial.support.SetActive(false);
        tutorial.step++;
    }

    /// <summary>Outside the tutorial a captain may drop a pickup, and its score counts a second time.</summary>
    void PayBounty()
    {
        Spoils.DropItemRandom(Position);
        Constants.AddScore(score);
        Constants.countMiniBoss--;
    }

    void Launch(Vector2 from, string path)
    {
        Position = from;
        SetActive(true);
        Fly(path);
        alarms.Set(timeRun, MarkArrival);
    }

    void Leave()
    {
        Constants.countMiniBoss--;
        SetActive(false);
    }

    /// <summary>Locks the marker on as the captain arrives, for a moment.</summary>
    void ShowTarget()
    {
        target.SetActive(true);
        alarms.Set(MarkerSeconds, HideMarker);
    }

    /// <summary>New format: once its path is flown it stops firing, and a while later it goes.</summary>
    void StopFiringAndHide()
    {
        Lease.Release();
        alarms.Set(timeDelay + SecondsUntilHidden, Hide);
    }

    /// <summary>Old format: half of the captains leave again by their exit path after a while.</summary>
    void FlyAway()
    {
        Lease.Release();
        Fly(pathNameEnd);
        alarms.Set(timeLife + 1, Depart);
    }
}
