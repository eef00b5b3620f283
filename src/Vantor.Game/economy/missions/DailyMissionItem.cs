/*
 * Fills one row of the mission panel. SetInfo shows the row, takes its icon and text from the
 * mission's template and passes the counts on to the inherited progress display.
 */
namespace Vantor.Game.Economy;

/// <summary>A row of the mission panel.</summary>
public sealed class DailyMissionItem : GoalRow
{
    /// <summary>
    /// Indexed by the template's type, so the order is fixed: type 0 gets the invite icon, type 10
    /// the gift.
    /// </summary>
    static readonly Sprite[] iconOfType =
    [
        "icons/invite",
        "icons/post",
        "icons/quest",
        "icons/daily",
        "icons/attack",
        "ships/ship-01-3",
        "icons/achievements",
        "icons/energy",
        "icons/photo",
        "icons/energy-full",
        "icons/gift",
    ];

    public DailyMissionItem() => status.Wide(70);

    public void SetInfo(DailyMissionInfo newInfo)
    {
        var template = newInfo.missionTemplate;
        SetActive(true);
        // A type outside the table, such as 11 or -1, yields null and falls back to the general
        // icon.
        icon.Sprite = iconOfType.ElementAtOrDefault(template.type) ?? "icons/missions";
        task.Value = template.description;
        ShowProgress(newInfo.doneCount, template.number);
        ShowComplete(newInfo.isCompleted());
    }
}
