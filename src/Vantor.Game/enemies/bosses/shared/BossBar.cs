namespace Vantor.Game.Enemies;

/// <summary>A boss's name and health, under the top row of the run's display.</summary>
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
    float percent = 100;

    /// <summary>Runs up from 0 to 1 as the bar comes in, and holds the shown health down.</summary>
    float charge;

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
        AddChild(new Canvas("BossCanvas", Order.Hud).Holding(panel));
        this.WhenShown(() => Tween.Run(this, FillSeconds, Charge, Ease.Out));
    }

    public void Show(float percentLeft)
    {
        percent = percentLeft;
        hpBarProcess.Percent = percent * charge;
        figure.SetNumber((int)MathF.Ceiling(percent * charge), @"0\%");
        if (percent <= LowPercent)
            animHealthBar.Play(LowClip);
    }

    void Charge(float share)
    {
        charge = share;
        Show(percent);
    }
}
