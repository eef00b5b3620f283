namespace Vantor.Game.Hangar;

/// <summary>The hangar: the hub of the menus, and the screen that everyone refreshes after changing the profile.</summary>
public sealed partial class MenuEventListener : SharedBehaviour<MenuEventListener>
{
    const int PromotionFromLevel = 4;
    const int PromotionEveryVisits = 3;

    /// <summary>The lucky wheel is spinning, and most entries wait for it.</summary>
    public bool isClick;

    /// <summary>The shop was opened from here.</summary>
    public bool isShopClick;

    /// <summary>The gold or the crystal list is pulled out.</summary>
    public bool isShowPopupItem;

    /// <summary>The lucky wheel is open.</summary>
    public bool isShowSpin;

    /// <summary>The video being watched is for a ship.</summary>
    public bool isWatchVideo;

    /// <summary>The level upgrade screen is open, or lies under the shop.</summary>
    public bool isUpgradeOpen;

    /// <summary>The scene is being left, so the back key no longer counts.</summary>
    public bool isBackClick;

    /// <summary>Whether another application is installed.</summary>
    public static bool checkPackageAppIsPresent(string package) => Phone.Os.IsInstalled(package);

    /// <summary>Pays the gold that the more-games panel promised for an install.</summary>
    public void OnAdReward(int reward)
    {
        Constants.AddCoin(reward);
        Constants.SaveCoin();
        UpdateText();
    }

    protected override void OnWake()
    {
        instance = this;
        BindControls();
        btnGiftCode.SetActive(FIRhelper.Instance?.isShowGiftCode == 1);
        restorePurchase.SetActive(CanRestorePurchases);

        ReadProfile();
        Constants.countSpin = Constants.GetCountSpin();
        UpdateText();
        UpdateTxtCounter(0);
        UpdateTextSpin();
        VipController.instance?.SetTextTime();

        LoadJson.Current.LoadJsonDataLevelNewTrial();
        PilotAvatar.Load(avatar => imgPilot.Sprite = avatar);
    }

    protected override void OnEnabled()
    {
        SocialController.instance?.checkActiveSceneGift = true;
        if (SoundController.IsSoundOn)
            Audio.Paused = false;
    }

    protected override void OnStart()
    {
        Constants.loseCount = 0;
        SdkManager.Instance.PlayerDataManager?.RegisterListener(OnLoad, OnSave, OnDataConflict);
        SdkManager.Instance.MoreGamesManager?.RegisterListener(null, null, null, null, null, OnAdReward);
        LoadMoreGame();
        CountVisit();
        StartRoutine(WaitReceiveEnergy());
        GreetFriends();
        LogScreen("Go Main Menu");

        CheckActive();
        CheckNotifiAchievement();
        if (Constants.isShowUpgrade)
            OpenUpgradeScreen();
        Constants.isShowUpgrade = false;

        StartTours();
        FIRhelper.Instance?.ShowNews();
    }

    protected override void OnFrame()
    {
        if (Input.BackPressed && !ServiceTakesBack() && !isBackClick)
            Back2Click();
    }

    protected override void OnDisabled() => SocialController.instance?.checkActiveSceneGift = false;

    static bool CanRestorePurchases => Phone.Store.Platform == PlatformKind.Ios;

    static void LogScreen(string title) => SDKManager.instance?.LogScreenGoogleAnalytics(title);

    static void Toast(string notice) => DialogSocial.instance?.ShowDialog(notice);

    static void LoadMoreGame() => SdkManager.Instance.MoreGamesManager?.LoadMoreGames(0, 0, isRefresh: false);

    /// <summary>Renews the working copies that the menus spend and save.</summary>
    static void ReadProfile()
    {
        Constants.lastCoin.Value = Constants.GetGold();
        Constants.lastCrystal.Value = Constants.GetCrystal();
        Constants.energyToPlay.Value = Constants.GetEnergy();
        Constants.levelMissile.Value = Constants.GetLevelMissile();
        Constants.levelSupport.Value = Constants.GetLevelSupport();
        Constants.levelShield.Value = Constants.GetLevelShield();
        Constants.totalRocketClick.Value = Constants.GetRocket();
        Constants.totalSupportClick.Value = Constants.GetSupport();
        Constants.totalShieldClick.Value = Constants.GetShield();
    }

    /// <summary>Counts this visit, and tells whether it is one of those kept free for an ad: the 2nd, 6th, 10th...</summary>
    static bool CheckShowInterstitalAds() => ++Constants.goToMainMenuSceneTime % 4 == 2;

    static void StartTours()
    {
        if (TutorialController.instance is not { } tours)
            return;
        if (Constants.GetLevelCompleted() <= 1)
            tours.CheckTutorial();
        tours.ReleaseOverdueDailyBonus();
        tours.CheckTutorialLevel3();
        tours.CheckTutorialLevel4();
        tours.CheckTutorialOpenBox();
        tours.CheckTutorialFirst();
    }

    void CountVisit()
    {
        if (
            !CheckShowInterstitalAds()
            && Constants.GetLevelCompleted() >= PromotionFromLevel
            && Constants.goToMainMenuSceneTime % PromotionEveryVisits == 0
            && NewPlanePromotion.HasShipToPromote
        )
            newPlanePromotionPanel.SetActive(true);
    }

    void GreetFriends()
    {
        if (SocialController.instance is not { } social)
            return;
        Constants.SetTotalHighScore(Math.Max(Constants.GetTotalHighScore(), social.GetBestScoreReal()));
        StartRoutine(social.SendGiftStart());
    }
}
