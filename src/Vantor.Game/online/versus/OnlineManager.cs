namespace Vantor.Game.Online;

// PENDING
public sealed class OnlineManager
{
    static readonly OnlineManager manager = new();

    public DataPlayModel dataplay = new();
    public float timePlay;
    public int mapId = 1;
    public int maptype;

    public static OnlineManager getInstance() => manager;
}
