namespace Vantor.Game.Economy;

// PENDING
public sealed class DailyBonusOffer : SharedBehaviour<DailyBonusOffer>
{
    // PENDING: grant the pack with this sku, whether or not the popup has woken (Catalogue.UnlockAllShips exists).
    public static void BuySuccessDailyOffer(string sku) { }
}
