namespace Vantor.Game.Run;

/// <summary>Watches for the end of the run, and turns it into a banner and then the result screen.</summary>
public sealed class CameraControl : SharedBehaviour<CameraControl>
{
    const float WinBannerSeconds = 4;
    const float FlyOffSeconds = 1.5f;
    const float LoseBannerSeconds = 3;
    const float WarningSeconds = 1;
    const float GameOverSeconds = 5;
    const string GameOverScene = "GameOver";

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
        yield return Wait.Seconds(WarningSeconds);
        warningBanner.SetActive(false);
    }

    /// <summary>Hides the warning and goes on to the game-over scene, in a build that has one.</summary>
    public IEnumerator<Wait> StopBanner()
    {
        yield return Wait.Seconds(GameOverSeconds);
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
        yield return Wait.Seconds(WinBannerSeconds);
        MyPlaneController.Current.isMoveEnd = true;
        Audio.Play("sfx/launch");
        yield return Wait.Seconds(FlyOffSeconds);
        MyPlaneController.Current.SetActive(false);
        if (Constants.IsTutorial)
        {
            RunFlow.FadeTo("Menu");
            RunFlow.PlayMenuMusic();
            yield break;
        }
        winResult.SetActive(true);
    }

    IEnumerator<Wait> ShowBannerLose()
    {
        missionLose.SetActive(true);
        yield return Wait.Seconds(LoseBannerSeconds);
        loseResult.SetActive(true);
    }
}
