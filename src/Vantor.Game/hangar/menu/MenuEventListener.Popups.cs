/*
 * Builds the hangar's purchase, notice, save-conflict and drawer dialogs, and fills in those that
 * depend on a ship just before they open. Popups puts content into the popup fields, mostly
 * through Dialog, and Build hangs the result on the canvas. The pictures, texts and price chips
 * are fields because AskToBuy, ShowShortage, OfferStoreUnlock and ShowLockNotice change them on
 * the finished dialogs. Buttons lead to handlers such as YesBuy, which closes its popup and then
 * acts on Fleet.Selected.
 */
namespace Vantor.Game.Hangar;

// The hangar's own small dialogs.
public sealed partial class MenuEventListener
{
    public readonly Popup popupNotiLock = new("UnlockNotice");
    public readonly Text txtNotiLock = Ui.Heading().Wrapping();
    public readonly Popup newPlanePromotionPanel = new NewPlanePromotion().Build();

    readonly Popup popupBuyPlane = new("BuyShipPopup");
    readonly Popup popupNotEnoughBuy = new("ShipShortagePopup");
    readonly Popup popupUnlockPlane = new("StoreUnlockPopup");
    readonly Popup popupNotEnough = new("EnergyShortagePopup");
    readonly Popup popUpConflict = new("ConflictPopup") { BaseOrder = Order.Dialogs };
    readonly Popup popupLoadSaved = new("LoadPrompt") { BaseOrder = Order.Dialogs };
    /// <summary>
    /// Assigned in the constructor, because its builder takes the instance handlers NoClick and
    /// YesClick, which a field initialiser cannot refer to.
    /// </summary>
    readonly Popup quitPanel;
    readonly Popup panelKyNiem = new("Keepsake");
    readonly Popup panelMore = new("MoreDrawer");
    readonly Image imgBuyPlane = Ui.Icon(null, 170);
    readonly Image imgShortage = Ui.Icon(null, 110);
    readonly Text txtBuyPlane = Ui.Title(size: 26);
    readonly Text txtPopupNotBuy = Ui.Body();
    readonly PriceChip buyPrice = new();
    readonly PriceChip costBuyThunder = new();
    readonly ConflictSides conflictSides = new();

    /// <summary>Tells how an unlock went, in yellow or in red.</summary>
    public void ShowLockNotice(string notice, bool success)
    {
        // One popup serves both outcomes, so text and colour are both set on each call; otherwise
        // a success could keep the red of an earlier failure.
        txtNotiLock.Value = notice;
        txtNotiLock.Color = success ? Theme.Notice : Theme.Alert;
        popupNotiLock.Open();
    }

    /// <summary>
    /// Adds a panel to the popup's body and returns the same popup. A second call on one popup
    /// would add a second panel. The notice and the save conflict pass null for close and rely on
    /// their own buttons, so the conflict is left by choosing a side.
    /// </summary>
    static Popup Dialog(Popup popup, string title, Action? close, params IEnumerable<SceneObject> content)
    {
        popup.Body.AddChild(Ui.TitledPanel(Ui.Heading(title, 24), close, content).Spaced(14));
        return popup;
    }

    /// <summary>
    /// Puts the declining button first, in the neutral style and with the back sound, so paired
    /// choices look and sound alike.
    /// </summary>
    static Widget Choice(string no, Action decline, GameButton accept) =>
        Ui.Buttons(Ui.Button(no, decline, ButtonStyle.Neutral).Sounding(Theme.BackSound), accept);

    /// <summary>
    /// The chip sits on the button's face and stays reachable through its field, so a later Show
    /// call changes the price without rebuilding the button.
    /// </summary>
    static GameButton Paying(string text, Action click, PriceChip price)
    {
        var button = Ui.Button(text, click, ButtonStyle.Buy);
        button.Face.AddChild(price);
        return button;
    }

