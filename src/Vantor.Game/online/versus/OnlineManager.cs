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

    // PENDING: replace the saved library file.
    public void saveDataPlays(string data) { }

    // PENDING: rebuild the library, preferring odata.
    public bool loaddataplay(string odata) => true;
}
