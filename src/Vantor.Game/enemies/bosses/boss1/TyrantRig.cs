/*
 * The constructor builds the joints first, because the clips then name the wing, talon, tusk and
 * cannon that they move. After that only ShowSalvo acts, switching from idling to the attack clip,
 * which leads back to idling by itself.
 */
namespace Vantor.Game.Enemies;

/// <summary>The first boss's look: a clawed war engine, which bares its claws whenever it fires.</summary>
public sealed class TyrantRig : BossRig
{
    const string IdleClip = "idle";
    const string AttackClip = "attack";

    readonly Animator animator;

    public TyrantRig()
        : base(1, hull: new(2.4f, 1.1f))
    {
        Engines(22, -106, 0.5f);
        Engines(92, -84, 0.4f);
        var wing = Pair(60, -14);
        Gun(wing.Branch(94, 20).Showing("wing-guns", 1, 29), barrel: 54);
        wing.Showing("wing", 57, -21);
        var talon = wing.Branch(150, -14).Showing("talon", -1, 53);
        var cannon = Gun(Piece(0, 70).Showing("cannon", 0, 25), barrel: 46);
        var tusk = Pair(36, 42).Showing("tusk", 1, 34);
        Piece(0, 0).Showing("body");
        Core(-4, 0xFF7A1A, 1.7f);

        // Idle keys end where they begin (wing 3, -3, 3), so the loop has no jump. The attack's
        // last keys, 3 for the wing and 0 for the rest, match idle's first, which keeps the
        // handover smooth.
        animator = Animate(
            new Clip(IdleClip, 2.4f).Flex(wing, 3, -3, 3).Flex(talon, 0, -8, 0).Flex(tusk, 0, -4, 0).Reach(cannon, 0),
            new Clip(AttackClip, 1.1f, loop: false) { Next = IdleClip }
                .Flex(wing, -5, -4, -2, 3)
                .Flex(talon, -20, -20, -16, 0)
                .Flex(tusk, -16, -16, -14, 0)
                .Reach(cannon, 8, 8, 8, 0)
        );
    }

    public override void ShowSalvo(Vector2 muzzle)
    {
        base.ShowSalvo(muzzle);
        animator.Play(AttackClip);
    }
}
