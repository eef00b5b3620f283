using System.Globalization;

namespace Vantor.Game.Economy;

/// <summary>The daily check of the hangar: it notices a new day, starts it, and opens the login bonus.</summary>
public sealed class DailyRewardController : SharedBehaviour<DailyRewardController>
{
    /// <summary>1 once the tours are far enough along for the bonus to open by itself.</summary>
    public const string ReleasedKey = "Tutorialfordailyonus";

    const string LastLoginKey = "lastLoginDay";
    const string DayInRowKey = "loginDayInRow";
    const string CheckedBeforeKey = "loginDayInRowOffer";
    const string ClaimedKey = "isGetBonusToday";
    const string DateFormat = "yyyy/MM/dd";

    public required DailyBonus dailyBonusPanel;

    public static bool IsClaimedToday => Constants.isGetBonusToday != 0;

    /// <summary>A tour, the news or another greeting is up, and the bonus waits its turn.</summary>
    static bool IsHangarBusy => Overlay.AnyOpen || UITutorialController.instance is { panelDark.IsActive: true };

    /// <summary>Marks today's bonus as taken, and moves on to the next day's.</summary>
    public static void RecordClaim()
    {
        Preferences.SetInt(ClaimedKey, Constants.isGetBonusToday = 1);
        Preferences.SetInt(DayInRowKey, Constants.loginDayInRow = (Constants.loginDayInRow + 1) % DailyBonus.Days);
    }

    /// <summary>Starts a new day if one has come, and says whether it has opened a bonus to claim.</summary>
    public bool CheckShowDailyBonus()
    {
        var today = DateOnly.FromDateTime(DateTimeUtil.GetCurrentTime());
        var last = DateOnly.TryParseExact(Preferences.GetString(LastLoginKey), DateFormat, out var day) ? day : today;
        Preferences.SetString(LastLoginKey, today.ToString(DateFormat, CultureInfo.InvariantCulture));

        ReadState();
        if (Constants.loginDayInRowOffer == 0)
        {
            Constants.isRandomPackDailyOffer = true;
            Preferences.SetInt(CheckedBeforeKey, Constants.loginDayInRowOffer = 1);
        }
        if (today > last)
            StartNewDay();
        if (today < last || IsClaimedToday)
            return false;
        dailyBonusPanel.SetActive(true);
        return true;
    }

    /// <summary>Opens the login bonus, despite its name. Once today's is taken it shows what is to come.</summary>
    public void ShowDailyOffer()
    {
        if (!CheckShowDailyBonus() && IsClaimedToday)
            dailyBonusPanel.SetActive(true);
    }

    /// <summary>Opens the popup without the check. For debugging; no button leads here.</summary>
    public void testDailybonus() => dailyBonusPanel.SetActive(true);

    public void CloseBonusPanel() => dailyBonusPanel.CloseBonus();

    protected override void OnWake()
    {
        instance = this;
        ReadState();
    }

    protected override void OnStart()
    {
        if (Preferences.GetInt(ReleasedKey) != 1 || !GetData.IsLaterLaunch)
            return;
        if (IsHangarBusy)
            After(Wait.Until(() => !IsHangarBusy), () => CheckShowDailyBonus());
        else
            CheckShowDailyBonus();
    }

    static void ReadState()
    {
        Constants.loginDayInRow = Preferences.GetIndex(DayInRowKey, DailyBonus.Days);
        Constants.loginDayInRowOffer = Preferences.GetInt(CheckedBeforeKey);
        Constants.isGetBonusToday = Preferences.GetInt(ClaimedKey);
    }

    static void StartNewDay()
    {
        Constants.ResetDailyMissionStateForNewDay();

        // Stored with the date, or a crash would bring yesterday's counts into today.
        DailyBookkeeping.Instance?.SaveMissionData();
        Preferences.SetInt(DailyMissionController.HasMissionsKey, 0);
        Preferences.SetInt(ClaimedKey, Constants.isGetBonusToday = 0);
        if (VipController.HasPass)
            Prize.GrantOnStored(Prize.Crystals(VipController.DailyCrystals));
        Constants.isRandomPackDailyOffer = true;
        RunFlow.RefreshMissions();
    }
}
