namespace Vantor.Game.Enemies;

/// <summary>
/// A boss's name and health, under the top row of the run's display. Its parent is the part whose health it shows,
/// and it stands only while the hit box of that part is in the field, where the player can see and shoot it.
/// </summary>
public sealed class BossBar : SceneObject
{
    const string LowClip = "HealthBarBossLow";
    const float LowPercent = 25;
    const float Top = 56;
    const float FillSeconds = 1.4f;

    /// <summary>With the display's own texts, so that they share a draw call.</summary>
    const int TextOrder = Order.Hud + 2;

    readonly Bar hpBarProcess;
    readonly Text figure = Ui.Caption();
    readonly Animator animHealthBar;
    readonly Canvas canvas = new Canvas("BossCanvas", Order.Hud).Hidden();
    float percent = 100;
    Trigger? part;
    bool hasCharged;

    /// <summary>Runs up from 0 to 1 as the bar comes in, and holds the shown health down.</summary>
    float charge;
    readonly Action<float> charging;

    public BossBar(string bossName, BarStyle style = BarStyle.Alert)
        : base(nameof(BossBar))
    {
        hpBarProcess = new Bar(style, segments: 4).Trailing();
        var badge = Ui.Icon("skin/boss-badge", 44).Anchored(Anchor.BottomLeft, 0, 2);
        var name = Ui.Styled(bossName, Theme.Caption with { Spacing = 0.12f }).Colored(Color.Hex(0xFFD6D6));
        var panel = new Widget("BossHealth")
            .Sized(416, 40)
            .Anchored(Anchor.Top, 0, Top)
            .Holding(
                new Image("skin/plate") { Color = Theme.Ink.WithAlpha(0.6f) }
                    .Sized(400, 42)
                    .Anchored(Anchor.Right, 6, -2),
                hpBarProcess.Wide(380).Anchored(Anchor.BottomRight, 0, -4),
                badge,
                name.Anchored(Anchor.TopLeft, 48, 1).Sorted(TextOrder),
                figure.Anchored(Anchor.TopRight, -4, 1).Sorted(TextOrder)
            );
        animHealthBar = panel.Add(
            new Animator(
                new Clip("HealthBarBossIn", 0.4f, loop: false).Fade(panel, 0, 1).MoveY(panel, Top - 18, Top),
                new Clip(LowClip, 0.55f)
                    .Scale(badge, 1, 1.18f, 1)
                    .Animate(() => hpBarProcess.Flash, flash => hpBarProcess.Flash = flash, 0, 0.45f, 0)
                    .Fade(panel, 1)
                    .MoveY(panel, Top)
            )
        );
        charging = Charge;
        AddChild(canvas.Holding(panel)).WhenShown(ChargeOnce);
        this.EachFrame(FollowPart);
    }

    /// <summary>The part of the field that the camera shows, in world units.</summary>
    static Rect Field => Rect.Around(Camera.Position, Screen.Size / Screen.PixelsPerUnit);

    public void Show(float percentLeft)
    {
        percent = percentLeft;
        hpBarProcess.Percent = percent * charge;
        figure.SetNumber((int)MathF.Ceiling(percent * charge), @"0\%");
        if (percent <= LowPercent)
            animHealthBar.Play(LowClip);
    }

    void FollowPart()
    {
        part ??= Parent?.Get<Trigger>();
        canvas.SetActive(part is null || part.Bounds.Overlaps(Field));
    }

    // The bar fills as it first comes in; later it only slides back in, showing what is left.
    void ChargeOnce()
    {
        if (hasCharged)
            return;
        hasCharged = true;
        Tween.Run(this, FillSeconds, charging, Ease.Out);
    }

    void Charge(float share)
    {
        charge = share;
        Show(percent);
    }
}
