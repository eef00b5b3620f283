/*
 * Lays out the market page and creates its nine slots, whose buttons call the buying methods of
 * the class's other half. That half finds offers, prices and stored state by a slot's index in the
 * list, so the order built here matters.
 */
namespace Vantor.Game.Economy;

public sealed partial class MarketController
{
    readonly Text txtTime = Ui.Styled("", Theme.Score, 24);
    readonly UIItemMarket[] listItem;

    /// <summary>
    /// The first shelf shows coins and the others crystals, matching how PriceIn charges by slot.
    /// </summary>
    public MarketController() =>
        listItem = [
            .. Shelf(0, TileStyle.Plain, "icons/coin", ClickBuyRow1),
            .. Shelf(1, TileStyle.Violet, "icons/crystal", ClickBuyRow2),
            .. Shelf(2, TileStyle.Gold, "icons/crystal", ClickBuyRow3),
        ];

    public Overlay Build()
    {
        var reset = Ui.Button("REFRESH", ResetShop, icon: "icons/glyphs/refresh")
            .Sized(226, 44)
            .Costing("icons/crystal", Ui.Number($"{ResetPrice}", 16));
        return Ui.Page(
                "Market",
                "VANTOR MARKET",
                CloseMarket,
                new BalanceBar(),
                Ui.TimerWell("NEW OFFERS IN", txtTime).Holding(reset).FillWidth().High(56),
                Ui.Grid(SlotsInRow, listItem),
                Ui.Spring(),
                Ui.Caption("CARDS UNLOCK SHIPS AND RAISE THEIR RANK").Colored(Theme.Muted),
                Ui.Spring()
            )
            .With(this);
    }

    /// <summary>
    /// Row 2, place 1 becomes slot 7; its button passes only the place, and ClickBuyRow3 adds the 6
    /// again.
    /// </summary>
    static IEnumerable<UIItemMarket> Shelf(int row, TileStyle style, Sprite currency, Action<int> buy) =>
        Enumerable
            .Range(0, SlotsInRow)
            .Select(place => new UIItemMarket(row * SlotsInRow + place, style, currency, () => buy(place)));
}
