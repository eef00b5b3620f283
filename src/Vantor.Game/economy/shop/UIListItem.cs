/*
 * Handles the clicks of the shop's rows and keeps their prices, stocks and visibility current.
 * Rows are known by ids that count from 1, and each handler turns its id into an index or a
 * product. A crystal purchase goes through Buy, which lets the deal take the payment and then
 * either reprices the tiles or opens the shortage popup. Store products are passed to
 * InAppPurchaseController, and level offers to PopupOfferController. When enabled, it retimes the
 * offers before it reads their states.
 */
using static Vantor.Game.Economy.InAppPurchaseController;

namespace Vantor.Game.Economy;

/// <summary>The rows of the shop's lists, and the menu's success and not-enough popups.</summary>
public sealed partial class UIListItem : SharedBehaviour<UIListItem>
{
    /// <summary>The offer rows that sell a ship for gold, by row id.</summary>
    static readonly Dictionary<int, (int Ship, int Gold)> ShipsForGold = new()
    {
        [4] = (Ships.DarkBuster, 300_000),
        [5] = (Ships.Phoenix, 200_000),
    };

    /// <summary>
    /// The order sets the row ids and must match the names and pictures in ItemRows.
    /// </summary>
    static readonly string[] EnergyPacks = [SKU_ENERGY1, SKU_ENERGY2, SKU_ENERGY3];

    public Popup popupSuccess => success.popup;

    public Text txtSuccessContent => success.txtContent;

    /// <summary>A second success popup, for a message that must not replace the first.</summary>
    public Popup popupSuccess10 => success10.popup;

    public Text txtSuccessContent10 => success10.txtContent;

    /// <summary>
    /// Both kinds of tile are paid in crystals, so they share the discount and the affordability
    /// check.
    /// </summary>
    IEnumerable<DealTile> DealTiles => itemTiles.Concat(goldTiles);

    /// <summary>Shows a row once its offer is over, unless it was bought.</summary>
    public static void ActivePackOffer(SceneObject row, int indexActive, int indexPurchased) =>
        row.SetActive(indexActive >= PopupOfferController.Over && indexPurchased != 1);

    /// <summary>Brings the level offers' states up to the present time.</summary>
    public static void RetimeOffers()
    {
        PopupOfferController.instance?.CheckListIndex();
        PopupOfferController.instance?.CheckTimeOffer();
    }

    public static void BuyCrystalClick(int id) => ShopParts.BuyCrystalRow(id);

    public static void BuyEnergyClick(int id)
    {
        // An id out of range gives null and buys nothing: 0 looks at index -1, and 4 at index 3,
        // past the end.
        if (EnergyPacks.ElementAtOrDefault(id - 1) is { } sku)
            InAppPurchaseController.instance?.BuyProductID(sku);
    }

    public static void RemoveAdsClick() => InAppPurchaseController.instance?.BuyRemoveAds();

    /// <summary>Tells of prizes that have been paid.</summary>
    public void ShowSuccess(string message, params IReadOnlyList<Prize> prizes) => success.Show(message, prizes);

    public void ShowSuccess(string message, Sprite picture) => success.Show(message, picture);

    /// <summary>Greys what cannot be paid, and shows the stocks.</summary>
    public void CheckEnableButton()
    {
        foreach (var tile in DealTiles)
            tile.ShowAffordable();
        // Gold tiles have no stock to tell of, so only the item tiles get a note.
        foreach (var tile in itemTiles)
            tile.note.Value = Holding(tile.Deal.Prize.Kind);
    }

    public void ShowReduce10() => reduce10Percent.SetActive(Constants.isReduce10Percent);

    /// <summary>Sets the crystal prices, with or without the discount.</summary>
    public void SetCost()
    {
        // Costs must be set before CheckEnableButton compares them with the balance. With 9
        // crystals, the missiles are out of reach at 10 but can be paid for at the reduced 9.
        foreach (var tile in DealTiles)
            tile.SetReduced(Constants.isReduce10Percent);
        ShowReduce10();
        CheckEnableButton();
    }

