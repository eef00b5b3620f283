/*
 * Fills the lobby's list with crystal cards and hands a clicked row's id to ShopParts.
 */
namespace Vantor.Game.Economy;

/// <summary>The lobby's crystal list.</summary>
public sealed class CrystalControl : LobbyList
{
    public override ShopList Build(BalanceBar balances) =>
        Mount("CrystalList", "CRYSTALS", balances, ShopParts.CrystalCards(clickItem));

    public override void clickItem(int id) => ShopParts.BuyCrystalRow(id);
}
