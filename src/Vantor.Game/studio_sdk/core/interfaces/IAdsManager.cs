/*
 * Lets a game load, show and hide interstitials by ad id, and show and hide a banner by banner id,
 * with a separate set of listeners for each. Interstitials have a load step and a reward callback;
 * the banner has neither, but tells its size.
 */
namespace Tessel.Sdk.Services.Interfaces;

/// <summary>Interstitials, rewarded videos and the banner.</summary>
public interface IAdsManager : ITesselService
{
    void RegisterInterstitialListener(
        Action? onOpened,
        Action? onClosed,
        Action? onLeavingApplication,
        Action<int>? onGetReward
    );

    void LoadInterstitial(int adsId, bool isRefresh);

    bool ShowInterstitial(int adsId);

    bool HideInterstitial(int adsId);

    bool IsInterstitialLoaded(int adsId);

    /// <summary>Offers the back key. True when it closed something.</summary>
    bool OnBack();

    void RegisterBannerListener(Action? onOpened, Action? onClosed, Action? onLeavingApplication);

    bool ShowBanner(int bannerId);

    bool HideBanner(int bannerId);

    int GetBannerWidth();

    int GetBannerHeight();
}
