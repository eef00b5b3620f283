namespace Tessel.Sdk.Demo;

/// <summary>Fills and shows the two popups, which the ad service never does, and logs what the house ads report.</summary>
sealed class HouseAdsDemo : Behaviour
{
    const int FullId = (int)AdEnums.ShowType.POPUP_TESSEL_FULL;
    const int NotFullId = (int)AdEnums.ShowType.POPUP_TESSEL_NOT_FULL;
    const string GroupId = "demo";

    static readonly PopupData[] Samples =
    [
        Sample("driftwell", reward: 500),
        Sample("bolt-bakery", reward: 300),
        Sample("lantern-reef", reward: 300),
        Sample("cactus-kickoff", reward: 0),
    ];

    Action<int>? paysInTheGame;

    static AdManager Ads => AdManager.Current;

    public static void LoadPopups()
    {
        Ads.fullAd.LoadAds(FullId, GroupId, Samples);
        Ads.notFullAd.LoadAds(NotFullId, GroupId, Array.Find(Samples, MayShow) ?? Samples[0]);

        static bool MayShow(PopupData game) =>
            !AdHelper.CheckInstall(game.BundleId) && !AdHelper.IsInBlacklist(game.BundleId, game.ImgUrl);
    }

    public static void ShowFullPopup() => Show(Ads.fullAd, FullId);

    public static void ShowNotFullPopup() => Show(Ads.notFullAd, NotFullId);

    protected override void OnEnabled()
    {
        var sdk = SdkManager.Instance;
        sdk.BubbleAdManager?.RegisterListener(() => Log.Info("Bubbles loaded"), LogFailure, null, null, null);
        sdk.MoreGamesManager?.RegisterListener(() => Log.Info("More games loaded"), LogFailure, null, null, null, Pay);

        // The service's own listener takes any reward, even one of 0, for a watched video.
        (paysInTheGame, Ads.onGetReward) = (Ads.onGetReward, Pay);
    }

    protected override void OnDisabled() => AdManager.Instance?.onGetReward = paysInTheGame;

    static void Show(PopupController popup, int id)
    {
        popup.ShowAd(id);
        if (!popup.IsAdShowing())
            Log.Info($"Popup {id} has nothing to show: load the popups");
    }

    static void LogFailure(int code, string message) => Log.Info($"Failed with {code}: {message}");

    /// <summary>A game pays only once on this device, so its gold must not be lost to the demo.</summary>
    static void Pay(int gold)
    {
        Log.Info($"Reward of {gold} gold");
        Prize.GrantOnStored(Prize.Gold(gold));
    }

    static PopupData Sample(string art, int reward)
    {
        var package = $"com.tessel.{art.Replace("-", "")}";
        return new(
            $"http://{Links.LocalHost}/pictures/adverts/{art}/poster.png",
            package,
            $"demo-{art}",
            package,
            reward
        );
    }
}
