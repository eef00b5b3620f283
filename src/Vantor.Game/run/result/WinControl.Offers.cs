namespace Vantor.Game.Run;

// What the result screen asks and offers: more items, a rating, packs, an ad, and the double reward.
public sealed partial class WinControl
{
    const string ResultsSinceAdKey = "Mem_lvp";
    const int MostExpiryNotices = 2;
    const int WinsBeforeRating = 2;
    const int HighestRatingRoll = 100;
    const int LastRollThatAsks = 50;

    /// <summary>The rating prompt, which the play scene also opens at the start of some runs.</summary>
    public static Popup? popupRateGame => RateAppControl.instance?.popup;

    /// <summary>Opens the store page of another of the studio's games.</summary>
    public static void OpenOtherGame() =>
        Phone.Os.OpenUrl(Settings.Section<CrossPromotion>("crossPromotion").StorePage);

    /// <summary>Pays the run's gold, crystals and cards a second time, once a run. A video or a share earns it.</summary>
    public void DoubleReward()
    {
        if (Constants.isX2Reward)
        {
            DialogSocial.instance?.ShowDialog("Successful!");
            return;
        }
        Constants.isX2Reward = true;
        Constants.AddCoin(Constants.currentCoin);
        Constants.AddCrystal(Constants.currentCrystal);
        Constants.SaveCoin();
        Constants.SaveCrystal();
        drop.Grant();

        ShowDoubled();
        OfferShare();
        DialogSocial.instance?.ShowDialog("Successful! x2 reward");
    }

    static void Share() => SocialController.instance?.ScreenShot();

    /// <returns>Whether a notice was shown. A profile sees only a few in its life.</returns>
    static bool ShowPopupRequire()
    {
        var shown = Constants.GetShowEnoughItem();
        var expired =
            Constants.GetRocket() < 1 ? "Missile"
            : Constants.GetSupport() < 1 ? "Galactic Crew"
            : Constants.GetShield() < 1 ? "Shield"
            : null;
        if (expired is null || shown >= MostExpiryNotices || Constants.GetLevelCompleted() <= LastEarlyLevel)
            return false;
        PopupManager.instance?.ShowPopup(
            "MESSAGE",
            $"Your {expired} item has expired!\nBuy more?",
            TYPE_POPUP.NOT_ENOUGH_ITEM
        );
        Constants.SetShowEnoughItem(shown + 1);
        return true;
    }

    static void ShowInterstitial()
    {
        var results = Saturating.Add(Preferences.GetInt(ResultsSinceAdKey), 1);
        if (
            FIRhelper.Instance is { } remote
            && Constants.levelLose >= remote.levelShowAds
            && results >= remote.delLevelshowads
        )
        {
            AdManager.Instance?.showCircleInterstitial(true);
            results = 0;
        }
        Preferences.SetInt(ResultsSinceAdKey, results);
    }

    void ShowPrompts()
    {
        var isShowRequire = ShowPopupRequire();
        var isOfferUp = SocialController.instance?.uiLevelOffer.panelLeveOfferFull.IsActive == true;
        if (won && GamePlayEventListener.Current.countRewardSaveMe == 0 && !isOfferUp)
        {
            if (++Constants.countWin > WinsBeforeRating && !isShowRequire)
                ShowRateGame();
        }
        PopupOfferController.instance?.ShowOffer();
        ShowInterstitial();
    }

    static void ShowRateGame()
    {
        if (
            !RateAppControl.HasRated
            && Level > LastEarlyLevel
            && Chance.Range(0, HighestRatingRoll + 1) <= LastRollThatAsks
        )
            popupRateGame?.Open();
    }

    void WatchForDouble()
    {
        if (FIRhelper.Instance?.checkCountShowGiftRcvCrystal() > 0)
        {
            AdManager.Instance?.showCircleReward(_ => instance?.DoubleReward());
            return;
        }
        OfferShare();
        DialogNoticeControl.show("Free", "You have run out of times watch video");
    }

    void OfferShare()
    {
        btnAdsX2.SetActive(false);
        btnShare.SetActive(true);
    }

    sealed record CrossPromotion(string StorePage);
}