    /// <summary>
    /// An unknown id becomes a null tile, which Buy ignores.
    /// </summary>
    public void BuyItemClick(int id) => Buy(itemTiles.ElementAtOrDefault(id - 1));

    public void BuyGoldClick(int id)
    {
        if (id == VideoDeal.RowId)
            VideoDeal.Gold.Watch();
        else
            Buy(goldTiles.ElementAtOrDefault(id - 1));
    }

    /// <summary>
    /// Ships are sold here for gold. Other rows pass a zero-based index, so row 6 buys package 5.
    /// </summary>
    public void BuyOfferClick(int id)
    {
        if (ShipsForGold.TryGetValue(id, out var sale))
            BuyShip(sale.Ship, sale.Gold);
        else if (id >= 1 && id <= listPackOffer.Length)
            PopupOfferController.instance?.BuyPackage(id - 1);
    }

    /// <summary>Lists the level offers that ran out unbought.</summary>
    public void CheckWasBuyOffer()
    {
        // The entry is the zero-based offer index, the same one that BuyOfferClick passes on as id
        // - 1.
        foreach (var (entry, row) in listPackOffer.Index())
        {
            ActivePackOffer(
                row,
                PopupOfferController.GetOfferActived(entry),
                PopupOfferController.GetOfferPurchased(entry)
            );
        }
        // Reads each row's own flag, just set above, so the result does not depend on whether the
        // list itself is showing.
        offersHeading.SetActive(listPackOffer.Any(row => row.ActiveSelf));
        offersHint.SetActive(!offersHeading.ActiveSelf);
    }

    /// <summary>
    /// Both success popups use this handler, so confirming either closes the two of them and hides
    /// the online gift panel.
    /// </summary>
    public void OkSuccess()
    {
        popupSuccess.Close();
        popupSuccess10.Close();
        MenuEventListener.instance?.panelOnlineGift.SetActive(false);
    }

    public void OkNotEnough() => popupNotEnough.Close();

    protected override void OnWake() => instance = this;

    /// <summary>
    /// The order matters: retiming may end an offer, and CheckWasBuyOffer must see that to list its
    /// row.
    /// </summary>
    protected override void OnEnabled()
    {
        RetimeOffers();
        SetCost();
        CheckWasBuyOffer();
        PopupOfferController.instance?.view.CheckShowBtnOffer();
    }

    protected override void OnDisabled() => popupSuccess.Close();

    /// <summary>
    /// The last two cases serve double gold, the remaining kind among the items. Its time is
    /// divided by 3600 and rounded up, so 43,200 reads "12h left".
    /// </summary>
    static string Holding(PrizeKind kind) =>
        kind switch
        {
            PrizeKind.Missiles => $"Total {Constants.totalRocketClick.Value}",
            PrizeKind.Crews => $"Total {Constants.totalSupportClick.Value}",
            PrizeKind.Shields => $"Total {Constants.totalShieldClick.Value}",
            _ when Constants.isX2Coin => $"{MathF.Ceiling(Constants.currentTimeX2Coin / 3600)}h left",
            _ => "From every coin",
        };

    static void BuyShip(int ship, int gold)
    {
        // Returns without a message. The row's button is disabled in the same two cases, and this
        // check also covers direct calls of BuyOfferClick.
        if (Fleet.Owns(ship) || Constants.GetGold() < gold)
            return;
        // The negative gold and the ship go into one grant, so the price is taken where the ship
        // is given.
        Prize.Grant(Prize.Gold(-gold), Prize.Ship(ship));
        Audio.Play("sfx/unlock");
        DialogSocial.instance?.ShowDialog("UNLOCK SPACESHIP SUCCESSFUL!");
    }

    void Buy(DealTile? tile)
    {
        if (tile is null)
            return;
        // Pays the cost that the tile shows. On refusal the deal has changed nothing, so opening
        // the popup is enough.
        if (!tile.Deal.TryBuy(tile.Cost))
        {
            popupNotEnough.Open();
            return;
        }
        // The sale has cleared the discount and lowered the balance, so all tiles return to their
        // usual price and are checked again.
        SetCost();
        tile.Punch(1.05f);
    }
}
