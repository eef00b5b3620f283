/*
 * Connects an ad client that loads by itself to the AdManager callbacks. OnStart delays Initialize
 * by five seconds; from then on the client's events keep adPlayable up to date and report
 * openings, rewards and closes. ShowAd stores what the show is worth, and OnFinished reads it
 * back.
 */
namespace Tessel.Sdk.Services.Ads;

/// <summary>Network 2, which starts late and then loads by itself.</summary>
public sealed class VungleController(AdManager adsManager) : Behaviour
{
    const float StartDelay = 5;

    /// <summary>The client's code for following the device's orientation.</summary>
    const int AnyOrientation = 6;

    /// <summary>
    /// Mirrors the last PlayableChanged event, so it stays false until the client has been
    /// initialised and has reported an ad.
    /// </summary>
    bool adPlayable;
    bool _isShowReward;
    int lastRewardValue;

    static IIncentiveAdNetwork Client => Phone.Ads.Incentive;

    public bool IsAdReady() => adPlayable;

    /// <summary>Always true: this client does not say whether it took the show.</summary>
    public bool ShowAd(bool isRewardAd, int rewardValue)
    {
        (_isShowReward, lastRewardValue) = (isRewardAd, rewardValue);
        // The two fields above are set first, as OnFinished relies on them to decide on the
        // reward.
        Client.PlayAd(isRewardAd, user: "", AnyOrientation);
        return true;
    }

    protected override void OnStart() => After(StartDelay, Initialize);

    protected override void OnAppPause(bool paused)
    {
        if (paused)
            Client.Pause();
        else
            Client.Resume();
    }

    void Initialize()
    {
        var ids = AdSettings.Current;
        Client.Initialize(ids.AndroidKey, ids.IosKey, ids.WindowsKey);
        Client.PlayableChanged += OnPlayable;
        Client.AdStarted += () => adsManager.onOpening?.Invoke();
        Client.AdFinished += OnFinished;
    }

    void OnPlayable(bool playable)
    {
        adPlayable = playable;
        // A change to not playable is reported as a failed load, whatever caused it.
        if (playable)
            adsManager.onLoaded?.Invoke();
        else
            adsManager.onFailedToLoad?.Invoke("fail");
    }

    void OnFinished(AdOutcome outcome)
    {
        // Pays only for a rewarded show watched to completion, and clears the flag so that a
        // further finish event cannot pay again.
        if (_isShowReward && outcome.IsCompletedView)
        {
            _isShowReward = false;
            adsManager.onGetReward?.Invoke(lastRewardValue);
        }
        adsManager.onClosed?.Invoke();
        if (outcome.WasCallToActionClicked)
            adsManager.onLeavingApplication?.Invoke();
    }
}
