namespace Vantor.Game.Run;

/// <summary>The game-wide toast: one message that slides in at the foot of the screen, clear of balances and titles.</summary>
public sealed class DialogSocial : SharedBehaviour<DialogSocial>
{
    const float SlideSeconds = 1;
    const float ShownSeconds = 3;

    /// <summary>Where each message starts, just below the screen.</summary>
    static readonly Vector2 positionTxt = new(0, 80);
    static readonly Vector2 target = new(0, -6);

    readonly Text txtDialog = Ui.Styled("", Theme.Caption, 16).Wrapping().FillWidth();
    readonly Image bgDialog = Ui.Tile(Ui.Edge()).Named("Toast").Hidden();

    /// <summary>The routine that will hide the message.</summary>
    Routine? disappearTxt;

    /// <summary>Says why something cannot be done, with the sound of a refusal.</summary>
    public static void Refuse(string notice)
    {
        Audio.Play("sfx/deny");
        instance?.ShowDialog(notice);
    }

    public void ShowDialog(string notice)
    {
        Tween.StopAll(bgDialog);
        disappearTxt?.Stop();
        bgDialog.LocalPosition = positionTxt;
        bgDialog.SetActive(true);
        txtDialog.Value = notice;
        Audio.Play("sfx/notice");
        Tween.MoveLocal(bgDialog, target, SlideSeconds, Ease.OutExpo).Unscaled();
        disappearTxt = After(ShownSeconds, () => bgDialog.SetActive(false));
    }

    protected override void OnWake()
    {
        if (!ClaimPersistent())
            return;
        bgDialog.Wide(Screen.Width - 16).Padded(20, 13).Anchored(Anchor.Bottom).Holding(txtDialog);
        bgDialog.EachFrame(() =>
            bgDialog.SortingOrder = UITutorialController.instance is { panelDark.IsActive: true }
                ? Spotlight.ToastOrder
                : null
        );
        Owner.AddChild(new Canvas("ToastCanvas", Order.Toast).Holding(bgDialog));
    }
}
