/*
 * Gives back owned products on request. RestorePurchases asks the store, which answers through
 * OnRestored; that walks the products with a receipt and runs the Regrant of each one whose row in
 * Restorable reports that the player does not have it yet.
 */
namespace Vantor.Game.Economy;

// What comes back of the products that the player owns. It is not always what the pack gave.
public sealed partial class InAppPurchaseController
{
    /// <summary>
    /// AlreadyHas must return 0 for the product to be granted again. Seven packs read the same
    /// GetBuyComboAll, so a nonzero value there skips all seven. SKU_INVINIBLE reports 0 each time,
    /// so every successful restore with its receipt grants it. GetLockPlane takes an index one
    /// below the ship number, hence the - 1.
    /// </summary>
    static readonly Dictionary<string, (Func<int> AlreadyHas, Action Regrant)> Restorable = new()
    {
        [SKU_DARK8] = (Constants.GetBuyComboDW, ShipsOf(LevelOffers.PackDark8)),
        [SKU_PHOENIX8] = (Constants.GetBuyComboAll, ShipsOf(LevelOffers.PackPhoenix8)),
        [SKU_SHARPBLADE2] = (Constants.GetBuyComboAll, ShipsOf(LevelOffers.PackSharpBlade2)),
        [SKU_THUNDER8] = (Constants.GetBuyComboAll, ShipsOf(LevelOffers.PackThunder8)),
        [SKU_NIGHTMARE4] = (Constants.GetBuyComboAll, ShipsOf(LevelOffers.PackNightmare4)),
        [SKU_DEATH3] = (Constants.GetBuyComboAll, ShipsOf(LevelOffers.PackDeathWing3)),
        [SKU_STARFALL5] = (Constants.GetBuyComboAll, ShipsOf(LevelOffers.PackStarfall5)),
        [SKU_UNLOCKALL] = (Constants.GetBuyComboAll, ShipsOf(LevelOffers.PackUnlockAll8)),
        [SKU_UNLOCK5] = (Constants.GetBuyComboSharp, ShipsOf(LevelOffers.PackUnlock5)),
        [SKU_REMOVE_ADS] = (() => DataSocial.instance?.GetIsRemoveAds() ?? 0, RestoreNoAds),
        [SKU_PLANE_PHOENIX] = (() => Constants.GetLockPlane(Ships.Phoenix - 1), Unlocking(Ships.Phoenix)),
        [SKU_PLANE_DARKBUSTER] = (() => Constants.GetLockPlane(Ships.DarkBuster - 1), Unlocking(Ships.DarkBuster)),
        [SKU_ONE_TIME_PURCHSE] = (Constants.GetOneTimePurchase, RestoreOneTimePurchase),
        [SKU_INVINIBLE] = (() => 0, DailyOffer.InvinviblePack.ResultDailyOffer),
    };

    public void RestorePurchases()
    {
        if (storeExtensions is null)
            Log.Info("Cannot restore: the store is not ready.");
        else if (Phone.Store.Platform is not (PlatformKind.Ios or PlatformKind.Desktop))
            Log.Info($"Cannot restore on {Phone.Store.Platform}");
        else
        {
            Log.Info("Restoring purchases");
            storeExtensions.RestoreTransactions(OnRestored);
        }
    }

    /// <summary>
    /// Returns a delegate, so building the table grants nothing. The contents are paid as listed,
    /// without OnSale.
    /// </summary>
    static Action ShipsOf(LevelOffer pack) => () => Prize.Grant(pack.Contents);

    static Action Unlocking(int ship) => () => Prize.Grant(Prize.Ship(ship));

    static void RestoreNoAds()
    {
        Catalogue.RemoveAds();
        UIItemControl.instance?.CheckRemoveAds();
    }

    static void RestoreOneTimePurchase()
    {
        Prize.Grant([Prize.Gold(15_000), .. Prize.OfEachItem(5)]);
        // Makes GetOneTimePurchase nonzero, so that the next restore passes this product over.
        Constants.SetOneTimePurchase(1);
        UIItemControl.instance?.popUpOneTimePurchase.SetActive(false);
        SDKManager.instance?.LogPayMent(1, "ONE TIME PURCHASE SUCCESSFUL", "");
    }

    void OnRestored(bool success)
    {
        if (success && storeController is not null)
        {
            ProfileManager.settingProfile.IsPurchaseRestored.Set(1);
            // Success means that the store answered, not that anything was owned, so this popup
            // also appears when the loop below grants nothing.
            ShowPopupSuccess("Restore purchase successfully !");
            foreach (var product in storeController.Products.Where(each => each.HasReceipt))
            {
                // Products without a row are passed over. AlreadyHas is asked at each product's
                // turn, so it sees what earlier grants in this loop have changed.
                if (Restorable.TryGetValue(product.Id, out var row) && row.AlreadyHas() == 0)
                    row.Regrant();
            }
        }
        Log.Info($"Restore answered {success}");
    }
}
