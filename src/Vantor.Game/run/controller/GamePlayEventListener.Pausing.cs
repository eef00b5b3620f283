namespace Vantor.Game.Run;

// The pause button, the back key and the pause of the app.
public sealed partial class GamePlayEventListener
{
    /// <summary>A panel is up for which time stands still. Focus can be lost under one, so two may be.</summary>
    public bool IsHeld =>
        pausePanel.IsActive || display.popupEnoughItem.IsActive || RateAppControl.instance is { HoldsTheRun: true };

    static bool IsDecided => Constants.won || Constants.lose;

    public void ClickPause()
    {
        if (Time.Scale == 1)
            Pause();
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused && !IsDecided && !Constants.IsTutorial && !Constants.isSaveMe && !IsLeaving)
            Pause();
    }

    void Pause()
    {
        RunFlow.Freeze();
        pausePanel.SetActive(true);
    }

    void GoBack()
    {
        var isDown = Plane.energy <= 0;
        if (Time.Scale == 0 && isDown)
            Abandon();
        else if (TopmostPopup() is { } popup)
            popup.SetActive(false);
        else if (!isDown && !IsDecided && !Constants.IsTutorial)
            TogglePause();
    }

    SceneObject? TopmostPopup()
    {
        SceneObject?[] popups =
        [
            WinControl.popupRateGame,
            PopupManager.instance?.popup,
            SocialController.instance?.panelLoading,
            SocialController.instance?.panelShareShootScreen,
            SocialController.instance?.panelEnoughRecommend,
            display.popupEnoughItem,
            popupNotEnough,
        ];
        return Array.Find(popups, popup => popup is { IsActive: true });
    }

    void TogglePause()
    {
        if (Time.Scale == 1)
        {
            Pause();
            return;
        }
        pausePanel.SetActive(false);
        RunFlow.Resume();
    }

    /// <summary>Leaves for the hangar with what the run has brought so far.</summary>
    public static void Abandon()
    {
        RunFlow.SaveTakings();
        RunFlow.Resume();
        Scenes.Load(StringManager.SCENE_MENU);
        RunFlow.PlayMenuMusic();
    }
}
