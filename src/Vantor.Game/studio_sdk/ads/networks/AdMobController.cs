/*
 * Loads and shows a banner, an interstitial and a rewarded video through one display network, and
 * passes their events to AdManager's callbacks, or to callbackBanner for the banner. InIt starts
 * the loads; after that the ads' own events drive the code, as a failure or a close leads back
 * into the matching request method. The two full-screen ads share LoadEvents and TryShow and are
 * limited by a LoadAttempts each, while the banner keeps its own failure count. A reward is noted
 * while the video plays and paid out only when it closes.
 */
using static Tessel.Sdk.Services.Ads.AdEnums;

namespace Tessel.Sdk.Services.Ads;

/// <summary>Network 0: the banner, an interstitial and a rewarded video. A failed load is tried again at once, up to a limit.</summary>
public sealed class AdMobController(AdManager adsManager) : Behaviour
{
    public const int BannerWidth = 468;

    const int BannerHeight = 60;
    /// <summary>
    /// LoadAttempts refuses a load only when Failures is above its limit. From 3, the interstitial
    /// (limit 3) gets one more try, as a failure makes it 4; the banner and video (limit 10) may
    /// try at 3 to 10, which is eight times.
    /// </summary>
    const int PresetFailures = 3;

    /// <summary>
    /// Within this class the interstitial and video switches are read only by InIt, so clearing
    /// them later does not stop the renewals. The banner switch is also checked before showing and
    /// before renewing.
    /// </summary>
    public bool isUseBannerAd = true;
    public bool isUseInterstitalAd = true;
    public bool isUseRewardedAd = true;
    public BannerPosition bannerPosition = BannerPosition.Bottom;

    /// <summary>Told what happens to the banner. The game does not listen.</summary>
    public Action<BannerResponse>? callbackBanner;

    readonly LoadAttempts interstitialLoads = new(LoadAttempts.InterstitialLimit);
    readonly LoadAttempts videoLoads = new(LoadAttempts.VideoLimit);
    /// <summary>
    /// Failures in a row, zeroed by a successful load. Unlike LoadAttempts it does not record
    /// whether a load is running, so a second RequestBanner replaces the first.
    /// </summary>
    int tryLoadBannerCount;

    IBannerAd? bannerView;
    IAd? interstitial;
    IAd? rewardBasedVideo;

    /// <summary>The banner is wanted as soon as it has loaded.</summary>
    bool ishowbanner;
    bool isRewardedAdsLoaded;
    bool isRewardComplete;
    int lastRewardValue;

    static IDisplayAdNetwork Client => Phone.Ads.Display;

    static AdMobUnit Units => AdSettings.Current.AndroidAdsUnit;

    /// <summary>Requests every kind of ad that is switched on.</summary>
    public void InIt()
    {
        if (isUseBannerAd)
            RequestBanner();
        if (isUseInterstitalAd)
            RequestInterstitial();
        if (isUseRewardedAd)
            RequestRewardBasedVideo();
    }

    /// <summary>Leaves the interstitial one attempt, and the banner and the video eight.</summary>
    public void ManualResetTryLoadCount() =>
        tryLoadBannerCount = interstitialLoads.Failures = videoLoads.Failures = PresetFailures;

    public int GetBannerAdsHeight() => BannerHeight;

    public void RequestBanner()
    {
        // Eleven failures in a row bring the count to 11 and stop further requests, including
        // those from ShowBanerAd, until ManualResetTryLoadCount lowers it.
        if (tryLoadBannerCount > LoadAttempts.BannerLimit)
            return;
        Log.Info("admanager: admode RequestBanner");
        // Each request builds a new view, so the previous one is released first.
        bannerView?.Dispose();
        var events = new AdEvents
        {
            Loaded = OnBannerLoaded,
            FailedToLoad = OnBannerFailed,
            Opening = () => callbackBanner?.Invoke(BannerResponse.OPENING),
            LeavingApplication = () => callbackBanner?.Invoke(BannerResponse.LEAVING_APP),
            Closed = () => RenewBanner(BannerResponse.CLOSED),
        };
        bannerView = Client.CreateBanner(Units.BannerAdUnit, BannerWidth, BannerHeight, bannerPosition, events);
        bannerView.Load();
    }

    /// <summary>True when the banner shows at once; otherwise it shows when it has loaded.</summary>
    public bool ShowBanerAd()
    {
        if (!isUseBannerAd)
            return false;
        // A missing view counts as not loaded. The wish is then remembered for OnBannerLoaded,
        // which shows the banner and clears it.
        ishowbanner = bannerView?.IsLoaded != true;
        if (ishowbanner)
            RequestBanner();
        else
            bannerView?.Show();
        return !ishowbanner;
    }

    public void HideBannerAd()
    {
        // Withdraws a pending wish too; otherwise a load still running would show the banner when
        // it finished.
        ishowbanner = false;
        bannerView?.Hide();
    }

    public bool IsInitInterstitial() => interstitial?.IsLoaded == true;

