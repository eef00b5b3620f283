namespace Vantor.Game.Enemies;

/// <summary>
/// The Dusk Empress spreads her wings, then sweeps the field with a laser between two guns that swallow shots.
/// At low health she sheds her wings in a burst of coins.
/// </summary>
public sealed class Boss2Control : Boss
{
    const int BodyPattern = 1;
    const int LeftGunPattern = 2;
    const int RightGunPattern = 3;
    const float SweepBound = 2.5f;
    const float SpreadSeconds = 2;
    const float ChangeSeconds = 0.5f;
    const float ChangePercent = 30;
    const int ChangeGold = 20;

    /// <summary>In points, not percent: only her last gasp is frantic.</summary>
    const int FrenzyHealth = 30;

    static readonly BossProfile profile = new(2, "DUSK EMPRESS", ListTag.TAG_BOSS2)
    {
        Gold = (40, 79),
        Height = (Start: 5.6f, Fight: 2.2f),
        HitBox = new(1.3f, 1.9f),
        Patterns = [BodyPattern, LeftGunPattern, RightGunPattern],
    };

    public readonly BossLaser laser = new(beat: 3) { LocalPosition = Joint.ToUnits(0, 108) };

    readonly EmpressRig rig;
    readonly Routine shedding;
    Countdown spreading;

    /// <summary>The sideways step of a frame; she drifts at half speed until her first turn.</summary>
    float movement = -0.01f;

    public Boss2Control(EmpressRig rig, ShotPatternController patterns)
        : base(profile, rig, patterns, Rules())
    {
        this.rig = rig;
        shedding = PrepareRoutine(ShedWings());
        Owner.AddChild(laser);
        Carry(BodyPattern, Owner);
        Carry(LeftGunPattern, Owner.AddChild(Boss2Wing.Build(LeftGunPattern, side: -1)), y: 50);
        Carry(RightGunPattern, Owner.AddChild(Boss2Wing.Build(RightGunPattern, side: 1)), y: 50);
    }

    public bool HasShedWings { get; private set; }

    protected override bool StopsShots => firstMove;

    protected override void Arrive()
    {
        StartFight();
        StartPattern(BodyPattern);
    }

    protected override void Fight()
    {
        if (Constants.isFire && !rig.IsSpread)
        {
            spreading.Start(SpreadSeconds);
            rig.Spread(SpreadSeconds);
        }
        if (Constants.isFire && spreading.Remaining <= 0)
            Sweep(ref movement, SweepBound);
        if (indexHealth <= ChangePercent && !HasShedWings)
            shedding.Start();
        if (heath <= FrenzyHealth)
            rig.Thrash();
        laser.Run();
    }

    static HitRules Rules()
    {
        const string RocketTag = "rocket";
        var rules = BodyRules();
        rules.Strikes[RocketTag] = rules.Strikes[ListTag.TAG_DAN5];
        return rules;
    }

    IEnumerator<Wait> ShedWings()
    {
        HasShedWings = true;
        Spoils.Coins(ChangeGold, Position);
        Spoils.BigExplosion(Position + Joint.ToUnits(-144, 8));
        Spoils.BigExplosion(Position + Joint.ToUnits(144, 8));
        rig.Break(ChangeSeconds);
        Constants.isFire = false;
        yield return Wait.Seconds(ChangeSeconds);
        Constants.isFire = true;
    }
}
