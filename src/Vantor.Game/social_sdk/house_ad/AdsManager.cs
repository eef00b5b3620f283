/*
 * Fetches, shows and logs a full-screen ad. GetAds asks the server for an ad, downloads its
 * picture unless the saved id matches, and puts it on the panel through LoadAdsDone; failures of
 * the first request fall back to the cache. ShowAds opens the panel and reports a view, whose
 * reply gives the id that the later tap or close log needs. Both ways of closing fetch the next
 * ad. While the panel is open, adsNow may already describe a newer ad than the one on screen.
 */
namespace com.halden.sidekit;

public delegate void OnAdsClickListener();

public delegate void OnAdsErrorListener(string message);

/// <summary>The kit's full-screen house ad: the server's, else the cached one, else a built-in one.</summary>
public sealed partial class AdsManager : Behaviour
{
    const int TapLog = 1;
    const int CloseLog = 0;

    public OnAdsClickListener? adsClickListener;
    public OnAdsClickListener? adsCloseListener;
    public OnAdsClickListener? adsLoadDoneListener;
    public OnAdsErrorListener? adsLoadFailListener;

    readonly Image rawImage = new Image { KeepsAspect = true }.Fill();
    readonly Overlay panel = new("HouseAd") { BaseOrder = Order.Dialogs };

    /// <summary>The address that a tap opens: that of the picture on the panel.</summary>
    string urlAds = "";

    /// <summary>When the panel was shown, in seconds since the start.</summary>
    float viewTime;

    /// <summary>The server's id of the current view, which gets at most one tap or close log.</summary>
    string idLog = "";

    public Ads adsNow { get; private set; } = new();

    public static AdsManager Build()
    {
        var ads = new AdsManager();
        ads.panel.Holding(
            Ui.Cover(Ui.Solid(Theme.Ink)),
            Ui.Tappable("Ad", ads.ClickAds, ads.rawImage).Fill(),
            Ui.CloseButton(ads.CloseAds).Anchored(Anchor.TopRight, -12, 12)
        );
        return new Canvas("HouseAds", Order.Dialogs).Holding(ads.panel).Add(ads);
    }

    public bool CheckIsShowAds() => panel.ActiveSelf;

    public void GetAds() => GetAdsFromServer();

    /// <summary>
    /// The D format writes the enum values as numbers, so an Android device in portrait asks for a
    /// path ending in /1/1.
    /// </summary>
    public void GetAdsFromServer() =>
        StudioServer.Get(
            $"{ConfigLoader.Current.urlGetAdsFromServer}/{UtilSDK.CheckOS():D}/{UtilSDK.CheckOrientation():D}",
            CallBackRequestServer
        );

    public void ShowAds()
    {
        // Falls back to the saved or built-in ad when nothing is ready, then checks again, since
        // that ad's address can be empty too. In that case the panel stays closed and no view is
        // logged.
        if (!CanShow())
            LoadAdsWhenNoConnection();
        if (!CanShow())
            return;
        panel.Open();
        SendLogViewAds();

        bool CanShow() => adsNow.StoreURL.Length > 0 && rawImage.Sprite is not null;
    }

    public void ClickAds()
    {
        // Closed before the next fetch, because the reply handler drops out early while the panel
        // is active.
        panel.Close();
        // Uses urlAds rather than adsNow.StoreURL, which a fetch may have replaced while this
        // picture was on screen.
        if (Links.IsOpenable(urlAds))
            Phone.Os.OpenUrl(urlAds);
        adsClickListener?.Invoke();
        GetAdsFromServer();
        SendLogClickAds(TapLog);
    }

    public void CloseAds()
    {
        panel.Close();
        adsCloseListener?.Invoke();
        GetAdsFromServer();
        SendLogClickAds(CloseLog);
    }

