namespace Vantor.Game.Run;

/// <summary>A titled message that stays until it is closed, and the choice of how to log in.</summary>
public sealed class DialogNoticeControl : SharedBehaviour<DialogNoticeControl>
{
    public const int SocialLogin = 1;
    public const int GameServicesLogin = 0;

    const int NoticeDialog = 0;
    const int ChoiceDialog = 1;

    readonly Text txttitle = Ui.Heading("", 24);
    readonly Text txtmessage = Ui.Body("", 18).FillWidth();
    readonly Popup dia = new("NoticeDialog") { BaseOrder = Order.Dialogs };

    /// <summary>The login choice.</summary>
    readonly Popup diachoose = new("LoginChoice") { BaseOrder = Order.Dialogs };

    // Asked for by the hangar, which this outlives.
    readonly Listener<onChooseLogin> _cb = new();

    /// <summary>What the notice's closing leads to.</summary>
    Action? closed;

    public delegate void onChooseLogin(int type);

    public static DialogNoticeControl? Instance => instance;

    /// <param name="closed">Called when the player closes the notice, however it is closed.</param>
    public static void show(string title, string msg, Action? closed = null)
    {
        if (Instance is not { } dialog)
        {
            closed?.Invoke();
            return;
        }
        (dialog.txttitle.Value, dialog.txtmessage.Value, dialog.closed) = (title, msg, closed);
        dialog.dia.Open();
    }

    public static void showChooseLogin(onChooseLogin cb)
    {
        if (Instance is not { } dialog)
            return;
        dialog._cb.Callback = cb;
        dialog.diachoose.Open();
    }

    /// <summary>Closes the notice for 0, and the login choice for anything else.</summary>
    public void closeDia(int type)
    {
        (type == NoticeDialog ? dia : diachoose).Close();
        if (type == NoticeDialog && closed is { } then)
        {
            closed = null;
            then();
        }
    }

    public void onChooselogin(int type)
    {
        _cb.Callback?.Invoke(type);
        diachoose.Close();
    }

    protected override void OnWake()
    {
        if (!ClaimPersistent())
            return;
        Owner.AddChild(new Canvas("NoticeCanvas", Order.Dialogs).Holding(BuildNotice(), BuildChoice()));
        Scenes.Loaded += CloseBoth;
    }

    protected override void OnDestroyed() => Scenes.Loaded -= CloseBoth;

    // What was said or asked in one scene means nothing in the next.
    void CloseBoth(string scene)
    {
        dia.Close();
        diachoose.Close();
    }

    Popup BuildNotice() =>
        Furnish(
            dia,
            NoticeDialog,
            txttitle,
            Ui.Spotlit(Ui.Icon("icons/post", 80)),
            txtmessage,
            Ui.Button("OK", () => closeDia(NoticeDialog), ButtonStyle.Main).Wide(180)
        );

    Popup BuildChoice() =>
        Furnish(
            diachoose,
            ChoiceDialog,
            Ui.Heading("LOG IN", 24),
            Ui.Spotlit(Ui.Icon("icons/versus", 96)),
            Ui.Body("Choose how to join the other pilots."),
            Ui.Button("SOCIAL ACCOUNT", () => onChooselogin(SocialLogin), icon: "icons/social-network").FillWidth(),
            Ui.Button(
                    "GAME SERVICES",
                    () => onChooselogin(GameServicesLogin),
                    ButtonStyle.Neutral,
                    "icons/game-services"
                )
                .FillWidth()
        );

    Popup Furnish(Popup popup, int type, Text title, params IEnumerable<SceneObject> content)
    {
        popup.Body.AddChild(Ui.TitledPanel(title, () => closeDia(type), content));
        return popup.With(new InputShield { Back = () => closeDia(type) });
    }
}
