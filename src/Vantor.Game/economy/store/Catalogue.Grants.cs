/*
 * Pays out store purchases. InAppPurchaseController looks an entry up by its sku and runs its
 * Grant delegate, which for many entries leads to a method here. None of these methods checks for
 * a repeated call: ProcessPurchase does that beforehand, by the transaction id.
 */
namespace Vantor.Game.Economy;

// What the catalogue's entries do when they are bought.
public static partial class Catalogue
{
    /// <summary>A prize as the store pays it now: a sale multiplies gold and crystals.</summary>
    public static Prize OnSale(Prize prize) =>
        prize.Kind is PrizeKind.Gold or PrizeKind.Crystals
            ? prize with
            {
                Amount = prize.Amount * (1 + (FIRhelper.Instance?.salePayment ?? 0)),
            }
            : prize;

    /// <summary>Stops the ads, and records that in both of the places that remember it.</summary>
    public static void RemoveAds()
    {
        Preferences.SetInt(Constants.REMOVE_ADS, 1);
        DataSocial.instance?.SetIsRemoveAds(1);
        AdManager.Instance?.isAdsPurchased = true;
        AdManager.Instance?.HideBanner(ShowCanvas.BannerId);
    }

    static void GrantGoods(string what, Prize[] contents)
    {
        // The sale is read at the moment of the grant. With a salePayment of 1, 200 crystals
        // become 400 while energy stays as it is. The same array is granted and announced, so the
        // popup shows what was paid.
        Prize[] prizes = [.. contents.Select(OnSale)];
        Prize.Grant(prizes);
        Announce($"{what} successfully received !", prizes);
    }

    static void FillEnergy()
    {
        // Only the gap is granted, but the full level is announced. If the maximum were 30 and the
        // player had 12, this would add 18 and show 30.
        Prize.Grant(Prize.Energy(Constants.MAX_ENERGY_REGEN - Constants.energyToPlay.Value));
        Announce("Fill max your energy successfully !", Prize.Energy(Constants.MAX_ENERGY_REGEN));
    }

    static void Announce(string message, params Prize[] prizes)
    {
        // ShowPopupSuccess goes through UIListItem and would show nothing without it, so the plain
        // dialog takes over.
        if (UIListItem.instance is null)
            DialogSocial.instance?.ShowDialog(message);
        else
            InAppPurchaseController.ShowPopupSuccess(message, prizes);
    }

    static void GrantNoAds()
    {
        RemoveAds();
        UIItemControl.instance?.CheckRemoveAds();
        UIListItem.instance?.ShowSuccess("Remove ads successful !", "icons/no-ads");
    }

    static void GrantVip()
    {
        // BuyVip pays the first day's crystals itself, so granting them here as well would pay
        // them twice.
        VipController.instance?.BuyVip();
        UIItemControl.instance?.CheckBuyVip();
        UIListItem.instance?.ShowSuccess("Receive 200 crystals each day for 7 days!", "products/vip-crest");
    }

    static void GrantThunderStorm()
    {
        Prize.Grant(Prize.Ship(Ships.ThunderStorm));
        MenuEventListener.instance?.ShowLockNotice("Unlock successful !", success: true);
    }

    static void GrantPremiumShip(int ship)
    {
        Prize.Grant(Prize.Ship(ship));
        if (MenuEventListener.instance is not null)
            DialogSocial.instance?.ShowDialog("UNLOCK SPACESHIP SUCCESSFUL !");
        MenuEventListener.CountShipPurchase();
    }

    static void GrantDailyPack(string sku, string paymentName)
    {
        DailyBonusOffer.BuySuccessDailyOffer(sku);
        SDKManager.instance?.LogPayMent(1, paymentName, "");
    }

    static void GrantLevelPack(string sku)
    {
        PopupOfferController.instance?.BuySuccessLevelOffer(sku);
        UIListItem.instance?.CheckWasBuyOffer();
    }
}
