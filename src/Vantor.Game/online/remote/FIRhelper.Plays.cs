namespace Vantor.Game.Online;

// Recorded online plays: the player's own go up, and the library that the bots replay comes down.
public sealed partial class FIRhelper
{
    /// <summary>Uploads a recorded play. One that fails is lost.</summary>
    public void postData(DataPlayModel data) =>
        Phone.CloudDatabase.SetValue($"data_play_new/d{systemCurrentMiliseconds()}", data.ToJson());

    /// <summary>Fetches the library. Its link is stored only on success, so the next launch tries a failed one again.</summary>
    public IEnumerator<Wait> downloadDataplay()
    {
        var link = memlinkdataplay;
        var call = Http.Get(link);
        yield return Wait.For(call.Done);

        var body = call.Reply.Text;
        if (link != memlinkdataplay || !call.Reply.IsSuccess || PlayLibrary.Parse(body) is null)
            yield break;
        Preferences.SetString(LibraryLinkKey, link);
        OnlineManager.getInstance().saveDataPlays(body);
        OnlineManager.getInstance().loaddataplay(body);
    }

    void FollowLibraryLink(string link)
    {
        if (link.Length == 0 || link == memlinkdataplay)
            return;
        memlinkdataplay = link;
        StartRoutine(downloadDataplay());
    }
}
