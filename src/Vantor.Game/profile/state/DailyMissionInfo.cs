/*
 * Ties one mission of the day to the running counters in Constants. UpdateProgress copies the
 * counter that the template's type selects into doneCount, and isCompleted compares that copy with
 * the template's number. A caller therefore has to update before it asks, or it judges an old
 * count.
 */
namespace Vantor.Game.Profile;

/// <summary>One of today's missions.</summary>
public sealed class DailyMissionInfo(DailyMissionTemplate template, int index)
{
    /// <summary>The row of the mission table; -1 in a blank mission.</summary>
    public int templateIndex = index;
    public DailyMissionTemplate missionTemplate = template;
    public int doneCount;

    public DailyMissionInfo()
        : this(new DailyMissionTemplate(), -1) { }

    public bool isCompleted() => doneCount >= missionTemplate.number;

    /// <summary>
    /// Overwrites the count instead of adding to it, so repeated calls are harmless. A type outside
    /// 0 to 10 keeps the count it had.
    /// </summary>
    public void UpdateProgress() =>
        doneCount = missionTemplate.type switch
        {
            0 => Constants.socialFriendInviteToday,
            1 => Constants.socialShareToday,
            2 => Constants.levelCompleteToday,
            3 => Constants.isGetBonusToday,
            4 => Constants.enemyDestroyedToday,
            5 => Constants.upgradeShipToday,
            6 => Constants.achievementRewardGetToday,
            7 => Constants.energyUsedToday,
            8 => Constants.screenshotTakenToday,
            9 => Constants.isDropEngineToZeroToday,
            10 => Constants.onlineGiftOpenedToday.Value,
            _ => doneCount,
        };
}
