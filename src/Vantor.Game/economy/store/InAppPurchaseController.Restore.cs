namespace Vantor.Game.Economy;

// What comes back of the products that the player owns. It is not always what the pack gave.
public sealed partial class InAppPurchaseController
{
    /// <summary>The numbers of the ships in the two five-ship packs.</summary>
    public static readonly IReadOnlyList<int> FivePackShips = [8, 9, 5, 10, 4];

    static readonly Dictionary<string, (Func<int> AlreadyHas, Action Regrant)> Restorable = new()
    {
        [SKU_DARK8] = (Constants.GetBuyComboDW, ShipsAt(8, Ships.DarkBuster)),
        [SKU_PHOENIX8] = (Constants.GetBuyComboAll, ShipsAt(8, Ships.Phoenix)),
        [SKU_SHARPBLADE2] = (Constants.GetBuyComboAll, ShipsAt(level: 2, 3)),
        [SKU_THUNDER8] = (Constants.GetBuyComboAll, ShipsAt(7, Ships.ThunderStorm)),
        [SKU_NIGHTMARE4] = (Constants.GetBuyComboAll, ShipsAt(level: 5, 5)),
        [SKU_DEATH3] = (Constants.GetBuyComboAll, ShipsAt(level: 3, 10)),
        [SKU_STARFALL5] = (Constants.GetBuyComboAll, ShipsAt(5, Ships.Starfall)),
        [SKU_UNLOCKALL] = (Constants.GetBuyComboAll, ShipsAt(8, FivePackShips)),
        [SKU_UNLOCK5] = (Constants.GetBuyComboSharp, ShipsAt(1, FivePackShips)),
        [SKU_REMOVE_ADS] = (() => DataSocial.instance?.GetIsRemoveAds() ?? 0, RestoreNoAds),
        [SKU_PLANE_PHOENIX] = (() => Constants.GetLockPlane(Ships.Phoenix - 1), ShipsAt(1, Ships.Phoenix)),
        [SKU_PLANE_DARKBUSTER] = (() => Constants.GetLockPlane(Ships.DarkBuster - 1), ShipsAt(1, Ships.DarkBuster)),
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

    static Action ShipsAt(int level, params IReadOnlyList<int> ships) =>
        () => Prize.Grant(ships.Select(ship => Prize.Ship(ship, level)));

    static void RestoreNoAds()
    {
        Catalogue.RemoveAds();
        UIItemControl.instance?.CheckRemoveAds();
    }

    static void RestoreOneTimePurchase()
    {
        Prize.Grant([Prize.Gold(15_000), .. Prize.OfEachItem(5)]);
        Constants.SetOneTimePurchase(1);
        UIItemControl.instance?.popUpOneTimePurchase.SetActive(false);
        SDKManager.instance?.LogPayMent(1, "ONE TIME PURCHASE SUCCESSFUL", "");
    }

    void OnRestored(bool success)
    {
        if (success && storeController is not null)
        {
            ProfileManager.settingProfile.IsPurchaseRestored.Set(1);
            ShowPopupSuccess("Restore purchase successfully !");
            foreach (var product in storeController.Products.Where(each => each.HasReceipt))
            {
                if (Restorable.TryGetValue(product.Id, out var row) && row.AlreadyHas() == 0)
                    row.Regrant();
            }
        }
        Log.Info($"Restore answered {success}");
    }
}
