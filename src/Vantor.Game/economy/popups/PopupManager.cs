/*
 * Shows one shared message and acts on the answer. ShowPopup stores the kind of shortage, and
 * ClickYes uses it to choose between the shop, a return to the menu and a video. OnWake builds the
 * popup once under a persistent owner, and each scene load closes it.
 */
namespace Vantor.Game.Economy;

/// <summary>The game-wide yes-or-no message, which leads from a shortage to a way of making it up.</summary>
public sealed class PopupManager : SharedBehaviour<PopupManager>
{
    const float SecondsUntilShop = 1;

    public readonly Popup popup = new("MessagePopup") { BaseOrder = Order.Dialogs };

    /// <summary>The pilot's panel was put aside for the shop, and comes back when the shop closes.</summary>
    public bool isHideUpgradeItem;

    readonly Text txtTitle = Ui.Heading("", 24);
    readonly Text txtContent = Ui.Body("", 18);
    readonly Image picture = Ui.Icon(null, 110);

    /// <summary>
    /// Set by ShowPopup and read by ClickYes, so the answer always belongs to the latest message.
    /// </summary>
    TYPE_POPUP typePopup;

    public void ShowPopup(string title, string content, TYPE_POPUP type)
    {
        (typePopup, txtTitle.Value, txtContent.Value) = (type, title, content);
        picture.Sprite = type switch
        {
            TYPE_POPUP.NOT_ENOUGH_GOLD => "products/gold-3",
            TYPE_POPUP.NOT_ENOUGH_CRYSTAL => "products/crystal-3",
            TYPE_POPUP.NOT_ENOUGH_ITEM => "products/bundle-items",
            TYPE_POPUP.BUY_VIP => "products/vip-crest",
            _ => "icons/video-reward",
        };
        popup.Open();
    }

    public void ClickYes()
    {
        popup.Close();
        // In the hangar the shop has to open before the switch below picks its gold or crystal
        // page. Outside the hangar this step is skipped. A video needs no shop.
        if (typePopup != TYPE_POPUP.WATCH_VIDEO && MenuEventListener.instance is { } hangar)
            OpenShop(hangar);
        switch (typePopup)
        {
            case TYPE_POPUP.NOT_ENOUGH_GOLD:
                UIItemControl.instance?.GoldClick();
                break;
            case TYPE_POPUP.NOT_ENOUGH_CRYSTAL:
                UIItemControl.instance?.CrystalClick();
                break;
            case TYPE_POPUP.NOT_ENOUGH_ITEM:
                LeaveForItems();
                break;
            case TYPE_POPUP.WATCH_VIDEO:
                SpinWheel.instance?.ShowVideo();
                break;
        }
    }

    public void ClickNo() => popup.Close();

    protected override void OnWake()
    {
        // An instance that fails the claim builds no popup and does not subscribe. Its later
        // unsubscribing in OnDestroyed does no harm, as removing an absent handler has no effect.
        if (!ClaimPersistent())
            return;
        var answers = Ui.Buttons(
            Ui.Button("NO", ClickNo, ButtonStyle.Neutral).Sounding(Theme.BackSound),
            Ui.Button("YES", ClickYes, ButtonStyle.Buy)
        );
        popup.Body.AddChild(Ui.TitledPanel(txtTitle, ClickNo, Ui.Spotlit(picture), txtContent, answers).Spaced(14));
        Owner.AddChild(new Canvas("MessageCanvas", Order.Dialogs)).AddChild(popup);
        popup.Add(new InputShield { Back = ClickNo });
        Scenes.Loaded += Withdraw;
    }

    protected override void OnDestroyed() => Scenes.Loaded -= Withdraw;

    void Withdraw(string scene) => popup.Close();

    void OpenShop(MenuEventListener hangar)
    {
        isHideUpgradeItem = true;
        // The info canvas stays up if the last upgrade canvas is active, but the flag above is set
        // either way.
        if (!hangar.LastUpgradeCanvas.IsActive)
            hangar.canvasInfo.SetActive(false);
        hangar.ItemClick();
    }

    /// <summary>
    /// Leads from a run to the shop's item page: it resumes the run, switches the music and loads
    /// the menu, then opens the shop after a delay.
    /// </summary>
    void LeaveForItems()
    {
        RunFlow.Resume();
        RunFlow.PlayMenuMusic();
        Scenes.Load("Menu");
        // What the hangar or the player has opened meanwhile stays on top: the shop would bury it.
        After(
            SecondsUntilShop,
            () =>
            {
                if (Overlay.AnyOpen)
                    return;
                MenuEventListener.instance?.ItemClick();
                UIItemControl.instance?.ItemClick();
            }
        );
    }
}
