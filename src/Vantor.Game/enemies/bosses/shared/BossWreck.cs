namespace Vantor.Game.Enemies;

/// <summary>What is left of a beaten boss, for show alone: it shudders under a chain of blasts, then flies apart.</summary>
public sealed class BossWreck(BossRig rig) : Behaviour
{
    /// <summary>Lasts until the boss explosion's last and largest blast.</summary>
    const float ShudderSeconds = 0.7f;
    const float ScatterSeconds = 1.3f;
    const float BlastInterval = 0.12f;
    const float Shudder = 0.05f;

    static readonly Color charred = Color.Hex(0x4A3030).WithAlpha(0);

    /// <summary>Takes a rig off its boss and wrecks it where it is.</summary>
    public static void Leave(BossRig rig) =>
        Scenes
            .Current.AddChild(new SceneObject("Wreck") { LocalPosition = rig.Position })
            .Holding(rig)
            .Add(new BossWreck(rig));

    protected override void OnStart() => StartRoutine(BreakUp());

    IEnumerator<Wait> BreakUp()
    {
        var blasts = Every(0, BlastInterval, Blast);
        Tween.Run(rig, ShudderSeconds, Overload);
        yield return Wait.Seconds(ShudderSeconds);

        var pieces = rig.Frame.Tree().OfType<Picture>().Where(piece => piece.IsActive).ToList();
        foreach (var piece in pieces)
            Scatter(piece);
        rig.ShowDamage(1);
        Tween.Run(rig, ScatterSeconds, Cool);
        yield return Wait.Seconds(ScatterSeconds / 2);
        blasts.Stop();
        Owner.Destroy(ScatterSeconds / 2);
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