    void CallBackRequestServer(HttpReply reply)
    {
        var ad = LooseJson.Parse(reply.Text);
        // The first matching case wins, so a lost connection is reported as such before the status
        // or the body is considered. Null means that no failure was found.
        var failure =
            !reply.Arrived ? "No connection"
            : !reply.IsSuccess ? $"Load from server fail: {reply.Error}"
            : ad["status"].Text == bool.FalseString ? ad["message"].Text
            : null;
        if (failure is not null)
            adsLoadFailListener?.Invoke(failure);
        // A successful reply whose body is not an object also takes the cached ad, but without a
        // call to the fail listener.
        if (failure is not null || !ad.IsObject)
        {
            LoadAdsWhenNoConnection();
            return;
        }

        var fetched = adsNow = new(ad["Id"].Text, ad["StoreURL"].Text, ad["ImagePath"].Text, ad["Type"].Text);
        // Stops here so that the picture and the tap address do not change under the player.
        if (CheckIsShowAds())
            return;
        // The saved id means that this picture was fetched before, so the cache is used in place
        // of a download.
        if (fetched.Id == LoadLastTextureId())
            LoadAdsWhenNoConnection();
        else
            Http.Get(fetched.ImagePath, picture => ImageDownloaded(fetched, picture));
    }

    void ImageDownloaded(Ads ad, HttpReply reply)
    {
        if (!reply.Arrived)
            adsLoadFailListener?.Invoke(
                reply.TimedOut ? "Connection Timed Out!" : $"Request Finished with Error! {reply.Error}"
            );
        // A failed status or a picture that cannot be decoded leaves the panel's picture and
        // address as they were.
        if (!reply.IsSuccess || Texture.Decode(reply.Bytes) is not { } picture)
            return;
        LoadAdsDone(ad with { textureAds = new Sprite(picture) });
        // The id becomes part of a file name. An ad with an unsafe id is still shown, but not
        // cached.
        if (!SafeId.IsSafe(ad.Id))
            return;
        SaveLastUrl(ad.StoreURL);
        SaveLastTextureId(ad.Id);
        SaveTextureInLocal(picture, ad.Id);
    }

    /// <summary>Makes an ad the current one and puts its picture on the panel.</summary>
    void LoadAdsDone(Ads ad)
    {
        (adsNow, rawImage.Sprite, urlAds) = (ad, ad.textureAds, ad.StoreURL);
        adsLoadDoneListener?.Invoke();
    }

    void SendLogViewAds()
    {
        viewTime = Time.RealSinceStart;
        SendLog(
            new(null, adsNow.Id, AppSettings.Current.BundleId, 0, 0, (int)UtilSDK.CheckOS()),
            CallBackRequestViewAds
        );
    }

    void CallBackRequestViewAds(HttpReply reply)
    {
        // The id may come as a quoted JSON string, so "42" with its quotes is kept as plain 42.
        if (reply.IsSuccess)
            idLog = reply.Text.Replace("\"", "");
        StudioServer.LogReply(reply);
    }

    void SendLogClickAds(int type)
    {
        // An empty id means that no view reply has come or that this view is already logged, so
        // nothing is sent. A view from second 10 to 12.5 is logged as 2500 milliseconds.
        if (idLog.Length > 0)
            SendLog(
                new(idLog, null, null, (int)((Time.RealSinceStart - viewTime) * 1000), type, null),
                StudioServer.LogReply
            );
        idLog = "";
    }

    static void SendLog(AdvertisementLogRequest log, Action<HttpReply> onReply) =>
        StudioServer.Post(ConfigLoader.Current.urlRequestLogClickAds, log, onReply);

    public sealed record Ads(string Id = "", string StoreURL = "", string ImagePath = "", string Type = "")
    {
        public Sprite? textureAds { get; init; }
    }

    /// <param name="ViewingTime">Milliseconds on screen.</param>
    sealed record AdvertisementLogRequest(
        string? Id,
        string? AdsId,
        string? ApplicationId,
        int ViewingTime,
        int Type,
        int? UserOS
    );
}
