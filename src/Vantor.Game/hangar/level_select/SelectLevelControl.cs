namespace Vantor.Game.Hangar;

/// <summary>The scene "SelectLevel": the campaign map, on which a level is chosen and paid for.</summary>
public sealed partial class SelectLevelControl : SharedBehaviour<SelectLevelControl>
{
    const int AllStars = 3 * Constants.LevelCount;

    /// <summary>So long after the start, a back key held over from the last screen is ignored.</summary>
    const float BackDelay = 1;

    // With fewer levels completed the map opens on its first zone, and from the second figure on at its top.
    const int CompletedToScroll = 6;
    const int CompletedForTop = 58;

    // In pixels from the top of the screen: where the next level opens, and the lowest that clears the info panel.
    const float NextLevelY = 460;
    const float ChosenLevelY = 370;

    const float BossFinalOffset = 100;
    const float ChosenMarkScale = 1.9f;
    const float GlideSeconds = 0.35f;

    /// <summary>Whether going back is allowed yet.</summary>
    bool isClickBack;

    // The buttons that the tours point at.
    public Button level1 => levels.level[0].button;
    public Button level3 => levels.level[2].button;
    public Button level4 => levels.level[3].button;

    /// <summary>Shows the stored balances, so save a changed one first.</summary>
    public void UpdateText() => BalanceBar.ShowBalances();

    public void UpdateTextEnergy(int seconds) => BalanceBar.ShowCountdown(seconds);

    public void ClickLevel(int level)
    {
        if (level <= LevelManager.Reached)
        {
            Constants.currentLevel.Value = level;
            LoadJsonQuest.Current.LoadJsonDataQuest($"QuestLevel{level}");
            ShowLevelInfo(true);
            MarkChosen(level);
            GlideTo(MathF.Max(scrollView.Offset, CampaignMap.OffsetShowing(level, ChosenLevelY)));
        }
        AdvanceTours();
    }

    public void ClickFight()
    {
        AdvanceTours();
        Constants.levelLose = Constants.currentLevel.Value;
        var cost = LoadJsonQuest.Current.quest?.energy ?? 0;
        var shortfall = cost - Constants.energyToPlay.Value;
        if (shortfall > 0)
        {
            SocialController.instance?.energyEnough = shortfall;
            popupNotEnough.Open();
            return;
        }
        RunFlow.SpendEnergy(cost);
        UpdateText();
        LoadingScreen.Go(StringManager.SCENE_GAMEPLAY);
    }

    public void OkNotEnough()
    {
        popupNotEnough.Close();
        Constants.TypeTabTop = RewardedAdsType.ENERGY_ENOUGH;
        SocialController.instance?.SetInfoEnough(RewardedAdsType.ENERGY_ENOUGH);
        SocialController.instance?.panelEnoughRecommend.SetActive(true);
    }

    /// <summary>Closes the level info panel.</summary>
    public void TapHide() => ShowLevelInfo(false);

    public void ClickSetting() => panelSetting.Open();

    public void LoadMenu()
    {
        if (!isClickBack)
            return;
        if (SceneFading.Instance is { } fader)
            fader.LoadLevelAsync(StringManager.SCENE_MENU);
        else
            Scenes.Load(StringManager.SCENE_MENU);
    }

    public static void ShowRank() => PlatformSignIn.OpenLeaderboards();

    /// <summary>Opens the platform's own view of the achievements.</summary>
    public static void ShowAchievement()
    {
        if (PlatformSignIn.Require("RANKING"))
            Phone.GameServices.ShowAchievements();
    }

    public static void ShowShare() => SocialController.instance?.ChoseShare();

    public void CheckNotifiAchievement() => iconNotification.Show(MenuEventListener.CountClaimableAchievements());

    protected override void OnWake() => instance = this;

    protected override void OnStart()
    {
        SDKManager.instance?.LogScreenGoogleAnalytics(StringManager.GA_LogScreen_SelectLevel);
        txtStarCollected.Value = $"{Constants.GetStar()}/{AllStars}";
        UpdateText();
        UpdateTextEnergy(0);
        CheckNotifiAchievement();
        scrollView.Offset = Constants.GetLevelCompleted() switch
        {
            < CompletedToScroll => CampaignMap.OffsetOf(Zone.All[0]),
            >= CompletedForTop => 0,
            _ => CampaignMap.OffsetShowing(LevelManager.Reached, NextLevelY),
        };
        After(Wait.RealSeconds(BackDelay), () => isClickBack = true);
        AdvanceTours();
    }

    protected override void OnFrame()
    {
        banner.Show(CampaignMap.ZoneAt(scrollView.Offset));
        if (scrollView.Offset <= BossFinalOffset)
            bossFinal.SetActive(true);
        if (isClickBack && Input.BackPressed)
            GoBack();
    }

    static void AdvanceTours()
    {
        if (TutorialController.instance is not { } tours)
            return;
        tours.CheckTutorialLevel3();
        tours.CheckTutorialLevel4();
        tours.CheckTutorialFirst();
    }

    /// <summary>Closes the first open panel, or leaves when there is none.</summary>
    void GoBack()
    {
        // A tour points at the level button or the panel, and would be left pointing at nothing.
        if (UITutorialController.instance is { panelDark.IsActive: true })
            return;
        Audio.Play(Theme.BackSound);
        var social = SocialController.instance;
        SceneObject?[] panels =
        [
            social?.panelLoading,
            social?.panelShareTwitter,
            social?.panelChoseShareFeed,
            social?.panelEnoughRecommend,
            popupNotEnough,
            panelLevelSelected,
            panelAchievement,
            panelSetting,
        ];
        var open = Array.Find(panels, panel => panel is { IsActive: true });
        if (open is null)
            LoadMenu();
        else if (open == panelLevelSelected)
            TapHide();
        else
            open.SetActive(false);
    }

    void ShowLevelInfo(bool shown)
    {
        panelLevelSelected.SetActive(shown);
        chosenMark.SetActive(shown);
        dock.SetActive(!shown);
    }

    void MarkChosen(int level)
    {
        var size = levels.level[level - 1].button.Size * ChosenMarkScale;
        chosenMark.Sized(size.X, size.Y).LocalPosition = CampaignMap.levelPos[level - 1];
        chosenMark.Punch(1.5f);
    }

    void GlideTo(float offset)
    {
        var from = scrollView.Offset;
        scrollView.Velocity = 0;
        Tween.Run(scrollView, GlideSeconds, t => scrollView.Offset = float.Lerp(from, offset, t), Ease.Out).Unscaled();
    }
}
