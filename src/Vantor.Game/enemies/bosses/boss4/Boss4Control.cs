/*
 * Leads the fourth boss through its three targets by comparing two counters. A falling wing raises
 * Constants.boss4State, and Fight brings the private phase up to it once the body is at rest, then
 * calls OfferRightWing or OfferBody. Both go through Regroup, which swaps the shot patterns,
 * withdraws the body above the field and brings it back to a new post. The body's own hit box and
 * bar stay off until the last phase.
 */
namespace Vantor.Game.Enemies;

/// <summary>
/// The Eclipse Sovereign is three screens wide and is fought in turn at its left wing, its right wing and its body;
/// <see cref="Constants.boss4State"/> counts them. A much weaker one ends the tutorial.
/// </summary>
public sealed class Boss4Control : Boss
{
    const int LeftWingPhase = 1;
    const int RightWingPhase = 2;
    const int BodyPhase = 3;
    const int LeftWingPattern = 8;
    const int RightWingPattern = 9;
    const int BodyPattern = 7;
    const int StatFactor = 10;
    const int TutorialHealth = 3000;
    const int TutorialGold = 50;
    const int LastGaspHealth = 50;
    const float StartHeight = 8;
    const float BuildSeconds = 3;
    const float MoveSeconds = 2;

    /// <summary>Where it withdraws to between phases, above the field.</summary>
    static readonly Vector2 pos2 = new(0, StartHeight + 2);

    /// <summary>Puts its right wing in the middle of the field.</summary>
    static readonly Vector2 pos3 = new(-5.2f, StartHeight - 6.3f);

    /// <summary>Puts its body there.</summary>
    static readonly Vector2 pos4 = new(0, StartHeight - 6);

    static readonly BossProfile profile = new(4, "ECLIPSE SOVEREIGN", ListTag.TAG_BOSS4)
    {
        Gold = (100, 149),
        Height = (Start: StartHeight, Fight: 2),
        HitBox = new(2, 2.7f),
        Patterns = [BodyPattern],
    };

    public readonly Boss4Wing leftWing;
    public readonly Boss4Wing rightWing;

    readonly SovereignRig rig;
    readonly Routine opening;
    readonly Action<float> deployBastion;
    readonly Action<float> bareCore;
    readonly Action comeToPost;

    /// <summary>Where it comes back to after withdrawing.</summary>
    Vector2 post;

    /// <summary>The phase that it has moved for, which follows the count once it has come to rest.</summary>
    int phase = LeftWingPhase;
    bool hasGasped;

    public Boss4Control(SovereignRig rig, ShotPatternController patterns)
        : base(profile, rig, patterns)
    {
        this.rig = rig;
        opening = PrepareRoutine(Opening());
        (deployBastion, bareCore) = (rig.Bastion.Deploy, rig.BareCore);
        comeToPost = () => Tween.Move(Owner, post, MoveSeconds, Ease.Out);
        leftWing = Boss4Wing.Build(this, rig.Battery, Joint.ToUnits(-165, 30), new(1.1f, 1.3f));
        rightWing = Boss4Wing.Build(this, rig.Bastion, Joint.ToUnits(490, 20), new(1.6f, 1.5f));
        Owner.Holding(leftWing.Owner, rightWing.Owner);
        // The wings' patterns hang on the body, not on the wings, so they outlast a wing's fall
        // until Regroup stops them.
        Carry(LeftWingPattern, Owner, -165, 116);
        Carry(RightWingPattern, Owner, 490, 116);
        Carry(BodyPattern, Owner);
        boxCollis.Enabled = false;
        heathBar.SetActive(false);
    }

    protected override bool DisarmsShip => !Constants.IsTutorial;

    /// <summary>
    /// Health at zero is not enough: while Constants.isFire is off the body does not die, and the
    /// wings hold back their fall by the same flag.
    /// </summary>
    protected override bool IsBeaten => Constants.isFire && base.IsBeaten;

    protected override void OnStart()
    {
        base.OnStart();
        Constants.boss4State = LeftWingPhase;
        if (Constants.IsTutorial)
            (heath, gold) = (TutorialHealth, TutorialGold);
        else
            (heath, def) = (heath * StatFactor, def * StatFactor);
        // Must follow the change of health: with the old total, ten times the health would show as
        // 1000 percent.
        totalHealth = heath;
    }

    protected override void Arrive()
    {
        // The gun and its pattern start 3 seconds before OpenFire switches on the wing that can be
        // hit.
        rig.Battery.Deploy(delay: 0);
        StartPattern(LeftWingPattern);
        opening.Start();
    }

    IEnumerator<Wait> Opening()
    {
        yield return Wait.Seconds(BuildSeconds);
        OpenFire();
    }

    protected override void Fight()
    {
        // A count that rises during a move waits here, so that a withdrawal does not cut into a
        // move still under way.
        if (phase != Constants.boss4State && !Tween.IsTweening(Owner))
        {
            phase = Constants.boss4State;
            if (phase == RightWingPhase)
                OfferRightWing();
            else if (phase == BodyPhase)
                OfferBody();
        }
        // Act calls Fight before it tests for death, so a hit that takes the health from above 50
        // straight to 0 still sets this off once.
        if (!Constants.isFire || heath > LastGaspHealth || hasGasped)
            return;
        hasGasped = true;
        Spoils.Shake();
        Spoils.BigExplosion(Position);
    }

    protected override void Die()
    {
        if (Constants.IsTutorial)
            TutorialManager.instance?.isDone = true;
        base.Die();
    }

    void OpenFire()
    {
        if (Constants.IsTutorial)
            AISupportController.instance?.isAttack = true;
        leftWing.SetActive(true);
        StartFight();
    }

    void OfferRightWing()
    {
        Regroup(pos3, LeftWingPattern, RightWingPattern, deployBastion);
        rightWing.SetActive(true);
    }

    void OfferBody()
    {
        Regroup(pos4, RightWingPattern, BodyPattern, bareCore);
        // The box is on from the start of the withdrawal, but BossBar shows itself only while that
        // box overlaps the camera's view.
        boxCollis.Enabled = true;
        heathBar.SetActive(true);
    }

    void Regroup(Vector2 nextPost, int oldPattern, int newPattern, Action<float> transform)
    {
        // Comes to 2.9 seconds: 2 for the way up and 0.9 of the way back, after which the new
        // target starts to unfold.
        const float SecondsUntilInView = MoveSeconds * 1.45f;
        StopPattern(oldPattern);
        StartPattern(newPattern);
        transform(SecondsUntilInView);
        // Has to be set before the withdrawal ends, because comeToPost reads this field when it
        // runs.
        post = nextPost;
        Tween.Move(Owner, pos2, MoveSeconds, Ease.In).Then(comeToPost);
    }
}
