namespace Vantor.Game.Profile;

/// <summary>
/// Keeps the player's day in order: the daily reset and the energy earned while away at start-up, the running refill,
/// and the saves on pause and quit.
/// </summary>
public sealed partial class DailyBookkeeping : Singleton<DailyBookkeeping>
{
    public const string MissionCountKey = "dailymissionNo";

    const string QuitTimeKey = "quitTime";

    /// <summary>How many showings of the not-enough-items notice a new day forgets.</summary>
    const int NoticesForgottenDaily = 2;

    /// <summary>Saving any earlier would store blank counters and overwrite the quit time before it is read.</summary>
    bool hasStarted;

    static DateTime LastQuit => DateTimeUtil.NistTimeToDatetime(Preferences.GetFloat(QuitTimeKey));

    public static string MissionTemplateKey(int index) => $"dailymissionList{index}TemplateIndex";

    public static string MissionDoneKey(int index) => $"dailymissionList{index}DoneCount";

    /// <summary>Starts a new day if the game was last left on an earlier date. Any gap counts as one day.</summary>
    public void CheckResetReward()
    {
        if (DateTimeUtil.GetCurrentTime().Date <= LastQuit.Date)
            return;
        Constants.SetShowEnoughItem(Saturating.Add(Constants.GetShowEnoughItem(), -NoticesForgottenDaily));
        Constants.SetReceiveCard1(0);
        Constants.SetReceiveCard2(0);
        Constants.SetWatchEnergy(0);
        Constants.SetWatchGold(0);
        Constants.SetWatchCrystal(0);
        var spins = Constants.GetCountSpin();
        var turns = spins == Constants.FreeSpin ? 1 : spins;
        Constants.SetCountSpin(Saturating.Add(turns, 1));
        Constants.ResetInviteReward();
        Constants.ResetShare();
    }

    public void LoadMissionData()
    {
        foreach (var counter in Constants.DayCounters)
            counter.Set(Preferences.GetInt(counter.Key));
    }

    public void SaveMissionData()
    {
        foreach (var counter in Constants.DayCounters)
            Preferences.SetInt(counter.Key, counter.Get());
    }

    public void SaveMissionToPreferences()
    {
        if (Constants.todayMissions is not { Length: > 0 } missions)
            return;
        Preferences.SetInt(MissionCountKey, missions.Length);
        foreach (var (index, mission) in missions.Index())
        {
            Preferences.SetInt(MissionTemplateKey(index), mission.templateIndex);
            Preferences.SetInt(MissionDoneKey(index), mission.doneCount);
        }
    }

    /// <summary>Stores the seconds left of a timed ship upgrade, if one is running.</summary>
    public void SaveTimeUpgradePlane()
    {
        var ship = Constants.GetPlaneUpgrading();
        if (ship == 0)
            return;
        var seconds = Preferences.GetInt(Constants.TIME_UPGRADE);
        if (seconds == 0)
            seconds = ParaSocial.TIME_UPGRADE[
                Math.Min(Constants.GetLevelPlane(ship - 1), ParaSocial.TIME_UPGRADE.Length - 1)
            ];
        Preferences.SetInt(Constants.TIME_UPGRADE, seconds - (int)ParaSocial.timeCountUpgrade);
    }

    protected override void OnWake() => Owner.MakePersistent();

    protected override void OnStart()
    {
        CheckResetReward();
        LoadMissionData();
        CheckRegenEnergy();
        if (Constants.GetPushTime() == 1)
        {
            Phone.Push.CancelLocalNotifications();
            Constants.SetPushTime(0);
        }
        lastInterval = Time.RealSinceStart;
        hasStarted = true;
    }

    protected override void OnAppPause(bool paused)
    {
        if (!hasStarted)
            return;
        if (paused)
        {
            Constants.SetPushTime(1);
            SaveDay();
        }
        Constants.SaveTimeX2Coin();
    }

    protected override void OnAppQuit()
    {
        if (!hasStarted)
            return;
        SaveDay();
        Constants.SaveTimeX2Coin();
    }

    void SaveDay()
    {
        SaveTimeUpgradePlane();
        SaveMissionData();
        SaveMissionToPreferences();
        // A stored 0 would read as "just now" and cost the player the reset and the energy.
        var now = DateTimeUtil.GetNistTimeInMilliseconds();
        Preferences.SetFloat(QuitTimeKey, now > 0 ? now : DateTimeUtil.DeviceTimeInMilliseconds());
        DataManager.Instance?.SaveData();
    }
}
