namespace Vantor.Game.Run;

/// <summary>The pause panel of a run and, without its run buttons, the settings panel of the hangar and the map.</summary>
public sealed partial class PauseControll : Behaviour
{
    /// <summary>Closes the panel and lets the run go on; so do resuming and declining to quit.</summary>
    public void closeClick()
    {
        SetActive(false);
        RunFlow.Resume();
    }

    /// <summary>Starts the level again. What the run has collected so far is not saved.</summary>
    public void retryClick()
    {
        if (!RunFlow.PayForRetry())
            return;
        Scenes.Load(PlayScene.Name);
        closeClick();
    }

    public void quitClick()
    {
        RunFlow.Freeze();
        quitPanel.Open();
    }

    /// <summary>Leaves the run for the hangar, keeping what it has collected.</summary>
    public static void yesClick()
    {
        Constants.ResetAll();
        RunFlow.SaveTakings();
        Constants.SaveEnergy();
        GamePlayEventListener.Current.RightCanvas.SetActive(false);
        RunFlow.Resume();
        // Time runs for the fade, but the fight stays over.
        Constants.isGamePaused = true;
        RunFlow.FadeTo(StringManager.SCENE_MENU);
        RunFlow.PlayMenuMusic();
        if (FIRhelper.Instance is not { } remote || Constants.levelLose < remote.levelShowAds)
            return;

        var isOnline = Constants.isplayonline.Value == 1;
        if (
            isOnline
            && OnlineManager.getInstance() is var match
            && match.dataplay.listScore.Count >= match.timePlay / 2
        )
            remote.postData(match.dataplay);
        AdManager.Instance?.showCircleInterstitial(!isOnline);
    }

    public void soundClick()
    {
        PlayerSettings.Sound = !PlayerSettings.Sound;
        Audio.Paused = !PlayerSettings.Sound;
        ShowSettings();
    }

    public void vibrationClick()
    {
        PlayerSettings.Vibration = !PlayerSettings.Vibration;
        ShowSettings();
    }

    public void LeftHandActive() => ChooseHand(left: true);

    public void RightHandActive() => ChooseHand(left: false);

    /// <summary>The ship flies to the finger.</summary>
    public void ControlType1Click() => ChooseControlType(0);

    /// <summary>The ship moves as the finger moves.</summary>
    public void ControlType2Click() => ChooseControlType(1);

    protected override void OnEnabled()
    {
        Constants.isMoveMap = false;
        Constants.controlType = PlayerSettings.ControlType;
        ShowSettings();
    }

    protected override void OnDisabled()
    {
        Constants.isMoveMap = true;
        quitPanel.Close();
    }

    void ChooseHand(bool left)
    {
        PlayerSettings.LeftHanded = left;
        UITextControl.instance?.PlaceForHand(left);
        ShowSettings();
    }

    void ChooseControlType(int type)
    {
        Constants.controlType = PlayerSettings.ControlType = type;
        ShowSettings();
    }
}
