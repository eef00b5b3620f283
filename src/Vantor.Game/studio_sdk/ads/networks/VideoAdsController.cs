namespace Tessel.Sdk.Services.Ads;

/// <summary>Network 1. It starts once a probe of the web has succeeded; one failed probe puts it out of service for this launch.</summary>
public sealed class VideoAdsController(AdManager adsManager) : Behaviour
{
    const string zoneInterstitial = "Interstitial_Android";
    const string zoneReward = "Rewarded_Android";
    const float SettleSeconds = 5;

    bool isInternet;

    /// <summary>An initialisation is waiting for the probe.</summary>
    bool isInitAds = true;
    bool _isReward;
    int lastRewardValue;

    static IVideoAdNetwork Client => Phone.Ads.Video;

    /// <summary>Which of the studio's servers is in use. This network serves the same ads for both.</summary>
    public bool isSandbox { get; private set; } = true;

    public void Init(bool isSandbox) => this.isSandbox = isSandbox;

    public bool IsAdReady() => Client.IsReady;

    /// <summary>Probes again, unless an initialisation is still waiting.</summary>
    public void TryInit()
    {
        if (isInitAds)
            return;
        isInitAds = true;
        StartRoutine(Access());
    }

    /// <summary>Shows an ad as soon as one is ready. False while the network is out of service.</summary>
    public bool Show(bool isReward, int rewardValue)
    {
        Log.Info("admanager: Show");
        (_isReward, lastRewardValue) = (isReward, rewardValue);
        if (isInternet)
            StartRoutine(ShowAds(isReward));
        return isInternet;
    }

    protected override void OnStart() => StartRoutine(Access());

    protected override void OnFrame()
    {
        if (!isInternet || !isInitAds)
            return;
        InitializeOnce("admanager: Initialize");
        isInitAds = false;
    }

    static void InitializeOnce(string logLine)
    {
        if (Client.IsInitialized)
            return;
        Log.Info(logLine);
        Client.Initialize(AdSettings.Current.AndroidGameId);
    }

    IEnumerator<Wait> Access()
    {
        var probe = Http.Get(AppSettings.Current.ProbePage);
        yield return Wait.For(probe.Done);
        if (!probe.Reply.IsSuccess)
        {
            isInternet = false;
            adsManager.onFailedToLoad?.Invoke("The video network has no internet");
            yield break;
        }
        yield return Wait.Seconds(SettleSeconds);
        isInternet = true;
    }

    IEnumerator<Wait> ShowAds(bool isReward)
    {
        InitializeOnce("admanager: Initialize show");
        while (!Client.IsReady)
            yield return Wait.Frame;
        Client.Show(isReward ? zoneReward : zoneInterstitial, HandleShowResult);
        adsManager.onLoaded?.Invoke();
        adsManager.onOpening?.Invoke();
    }

    void HandleShowResult(VideoAdResult result)
    {
        if (result == VideoAdResult.Failed)
            adsManager.onFailedToLoad?.Invoke("The video network's ad failed to be shown");
        if (result == VideoAdResult.Finished && _isReward)
        {
            _isReward = false;
            adsManager.onGetReward?.Invoke(lastRewardValue);
        }
        // The opening was reported even for a failed show, so game time waits for this.
        adsManager.onClosed?.Invoke();
    }
}
