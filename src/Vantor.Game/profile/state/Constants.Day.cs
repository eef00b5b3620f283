namespace Vantor.Game.Profile;

// The player's day: the login bonus, the daily missions and the rewards that come once a day.
public static partial class Constants
{
    public static int loginDayInRow;
    public static int loginDayInRowOffer;

    /// <summary>1 once today's login bonus is claimed.</summary>
    public static int isGetBonusToday;

    /// <summary>The daily offer is due a new pack.</summary>
    public static bool isRandomPackDailyOffer;

    public static DailyMissionTemplate[] dailyMissionTempList = [];
    public static DailyMissionRewardTempalte[] dailyMissionRewardTempList = [];

    /// <summary>Null until the day's missions are drawn or reloaded.</summary>
    public static DailyMissionInfo[]? todayMissions;
    public static bool isMissionLoaded;

    /// <summary>1 once today's mission chest is taken.</summary>
    public static int getTodayMissionReward;

    // What the missions count
    public static int socialFriendInviteToday;
    public static int socialShareToday;
    public static int levelCompleteToday;
    public static int enemyDestroyedToday;
    public static int upgradeShipToday;
    public static int achievementRewardGetToday;
    public static int energyUsedToday;
    public static int screenshotTakenToday;
    public static int isDropEngineToZeroToday;
    public static readonly SecuredInt onlineGiftOpenedToday = new(0);

    // Copies of the day's stored counts and flags, as their accessors last saw them
    public static int numberWatchEnergy;
    public static int numberWatchGold;
    public static int numberWatchCrystal;
    public static int isInviteEnergy;
    public static int isInviteG;
    public static int isInviteCrystal;
    public static int isShareFb;
    public static int isShareFbImage;
    public static int isShareTwitter;
    public static int isShareTwitterImage;

    /// <summary>The counters that outlive a restart but not the day, each with its preference key.</summary>
    internal static readonly (string Key, Func<int> Get, Action<int> Set)[] DayCounters =
    [
        ("getTodayMissionReward", () => getTodayMissionReward, value => getTodayMissionReward = value),
        ("levelCompleteToday", () => levelCompleteToday, value => levelCompleteToday = value),
        ("socialFriendInviteToday", () => socialFriendInviteToday, value => socialFriendInviteToday = value),
        ("socialShareToday", () => socialShareToday, value => socialShareToday = value),
        ("enemyDestroyedToday", () => enemyDestroyedToday, value => enemyDestroyedToday = value),
        ("upgradeShipToday", () => upgradeShipToday, value => upgradeShipToday = value),
        ("energyUsedToday", () => energyUsedToday, value => energyUsedToday = value),
        ("screenshotTakenToday", () => screenshotTakenToday, value => screenshotTakenToday = value),
        ("onlineGiftOpenedToday", () => onlineGiftOpenedToday.Value, value => onlineGiftOpenedToday.Value = value),
        ("isDropEngineToZeroToday", () => isDropEngineToZeroToday, value => isDropEngineToZeroToday = value),
        ("achievementRewardGetToday", () => achievementRewardGetToday, value => achievementRewardGetToday = value),
    ];

    /// <summary>Forgets yesterday's missions, in memory only.</summary>
    public static void ResetDailyMissionStateForNewDay()
    {
        todayMissions = null;
        isMissionLoaded = false;
        foreach (var counter in DayCounters)
            counter.Set(0);
    }
}
