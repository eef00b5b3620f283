/*
 * Builds one popup that serves three currencies, with a table supplying the words, counters and
 * shop tab of each. A caller words it through Offer, but the buttons look up their currency in
 * Constants.TypeTabTop, so both must name the same type. The video button is live only while an ad
 * is loaded and the day's count for that currency is below the limit. That state is worked out
 * when the popup is enabled, after a video is started, and when the ad's loaded state changes.
 */
namespace Vantor.Game.Economy;

/// <summary>The popup that offers more energy, gold or crystals: from the shop, for a video, or for an invitation.</summary>
public sealed class RecommendControl : SharedBehaviour<RecommendControl>
{
    /// <summary>
    /// Counted for each currency apart, since every row of the table has its own counter.
    /// </summary>
    const int VideosPerDay = 5;

    // csharpier-ignore
    static readonly Dictionary<RewardedAdsType, Want> Wants = new()
    {
        [RewardedAdsType.ENERGY] = new("energy", "products/energy-3", "Receive 5 energy", "Receive energy",
            Constants.GetWatchEnergy, Constants.SetWatchEnergy, Constants.GetInviteEnergy, shop => shop.ItemClick()),
        [RewardedAdsType.GOLD] = new("gold", "products/gold-4", "Receive gold", "Receive 500 gold",
            Constants.GetWatchGold, Constants.SetWatchGold, Constants.GetInviteGold, shop => shop.GoldClick()),
        [RewardedAdsType.CRYSTAL] = new("crystal", "products/crystal-4", "Receive crystals", "Receive 5 crystals",
            Constants.GetWatchCrystal, Constants.SetWatchCrystal, Constants.GetInviteCrystal, shop => shop.CrystalClick()),
    };

    public readonly Popup popup;
    public readonly BannerShow energyButton = new();

    readonly Image picture = Ui.Icon(null, 104);
    readonly Text txtContentVideo = ShopParts.Details("");
    readonly Text txtContentInvite = ShopParts.Details("");
    readonly Badge newTag = new();
    readonly GameButton btnVideo;

    /// <summary>The row that sells energy for crystals.</summary>
    readonly Widget iconEnergy;

    /// <summary>
    /// The loaded state at the last check, against which each frame is compared.
    /// </summary>
    bool wasVideoLoaded;

    /// <summary>
    /// The widgets are made here because field initializers cannot refer to instance methods such
    /// as OpenVideo. The button and the energy row must exist before the popup takes them in.
    /// </summary>
    public RecommendControl()
    {
        btnVideo = ShopParts.BuyButton("WATCH", OpenVideo, ButtonStyle.Special).Holding(newTag);
        iconEnergy = Way(
            "icons/energy-full",
            "REFILL",
            ShopParts.Details($"Receive {EnergyLadder.Amount} energy"),
            energyButton.Build()
        );
        popup = Ui.Popup(
                "GetMore",
                "GET MORE",
                CloseRecommend,
                Ui.Spotlit(picture),
                iconEnergy,
                Way("icons/video-reward", "VIDEO", txtContentVideo, btnVideo),
                Way(
                    "icons/invite",
                    "FRIENDS",
                    txtContentInvite,
                    ShopParts.BuyButton("INVITE", OpenInvite, ButtonStyle.Secondary)
                ),
                Ui.Button("GO TO SHOP", OpenShop, ButtonStyle.Main, "icons/shop").Wide(250)
            )
            .With(this);
    }

    /// <summary>
    /// Null when the selected tab is none of the three currencies; the buttons then have nothing to
    /// act on.
    /// </summary>
    static Want? Wanted => Wants.GetValueOrDefault(Constants.TypeTabTop);

    static bool IsVideoLoaded => AdManager.Instance?.isLoadedReward() == true;

    public static void OpenInvite()
    {
        if (Wanted is not { } want)
            return;
        // Any value but 0 means that the invitation gift for this currency was already received,
        // so a notice takes the place of the friend list.
        if (want.WasInvited() != 0)
            UIListItem.instance?.ShowSuccess($"You received this {want.Word} gift !");
        else
            SocialController.instance?.GetListInviteRandom();
    }

    /// <summary>Words the popup for energy, gold or crystals.</summary>
    public void Offer(RewardedAdsType type)
    {
        // Throws for a type outside the table, unlike Wanted, which gives null.
        var want = Wants[type];
        (picture.Sprite, txtContentVideo.Value, txtContentInvite.Value) = (want.Picture, want.ForVideo, want.ForInvite);
        iconEnergy.SetActive(type == RewardedAdsType.ENERGY);
    }

    public void CheckShowVideo()
    {
        wasVideoLoaded = IsVideoLoaded;
        // Without an ad the button goes grey whatever the count. With one, 4 videos watched still
        // leaves it live and 5 does not.
        if (!wasVideoLoaded)
            ShowVideoButton(false);
        else if (Wanted is { } want)
            ShowVideoButton(want.Watched() < VideosPerDay);
    }

    public void ShowVideoButton(bool isShown)
    {
        SDKManager.instance?.LogScreenGoogleAnalytics(StringManager.GA_RewardVideo);
        btnVideo.Interactable = isShown;
        newTag.SetActive(isShown);
    }

    /// <summary>Plays a video, whose reward the ad service pays by itself.</summary>
    public void OpenVideo()
    {
        // The ad is asked for first, so one that does not start, or a missing ad manager, uses up
        // none of the day's videos.
        if (AdManager.Instance?.showCircleReward(null) != true || Wanted is not { } want)
            return;
        SDKManager.instance?.LogScreenGoogleAnalytics($"Watch video {want.Word}");
        want.SetWatched(want.Watched() + 1);
        // Checks again with the new count, so that the fifth video greys the button at once.
        CheckShowVideo();
    }

    public void OpenShop()
    {
        // Read before the popup closes and the shop opens, so the tab chosen below does not depend
        // on what those calls do to the selected type.
        var want = Wanted;
        CloseRecommend();
        MenuEventListener.Current.ItemClick();
        want?.OpenTab(UIItemControl.Current);
    }

    public void CloseRecommend() => popup.Close();

    protected override void OnWake() => instance = this;

    protected override void OnEnabled() => CheckShowVideo();

    protected override void OnFrame()
    {
        // An ad can load or run out while the popup is open. Only a change triggers the check,
        // because each check also logs a screen and would otherwise do so every frame.
        if (IsVideoLoaded != wasVideoLoaded)
            CheckShowVideo();
    }

    static Image Way(Sprite icon, string name, Text details, GameButton button) =>
        ShopParts.Strip(TileStyle.Plain, icon, name, details, button, pictureSize: 52);

    /// <summary>
    /// What differs between the currencies. The counters are delegates, so each call reads the
    /// current value instead of one captured when the table was built.
    /// </summary>
    sealed record Want(
        string Word,
        Sprite Picture,
        string ForVideo,
        string ForInvite,
        Func<int> Watched,
        Action<int> SetWatched,
        Func<int> WasInvited,
        Action<UIItemControl> OpenTab
    );
}
