namespace Vantor.Game.Run;

/// <summary>The run controller: sets a run up, pauses it, and brings a fallen ship back.</summary>
public sealed partial class GamePlayEventListener : SharedBehaviour<GamePlayEventListener>
{
    const float MusicDelay = 1;
    const float SkipDelay = 5.5f;
    const float RestartFireSeconds = 1;
    const int SkipText = 13;

    public required UITextControl display;
    public required SceneObject pausePanel;
    public required SceneObject saveMePanel;
    public required SceneObject winPopup;
    public required SceneObject losePopup;

    /// <summary>Tells that a retry costs more energy than there is.</summary>
    public readonly Popup popupNotEnough;

    public readonly GameButton btnSkipTutorial = Ui.Button(
            MultiLanguageTutorial.Translate(SkipText, "SKIP"),
            null,
            ButtonStyle.Neutral,
            "icons/glyphs/forward"
        )
        .High(38)
        .Hidden();

    /// <summary>The level's backdrop, which the tutorial replaces with its own.</summary>
    public readonly SceneObject bgLevel = new(nameof(bgLevel));

    /// <summary>Holds the tutorial's driver and popups; shown in level 1 only.</summary>
    public readonly SceneObject tutorialManager = new SceneObject(nameof(tutorialManager)).Hidden();

    /// <summary>Holds the tutorial's targets; shown in level 1 only.</summary>
    public readonly SceneObject waveEnemyTutorial = new SceneObject(nameof(waveEnemyTutorial)).Hidden();

    /// <summary>A video has already paid for a revive in this run.</summary>
    public bool isShowWatchAd;

    /// <summary>Videos watched to their end for a revive.</summary>
    public int countRewardSaveMe;

    /// <summary>The difficulty factor, by which captains and sub-bosses multiply their HP.</summary>
    public float indexHard;

    public GamePlayEventListener() =>
        popupNotEnough = ShortfallPopup.Build(
            "icons/energy",
            "NOT ENOUGH ENERGY",
            "You need more energy to fly this level again.",
            OkPopupNotEnough
        );

    /// <summary>The scene is fading out. It can no longer be paused.</summary>
    public bool IsLeaving { get; set; }

    /// <summary>The score row, which the quest panel shows when its opening is over.</summary>
    public SceneObject TopCanvas => display.TopCanvas;

    /// <summary>The power-up buttons.</summary>
    public SceneObject RightCanvas => display.RightCanvas;

    static MyPlaneController Plane => MyPlaneController.Current;

    public static float DifficultyOf(int level) =>
        level switch
        {
            <= 20 => 1,
            < 30 => 1.2f,
            < 40 => 1.5f,
            < 50 => 1.8f,
            _ => 2,
        };

    /// <summary>Starts the level again at once and for nothing.</summary>
    public static void PlayClick() => Scenes.Load(PlayScene.Name);

    public void SkipTotorialClick()
    {
        StopRoutines();
        btnSkipTutorial.SetActive(false);
        MapControll.instance?.waveManagerNew.SetActive(false);
        if (TutorialManager.instance is not { } tutorial)
            return;
        foreach (var popup in tutorial.bgBlack)
            popup.SetActive(false);
        tutorial.isDone = true;
    }

    /// <summary>Goes on from the energy notice to the ways of getting more.</summary>
    public void OkPopupNotEnough()
    {
        popupNotEnough.SetActive(false);
        Constants.TypeTabTop = RewardedAdsType.ENERGY_ENOUGH;
        if (SocialController.instance is not { } social)
            return;
        social.SetInfoEnough(Constants.TypeTabTop);
        social.panelEnoughRecommend.SetActive(true);
    }

    /// <summary>The revive that a video has paid for.</summary>
    public void SaveMeAds()
    {
        isShowWatchAd = true;
        Revive(Constants.energyPlane);
    }

    /// <summary>The revive that crystals have paid for, after which sub-bosses take up their fire again.</summary>
    public void SaveMeCrystals()
    {
        Constants.isRestartFire = true;
        After(RestartFireSeconds, () => Constants.isRestartFire = false);
        Revive(Plane.totalEnergy);
    }

    protected override void OnWake()
    {
        instance = this;
        Constants.ResetAll();
        Constants.isRestartFire = false;
        Constants.controlType = PlayerSettings.ControlType;
        Constants.TypeTabTop = RewardedAdsType.SAVEME;
        indexHard = DifficultyOf(Constants.currentLevel);
        SetValueMissile();
        SetValueSupport();

        TopCanvas.SetActive(false);
        if (Constants.IsTutorial)
            PrepareTutorial();
    }

    protected override void OnStart()
    {
        SDKManager.instance?.LogScreenGoogleAnalytics(StringManager.GA_LogScreen_Gameplay);
        display.pause.Clicked += ClickPause;
        rocket.Clicked += RocketClick;
        support.Clicked += SupportClick;
        shield.Clicked += ShieldClick;
        SoundController.instance?.StopAllSound();
        After(MusicDelay, PlayLevelMusic);
    }

    protected override void OnFrame()
    {
        EndPowerUps();
        if (IsLeaving)
            return;
        // Ads and offers restart time when they close, whatever lies under them.
        if (IsHeld)
            Time.Scale = 0;
        if (Input.BackPressed)
            GoBack();
        CountMasksDown();
    }

    // However the run ends, the next scene must not find time stopped.
    protected override void OnDestroyed() => RunFlow.Resume();

    // The tracks that a level may play, by the last level of its band; of two, either is as likely.
    static readonly (int LastLevel, int[] Tracks)[] LevelMusic =
    [
        (8, [0, 1]),
        (23, [2]),
        (38, [3, 4]),
        (52, [5, 6]),
        (60, [7]),
    ];

    static void PlayLevelMusic()
    {
        var level = Constants.currentLevel.Value;
        if (LevelMusic.FirstOrDefault(band => level <= band.LastLevel).Tracks is { } tracks)
            SoundController.instance?.PlaySound(Chance.Pick(tracks));
    }

    void PrepareTutorial()
    {
        bgLevel.SetActive(false);
        RightCanvas.SetActive(false);
        display.HideStocks();
        waveEnemyTutorial.SetActive(true);
        tutorialManager.SetActive(true);
        StartRoutine(WaitShowSkip());
    }

    IEnumerator<Wait> WaitShowSkip()
    {
        yield return Wait.Seconds(SkipDelay);
        btnSkipTutorial.OnClick(SkipTotorialClick).SetActive(true);
    }

    void Revive(float energy)
    {
        Plane.SetActive(true);
        Plane.CheckBullet();
        Plane.onStayDmg = false;
        Plane.energy = energy;
        Plane.UpdateEnergy(-Plane.totalEnergy);
        SetValueShield();
        Plane.shield.SetActive(true);

        Constants.totalSaveMe.Value++;
        Constants.countSaveMe.Value++;
        Constants.isMoveMap = true;
        saveMePanel.SetActive(false);
        RunFlow.Resume();
        Audio.Play("sfx/revive");
    }
}
