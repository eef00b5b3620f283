/*
 * Runs the third boss's fight as a chain of steps that hand over through shared static state.
 * Arrive starts BuildUp, which opens fire and shows the two wings. A wing adds one to
 * Constants.boss3State as it falls, and Fight, called in each unpaused frame, starts Leap when the
 * count reaches WingsDown. Leap moves the count on to Open itself and hands the body over to
 * roaming at its end. OnStart has to reset the count first, since the wings add to whatever it
 * holds.
 */
namespace Vantor.Game.Enemies;

/// <summary>
/// The Brass Oracle is proof against shots while either of its small wings stands. Then it leaps out of the field,
/// comes back with its blades spread, and roams with two lasers. <see cref="Constants.boss3State"/> counts its phases.
/// </summary>
public sealed class Boss3Control : Boss
{
    /// <summary>
    /// A count of 2 means that one wing is left; no test here asks for it by name.
    /// </summary>
    const int BothWingsUp = 1;
    const int WingsDown = 3;
    const int Open = 4;
    const int BodyPattern = 4;
    const int LeftWingPattern = 5;
    const int RightWingPattern = 6;
    const float BuildSeconds = 2;
    const float LeapHeight = 5;
    const float LeapSeconds = 1;
    const float DescentSeconds = 3;
    const float DescentStep = 0.028f;
    const float LegSeconds = 3;
    const float LaserBeat = 4;

    static readonly Rect roamingArea = new(new(1, 1), new(3.2f, 2.5f));
    static readonly BossProfile profile = new(3, "BRASS ORACLE", ListTag.TAG_BOSS3)
    {
        Gold = (70, 99),
        Height = (Start: 5.6f, Fight: 1.8f),
        HitBox = new(1.9f, 1.9f),
        Patterns = [BodyPattern],
    };

    public readonly Boss3Wing wingSmall1 = Boss3Wing.Build(LeftWingPattern, side: -1);
    public readonly Boss3Wing wingSmall2 = Boss3Wing.Build(RightWingPattern, side: 1);
    public readonly BossLaser laser1 = new(LaserBeat) { LocalPosition = Joint.ToUnits(-86, 108) };
    public readonly BossLaser laser2 = new(LaserBeat) { LocalPosition = Joint.ToUnits(86, 108) };

    readonly OracleRig rig;
    readonly Routine buildUp;
    readonly Routine leap;
    Roaming roaming = new(roamingArea, LegSeconds);

    /// <summary>It is on its way back down from the leap.</summary>
    bool secondMove;

    public Boss3Control(OracleRig rig, ShotPatternController patterns)
        : base(profile, rig, patterns)
    {
        this.rig = rig;
        (buildUp, leap) = (PrepareRoutine(BuildUp()), PrepareRoutine(Leap()));
        Owner.Holding(wingSmall1.Owner, wingSmall2.Owner, laser1, laser2);
        Carry(BodyPattern, Owner);
        Carry(LeftWingPattern, wingSmall1.Owner, y: 58);
        Carry(RightWingPattern, wingSmall2.Owner, y: 58);
    }

    public override bool IsShielded => Constants.boss3State < WingsDown;

    protected override bool StopsShots => Constants.isFire;

    protected override void OnStart()
    {
        base.OnStart();
        Constants.boss3State = BothWingsUp;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        roaming.Stop();
    }

    protected override void Arrive() => buildUp.Start();

    protected override void Fight()
    {
        roaming.Follow(Owner);
        // Two falls take the count from 1 to 3. Leap then sets it to 4, so this test stops holding
        // and the leap is not started again.
        if (Constants.boss3State == WingsDown)
            leap.Start();
        // The descent ends at whichever comes first, a Y below 0 or the end of Leap's wait; 100
        // steps lower the body by 2.8 units.
        if (secondMove && Owner.Y >= 0)
            Owner.Y -= DescentStep * Time.Steps;
        if (Constants.boss3State != Open)
            return;
        laser1.Run();
        laser2.Run();
    }

    protected override void ShowHealth()
    {
        base.ShowHealth();
        rig.FlashBarrier();
    }

    IEnumerator<Wait> BuildUp()
    {
        rig.Wake(BuildSeconds);
        yield return Wait.Seconds(BuildSeconds);
        StartFight();
        // The docked picture goes in the same step as the real wings appear at the same spot, so
        // one seems to turn into the other.
        rig.ReleaseWings();
        wingSmall1.SetActive(true);
        wingSmall2.SetActive(true);
        StartPattern(BodyPattern);
    }

    IEnumerator<Wait> Leap()
    {
        (Constants.boss3State, Constants.isFire) = (Open, false);
        rig.DropBarrier();
        Tween.Move(Owner, new(0, Owner.Y + LeapHeight), LeapSeconds, Ease.In);
        yield return Wait.Seconds(LeapSeconds);
        (secondMove, ShipFires) = (true, false);
        // With this delay of 1.5 seconds the last blades start at 1.86 and are open at 2.56,
        // before the ship may fire again at 3.
        rig.Open(delay: DescentSeconds / 2);
        yield return Wait.Seconds(DescentSeconds);
        (secondMove, ShipFires, Constants.isFire) = (false, true, true);
        // Comes after secondMove is cleared, so that roaming and the descent do not both move the
        // body.
        roaming.Start(Owner);
    }
}
