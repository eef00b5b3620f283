/*
 * Assembles the fourth boss's pieces and pairs a gun with a crater for each of the two turrets.
 * Boss4Control gives Battery to its left wing and Bastion to its right one; Deploy raises the gun,
 * and Wreck swaps it for the crater at the same spot. BareCore makes the last change, when the
 * body becomes the target.
 */
namespace Vantor.Game.Enemies;

/// <summary>The fourth boss's look: a horned dreadnought with a turret on each wing and a shuttered core.</summary>
public sealed class SovereignRig : BossRig
{
    const string RageClip = "rage";

    readonly Joint mandible;
    readonly Joint jaw;
    readonly Joint shutter;
    readonly Picture coreLight;
    readonly Animator animator;

    public SovereignRig()
        : base(4, hull: new(2.2f, 2.2f))
    {
        Engines(34, -160, 0.7f);
        Pair(90, 0).Showing("wing-inner", 155, -22);
        Pair(410, 0).Showing("wing-outer", 137, 3);
        Pair(165, 14).Showing("battery-lid");
        Pair(490, 4).Showing("bastion-lid");
        var (batteryGun, bastionGun) = (TurretGun("battery", -165, 14, 35), TurretGun("bastion", 490, 4, 29));
        Battery = new("SOVEREIGN'S BATTERY", batteryGun, Crater("battery-wreck", -165, 14));
        Bastion = new("SOVEREIGN'S BASTION", bastionGun, Crater("bastion-wreck", 490, 4));
        mandible = Pair(66, 70).Showing("mandible", 4, 61);
        jaw = Gun(Piece(0, 110).Showing("jaw", 0, 38), barrel: 46).Posed(new(Y: -22));
        Piece(0, 0).Showing("body");
        coreLight = Core(-10, 0xFF2E5E, 2.6f).Hidden();
        shutter = Pair(0, -10).Showing("shutter", 22, 0);

        // The Flex and Reach values end where they begin, so a repeat shows no jump.
        animator = Animate(
            new Clip("brood", 3.2f)
                .Flex(mandible, 4, -4, 4)
                .Reach(jaw, 0, 4, 0)
                .Flex(batteryGun, -5, 5, -5)
                .Flex(bastionGun, 4, -4, 4),
            new Clip(RageClip, 1.1f).Flex(mandible, 4, -6, 4).Reach(jaw, 0, 6, 0)
        );
    }

    public Turret Battery { get; }

    public Turret Bastion { get; }

    public void BareCore(float delay)
    {
        const float Seconds = 0.8f;
        jaw.Morph(Pose.Rest, Seconds, delay: delay);
        mandible.Morph(new(Turn: -12), Seconds, delay: delay);
        shutter.Morph(new(X: 38), Seconds, delay: delay);
        // Lit at once, while the shutter in front starts to part only after the delay.
        coreLight.SetActive(true);
        animator.Play(RageClip);
    }

    /// <summary>
    /// Puts the muzzle at a height of 116 for both guns, 14 + 102 and 4 + 112, which is where
    /// Boss4Control hangs their patterns.
    /// </summary>
    Joint TurretGun(string piece, float x, float y, float drop) =>
        Gun(Piece(x, y).Showing(piece, 0, drop), barrel: 116 - y).SetActive(false);

    Joint Crater(string piece, float x, float y)
    {
        var crater = Piece(x, y).Showing(piece).SetActive(false);
        // As a child of the hidden crater, the fire appears with it when Turret.Wreck shows it.
        crater.Nodes[0].AddChild(new Fire(new(0.5f)) { Strength = 0.6f });
        return crater;
    }
}
