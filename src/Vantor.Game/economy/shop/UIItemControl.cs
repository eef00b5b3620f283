/*
 * Runs the shop's page: it opens and closes the lists, starts the purchases made on the page and
 * refreshes what is on offer. A tab click goes through OpenTab, which pulls out the list and tells
 * the menu that one is showing; CloseTabs undoes both. The flag isClick, set by a press on the
 * page, makes these clicks do nothing until the release.
 */
namespace Vantor.Game.Economy;

/// <summary>The shop's page: its tabs, which pull out the lists, and what it sells on the page itself.</summary>
public sealed partial class UIItemControl : SharedBehaviour<UIItemControl>
{
    /// <summary>A finger is down on the page, so that a second one can press nothing.</summary>
    bool isClick;

    /// <summary>Offers the removal of ads only while they are still on.</summary>
    public void CheckRemoveAds()
    {
        // Any one of the three records is enough. A missing AdManager or DataSocial counts as not
        // removed, since a null comparison gives false.
        var removed =
            Preferences.GetInt(Constants.REMOVE_ADS) > 0
            || AdManager.Instance is { isAdsPurchased: true }
            || DataSocial.instance?.GetIsRemoveAds() > 0;
        if (removed)
            Catalogue.RemoveAds();
        removeAdsBanner.SetActive(!removed);
    }

    public void CheckBuyVip() => bgBlackVip.SetActive(VipController.HasPass);

    public void ItemClick() => OpenTab(listItem, RewardedAdsType.ENERGY);

    public void GoldClick() => OpenTab(listGold, RewardedAdsType.GOLD);

    public void CrystalClick() => OpenTab(listCrystal, RewardedAdsType.CRYSTAL);

    public void ComboClick()
    {
        // The offers' rows are brought up to date before the list slides in.
        rows.CheckWasBuyOffer();
        // Hands back the kind already stored, so that opening the combos leaves TypeTabTop as it
        // was.
        OpenTab(listCombo, Constants.TypeTabTop);
    }

    public void FreeClick()
    {
        if (!isClick)
            VideoDeal.FreeTab.Watch();
    }

    public void VipClick()
    {
        if (!isClick)
            InAppPurchaseController.instance?.BuyVip();
    }

    public void OneTimePurchaseClick()
    {
        if (!isClick)
            InAppPurchaseController.instance?.BuyPackOneTimePurchase();
    }

    public void CloseItem() => CloseTabs(listItem);

    /// <summary>Closes the gold tab.</summary>
    public void Close2() => CloseTabs(listGold);

    /// <summary>Closes the crystal tab.</summary>
    public void Close3() => CloseTabs(listCrystal);

    public void CloseCombo() => CloseTabs(listCombo);

    /// <summary>Closes every tab.</summary>
    public void GetDefault() => CloseTabs(listItem, listGold, listCrystal, listCombo);

    /// <summary>Refreshes the stock texts.</summary>
    public void ChangeText() => rows.CheckEnableButton();

    public void OnMouseButtonDown() => isClick = true;

    protected override void OnWake()
    {
        instance = this;
        CheckRemoveAds();
    }

    protected override void OnEnabled()
    {
        var hangar = MenuEventListener.Current;
        hangar.btnMarket.SetActive(false);
        hangar.spinWheel.SetActive(false);
        // Starts with the lists put away and the menu's popup flag cleared.
        GetDefault();
        UIListItem.RetimeOffers();
        popUpOneTimePurchase.SetActive(Constants.GetOneTimePurchase() == 0);
        // Sets prices by the discount flag, then greys those that the balance cannot meet.
        rows.SetCost();
        RecommendControl.instance?.CheckShowVideo();
        CheckBuyVip();
    }

    protected override void OnDisabled()
    {
        // The page can go while a finger is still down. A flag left set would make the tabs ignore
        // clicks when it returns.
        isClick = false;
        // Uses the nullable instance, so a menu that is already gone is passed over.
        MenuEventListener.instance?.btnMarket.SetActive(true);
        GetDefault();
    }

    /// <summary>
    /// Clears the menu's flag whichever lists are named, so it is not a count of open lists.
    /// </summary>
    static void CloseTabs(params ReadOnlySpan<ShopList> lists)
    {
        foreach (var list in lists)
            list.PutAway();
        MenuEventListener.instance?.isShowPopupItem = false;
    }

    /// <summary>
    /// Pulling out a list puts away the one that was out, so switching tabs needs no closing call
    /// first.
    /// </summary>
    void OpenTab(ShopList list, RewardedAdsType kind)
    {
        if (isClick)
            return;
        list.PullOut();
        Constants.TypeTabTop = kind;
        MenuEventListener.instance?.isShowPopupItem = true;
    }
}
