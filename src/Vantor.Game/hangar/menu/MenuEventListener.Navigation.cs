namespace Vantor.Game.Hangar;

// The handlers that open and close the menu's screens and panels.
public sealed partial class MenuEventListener
{
    const int TapsForCredits = 5;

    int countKyNiem;

    /// <summary>Opens the selected ship's level upgrade screen.</summary>
    public void UpgradeClick()
    {
        if (IsOfferShown || !Fleet.CanFly(Fleet.Selected))
            return;
        var waiting = Constants.GetNamePlaneUpgrade();
        if (waiting.Length > 0 && waiting != txtNamePlane.Value)
        {
            DialogSocial.Refuse($"Please wait while '{waiting}' upgrade!");
            return;
        }
        OpenUpgradeScreen();
        TutorialController.instance?.CheckTutorialLevel4();
    }

    /// <summary>Opens the pilot's panel.</summary>
    public void ShowInfo()
    {
        if (IsOfferShown)
            return;
        panelInfo.SetActive(true);
        TutorialController.instance?.CheckTutorialLevel3();
    }

    /// <summary>Opens the shop.</summary>
    public void ItemClick()
    {
        LogScreen("Go Shop");
        isShopClick = true;
        ShowHangar(false);
        LastUpgradeCanvas.SetActive(false);
        itemCanvas.SetActive(true);
        Constants.TypeTabTop = RewardedAdsType.ENERGY;
    }

    /// <summary>Opens the level offers, despite its name.</summary>
    public void ClickDailyOffer()
    {
        if (!isClick)
            PopupOfferController.instance?.ShowOffer();
    }

    /// <summary>Opens the lucky wheel, or closes it when it is open.</summary>
    public void ShowSpinWheel()
    {
        if (spinWheelObject.IsActive)
            SpinWheel.instance?.SpinCancel();
        else
            ShowWheel(true);
    }

    /// <summary>Swaps the hangar for the lucky wheel, or back.</summary>
    public void ShowWheel(bool shown)
    {
        isShowSpin = shown;
        spinWheelObject.SetActive(shown);
        ShowHangar(!shown);
    }

    /// <summary>Shows the ship and the controls around it, or clears them away for another screen.</summary>
    public void ShowHangar(bool shown)
    {
        showCanvas.SetActive(shown);
        LastCanvas.SetActive(shown);
        itemShop.SetActive(shown);
    }

    public void ClickMarket() => marketPanel.SetActive(true);

    public void ClickBox()
    {
        boxPanel.SetActive(true);
        TutorialController.instance?.CheckTutorialOpenBox();
    }

    public static void ShowDailyBonus() => DailyRewardController.Current.ShowDailyOffer();

    public void ShowDailyMissions() => dailyMissionPanel.SetActive(true);

    public void ClickUpRank() => panelUpgradeRank.SetActive(true);

    /// <summary>Opens the selected ship's figures and story.</summary>
    public void clickDetail() => panelDetail.clickDetail();

    public void ShowSetting()
    {
        if (!isClick)
            panelSetting.SetActive(true);
    }

    public void ongiftcodeclick() => panelGiftCode.SetActive(true);

    /// <summary>Returns to the hangar from the shop or the upgrade screen.</summary>
    public void BackClick()
    {
        (isShopClick, isUpgradeOpen) = (false, false);
        itemCanvas.SetActive(false);
        LastUpgradeCanvas.SetActive(false);
        ShowHangar(true);
    }

    public void BackArchiement() => archiementPanel.SetActive(false);

    public void GoldClick() => PullOut(listGold, RewardedAdsType.GOLD);

    public void CrystalClick() => PullOut(listCrystal, RewardedAdsType.CRYSTAL);

    /// <summary>Opens the crystal list, for a popup that sends the player there.</summary>
    public void showInappCrytal() => CrystalClick();

    public void CloseGoldClick() => PutAway(listGold);

    /// <summary>Closes the crystal list.</summary>
    public void ColseCrystalClick() => PutAway(listCrystal);

    /// <summary>Notes that no list is out any more.</summary>
    public void ColsevnClick() => isShowPopupItem = false;

    /// <summary>Closes both the gold and the crystal list.</summary>
    public void SetDefaultPanelGoldAndCrytal()
    {
        listGold.PutAway();
        listCrystal.PutAway();
        ColsevnClick();
    }

    /// <summary>Counts taps on the version number, whose every fifth opens the team's keepsake.</summary>
    public void ClickKyNiem()
    {
        countKyNiem = (countKyNiem + 1) % TapsForCredits;
        if (countKyNiem == 0)
            panelKyNiem.SetActive(true);
    }

    public void CloseKyNiem() => panelKyNiem.SetActive(false);

    /// <summary>Quits the game.</summary>
    public void YesClick()
    {
        Constants.SaveTimeX2Coin();
        quitPanel.SetActive(false);
        World.RequestQuit();
    }

    /// <summary>Stays in the game.</summary>
    public void NoClick() => quitPanel.SetActive(false);

    void OpenUpgradeScreen()
    {
        LogScreen("Go Upgrade");
        LastUpgradeCanvas.SetActive(true);
        itemCanvas.SetActive(false);
        ShowHangar(false);
        UIUpgradeControl.instance?.SetAnimationMain();
        IndexPlaneUpdate.instance?.SetInfoIndex();
        isUpgradeOpen = true;
    }

    void PullOut(ShopList list, RewardedAdsType kind)
    {
        if (isShowSpin)
            return;
        list.PullOut();
        Constants.TypeTabTop = kind;
        isShowPopupItem = true;
        UIListItem.instance?.CheckEnableButton();
    }

    void PutAway(ShopList list)
    {
        if (TutorialController.instance is { isTutorialLevel4: true } tours)
        {
            tours.CheckTutorialLevel4();
            return;
        }
        list.PutAway();
        ColsevnClick();
    }
}
