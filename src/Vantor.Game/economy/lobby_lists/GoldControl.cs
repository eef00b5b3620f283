/*
 * Fills the lobby's list with gold cards and sells their rows for a video or for crystals.
 */
namespace Vantor.Game.Economy;

/// <summary>The lobby's gold list. Its prices know no discount.</summary>
public sealed class GoldControl : LobbyList
{
    public override ShopList Build(BalanceBar balances) =>
        Mount("GoldList", "GOLD", balances, ShopParts.GoldCards(ShopParts.GoldTiles(clickItem), clickItem));

    public override void clickItem(int id)
    {
        // Past the video row, a deal's index is its id less 1: id 3 buys index 2.
        if (id == VideoDeal.RowId)
            VideoDeal.Gold.Watch();
        else if (CrystalDeal.Gold.ElementAtOrDefault(id - 1) is { } deal && !deal.TryBuy(deal.Price))
            DialogSocial.instance?.ShowDialog("You have not enough crystal to buy");
    }
}