    public void RequestInterstitial()
    {
        // TryBegin also marks the load as running, so each path after it has to end in Succeed,
        // Fail or a cleared IsLoading, or later requests are refused.
        if (!interstitialLoads.TryBegin())
            return;
        interstitial = Client.CreateInterstitial(
            Units.InterstitialAdUnit,
            LoadEvents(interstitialLoads, RequestInterstitial) with
            {
                LeavingApplication = OnInterstitialLeft,
                Closed = OnInterstitialClosed,
            }
        );
        interstitial.Load();
    }

    /// <summary>
    /// False means nothing was shown and a load was asked for instead. The failure count is not
    /// reset here, unlike for the video, so an interstitial past its limit stays unrequested.
    /// </summary>
    public bool ShowInterstitialAd(int rewardValue)
    {
        if (TryShow(interstitial, rewardValue))
            return true;
        RequestInterstitial();
        return false;
    }

    public bool IsRewardedAdsLoaded() => isRewardedAdsLoaded;

    public void RequestRewardBasedVideo()
    {
        if (!videoLoads.TryBegin())
            return;
        isRewardedAdsLoaded = false;
        // The video object is created once and loaded again for each show, so its handlers are
        // attached only once. The interstitial is created anew for each request.
        rewardBasedVideo ??= CreateVideo();
        Log.Info($"RequestRewardBasedVideo:{Units.RewardedAdUnit}");
        rewardBasedVideo.Load();
    }

    public bool ShowRewardedVideoAd(int rewardValue)
    {
        if (TryShow(rewardBasedVideo, rewardValue))
            return true;
        // A player asking for a video revives loading after the limit was passed, with up to
        // eleven tries. IsLoading is left alone, so a load already running is not doubled.
        videoLoads.Failures = 0;
        RequestRewardBasedVideo();
        return false;
    }

    bool TryShow(IAd? ad, int rewardValue)
    {
        // Cleared even when nothing can be shown, so that a reward noted earlier cannot be paid
        // for this ad.
        isRewardComplete = false;
        if (ad?.IsLoaded != true)
            return false;
        lastRewardValue = rewardValue;
        ad.Show();
        return true;
    }

    IAd CreateVideo()
    {
        // Kept in a variable because the Loaded given below replaces the shared handler and must
        // call it itself.
        var events = LoadEvents(videoLoads, RequestRewardBasedVideo);
        return Client.CreateRewardedVideo(
            Units.RewardedAdUnit,
            events with
            {
                Loaded = () =>
                {
                    // Set before the shared handler runs, so a listener of onLoaded already gets
                    // true from IsRewardedAdsLoaded.
                    isRewardedAdsLoaded = true;
                    events.Loaded?.Invoke();
                },
                Rewarded = () => isRewardComplete = true,
                LeavingApplication = () => adsManager.onLeavingApplication?.Invoke(),
                Closed = OnVideoClosed,
            }
        );
    }

    /// <summary>What both full-screen ads do up to their opening.</summary>
    AdEvents LoadEvents(LoadAttempts loads, Action retry) =>
        new()
        {
            Loaded = () =>
            {
                loads.Succeed();
                adsManager.onLoaded?.Invoke();
            },
            FailedToLoad = message =>
            {
                // Must come before retry: it clears IsLoading, without which TryBegin would
                // refuse, and raises the count that ends the chain of retries. Starting from zero,
                // the interstitial stops after four failures.
                loads.Fail();
                adsManager.onFailedToLoad?.Invoke($"Admob Failed To Load{message}");
                retry();
            },
            Opening = () => adsManager.onOpening?.Invoke(),
        };

    void OnBannerLoaded()
    {
        tryLoadBannerCount = 0;
        if (ishowbanner)
            bannerView?.Show();
        else
            bannerView?.Hide();
        ishowbanner = false;
        callbackBanner?.Invoke(BannerResponse.LOADED);
    }

    void OnBannerFailed(string message)
    {
        Log.Info($"admanager: admode banner failed{message}");
        // Raised before the renewal, because RequestBanner checks this count to decide whether to
        // go on.
        tryLoadBannerCount++;
        RenewBanner(BannerResponse.FAILED_TO_LOAD);
    }

    void RenewBanner(BannerResponse cause)
    {
        // The listener is told first, so if it clears isUseBannerAd no new banner is requested.
        callbackBanner?.Invoke(cause);
        if (isUseBannerAd)
            RequestBanner();
    }

    void OnInterstitialLeft()
    {
        adsManager.onLeavingApplication?.Invoke();
        RequestInterstitial();
    }

    void OnInterstitialClosed()
    {
        // Cleared outright, so that only the failure limit can refuse the request below.
        interstitialLoads.IsLoading = false;
        adsManager.onClosed?.Invoke();
        RequestInterstitial();
    }

    void OnVideoClosed()
    {
        Log.Info("admanager: admode video closed");
        videoLoads.IsLoading = false;
        // The reward is reported before the close, and the flag is cleared afterwards so that it
        // pays once. The next load comes last, since it marks the video as not loaded.
        if (isRewardComplete)
            adsManager.onGetReward?.Invoke(lastRewardValue);
        adsManager.onClosed?.Invoke();
        isRewardComplete = false;
        RequestRewardBasedVideo();
    }
}
