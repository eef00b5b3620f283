/*
 * Remembers one ad between runs: its address and id in the preferences, its picture in a file
 * named after the id. The other half of the class saves these after a download, and reads them
 * back when the server gives no usable ad, when the fetched id is the saved one, or when there is
 * nothing to show.
 */
namespace com.halden.sidekit;

public sealed partial class AdsManager
{
    const string textureIdDefault = "default";
    const string UrlKey = "adsURL";
    const string IdKey = "adsTextureId";

    readonly Sprite spriteAdsDefault = "scenes/title";

    static string urlDefaultAndroid => ConfigLoader.Current.urlDefaultAndroid;

    public void SaveLastUrl(string url) => Preferences.SetString(UrlKey, url);

    public string LoadLastUrl() => Preferences.GetString(UrlKey, urlDefaultAndroid);

    public void SaveLastTextureId(string id) => Preferences.SetString(IdKey, id);

    public string LoadLastTextureId() => Preferences.GetString(IdKey, textureIdDefault);

    public void SaveTextureInLocal(Texture picture, string id) => PictureFiles.Save(PictureFiles.NameFor(id), picture);

    public Texture? LoadTextureInLocal(string id) => PictureFiles.Load(PictureFiles.NameFor(id));

    public bool checkTextureInLocal(string id) => PictureFiles.Exists(PictureFiles.NameFor(id));

    /// <summary>Forgets the cached ad.</summary>
    public void ResetAdsInfor()
    {
        // The picture file stays on disk; with the default id saved, it is no longer looked up.
        SaveLastUrl(urlDefaultAndroid);
        SaveLastTextureId(textureIdDefault);
    }

    /// <summary>Takes the cached ad, or the built-in one when there is none that can be read.</summary>
    void LoadAdsWhenNoConnection()
    {
        var id = LoadLastTextureId();
        // A saved id whose picture is missing or unreadable falls through to the built-in ad, so
        // the picture and the address always come from the same source.
        LoadAdsDone(
            id != textureIdDefault && LoadTextureInLocal(id) is { } cached
                ? new(id, LoadLastUrl()) { textureAds = new Sprite(cached) }
                : new(textureIdDefault, urlDefaultAndroid) { textureAds = spriteAdsDefault }
        );
    }
}
