namespace Tessel.Sdk.Services.Interfaces;

/// <summary>The floating bubbles that promote the studio's other games.</summary>
public interface IBubbleAdManager
{
    void RegisterListener(
        Action? onLoaded,
        Action<int, string>? onFailedToLoad,
        Action? onOpened,
        Action? onClosed,
        Action? onLeavingApplication
    );

    void LoadBubbleAd(bool isRefresh);

    bool ShowBubbleAd();

    bool HideBubbleAd();

    bool IsBubbleAdShowing();

    bool IsBubbleAdLoading();

    /// <summary>Offers the back key. True when it closed something.</summary>
    bool OnBack();
}
