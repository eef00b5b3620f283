/*
 * Runs two placements of one ad network, one plain and one that pays a reward, each through its
 * own Placement object. A Placement creates its ad on the first load and reuses it, retries after
 * a failure until its LoadAttempts refuses, and loads again on close. Events go to the shared
 * AdManager callbacks. OnDestroyed releases both ads.
 */
namespace Tessel.Sdk.Services.Ads;

/// <summary>Network 3. Its rewarded video is a second interstitial, which therefore pays on every close.</summary>
public sealed class FbAdsControl : Behaviour
{
    readonly Placement interstitialAd;
    readonly Placement rewardedVideoAd;
    /// <summary>
    /// Read by the Pay callback when the ad closes, not when the callback is created, so the value
    /// of the latest ShowRewardedVideo call is the one paid.
    /// </summary>
    int lastRewardValue;

    public FbAdsControl(AdManager adsManager)
    {
        var ids = AdSettings.Current;
        interstitialAd = new(adsManager, ids.InterstitialPlacement, LoadAttempts.InterstitialLimit)
        {
            Kind = "Interstitial",
            CounterName = "tryLoadInterstitialCount",
            FailureText = "admanager: fb Failed To Load",
        };
        // Only this placement is given a Pay action; the plain interstitial leaves it null and
        // closes without a reward.
        rewardedVideoAd = new(adsManager, ids.RewardPlacement, LoadAttempts.VideoLimit)
        {
            Kind = "RewardedVideo",
            CounterName = "tryLoadRewardCount",
            FailureText = "admanager: fb reward Failed To Load",
            Pay = () => adsManager.onGetReward?.Invoke(lastRewardValue),
        };
    }

    public bool IsInitInterstitial() => interstitialAd.IsLoaded;

    public bool IsRewardedAdsLoaded() => rewardedVideoAd.IsLoaded;

    public void LoadInterstitial(bool isreload) => interstitialAd.Load(isreload);

    public void LoadRewardedVideo(bool isreload) => rewardedVideoAd.Load(isreload);

    public bool ShowInterstitial() => interstitialAd.Show();

    public bool ShowRewardedVideo(int rewardvalue)
    {
        lastRewardValue = rewardvalue;
        return rewardedVideoAd.Show();
    }

    protected override void OnDestroyed()
    {
        interstitialAd.Release();
        rewardedVideoAd.Release();
        Log.Info("Ad controller destroyed");
    }

    sealed class Placement(AdManager adsManager, string id, int failureLimit)
    {
        readonly LoadAttempts loads = new(failureLimit);
        IAd? ad;

        public required string Kind { get; init; }

        public required string CounterName { get; init; }

        public required string FailureText { get; init; }

        public Action? Pay { get; init; }

        public bool IsLoaded => ad?.IsLoaded == true;

        /// <summary>Any load but a retry starts the count of failures afresh.</summary>
        public void Load(bool isRetry)
        {
            // A fresh load gets the full allowance: four tries in a row with a limit of 3, eleven
            // with a limit of 10. Only OnFailed inside this class passes true, but outside callers
            // can choose it as well.
            if (!isRetry)
                loads.Failures = 0;
            if (!loads.TryBegin())
                return;
            Log.Info($"admanager: loaded {Kind}.");
            // The ad is kept for later loads, so its handlers are attached once.
            ad ??= Phone.Ads.Placement.CreateInterstitial(
                id,
                new()
                {
                    Loaded = OnLoaded,
                    FailedToLoad = OnFailed,
                    Closed = OnClosed,
                }
            );
            ad.Load();
        }

        public bool Show()
        {
            if (ad?.IsLoaded != true)
                return false;
            ad.Show();
            // No Opening handler is wired to the ad, so the opening is reported here, right after
            // the show was asked for.
            adsManager.onOpening?.Invoke();
            return true;
        }

        public void Release() => ad?.Dispose();

        void OnLoaded()
        {
            loads.Succeed();
            adsManager.onLoaded?.Invoke();
        }

        void OnFailed(string error)
        {
            // Logs the count before this failure is added, so the first failure in a row is logged
            // as 0.
            Log.Info($"admanager: {Kind} ad failed to load {CounterName}={loads.Failures}");
            // Has to precede the retry, which TryBegin would refuse while IsLoading is still set.
            loads.Fail();
            adsManager.onFailedToLoad?.Invoke(FailureText + error);
            Load(isRetry: true);
        }

        void OnClosed()
        {
            // The next load is asked for before the reward and the close are reported, with the
            // failure count back at zero.
            Load(isRetry: false);
            Pay?.Invoke();
            adsManager.onClosed?.Invoke();
        }
    }
}
