namespace Vantor.Game.Enemies;

/// <summary>
/// What is left of a beaten boss, for show alone: it shudders under a chain of blasts, then flies apart. It is made
/// with its boss and serves one death, so that nothing of it is made in the middle of play.
/// </summary>
public sealed class BossWreck : Behaviour
{
    /// <summary>Lasts until the boss explosion's last and largest blast.</summary>
    const float ShudderSeconds = 0.7f;
    const float ScatterSeconds = 1.3f;
    const float BlastInterval = 0.12f;
    const float Shudder = 0.05f;

    static readonly Color charred = Color.Hex(0x4A3030).WithAlpha(0);

    readonly BossRig rig;

    /// <summary>The rig's pictures in the order built; those showing when it breaks up fly apart.</summary>
    readonly Picture[] pieces;
    readonly List<Picture> scattered;
    readonly Action<float> overload;
    readonly Action<float> cool;
    readonly Routine breakUp;
    readonly Routine blasts;

    BossWreck(BossRig rig)
    {
        this.rig = rig;
        pieces = [.. rig.Frame.Tree().OfType<Picture>()];
        scattered = new(pieces.Length);
        (overload, cool) = (Overload, Cool);
        (breakUp, blasts) = (PrepareRoutine(BreakUp()), PrepareRoutine(Blasts()));
    }

    /// <summary>A hidden wreck for a rig. Add it to the scene, not to its boss, which it outlives.</summary>
    public static BossWreck Build(BossRig rig)
    {
        var wreck = new BossWreck(rig);
        new SceneObject("Wreck").Hidden().WithRoomFor(children: 1).Add(wreck);
        return wreck;
    }

    /// <summary>Takes the rig off its boss and wrecks it where it is.</summary>
    public void Leave()
    {
        // A boss called again after its death has no rig left to wreck, as when the wreck was destroyed.
        if (rig.Parent == Owner)
            return;
        // Switched on first, so that the rig goes on showing as it moves, as it would between two live objects.
        Owner.SetActive(true);
        Owner.Position = rig.Position;
        Owner.AddChild(rig);
    }

    protected override void OnStart() => breakUp.Start();

    IEnumerator<Wait> BreakUp()
    {
        blasts.Start();
        Tween.Run(rig, ShudderSeconds, overload);
        yield return Wait.Seconds(ShudderSeconds);

        foreach (var piece in pieces)
        {
            if (piece.IsActive)
                scattered.Add(piece);
        }
        foreach (var piece in scattered)
            Scatter(piece);
        rig.ShowDamage(1);
        Tween.Run(rig, ScatterSeconds, cool);
        yield return Wait.Seconds(ScatterSeconds / 2);
        blasts.Stop();
        // Gone at the end of the frame, as a destroyed object would be.
        yield return Wait.Seconds(ScatterSeconds / 2);
        yield return Wait.EndOfFrame;
        Owner.SetActive(false);
    }

    IEnumerator<Wait> Blasts()
    {
        yield return Wait.Seconds(0);
        while (true)
        {
            Blast();
            yield return Wait.Seconds(BlastInterval);
        }
    }

    void Blast()
    {
        Spoils.Shake();
        Spoils.Explosion(Position + Chance.InsideUnitCircle * (rig.Hull / 2 + new Vector2(0.6f)));
    }

    void Overload(float progress)
    {
        rig.LocalPosition = Chance.InsideUnitCircle * Shudder;
        rig.Flash = progress * progress;
    }

    void Cool(float progress)
    {
        rig.Flash = Maths.Clamp01(1 - 6 * progress);
        rig.Tint = Color.Lerp(Color.White, charred, progress * progress);
    }

    void Scatter(Picture piece)
    {
        if (piece.Additive)
        {
            piece.SetActive(false);
            return;
        }
        var away = Maths.Direction(piece.Position - Position + Chance.InsideUnitCircle * 0.3f);
        piece.Get<Recoil>()?.Enabled = false;
        Tween.Move(
            piece,
            piece.Position + away * Chance.Range(0.9f, 2.2f) - new Vector2(0, 0.5f),
            ScatterSeconds,
            Ease.Out
        );
        Tween.Rotate(piece, Chance.Range(-110f, 110f), ScatterSeconds, Ease.Out);
        Tween.Scale(piece, 0.6f, ScatterSeconds);
    }
}
