namespace Vantor.Game.Hangar;

// The ways to get a ship: cards, crystals, its listed price and the store.
public sealed partial class MenuEventListener
{
    // Earned by the first, second and third ship bought at its listed price.
    static readonly int[] PurchaseAchievements = [8, 9, 10];

    /// <summary>Unlocks the selected ship with its cards, or buys it in the store when that is the only way.</summary>
    public void BuyPlaneClick()
    {
        var ship = Fleet.Selected;
        if (Fleet.Owns(ship))
            return;
        if (Fleet.Table(ship).detail == Fleet.ForMoney)
        {
            if (ship == Ships.Phoenix)
                InAppPurchaseController.instance?.BuyPhoenixPlane();
            return;
        }
        if (Fleet.CardsNeeded(ship) is not { } need || Fleet.Cards(ship) < need)
        {
            DialogSocial.Refuse("Not enough card to unlock!");
            return;
        }
        Fleet.AddCards(ship, -need);
        GrantShip("Unlock spacecraft successful!");
    }

    /// <summary>Unlocks the selected ship with crystals.</summary>
    public void BuyPlanegemsClick()
    {
        if (Fleet.Owns(Fleet.Selected) || Fleet.Selected == Ships.Phoenix)
            return;
        if (Wallet.TryPay(Fleet.ForCrystal, Fleet.Table(Fleet.Selected).cost_gems))
            GrantShip("Unlock spacecraft successful!");
        else
            DialogSocial.Refuse("Not enough crystal to unlock!");
    }

    /// <summary>Buys the selected ship at its listed price.</summary>
    public void YesBuy()
    {
        popupBuyPlane.SetActive(false);
        var table = Fleet.Table(Fleet.Selected);
        if (Fleet.Owns(Fleet.Selected) || table.detail == Fleet.ForMoney)
            return;
        if (!Wallet.TryPay(table.detail, table.cost))
        {
            ShowShortage(table);
            return;
        }
        GrantShip("UNLOCK SPACESHIP SUCCESSFUL !");
        CountShipPurchase();
    }

    /// <summary>Earns the next of the achievements for buying ships.</summary>
    public static void CountShipPurchase()
    {
        var next = Array.Find(PurchaseAchievements, id => Constants.GetAchievementProcess(id - 1) == 0);
        if (next != 0)
            Constants.SaveAchievement1(next);
        instance?.CheckNotifiAchievement();
    }

    public void NoBuy() => popupBuyPlane.SetActive(false);

    public void YesGoShop()
    {
        ItemClick();
        NoGoShop();
    }

    public void NoGoShop() => popupNotEnoughBuy.SetActive(false);

    /// <summary>Confirms the unlock popup. Only the store's ship is paid for, so it must be offered for no other.</summary>
    public void UnlockClick()
    {
        var wasOffered = popupUnlockPlane.IsActive;
        ClosePopupUnlock();
        if (!wasOffered)
            ShowLockNotice("UNLOCK UNSUCCESSFUL !", success: false);
        else if (Fleet.Selected == Ships.ThunderStorm)
            InAppPurchaseController.instance?.BuyPlane();
        else
        {
            Constants.SetLockPlane(Fleet.Selected - 1, 1);
            CheckActive();
            ShowLockNotice("UNLOCK SUCCESSFUL !", success: true);
        }
    }

    public void ClosePopupUnlock() => popupUnlockPlane.SetActive(false);

    public void CloseNotiLock() => popupNotiLock.SetActive(false);

    void GrantShip(string notice)
    {
        Constants.SetLockPlane(Fleet.Selected - 1, 1);
        CheckActive();
        planeScroller.Celebrate();
        Toast(notice);
        if (panelUpgradeRank.IsActive)
            UpgradeRankController.instance?.SetInfo();
    }
}