    /// <summary>
    /// The list is built in full on each call, and Dialog adds to the popups' bodies, so this must
    /// run just once, from Build. The unlock dialog takes its picture, name and description from
    /// ThunderStorm here; only its price is filled in later.
    /// </summary>
    IEnumerable<Popup> Popups() =>
        [
            Dialog(
                popupBuyPlane,
                "BUY SHIP",
                NoBuy,
                Ui.Spotlit(imgBuyPlane),
                txtBuyPlane,
                Choice("NO", NoBuy, Paying("YES", YesBuy, buyPrice))
            ),
            Dialog(
                popupNotEnoughBuy,
                "NOT ENOUGH",
                NoGoShop,
                Ui.Spotlit(imgShortage),
                txtPopupNotBuy,
                Choice("LATER", NoGoShop, Ui.Button("GO TO SHOP", YesGoShop, ButtonStyle.Buy))
            ),
            Dialog(
                popupUnlockPlane,
                "UNLOCK SHIP",
                ClosePopupUnlock,
                Ui.Spotlit(Ui.Icon(ShipBody.SpriteOf(Ships.ThunderStorm, 1), 170)),
                Ui.Title(Fleet.Table(Ships.ThunderStorm).name, 26),
                Ui.Body(Fleet.Table(Ships.ThunderStorm).des),
                Paying("UNLOCK", UnlockClick, costBuyThunder).Wide(260)
            ),
            Dialog(
                popupNotiLock,
                "MESSAGE",
                null,
                Ui.Spotlit(Ui.Icon("icons/post", 80)),
                txtNotiLock,
                Ui.Button("OK", CloseNotiLock, ButtonStyle.Main).Wide(180)
            ),
            Dialog(
                popupNotEnough,
                "NOT ENOUGH",
                popupNotEnough.Close,
                Ui.Spotlit(Ui.Icon("products/crystal-2", 110)),
                Ui.Body("You need more crystals to buy this energy."),
                Ui.Button("OK", popupNotEnough.Close, ButtonStyle.Main).Wide(180)
            ),
            Dialog(
                popUpConflict,
                "TWO SAVES",
                null,
                Ui.Body("Your progress changed both here and in the cloud. Which one do you want to keep?"),
                conflictSides,
                Ui.Buttons(
                    Ui.Button("KEEP DEVICE", ResolveConflictDataLocal),
                    Ui.Button("KEEP CLOUD", ResolveConflictDataRemote, ButtonStyle.Special)
                )
            ),
            Dialog(
                popupLoadSaved,
                "SAVED GAME",
                CancelLoad,
                Ui.Spotlit(Ui.Icon("icons/cloud-save", 90)),
                Ui.Body("Load the progress that you chose to keep? You then play on from it on this device."),
                Choice("CANCEL", CancelLoad, Ui.Button("LOAD", LoadSaved, ButtonStyle.Main))
            ),
            quitPanel,
            Dialog(
                panelKyNiem,
                "YOU FOUND US",
                CloseKyNiem,
                Ui.Spotlit(Ui.Icon("icons/anniversary", 110)).Holding(Ui.Sparkles(260, 120)),
                Ui.Body("To every pilot who has flown with us since the first launch: thank you."),
                Ui.GoldTitle("THE VANTOR CREW", 22)
            ),
            MoreDrawer(),
            newPlanePromotionPanel,
        ];

    Popup MoreDrawer()
    {
        // The query is deferred and runs when the return statement spreads it, so it must be
        // enumerated once: a second pass would create the widgets again. Each entry is given
        // panelMore.Close, so that choosing it also closes the drawer.
        var sections = Drawer()
            .Select(section =>
                Ui.Column(
                        Ui.Row(Ui.Label(section.Title), Ui.Rule()).FillWidth(),
                        Ui.Row(section.Entries.Select(entry => entry.OnClick(panelMore.Close)))
                            .Spaced(1)
                            .FillWidth()
                            .Packed(Anchor.Left)
                    )
                    .FillWidth()
            );
        var version = Ui.Tappable("Version", ClickKyNiem, Ui.Label($"VANTOR {AppSettings.Current.Version}", 11));
        version.HitMargin = 8;
        // Checked at each showing and not at build time, because the one-time purchase can be made
        // while the hangar is open.
        panelMore.WhenShown(() => btnFirstIAP.SetActive(Constants.GetOneTimePurchase() == 0));
        return Dialog(panelMore, "MORE", panelMore.Close, [.. sections, new ScrMail().Build(), version]);
    }

    /// <summary>
    /// Fills the dialog from the selected ship. YesBuy reads Fleet.Selected again, so the selection
    /// must not change while the popup is open.
    /// </summary>
    void AskToBuy()
    {
        var table = Fleet.Table(Fleet.Selected);
        imgBuyPlane.Sprite = ShipBody.SpriteOf(Fleet.Selected, Fleet.Level(Fleet.Selected));
        txtBuyPlane.Value = table.name;
        buyPrice.Show(Wallet.IconOf(table.detail), Ui.Grouped((int)table.cost));
        popupBuyPlane.Open();
    }

    /// <summary>
    /// Called by YesBuy when the wallet could not pay the listed price.
    /// </summary>
    void ShowShortage(PlaneInfo table)
    {
        // Only gold is tested: YesBuy has already turned away ships sold for money, so what
        // remains is priced in crystals.
        var (picture, currency) =
            table.detail == Fleet.ForGold ? ("products/gold-3", "gold") : ("products/crystal-3", "crystals");
        // With a cost of 5000 and a balance of 3800, the text asks for 1200 more.
        var missing = (int)table.cost - Wallet.Balance(table.detail);
        imgShortage.Sprite = picture;
        txtPopupNotBuy.Value = $"You need {Ui.Grouped(missing)} more {currency} for {table.name}.";
        Audio.Play("sfx/deny");
        popupNotEnoughBuy.Open();
    }

    /// <summary>
    /// Meant for when ThunderStorm is selected: the dialog shows that ship, while UnlockClick acts
    /// on the selected one. The price is the store's own text, hence no currency icon, and is empty
    /// when there is no purchase controller.
    /// </summary>
    void OfferStoreUnlock()
    {
        costBuyThunder.Show(null, InAppPurchaseController.instance?.textThunder ?? "");
        popupUnlockPlane.Open();
    }
}
