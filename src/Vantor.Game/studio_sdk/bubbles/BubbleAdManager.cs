/*
 * Loads a list of promoted games and shows them as a row of bubbles at the bottom of the screen.
 * LoadBubbleAd asks the server, and ShowBubbleAd drops installed games from the list and reveals
 * the row. The bubbles call back with a bundle id: a drag dims the screen and counts the ad as
 * seen, a tap opens the game. While the screen is dimmed, a click on the cover or a call to OnBack
 * bursts the bubbles, but the row stays up until HideBubbleAd.
 */
namespace Tessel.Sdk.Services.Ads;

/// <summary>Floating bubbles with the icons of games that are not installed. Dragging one dims the screen behind them.</summary>
public sealed class BubbleAdManager : AdListService<BubbleAdData>, IBubbleAdManager
{
    const string pathGetMoreGame = "ads/bubble";
    const string BUBBLE_CACHE = "Tessel.Sdk.Services.Ads.BubbleAd_cache";
    const float PANEL_AD_ALPHA = 0.35f;
    const float DimSeconds = 0.175f;
    const int BubbleCount = 4;

    readonly BubbleAdItem[] listAdItem;
    readonly Widget bubbleGroup = Ui.Row().Spaced(12).Anchored(Anchor.Bottom, 0, -48).Hidden();
    readonly Button panelAd = Ui.Cover(new Button("Burst bubbles")).Holding(Ui.Solid(Color.Black).Fill()).Hidden();
    /// <summary>
    /// Ids of the ads already logged as seen in the current showing. While it is empty no drag has
    /// been counted, so ShowAd also uses it to decide whether to raise the cover.
    /// </summary>
    readonly HashSet<string> listGetIdShowed = [];

    public BubbleAdManager()
        : base(ServiceType.BUBBLE_ADVERTISEMENT, BUBBLE_CACHE) =>
        listAdItem = [.. Enumerable.Range(0, BubbleCount).Select(_ => new BubbleAdItem(this))];

    protected override IReadOnlyList<Behaviour> Slots => listAdItem;

    public Canvas Build()
    {
        // The cover starts transparent as well as hidden, so that its first fade runs from 0 up to
        // 0.35.
        panelAd.OnClick(() => OnBack()).Alpha = 0;
        return new Canvas("BubbleAds", Order.Hud + 1)
            .Holding(panelAd, bubbleGroup.Holding(listAdItem.Select(bubble => bubble.Build())))
            .With(this);
    }

    public void RegisterListener(
        Action? onLoaded,
        Action<int, string>? onFailedToLoad,
        Action? onOpened,
        Action? onClosed,
        Action? onLeavingApplication
    )
    {
        (this.onLoaded, this.onFailedToLoad) = (onLoaded, onFailedToLoad);
        (onOpening, this.onClosed, this.onLeavingApplication) = (onOpened, onClosed, onLeavingApplication);
    }

    public void LoadBubbleAd(bool isRefresh)
    {
        if (NeedsRequest(isRefresh))
            Request($"{pathGetMoreGame}?os={AdHelper.GetOS()}");
    }

    public bool ShowBubbleAd()
    {
        // Nothing new is shown while the row is up, a request is running or no list has arrived. A
        // load is still asked for, which NeedsRequest may turn down, so that a later call can
        // succeed.
        if (bubbleGroup.ActiveSelf || isAdLoading || Ads is null)
        {
            ReportBusy();
            LoadBubbleAd(isRefresh: false);
            return false;
        }
        // A game may have been installed since the list was loaded, so the check is made again
        // here. The games are removed from the loaded list itself and do not come back with the
        // next showing.
        Ads.ListAdData.RemoveAll(ad => !IsWorthShowing(ad));
        if (Ads.ListAdData.Count == 0)
            return false;
        bubbleGroup.SetActive(true);
        onOpening?.Invoke();
        return true;
    }

    public bool HideBubbleAd()
    {
        bubbleGroup.SetActive(false);
        return true;
    }

    /// <summary>Whether the screen is dimmed; bubbles that merely float do not count.</summary>
    public bool IsBubbleAdShowing() => panelAd.ActiveSelf;

    public bool IsBubbleAdLoading() => isAdLoading;

    public bool OnBack()
    {
        // With bubbles merely floating there is nothing to close, and false leaves the back key to
        // the caller.
        if (!IsBubbleAdShowing())
            return false;
        CloseAd();
        return true;
    }

    /// <summary>A bubble is being dragged, which is when its ad counts as seen.</summary>
    public void ShowAd(string bundleId)
    {
        // Tested before the Add below, since after the first counted drag the cover is already up.
        if (listGetIdShowed.Count == 0)
            EnablePanelAd();
        // Add returns false for an id already in the set, so dragging the same bubble twice logs
        // one view.
        if (Find(bundleId) is { } ad && listGetIdShowed.Add(ad.GetId))
            AdHelper.SendLogShowAd(ad.GetId, null);
    }

    public void ClickAd(string bundleId)
    {
        if (Find(bundleId) is not { } ad)
            return;
        AdHelper.SendLogClickAd(ad.GetId, isReceivedReward: 0);
        onLeavingApplication?.Invoke();
        EndShowing();
        // Goes at once, without the fade that CloseAd uses. Alpha returns to 0 so that the next
        // drag fades in from clear.
        panelAd.Hidden().Alpha = 0;
        foreach (var bubble in listAdItem)
            bubble.ResetAd();
        AdHelper.OpenGame(ad.BundleId, ad.StoreUrl);
    }

    protected override BubbleAdResponse Read(LooseJson data) => new(data);

    protected override void Fill(int slot, BubbleAdData ad) => listAdItem[slot].Init(ad, imageLoader);

    protected override bool IsWorthShowing(BubbleAdData ad) => !AdHelper.CheckInstall(ad.BundleId);

    protected override bool IsSilence(HttpReply reply) => reply.Bytes.Length == 0;

    BubbleAdData? Find(string bundleId) => Ads?.ListAdData.Find(ad => ad.BundleId == bundleId);

    void CloseAd()
    {
        onClosed?.Invoke();
        Audio.Play(Theme.BackSound);
        // The row stays active, so the burst bubbles form anew 1.5 seconds later.
        foreach (var bubble in listAdItem)
            bubble.Break();
        DisablePanelAd();
        AdHelper.SendLogCloseAd(Ads?.GroupId);
        EndShowing();
    }

    void EndShowing()
    {
        isAdLoading = false;
        // Lets the next drag dim the screen again, and lets each ad be logged once more.
        listGetIdShowed.Clear();
    }

    void EnablePanelAd()
    {
        panelAd.SetActive(true);
        Tween.Fade(panelAd, PANEL_AD_ALPHA, DimSeconds);
    }

    /// <summary>
    /// The cover is deactivated only when the fade ends, so IsBubbleAdShowing stays true for those
    /// 0.175 seconds.
    /// </summary>
    void DisablePanelAd() => Tween.Fade(panelAd, 0, DimSeconds).Then(() => panelAd.SetActive(false));
}
