/*
 * Poses and animates the third boss's pieces on the orders of Boss3Control. The constructor sets
 * them in their shut poses, and the calls then come in the order of the fight: Wake, ReleaseWings,
 * DropBarrier and Open. Morphs and tweens carry out the changes of pose, while Turn runs in each
 * frame to spin the halo and light the barrier from the countdown that FlashBarrier starts.
 */
namespace Vantor.Game.Enemies;

/// <summary>The third boss's look: a masked idol in a turning halo, which opens into a sunburst of blades.</summary>
public sealed class OracleRig : BossRig
{
    /// <summary>Where the right small wing rides until the fight starts.</summary>
    public static readonly Vector2 Dock = new(110, 10);

    const string OpenClip = "open";
    const float BarrierScale = 1.55f;
    const float BarrierFlashSeconds = 0.15f;
    const float BladeDelay = 0.12f;

    /// <summary>
    /// The turn of each pair of blades, shut and open. Shut, neighbours lie 10 apart; open, they
    /// lie 23 apart, which spreads the fan.
    /// </summary>
    static readonly (float Shut, float Open)[] bladeTurns = [(58, -48), (68, -25), (78, -2), (88, 21)];

    readonly Joint halo;
    readonly Joint[] blades;
    readonly Joint laserGun;
    readonly Joint jaw;
    readonly Joint shutter;
    readonly Joint dockedWing;
    readonly Joint barrier;
    readonly Picture coreLight;
    readonly Animator animator;
    readonly Action hideBarrier;
    float haloSpeed = 12;
    Countdown barrierFlash;

    public OracleRig()
        : base(3, hull: new(1.5f, 1.5f))
    {
        halo = Piece(0, -20).Showing("halo").Posed(new(Scale: 0.6f));
        blades = [.. bladeTurns.Select(turn => Pair(62, -20).Showing("blade", 80, 0).Posed(new(-40, 0, turn.Shut)))];
        laserGun = Pair(86, 6).Showing("laser-gun", 0, 48).Posed(new(Y: -30));
        jaw = Gun(Piece(0, 70).Showing("jaw", 0, 23), barrel: 25).Posed(new(Y: -14));
        Piece(0, 0).Showing("body");
        coreLight = Core(-14, 0xFFB02E, 2).Hidden();
        shutter = Pair(0, -14).Showing("shutter", 19, 0);
        dockedWing = Pair(Dock.X, Dock.Y).Showing("small-wing");
        barrier = Piece(0, 0).Showing("barrier").Posed(new(Scale: 0));

        animator = Animate(Ripple("shut", 3, degrees: 2), Ripple(OpenClip, 1.5f, degrees: 5));
        hideBarrier = () => barrier.SetActive(false);
        this.EachFrame(Turn);
    }

    /// <summary>Grows the halo and raises the barrier.</summary>
    public void Wake(float seconds)
    {
        halo.Morph(Pose.Rest, seconds / 2);
        // The barrier waits for the halo: with 2 seconds in all, the halo grows in the first and
        // the barrier springs up in the second.
        barrier.Morph(new(Scale: BarrierScale), seconds / 2, Ease.OutElastic, delay: seconds / 2);
    }

    public void ReleaseWings() => dockedWing.SetActive(false);

    public void FlashBarrier() => barrierFlash.Start(BarrierFlashSeconds);

    public void DropBarrier()
    {
        const float Seconds = 0.35f;
        barrier.Morph(new(Scale: 2 * BarrierScale), Seconds, Ease.Out);
        // The barrier is switched off only after the fade, or its growth from 1.55 to 3.1 would
        // not be seen.
        Tween.Fade(barrier.Nodes[0], 0, Seconds).Then(hideBarrier);
    }

    public void Open(float delay)
    {
        const float Seconds = 0.7f;
        for (var index = 0; index < blades.Length; index++)
            blades[index].Morph(new(Turn: bladeTurns[index].Open), Seconds, delay: delay + index * BladeDelay);
        laserGun.Morph(Pose.Rest, Seconds, delay: delay);
        jaw.Morph(Pose.Rest, Seconds, delay: delay);
        shutter.Morph(new(X: 30), Seconds, delay: delay);
        // The light, the halo's speed and the clip change at once; only the morphs wait for the
        // delay.
        coreLight.SetActive(true);
        haloSpeed = 55;
        animator.Play(OpenClip);
    }

    void Turn()
    {
        halo.Nodes[0].Children[0].LocalRotation -= haloSpeed * Time.Delta;
        // Falls from 1 to 0 as the countdown runs out; with 0.075 seconds left it is 0.5, which
        // adds 0.125 to the alpha below.
        var glare = barrierFlash.Remaining / BarrierFlashSeconds;
        // Set on the picture inside the node, because DropBarrier fades the node itself and a
        // value written there in each frame would undo the fade.
        barrier.Nodes[0].Children[0].Alpha = 0.65f + 0.1f * Maths.Wave(Time.Now, 1.3f) + 0.25f * glare;
        barrier.Nodes[0].Flash = 0.5f * glare;
    }

    /// <summary>A wave that runs through the blades, a little later in each.</summary>
    Clip Ripple(string name, float seconds, float degrees)
    {
        const int Keys = 8;
        var clip = new Clip(name, seconds).Reach(jaw, 0, 4, 0);
        // Blade 0 takes keys 0 to 8 and blade 1 takes 1 to 9, so neighbours are one key apart. The
        // ninth key is a full wave after the first, so the clip repeats without a jump.
        foreach (var (index, blade) in blades.Index())
            clip.Flex(blade, [.. Enumerable.Range(index, Keys + 1).Select(key => degrees * Maths.Wave(key, Keys))]);
        return clip;
    }
}
