namespace Vantor.Game.Enemies;

/// <summary>The Cinder Tyrant sweeps from side to side and fires until it dies.</summary>
public sealed class Boss1Controller : Boss
{
    const int Pattern = 0;
    const float SweepBound = 1.5f;

    static readonly BossProfile profile = new(1, "CINDER TYRANT", ListTag.TAG_BOSS1)
    {
        Gold = (30, 49),
        Height = (Start: 5.6f, Fight: 1),
        HitBox = new(3, 1.5f),
        Patterns = [Pattern],
    };

    /// <summary>The sideways step of a frame.</summary>
    float movement = -0.02f;

    public Boss1Controller(TyrantRig rig, ShotPatternController patterns)
        : base(profile, rig, patterns) => Carry(Pattern, Owner);

    protected override bool StopsShots => firstMove;

    protected override void Arrive()
    {
        StartFight();
        StartPattern(Pattern);
    }

    protected override void Fight()
    {
        if (Constants.isFire)
            Sweep(ref movement, SweepBound);
    }
}
