/*
 * Shows one cross-promoted game as a tappable icon with a caption. Once data is set, initui fills
 * in the name and the packaged icon, then starts a routine that fetches the game's own icon. A tap
 * logs the game's name and opens its store link.
 */
namespace Vantor.Game.Online;

/// <summary>One game of the hangar's cross-promotion strip.</summary>
public sealed class ItemOtherGameControl : Behaviour
{
    /// <summary>The icon that shows until the game's own has arrived, or when it cannot be had.</summary>
    const string avdefault = "phone/app";

    const float IconSize = 44;

    readonly Image icon = Ui.Icon(avdefault, IconSize);
    readonly Text title = Ui.Caption(size: 11).Wide(84);

    public required OtherGameModel data { get; set; }

    public Widget Build() => Ui.Tappable("OtherGame", onclick, Ui.Column(icon, title).Spaced(3)).With(this);

    public void initui()
    {
        title.Value = data.name;
        icon.Sprite = avdefault;
        DownloadImage(icon, data.avatar);
    }

    public void onclick()
    {
        SDKManager.instance?.LogScreenGoogleAnalytics($"More_game_{data.name}");
        // The link is cloud text, so one that fails this test opens nothing, though the tap is
        // already logged.
        if (Links.IsOpenable(data.link))
            Phone.Os.OpenUrl(data.link);
    }

    public void DownloadImage(Image image, string url) => StartRoutine(coDownloadImage(image, url));

    public static IEnumerator<Wait> coDownloadImage(Image image, string imageUrl)
    {
        var call = Http.Get(imageUrl);
        yield return Wait.For(call.Done);
        // A failed reply or undecodable bytes leave the image as it was.
        if (call.Reply.IsSuccess && Texture.Decode(call.Reply.Bytes) is { } picture)
            image.Sprite = new Sprite(picture);
    }
}
