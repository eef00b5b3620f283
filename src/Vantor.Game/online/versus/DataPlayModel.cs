namespace Vantor.Game.Online;

/// <summary>A recorded online play, which bots replay.</summary>
// PENDING: recording, and parsing the trace.
public sealed class DataPlayModel
{
    public int idxPlane;
    public int levelPlane;
    public int rankPlane;
    public int mapid;
    public int maptype;
    public int levelPlay = 5;
    public int levelPlayer;
    public int gold;

    /// <summary>The run's score at each second of the match.</summary>
    public List<int> listScore = [];

    /// <summary>The upload form of <see cref="listScore"/>.</summary>
    public string todatapost() => string.Join(',', listScore);
}
