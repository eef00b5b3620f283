/*
 * The constructor poses the parts folded, and later calls move them on in stages. Spread eases the
 * wings, guns, cannon and antennae to rest, Break swaps the wings for stumps and bares the core,
 * and Thrash quickens the beat. Boss2Control decides when each stage comes.
 */
namespace Vantor.Game.Enemies;

/// <summary>The second boss's look: an armoured moth that arrives folded, spreads her wings and at last loses them.</summary>
public sealed class EmpressRig : BossRig
{
    const string WoundedClip = "wounded";
    const string FrenzyClip = "frenzy";

    readonly Joint wing;
    readonly Joint stump;
    readonly Joint gun;
    readonly Joint cannon;
    readonly Joint antenna;
    readonly Joint breastplate;
    readonly Picture coreLight;
    readonly Animator animator;

    public EmpressRig()
        : base(2, hull: new(1.3f, 1.4f))
    {
        Engines(25, -84, 0.5f);
        wing = Pair(44, -10).Showing("wing", 87, 15).Posed(new(-24, -6, Turn: -38, Scale: 0.7f));
        // The stump shares the wing's joint position, so it can take its place in Break.
        stump = Pair(44, -10).Showing("wing-broken", 56, -2).SetActive(false);
        gun = Gun(Pair(104, 40).Showing("gun", 0, 22), barrel: 60).Posed(new(-46, -14));
        cannon = Piece(0, 70).Showing("cannon", 0, 22).Posed(new(Y: -22));
        antenna = Pair(16, 60).Showing("antenna", 21, 37).Posed(new(Turn: 14));
        Piece(0, 0).Showing("body");
        coreLight = Core(-4, 0xFF2E9A, 1.7f).Hidden();
        breastplate = Pair(26, -24).Showing("breastplate", -7, 18);

        animator = Animate(Beat("fly", 1.7f, wing), Beat(WoundedClip, 0.6f, stump), Beat(FrenzyClip, 0.25f, stump));
    }

    public bool IsSpread { get; private set; }

    public void Spread(float seconds)
    {
        // Set before the morphs finish, because Boss2Control tests it to call Spread only once; it
        // times the end itself.
        IsSpread = true;
        wing.Morph(Pose.Rest, seconds, Ease.InOutElastic);
        gun.Morph(Pose.Rest, seconds, Ease.InOutElastic);
        // A quarter of the time: 0.5 of the 2 seconds that the wings take.
        cannon.Morph(Pose.Rest, seconds / 4);
        antenna.Morph(Pose.Rest, seconds / 4);
    }

    public void Break(float seconds)
    {
        wing.SetActive(false);
        stump.SetActive(true).Posed(new(Turn: -25)).Morph(Pose.Rest, seconds);
        // The antennae go from 14 when folded, through 0 at rest, to -14 here.
        antenna.Morph(new(Turn: -14), seconds);
        breastplate.Morph(new(12, -2, Turn: -40), seconds);
        coreLight.SetActive(true);
        animator.Play(WoundedClip);
    }

    public void Thrash() => animator.Play(FrenzyClip);

    /// <summary>
    /// Each key list ends on its first value, so a repeated beat has no jump.
    /// </summary>
    Clip Beat(string name, float seconds, Joint wings) =>
        new Clip(name, seconds).Flex(wings, -5, 5, -5).Flex(antenna, 0, 5, -5, 3, 0).Reach(gun, -2, 3, -2);
}
