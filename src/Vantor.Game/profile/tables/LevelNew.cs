namespace Vantor.Game.Profile;

/// <summary>A level file in the new format, which lists every spawn.</summary>
public sealed class LevelNew
{
    public bool isReaded { get; set; }
    public int energy { get; set; }
    public List<WaveNew> wave { get; set; } = [];
}

public sealed class WaveNew
{
    public int waveNumber { get; set; }

    /// <summary>Seconds from the start of this wave to the start of the next.</summary>
    public float waveDelay { get; set; }

    /// <summary>Seconds between successive path flights.</summary>
    public float enemyDelay { get; set; }

    /// <summary>The path group to fly, or 0 for the grid.</summary>
    public int path { get; set; }

    /// <summary>Units a second on the grid, seconds a pass on a path.</summary>
    public float enemySpeed { get; set; }
    public List<EnemyWave> enemyList { get; set; } = [];
}

/// <summary>One spawn of a wave.</summary>
public sealed class EnemyWave
{
    public int enemyType { get; set; }
    public int rowPos { get; set; }
    public int columPos { get; set; }

    /// <summary>The pickup that it drops on the early levels, counted from 1, or 0 for none.</summary>
    public int itemDrop { get; set; }
}
