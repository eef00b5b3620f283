using static Tessel.Sdk.Services.Ads.AdEnums;

namespace Tessel.Sdk.Services.Ads;

/// <summary>Fetches the house ads' pictures, and keeps the latest of each game and kind in the data folder.</summary>
public sealed class ImageLoader
{
    const string Extension = ".png";

    readonly HashSet<string> listUrlDownloading = [];

    public delegate void OnImageLoaded(string bundleId, Sprite sprite);

    public delegate void OnImageFailedToLoad(string bundleId);

    public event OnImageLoaded? onImageLoaded;

    public event OnImageFailedToLoad? onImageFailedToLoad;

    /// <summary>The name of a picture's file, and the key of its address. Null for an id that must become neither.</summary>
    public static string? GetFileName(string bundleId, ImageType imageType) =>
        SafeId.IsSafe(bundleId) ? bundleId + SuffixOf(imageType) : null;

    public static bool IsDownLoaded(string fullName, string url) =>
        Preferences.GetString(fullName) == url && PictureFiles.Exists(fullName + Extension);

    public static Sprite? GetImageFromDevice(string fileName) =>
        PictureFiles.Load(fileName + Extension) is { } texture ? new(texture) : null;

    public static void CacheImageToDevice(string filename, string url, Texture texture)
    {
        if (PictureFiles.Save(filename + Extension, texture))
            Preferences.SetString(filename, url);
    }

    /// <summary>Shows a picture in an image. While an address is downloading, only its first asker gets the picture.</summary>
    public void GetImage(string bundleId, string url, ImageType imageType, Image image)
    {
        var name = GetFileName(bundleId, imageType);
        if (Cached(name, url) is { } cached)
            image.Sprite = cached;
        else if (listUrlDownloading.Add(url))
            Download(name, url, Show);

        void Show(Sprite? picture)
        {
            listUrlDownloading.Remove(url);
            image.Sprite = picture ?? image.Sprite;
        }
    }

    /// <summary>Reports a picture to the listeners, at once when it is cached.</summary>
    public void GetImage(string bundleId, string url, ImageType imageType)
    {
        var name = GetFileName(bundleId, imageType);
        if (Cached(name, url) is { } cached)
            Report(cached);
        else
            Download(name, url, Report);

        void Report(Sprite? picture)
        {
            if (picture is null)
                onImageFailedToLoad?.Invoke(bundleId);
            else
                onImageLoaded?.Invoke(bundleId, picture);
        }
    }

    static string SuffixOf(ImageType imageType) =>
        imageType switch
        {
            ImageType.MORE_GAME_BACKGROUND => "_background",
            ImageType.MORE_GAME_ICON => "_icon",
            ImageType.POPUP => "_popup",
            ImageType.BUBBLE => "_bubble",
            _ => "",
        };

    static Sprite? Cached(string? name, string url) =>
        name is not null && IsDownLoaded(name, url) ? GetImageFromDevice(name) : null;

    /// <summary>An address that is no web address is neither asked for nor answered.</summary>
    static void Download(string? name, string url, Action<Sprite?> done)
    {
        if (Links.IsWeb(url))
            Http.Get(url, Take);

        void Take(HttpReply reply)
        {
            var texture = reply.IsSuccess ? Texture.Decode(reply.Bytes) : null;
            done(texture is null ? null : new Sprite(texture));
            if (texture is not null && name is not null)
                CacheImageToDevice(name, url, texture);
        }
    }
}
