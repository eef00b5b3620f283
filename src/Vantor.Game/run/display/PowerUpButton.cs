namespace Vantor.Game.Run;

/// <summary>A round power-up button: its icon, its stock, and a mask that runs down while the power-up is at work.</summary>
public sealed class PowerUpButton : PressButton
{
    public const float Diameter = 64;

    /// <summary>The mask's last sliver is not worth waiting for.</summary>
    const float LastShare = 0.02f;

    readonly Image readyRing = Ring();
    readonly Image mask = Ring().Hidden();
    readonly Text seconds = Ui.Caption("", 23).Hidden();
    readonly Badge badge = new("0", alert: false);
    readonly Image icon;
    float timeLeft;
    float duration;

    public PowerUpButton(string name, Sprite picture)
        : base(name)
    {
        icon = Ui.Icon(picture, 43);
        mask.FillMode = FillMode.Radial;
        Sound = null;
        this.Sized(Diameter, Diameter)
            .Holding(
                new Image("skin/socket").Fill(),
                readyRing,
                mask,
                icon,
                seconds,
                badge.Floating(Anchor.BottomRight, 3, 1)
            );
    }

    public Text Stock => badge.Label;

    public bool ShowsStock
    {
        get => badge.ActiveSelf;
        set => badge.SetActive(value);
    }

    public bool IsRunning => mask.ActiveSelf;

    public void Begin(float length)
    {
        timeLeft = duration = length;
        ShowRunning(true);
        Audio.Play("sfx/power-up");
    }

    /// <summary>Counts a running mask down; true in the frame in which it ends.</summary>
    public bool RunsOut(float delta)
    {
        if (!IsRunning)
            return false;
        timeLeft -= delta;
        mask.FillAmount = timeLeft / duration;
        seconds.SetNumber((int)MathF.Ceiling(timeLeft));
        if (mask.FillAmount >= LastShare)
            return false;
        ShowRunning(false);
        return true;
    }

    static Image Ring() => new Image("skin/round-ring") { Color = Theme.Accent }.Floating(Anchor.Centre);

    void ShowRunning(bool running)
    {
        mask.SetActive(running);
        seconds.SetActive(running);
        readyRing.SetActive(!running);
        icon.Tint = running ? Theme.Faded : Color.White;
    }
}
