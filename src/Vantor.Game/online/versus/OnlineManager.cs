namespace Vantor.Game.Online;

// PENDING
public sealed class OnlineManager
{
    static readonly OnlineManager manager = new();

    public DataPlayModel dataplay = new();
    public float timePlay;

    public static OnlineManager getInstance() => manager;
}
