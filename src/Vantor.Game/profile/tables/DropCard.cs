namespace Vantor.Game.Profile;

/// <summary>The cards that winning a level can give. Row i is level i + 1.</summary>
public sealed class DropCard
{
    public bool isReaded { get; set; }
    public List<StageDrop> stageList { get; set; } = [];
}

public sealed class StageDrop
{
    public int stageNumber { get; set; }

    /// <summary>The fewest cards of one drop.</summary>
    public int easyMin { get; set; }

    /// <summary>The most cards of one drop.</summary>
    public int easyMax { get; set; }
    public int hardMin { get; set; }
    public int hardMax { get; set; }
    public int hellMin { get; set; }
    public int hellMax { get; set; }

    /// <summary>One weight for each ship, summing to 100.</summary>
    public List<int> dropCard { get; set; } = [];
}
