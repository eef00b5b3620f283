namespace Vantor.Game.Run;

/// <summary>Watches for the end of the run, and turns it into a banner and then the result screen.</summary>
public sealed class CameraControl : SharedBehaviour<CameraControl>
{
    // In seconds. After a win the stars light during the first wait, and the ship flies off during the second.
    const float waitShowBannerWin1 = 4;
    const float waitShowBannerWin2 = 1.5f;
    const float waitShowBannerLose = 3;
    const float waitStopWarning = 1;
    const float waitStopBanner = 5;
    const string GameOverScene = "GameOver";

    // Pictures that only the fight shows, kept ready all through it: once its result is up they are done with.
    static readonly string[] fightEffects =
    [
        "overlays/hit-flash",
        "overlays/cracked-glass",
        "overlays/warning-stripe",
        "overlays/streak-plate",
    ];

    public required SceneObject missionComplete;
    public required SceneObject missionLose;
    public required SceneObject winResult;
    public required SceneObject loseResult;

    public readonly Widget warningBanner = Ui.Row(Ui.Icon("icons/warning", 48), Ui.GoldTitle("WARNING", 44)).Hidden();

    /// <summary>A banner has been shown. There is only ever one, whatever flag is raised later.</summary>
    bool activeWon;

    public Widget Build() =>
        new Canvas("Ending", Order.Hud + 10)
            .Holding(warningBanner, missionComplete, missionLose, winResult, loseResult)
            .With(this);

    public IEnumerator<Wait> StopWarning()
    {
        yield return Wait.Seconds(waitStopWarning);
        warningBanner.SetActive(false);
    }

    /// <summary>Hides the warning and goes on to the game-over scene, in a build that has one.</summary>
    public IEnumerator<Wait> StopBanner()
    {
        yield return Wait.Seconds(waitStopBanner);
        warningBanner.SetActive(false);
        if (Scenes.Names.Contains(GameOverScene))
            Scenes.Load(GameOverScene);
    }

    protected override void OnWake() => instance = this;

    protected override void OnStart() => Constants.isGamePaused = false;

    protected override void OnFrame()
    {
        if (activeWon || !(Constants.won || Constants.lose))
            return;
        activeWon = true;
        StartRoutine(Constants.won ? ShowBannerWin() : ShowBannerLose());
    }

    IEnumerator<Wait> ShowBannerWin()
    {
        missionComplete.SetActive(true);
        yield return Wait.Seconds(waitShowBannerWin1);
        MyPlaneController.Current.isMoveEnd = true;
        Audio.Play("sfx/launch");
        // The fight is over and the ship is leaving: its garbage goes before the result's pictures load.
        World.Lull();
        yield return Wait.Seconds(waitShowBannerWin2);
        MyPlaneController.Current.SetActive(false);
        if (Constants.IsTutorial)
        {
            RunFlow.FadeTo(StringManager.SCENE_MENU);
            RunFlow.PlayMenuMusic();
            yield break;
        }
        ShowResult(winResult, unshownPlate: "overlays/defeat-plate");
    }

    IEnumerator<Wait> ShowBannerLose()
    {
        missionLose.SetActive(true);
        World.Lull();
        yield return Wait.Seconds(waitShowBannerLose);
        ShowResult(loseResult, unshownPlate: "overlays/victory-plate");
    }

    /// <summary>
    /// Opens the result and lets the renderer drop the fight's own pictures, and those of the bosses that have fallen,
    /// before an advert loads its own.
    /// </summary>
    static void ShowResult(SceneObject result, string unshownPlate)
    {
        result.SetActive(true);
        var gone = BossRoster.Current.Bosses.Where(boss => !boss.IsActive).SelectMany(boss => boss.Pictures);
        Art.Release([.. fightEffects.Append(unshownPlate).Select(Art.Get), .. SkillRankController.Effects, .. gone]);
    }
}
