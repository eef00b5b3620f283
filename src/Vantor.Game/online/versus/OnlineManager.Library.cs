using System.Text;

namespace Vantor.Game.Online;

// What bots are made of: a list of names, and a library of recorded plays.
public sealed partial class OnlineManager
{
    const string BotList = "Json/Online/abc";
    const string SavedLibraryFile = "savedatpl.txt";

    /// <summary>The bots' names.</summary>
    public ListUserModel dataUser = new();

    /// <summary>The library.</summary>
    public List<DataPlayModel> listDataPlay = [];

    bool isloaduser;

    static string SavedLibraryPath => Path.Combine(Phone.Os.DataFolder, SavedLibraryFile);

    /// <summary>Loads the bots' names and the library, once.</summary>
    public void loadUser()
    {
        if (isloaduser)
            return;
        isloaduser = true;
        GameJson.LoadInto(ref dataUser, BotList);
        loaddataplay("");
    }

    /// <summary>Rebuilds the library from the first usable of: the given text, the saved file, the packaged one.</summary>
    public bool loaddataplay(string odata)
    {
        var hasDownloaded = FIRhelper.Instance?.memlinkdataplay is { Length: > 0 };
        listDataPlay =
            PlayLibrary.Parse(odata)
            ?? (hasDownloaded ? PlayLibrary.Parse(getDataplaymem()) : null)
            ?? PlayLibrary.Parse(Assets.Text(PlayLibrary.Packaged))
            ?? [];
        return true;
    }

    /// <summary>The text of the saved library, or nothing when it cannot be read.</summary>
    public string getDataplaymem()
    {
        try
        {
            return Encoding.UTF8.GetString(FileHandler.readBytes(SavedLibraryPath));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return "";
        }
    }

    public void saveDataPlays(string data)
    {
        try
        {
            FileHandler.writeBytes(SavedLibraryPath, Encoding.UTF8.GetBytes(data));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Cannot save the library of plays: {error.Message}");
        }
    }
}
