namespace Vantor.Game.Run;

/// <summary>The steps that the ways of pausing, retrying and leaving a run have in common.</summary>
public static class RunFlow
{
    public static void Freeze()
    {
        Time.Scale = 0;
        Audio.Paused = true;
        Constants.isGamePaused = true;
    }

    public static void Resume()
    {
        Time.Scale = 1;
        Audio.Paused = !PlayerSettings.Sound;
        Constants.isGamePaused = false;
    }

    /// <summary>For a popup that stopped time and has closed: time runs again, unless another panel holds the run.</summary>
    public static void Release() => Time.Scale = GamePlayEventListener.instance is { IsHeld: true } ? 0 : 1;

    /// <summary>Stores the balances and stocks as the run has left them.</summary>
    public static void SaveTakings()
    {
        Constants.SaveCoin();
        Constants.SaveCrystal();
        Constants.SaveItem();
    }

    /// <summary>Spends the level's energy again, or tells the player that there is too little.</summary>
    public static bool PayForRetry()
    {
        if (LoadJsonQuest.instance?.quest?.energy is not { } cost)
            return false;
        if (Constants.energyToPlay.Value < cost)
        {
            SocialController.instance?.energyEnough = cost - Constants.energyToPlay.Value;
            GamePlayEventListener.Current.popupNotEnough.SetActive(true);
            return false;
        }

        SpendEnergy(cost);
        return true;
    }

    /// <summary>Pays for starting a level, and counts that toward the day's missions.</summary>
    public static void SpendEnergy(int cost)
    {
        Constants.AddEnergy(-cost);
        if (Constants.energyToPlay.Value <= 0)
            Constants.isDropEngineToZeroToday = 1;
        Constants.energyUsedToday += cost;
        RefreshMissions();
        Constants.SaveEnergy();
    }

    public static void RefreshMissions()
    {
        DailyMissionController.instance?.UpdateMissionProgress();
        DailyMissionController.instance?.UpdateNotification();
    }

    /// <summary>Leaves the run through the fader.</summary>
    public static void FadeTo(string scene)
    {
        GamePlayEventListener.instance?.IsLeaving = true;
        SceneFading.Go(scene);
    }

    public static void PlayMenuMusic()
    {
        SoundController.instance?.StopAllSound();
        SoundController.instance?.PlaySound(SoundController.MenuMusic);
    }
}
