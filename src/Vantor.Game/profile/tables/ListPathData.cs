namespace Vantor.Game.Profile;

/// <summary>The path groups. Row g - 1 describes group g, whatever its id says.</summary>
public sealed class ListPathData
{
    public bool isReaded { get; set; }
    public List<PathData> pathData { get; set; } = [];
}

public sealed class PathData
{
    public int pathId { get; set; }

    /// <summary>How many sub-paths the group flies side by side.</summary>
    public int pathNumber { get; set; }
}
