namespace Vantor.Game.Profile;

/// <summary>The card boxes: common, rare and mythical, in that order.</summary>
public sealed class BoxData
{
    public bool isReaded { get; set; }
    public List<BoxDetail> boxList { get; set; } = [];
}

public sealed class BoxDetail
{
    public string name { get; set; } = "";
    public string description { get; set; } = "";

    /// <summary>Crystals for a paid opening.</summary>
    public int cost { get; set; }

    /// <summary>Seconds of cooldown after a free opening.</summary>
    public int timeReload { get; set; }
    public int numberMin { get; set; }
    public int numberMax { get; set; }

    /// <summary>One weight for each ship.</summary>
    public List<int> rewardList { get; set; } = [];
}
