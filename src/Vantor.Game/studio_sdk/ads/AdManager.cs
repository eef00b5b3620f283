using static Tessel.Sdk.Services.Ads.AdEnums;

namespace Tessel.Sdk.Services.Ads;

/// <summary>
/// The one way to ads. It gives the networks their turns, paces the interstitials, stops game time while an ad is open
/// and pays rewarded videos.
/// </summary>
public sealed partial class AdManager : SharedBehaviour<AdManager>, IAdsManager
{
    /// <summary>The ad ids of the networks 0 to 3.</summary>
    static readonly ShowType[] InterstitialIds =
    [
        ShowType.ADMOB_POPUP,
        ShowType.VIDEO_POPUP,
        ShowType.VUNGLE_POPUP,
        ShowType.FB_POPUP,
    ];
    static readonly ShowType[] RewardedIds =
    [
        ShowType.ADMOB_REWARD,
        ShowType.VIDEO_REWARD,
        ShowType.VUNGLE_REWARD,
        ShowType.FB_REWARD,
    ];

    /// <summary>Ad removal has been bought, which ends interstitials and the banner but not rewarded videos.</summary>
    public bool isAdsPurchased;

    /// <summary>The house-ad popups, which no ad id leads to: only the ads demo fills and shows them.</summary>
    public readonly FullPopupController fullAd;
    public readonly NotFullPopupController notFullAd;

    readonly AdMobController admob;
    readonly VideoAdsController videoAds;
    readonly VungleController vungleAd;
    readonly FbAdsControl fbads;

    /// <summary>Whose turn is next in <see cref="listStepShow"/>, for each kind of ad.</summary>
    int idxCurrShowFull;
    int idxCurrShowReward;

    AdManager()
    {
        (admob, videoAds, vungleAd, fbads) = (new(this), new(this), new(this), new(this));
        var imageLoader = new ImageLoader();
        (fullAd, notFullAd) = (new(this, imageLoader), new(this, imageLoader));
        onGetReward = cbGetReward;
    }

    public delegate void onReward(int value);

    public static AdManager? Instance => instance;

    /// <summary>The order in which the networks take turns. The remote settings fill it.</summary>
    public List<int> listStepShow { get; } = [];

    public Action? onLoaded { get; set; } = cbLoaded;

    public Action<string>? onFailedToLoad { get; set; } = cbFailedToLoad;

    public Action? onOpening { get; set; } = cbOpening;

    public Action? onClosed { get; set; } = cbClosed;

    public Action? onLeavingApplication { get; set; } = cbClosed;

    public Action<int>? onGetReward { get; set; }

    /// <summary>The service and its four controllers, on one object that holds the popups.</summary>
    public static SceneObject Build()
    {
        var ads = new AdManager();
        return new SceneObject(nameof(AdManager))
            .Holding(new Canvas("HouseAds", Order.Popups).Holding(ads.fullAd.View, ads.notFullAd.View))
            .With(ads)
            .With(ads.admob)
            .With(ads.videoAds)
            .With(ads.vungleAd)
            .With(ads.fbads);
    }

    /// <summary>Shows an interstitial of the next network that has one. Even a vain attempt restarts the interval.</summary>
    /// <param name="ischeck">Whether to keep the least interval since the last attempt.</param>
    public bool showCircleInterstitial(bool ischeck)
    {
        if (isAdsPurchased || FIRhelper.Instance is not { } remote)
            return false;
        var now = FIRhelper.systemCurrentMiliseconds();
        if (ischeck && now - remote.tShowads < remote.dtshowads)
        {
            Log.Info("admanager: showCircleInterstitial not enough time");
            return false;
        }
        remote.tShowads = now;
        return ShowInTurn(InterstitialIds, ref idxCurrShowFull);
    }

    /// <summary>Shows a rewarded video of the next network that has one.</summary>
    /// <param name="cbreward">Pays the reward. Without it, <see cref="Constants.TypeTabTop"/> says what is paid.</param>
    public bool showCircleReward(onReward? cbreward)
    {
        _cbReward.Callback = cbreward;
        if (ShowInTurn(RewardedIds, ref idxCurrShowReward))
            return true;
        _cbReward.Callback = null;
        return false;
    }

    /// <summary>Whether a rewarded video is ready. Network 3, which has only interstitials, does not count.</summary>
    public bool isLoadedReward() => RewardedIds.Any(id => id != ShowType.FB_REWARD && IsInterstitialLoaded((int)id));

    /// <summary>True when the banner shows at once. One that is still loading shows when it arrives.</summary>
    public bool ShowBanner(int bannerId)
    {
        if (!isAdsPurchased)
            return OrFalse(admob.ShowBanerAd);
        admob.HideBannerAd();
        return false;
    }

    public bool HideBanner(int bannerId)
    {
        admob.HideBannerAd();
        return true;
    }

    public int GetBannerWidth() => AdMobController.BannerWidth;

    public int GetBannerHeight() => admob.GetBannerAdsHeight();

    /// <summary>Replaces the service's own pausing, resuming and paying.</summary>
    public void RegisterInterstitialListener(
        Action? onOpened,
        Action? onClosed,
        Action? onLeavingApplication,
        Action<int>? onGetReward
    ) =>
        (onOpening, this.onClosed, this.onLeavingApplication, this.onGetReward) = (
            onOpened,
            onClosed,
            onLeavingApplication,
            onGetReward
        );

    /// <summary>The banner's events are told to nobody.</summary>
    public void RegisterBannerListener(Action? onOpened, Action? onClosed, Action? onLeavingApplication) { }

    protected override void OnWake()
    {
        if (!ClaimPersistent())
            return;
        isAdsPurchased |= Preferences.GetInt(Constants.REMOVE_ADS) > 0;
        fullAd.Init();
        notFullAd.Init();
        SdkManager.Instance.RegisterService(ServiceType.ADVERTISEMENT, this);
    }

    protected override void OnStart()
    {
        videoAds.Init(SdkManager.IsSandbox());
        for (var id = ShowType.POPUP_TESSEL_FULL; id <= ShowType.FB_REWARD; id++)
            LoadInterstitial((int)id, isRefresh: false);
    }

    protected override void OnDestroyed() => SdkManager.Instance.UnregisterService(ServiceType.ADVERTISEMENT, this);

    static void cbLoaded() => Log.Info("admanager: cbLoaded");

    static void cbFailedToLoad(string text) => Log.Info($"admanager: cbFailedToLoad {text}");

    static void cbOpening() => Time.Scale = 0;

    static void cbClosed() => Time.Scale = 1;

    /// <summary>Asks each network of the order at most once, and leaves the cursor after the last one asked.</summary>
    bool ShowInTurn(ShowType[] ids, ref int cursor)
    {
        if (cursor >= listStepShow.Count)
            cursor = 0;
        for (var asked = 0; asked < listStepShow.Count; asked++)
        {
            var network = listStepShow[cursor];
            cursor = (cursor + 1) % listStepShow.Count;
            if (network >= 0 && network < ids.Length && ShowInterstitial((int)ids[network]))
                return true;
        }
        return false;
    }
}
