namespace Vantor.Game.UI;

/// <summary>A button that clicks, brightens under the mouse, and dips when pressed.</summary>
public class PressButton : Button
{
    const float PressedScale = 0.96f;
    const float PressSeconds = 0.06f;
    const float SpringSeconds = 0.12f;
    const float HoverFlash = 0.06f;

    bool isDown;

    public PressButton(string name)
        : base(name)
    {
        Sound = Theme.ClickSound;
        Add(new Hooks { Hidden = Straighten });
    }

    protected override void OnStateChanged()
    {
        Flash = State == ButtonState.Hovered ? HoverFlash : 0;
        if (isDown == (State == ButtonState.Pressed) || !IsActive)
            return;
        isDown = !isDown;
        if (isDown)
            Tween.Scale(this, PressedScale, PressSeconds, Ease.Out).Unscaled();
        else
            Tween.Scale(this, 1, SpringSeconds, Ease.OutBack).Unscaled();
    }

    // A click often hides the button before it has sprung back.
    void Straighten() => (Scale, Flash, isDown) = (1, 0, false);
}
