namespace Vantor.Game.Profile;

/// <summary>One level's price and quests. A quest's id is its position, counted from 1.</summary>
public sealed class QuestList
{
    public bool isReaded { get; set; }
    public int energy { get; set; }
    public List<Quest> listQuest { get; set; } = [];
}

public sealed class Quest
{
    /// <summary>The name of the only entry of a level without quests.</summary>
    public const string None = "None";

    /// <summary>The <see cref="rewardInfo"/> of a quest that pays one of the level's stars.</summary>
    public const string Star = "star";

    public string id { get; set; } = "";
    public string name { get; set; } = "";
    public int require { get; set; }
    public int reward { get; set; }

    /// <summary>What it pays: "star", "gold", "crystal" or "energy".</summary>
    public string rewardInfo { get; set; } = "";

    /// <summary>The condition.</summary>
    public string detail { get; set; } = "";

    /// <summary>The threshold of a condition that is a ratio.</summary>
    public float index { get; set; }
}
