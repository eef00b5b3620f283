namespace Vantor.Game.Hangar;

// The back key closes the first open row of the table, and asks to quit when there is none.
public sealed partial class MenuEventListener
{
    // The step of the ship tour that asks the player to go back.
    const int TourStepBack = 2;

    static bool TourHoldsBack =>
        UITutorialController.instance is { panelDark.IsActive: true } overlay
        && !overlay.stepTutorialLevel3[TourStepBack].IsActive;

    /// <summary>The back key, and the back buttons of the screens that replace the hangar.</summary>
    public void Back2Click()
    {
        if (TourHoldsBack)
            return;
        Audio.Play("sfx/back");
        if (Array.Find(BackOrder(), row => row.IsOpen) is { } topmost)
            topmost.Close();
        else
            quitPanel.SetActive(true);
    }

    static bool ServiceTakesBack() =>
        SdkManager.Instance.MoreGamesManager?.OnBack() == true || SdkManager.Instance.AdsManager?.OnBack() == true;

    /// <summary>A row that hides its panel, unless told how to close it. An absent panel is not open.</summary>
    static BackRow Panel(SceneObject? panel, Action? close = null) =>
        new(panel is { IsActive: true }, close ?? (() => panel?.SetActive(false)));

    /// <summary>A row that stays open until the player answers it.</summary>
    static BackRow Stays(SceneObject panel) => Panel(panel, () => { });

    BackRow[] BackOrder()
    {
        var (social, shopLists) = (SocialController.instance, UIListItem.instance);
        return
        [
            // The quit question has no row: the key asks it again, which keeps it up, and whatever has opened over it
            // in the meantime is closed first.
            Stays(popUpConflict),
            Panel(popupLoadSaved, CancelLoad),
            Panel(MyEventControl.Instance?.dia),
            Panel(RateAppControl.instance?.popup),
            Panel(newPlanePromotionPanel),
            Panel(LevelOfferPanel, () => PopupOfferController.Current.view.CloseOffer()),
            Panel(social?.panelEnoughRecommend),
            Panel(panelFirstIAP),
            Panel(dailyOfferPanel),
            Panel(marketPanel),
            Panel(boxPanel),
            Panel(panelUpgradeRank, () => UpgradeRankController.instance?.ClickClose()),
            Panel(panelBuyVip),
            Panel(shopLists?.popupSuccess),
            Panel(shopLists?.popupNotEnough),
            Panel(popupNotEnough),
            Panel(popupUnlockPlane),
            Panel(social?.popupReward),
            Panel(PopupManager.instance?.popup),
            Panel(upgradeScreen.panelSkipTime),
            Panel(shopLists?.popupSuccess10),
            Panel(popupNotiLock),
            Panel(popupBuyPlane),
            Panel(popupNotEnoughBuy),
            Panel(SpinWheel.instance?.popupGetPlane),
            Panel(panelUpgradeItem, itemUpgrade.Cancel),
            new(listGold.IsActive || listCrystal.IsActive, SetDefaultPanelGoldAndCrytal),
            Panel(archiementPanel),
            Panel(dailyMissionPanel, CloseMissions),
            Panel(panelSetting),
            Panel(popupRecommend),
            Panel(social?.panelInviteFriendsRandom, () => social?.InviteRandomClose()),
            Panel(social?.panelLoading),
            Panel(social?.panelChoseShareFeed),
            Panel(social?.panelLeaderBoard),
            Panel(social?.panelShareShootScreen, () => social?.ClosePanelShareShootScreen()),
            Panel(social?.panelShareTwitter),
            Panel(panelInfo),
            Panel(panelOnlineGift),
            Panel(studioLinks.popup),
            Panel(LastUpgradeCanvas, CloseUpgradeScreen),
            Panel(spinWheelObject, CloseWheel),
            Panel(shop.listCombo, shop.CloseCombo),
            Panel(shop.listItem, shop.CloseItem),
            Panel(itemCanvas, CloseShop),
            Stays(dailyRewardPanel),
            Panel(panelGiftCode),
            Panel(panelDetail.Owner),
            Panel(panelKyNiem),
            Panel(panelMore),
        ];
    }

    void CloseMissions()
    {
        if (DailyMission.instance is { missionReward.IsActive: true } missions)
            missions.ClosePanelAfterReceived();
        dailyMissionPanel.SetActive(false);
    }

    void CloseUpgradeScreen()
    {
        TutorialController.instance?.CheckTutorialLevel4();
        BackClick();
    }

    void CloseWheel()
    {
        if (!isClick)
            ShowWheel(false);
    }

    /// <summary>Returns from the shop to wherever it was opened from.</summary>
    void CloseShop()
    {
        itemCanvas.SetActive(false);
        isShopClick = false;
        if (isUpgradeOpen)
        {
            LastUpgradeCanvas.SetActive(true);
            UIUpgradeControl.instance?.SetAnimationMain();
            return;
        }
        ShowHangar(true);
        CheckLockPlane(Fleet.Selected);
        if (PopupManager.instance is { isHideUpgradeItem: true } popups)
        {
            canvasInfo.SetActive(true);
            popups.isHideUpgradeItem = false;
        }
    }

    sealed record BackRow(bool IsOpen, Action Close);
}
