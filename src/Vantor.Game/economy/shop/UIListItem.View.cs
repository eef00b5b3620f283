/*
 * Builds the rows of the item, gold and combo lists, and the layer with the success and shortage
 * popups. The constructor creates the tiles and offer rows once, and ItemRows, GoldRows and
 * ComboRows then arrange them for the lists. Keeping them in fields lets the other half of the
 * class change prices, notes and visibility later. Store rows refresh themselves when shown, and
 * ship rows in each frame.
 */
using static Vantor.Game.Economy.InAppPurchaseController;
using static Vantor.Game.Economy.ShopParts;

namespace Vantor.Game.Economy;

public sealed partial class UIListItem
{
    /// <summary>
    /// Offer ids run from 1 to 6. Those without an entry in ShipsForGold need a level offer at
    /// index id - 1.
    /// </summary>
    const int OfferRows = 6;
    const float ItemPicture = 64;
    const float EnergyPicture = 58;
    const float ComboListHeight = 420;

    public readonly Popup popupNotEnough = new("ShopShortagePopup");

    /// <summary>The mark of the 10 % discount, which the shop's page displays.</summary>
    public readonly Image reduce10Percent = Ui.Ribbon("10% OFF").Hidden();

    readonly RewardPopup success;
    readonly RewardPopup success10;
    readonly DealTile[] itemTiles;
    readonly DealTile[] goldTiles;

    /// <summary>Row i stands for level offer i.</summary>
    readonly Widget[] listPackOffer;
    readonly Widget offersHeading = Section("SECOND CHANCE");
    readonly Widget offersHint = Ui.Well(
            Ui.Icon("icons/offer", 56),
            Details("Fly on to earn special offers. The best of those that you miss will wait for you here.")
        )
        .Spaced(12)
        .Padded(14, 26)
        .FillWidth();

    public UIListItem()
    {
        success = new("SuccessPopup", OkSuccess);
        success10 = new("SecondSuccessPopup", OkSuccess);
        // Row ids count from 1, so the first tile calls BuyItemClick(1), which finds it again at
        // index 0.
        itemTiles =
        [
            .. CrystalDeal.Items.Select((deal, i) => new DealTile(deal, () => BuyItemClick(i + 1), ItemPicture)),
        ];
        goldTiles = GoldTiles(BuyGoldClick);
        listPackOffer = [.. Enumerable.Range(1, OfferRows).Select(OfferRow)];
    }

    /// <summary>The layer of popups, which is active for as long as the menu.</summary>
    public Widget Build()
    {
        // The popup's field holds a bare popup; its panel is added here, so Build must run before
        // the popup has anything to show.
        popupNotEnough.Body.AddChild(
            Ui.TitledPanel(
                    Ui.Heading("NOT ENOUGH", 24),
                    OkNotEnough,
                    Ui.Spotlit(Ui.Icon("products/crystal-2", 110)),
                    Ui.Body("You need more crystals to buy this.", 18),
                    Ui.Button("OK", OkNotEnough, ButtonStyle.Main).Wide(180)
                )
                .Spaced(14)
        );
        return Ui.Cover(new Widget("ShopPopups")).With(this).Holding(popupSuccess, popupSuccess10, popupNotEnough);
    }

    public Widget[] ItemRows()
    {
        // DealTile hides its note at first. The item tiles show it for the stock, and the gold
        // tiles leave it hidden.
        foreach (var tile in itemTiles)
            tile.note.SetActive(true);
        // Names and pictures are matched to EnergyPacks by index. A fourth pack needs a fourth
        // entry in both, or the lookup throws.
        string[] names = ["CELL", "TWIN CELL", "REACTOR"];
        Sprite[] pictures = ["products/energy-1", "products/energy-2", "products/energy-4"];
        var energy = EnergyPacks.Select(
            (sku, i) => StoreCard(sku, names[i], pictures[i], EnergyPicture, () => BuyEnergyClick(i + 1))
        );
        return [Ui.Grid(2, itemTiles), Section("ENERGY"), Ui.Grid(3, energy)];
    }

    public Widget GoldRows() => GoldCards(goldTiles, BuyGoldClick);

    public Widget ComboRows()
    {
        // The heading and the hint stand before the offer rows. CheckWasBuyOffer shows one of the
        // two, depending on whether a row is visible.
        var rows = Ui.Column(
                ComboRow(SKU_COMBO1, "products/bundle-items", "STARTER PACK"),
                ComboRow(SKU_COMBO4, "products/gold-5", "LUCKY BOX"),
                ComboRow(SKU_COMBO2, "products/pack-crate", "TREASURE PACK"),
                offersHeading,
                offersHint
            )
            .Holding(listPackOffer)
            .Spaced(10);
        return Ui.Stack(Ui.Scroll(rows)).FillWidth().High(ComboListHeight);
    }

    static Image ComboRow(string sku, Sprite picture, string name)
    {
        var contents = Ui.Row();
        // The contents are read anew from the catalogue at each showing. The old children go
        // first, or the amounts would pile up.
        contents.WhenShown(() =>
        {
            contents.DestroyChildren();
            contents.Holding(Amounts(Catalogue.ContentsOf(sku)));
        });
        var button = StoreButton(sku, () => InAppPurchaseController.instance?.BuyProductID(sku));
        return Strip(TileStyle.Plain, picture, name, contents, button);
    }

    /// <summary>
    /// Ids 4 and 5 become ship rows. The others become pack strips, so id 6 shows
    /// LevelOffers.All[5].
    /// </summary>
    Image OfferRow(int id) =>
        ShipsForGold.ContainsKey(id) ? ShipRow(id) : PackStrip(LevelOffers.All[id - 1], () => BuyOfferClick(id));

    /// <summary>
    /// Call it only for an id in ShipsForGold, since the lookup throws for others.
    /// </summary>
    Image ShipRow(int id)
    {
        var (ship, gold) = ShipsForGold[id];
        var price = Ui.Grouped(gold);
        var button = BuyButton(price, () => BuyOfferClick(id), icon: "icons/coin").LabelSize(15);
        var name = Fleet.Table(ship).name.ToUpperInvariant();
        // Polled, so that a change in gold or ownership shows without a refresh call. Gold equal
        // to the price enables the button, and an owned ship disables it.
        button.EachFrame(() =>
        {
            var owned = Fleet.Owns(ship);
            button.Interactable = !owned && Constants.GetGold() >= gold;
            button.Label.Value = owned ? "OWNED" : price;
            button.Icon.SetActive(!owned);
        });
        return Strip(TileStyle.Gold, ShipBody.SpriteOf(ship, 1), name, Details("Unlocks this ship."), button);
    }
}
