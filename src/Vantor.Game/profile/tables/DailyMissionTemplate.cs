namespace Vantor.Game.Profile;

/// <summary>A row of the daily mission table.</summary>
public sealed class DailyMissionTemplate
{
    /// <summary>Which of the day's counters it follows.</summary>
    public int type { get; set; }

    /// <summary>The count that completes it.</summary>
    public int number { get; set; }
    public string description { get; set; } = "";

    public DailyMissionTemplate() { }

    public DailyMissionTemplate(DailyMissionTemplate other) =>
        (type, number, description) = (other.type, other.number, other.description);
}

/// <summary>What finishing all of a day's missions pays.</summary>
public sealed class DailyMissionRewardTempalte
{
    public int missionNum { get; set; }
    public int gold { get; set; }
    public int crystal { get; set; }
}
