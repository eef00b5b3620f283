/*
 * Builds the ads demo page, whose buttons reach the interstitial, more-games and bubble services
 * through the registry and the house ads directly. The load, show and hide methods here log their
 * name before they call, so a press can be seen in the log even when no service is registered.
 * What the services return is dropped, so a refused call shows only in what they log or do
 * themselves.
 */
using Tessel.Sdk.Demo;

namespace Tessel.Sdk.Services.Ads.Test;

/// <summary>Drives the ad services by hand.</summary>
public sealed class DemoScript : Behaviour
{
    readonly TextInput inputPopupId = Ui.Field("Ad id", "1 to 10");
    /// <summary>
    /// Made along with this object, because Build needs the same popup twice: as the target of OUR
    /// GAMES and as a child of the canvas.
    /// </summary>
    readonly Popup ourGames = new MoreGame().Build();

    /// <summary>
    /// Reads the registry at each press, so it does not matter whether the ad services registered
    /// before or after this page was made.
    /// </summary>
    static SdkManager Sdk => SdkManager.Instance;

    public Canvas Build() =>
        DemoPage
            .Build(
                "ADS",
                "The key 1 loads the bubbles, and the key 2 shows them.",
                DemoPage.Labelled("AD ID", inputPopupId, "1"),
                Ui.Grid(
                    2,
                    DemoPage.Button("LOAD AD", LoadInterstitialAd),
                    DemoPage.Button("SHOW AD", ShowInterstitialAd),
                    DemoPage.Button("LOAD MORE GAMES", LoadAdsMoreGame),
                    DemoPage.Button("SHOW MORE GAMES", ShowMoreGame),
                    DemoPage.Button("LOAD BUBBLES", LoadBubbleAd),
                    DemoPage.Button("SHOW BUBBLES", ShowBubbleAd),
                    DemoPage.Button("HIDE BUBBLES", HideBubbleAd),
                    DemoPage.Button("LOAD POPUPS", HouseAdsDemo.LoadPopups),
                    DemoPage.Button("SHOW CAROUSEL", HouseAdsDemo.ShowFullPopup),
                    DemoPage.Button("SHOW POPUP", HouseAdsDemo.ShowNotFullPopup),
                    DemoPage.Button("SHOW BANNER", ShowBanner),
                    DemoPage.Button("OUR GAMES", ourGames.Open)
                )
            )
            .Holding(ourGames)
            .With(this);

    public void LoadInterstitialAd()
    {
        Log.Info("LoadInterstitialAd");
        // A text that is no whole number, such as an empty field, ends here with just the log
        // line.
        if (int.TryParse(inputPopupId.Value, out var id))
            Sdk.AdsManager?.LoadInterstitial(id, isRefresh: false);
    }

    public void ShowInterstitialAd()
    {
        Log.Info("ShowInterstitialAd");
        if (int.TryParse(inputPopupId.Value, out var id))
            Sdk.AdsManager?.ShowInterstitial(id);
    }

    public void LoadAdsMoreGame()
    {
        Log.Info("MoreGame_LoadAds");
        Sdk.MoreGamesManager?.LoadMoreGames(offset: 0, limit: 0, isRefresh: false);
    }

    public void ShowMoreGame()
    {
        Log.Info("MoreGame_ShowAds");
        Sdk.MoreGamesManager?.ShowMoreGames();
    }

    public void LoadBubbleAd()
    {
        Log.Info("LoadBubbleAd");
        Sdk.BubbleAdManager?.LoadBubbleAd(isRefresh: false);
    }

    public void ShowBubbleAd()
    {
        Log.Info("ShowBubbleAd");
        // With no list loaded yet, this starts a load and shows nothing; a second press after the
        // list has arrived can show the bubbles.
        Sdk.BubbleAdManager?.ShowBubbleAd();
    }

    public void HideBubbleAd()
    {
        Log.Info("HideBubbleAd");
        // Only the row is hidden. The loaded list stays, so SHOW BUBBLES can bring it back without
        // a new request.
        Sdk.BubbleAdManager?.HideBubbleAd();
    }

    public void ShowBanner() => Log.Info("Show banner");

    public void OnAdOpening() => Log.Info("OnAdOpening ");

    public void OnAdClosed() => Log.Info("OnAdClosed ");

    public void OnAdReward(int reward) => Log.Info($"OnAdReward {reward}");

    protected override void OnFrame()
    {
        // The keys make the same calls as LOAD BUBBLES and SHOW BUBBLES, but go straight to the
        // service and so skip the log line of those methods.
        if (Input.KeyPressed('1'))
            Sdk.BubbleAdManager?.LoadBubbleAd(isRefresh: false);
        if (Input.KeyPressed('2'))
            Sdk.BubbleAdManager?.ShowBubbleAd();
    }
}
