using static Tessel.Sdk.Services.Ads.AdEnums;

namespace Tessel.Sdk.Services.Ads;

// Single ad ids: which network is behind each, and how it is loaded and shown.
public sealed partial class AdManager
{
    const int RewardValue = 10;

    /// <summary>The registered ids, and the kind of ad behind each.</summary>
    readonly Dictionary<int, ShowType> dictAdLoaded = [];
    readonly Dictionary<int, int> dictRewardValue = [];

    public void LoadInterstitial(int adsId, bool isRefresh)
    {
        if (isRefresh || !dictAdLoaded.ContainsKey(adsId))
            adddicloaded(adsId, (ShowType)adsId);
    }

    /// <summary>Whether the id can be shown now. If not, its network is asked to load.</summary>
    public bool IsInterstitialLoaded(int adsId) => OrFalse(() => CheckOrLoad(adsId));

    public bool ShowInterstitial(int adsId) =>
        IsInterstitialLoaded(adsId)
        && OrFalse(() => SourceOf(adsId)?.Show(dictRewardValue.GetValueOrDefault(adsId)) ?? true);

    /// <summary>False for a network's ad, which the player alone closes.</summary>
    public bool HideInterstitial(int adsId)
    {
        if (!dictAdLoaded.TryGetValue(adsId, out var type))
            return false;
        var popup = PopupOf(type);
        popup?.CloseAds();
        return popup is not null || type == ShowType.NO_AD;
    }

    /// <summary>Closes a house-ad popup. A network's ad takes the back key itself.</summary>
    public bool OnBack() => notFullAd.CloseAds() || fullAd.CloseAds();

    public void AddToDictRewardValue(int id, int value) => dictRewardValue[id] = value;

    /// <summary>A fault in a network's client must not reach the screen that asked for an ad.</summary>
    static bool OrFalse(Func<bool> operation)
    {
        try
        {
            return operation();
        }
        catch (Exception error)
        {
            Log.Error($"admanager: {error}");
            return false;
        }
    }

    /// <summary>Registers an id and starts loading its ad. The house-ad popups are switched off: they count as no ad.</summary>
    void adddicloaded(int id, ShowType type)
    {
        dictAdLoaded[id] = PopupOf(type) is null ? type : ShowType.NO_AD;
        if (!Enum.IsDefined(type))
            onFailedToLoad?.Invoke("Cannot find ShowType");
        if (SourceOf(id) is not { } source)
            return;

        AddToDictRewardValue(id, RewardValue);
        if (source.IsReady())
            return;
        if (type is ShowType.ADMOB_POPUP or ShowType.ADMOB_REWARD)
            admob.ManualResetTryLoadCount();
        source.Load?.Invoke();
    }

    bool CheckOrLoad(int id)
    {
        if (!dictAdLoaded.TryGetValue(id, out var type))
        {
            LoadInterstitial(id, isRefresh: true);
            return false;
        }
        if (type == ShowType.NO_AD)
        {
            onClosed?.Invoke();
            return true;
        }

        var source = SourceOf(id);
        if (source?.IsReady() == true)
            return true;
        source?.Load?.Invoke();
        return false;
    }

    PopupController? PopupOf(ShowType type) =>
        type switch
        {
            ShowType.POPUP_TESSEL_FULL => fullAd,
            ShowType.POPUP_TESSEL_NOT_FULL => notFullAd,
            _ => null,
        };

    /// <summary>What serves a registered id; null for no ad.</summary>
    Source? SourceOf(int id) =>
        dictAdLoaded[id] switch
        {
            var type when PopupOf(type) is { } popup => new(
                () => popup.IsAdLoaded(id),
                () => popup.TryLoadAd(id),
                _ =>
                {
                    popup.ShowAd(id);
                    return true;
                }
            ),
            ShowType.ADMOB_POPUP => new(admob.IsInitInterstitial, admob.RequestInterstitial, admob.ShowInterstitialAd),
            ShowType.ADMOB_REWARD => new(
                admob.IsRewardedAdsLoaded,
                admob.RequestRewardBasedVideo,
                admob.ShowRewardedVideoAd
            ),
            ShowType.VIDEO_POPUP => new(videoAds.IsAdReady, videoAds.TryInit, value => videoAds.Show(false, value)),
            ShowType.VIDEO_REWARD => new(videoAds.IsAdReady, videoAds.TryInit, value => videoAds.Show(true, value)),
            ShowType.VUNGLE_POPUP => new(vungleAd.IsAdReady, null, value => vungleAd.ShowAd(false, value)),
            ShowType.VUNGLE_REWARD => new(vungleAd.IsAdReady, null, value => vungleAd.ShowAd(true, value)),
            ShowType.FB_POPUP => new(
                fbads.IsInitInterstitial,
                () => fbads.LoadInterstitial(false),
                _ => fbads.ShowInterstitial()
            ),
            ShowType.FB_REWARD => new(
                fbads.IsRewardedAdsLoaded,
                () => fbads.LoadRewardedVideo(false),
                fbads.ShowRewardedVideo
            ),
            _ => null,
        };

    /// <param name="Load">Null for a network that loads by itself.</param>
    /// <param name="Show">Is given the reward value, and says whether the network took the show.</param>
    sealed record Source(Func<bool> IsReady, Action? Load, Func<int, bool> Show);
}
