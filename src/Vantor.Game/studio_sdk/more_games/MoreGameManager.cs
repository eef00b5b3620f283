/*
 * Requests a list of promoted games, shows it in a sliding panel with a fixed row of slots and
 * reports the reward of a click. LoadMoreGames sends the query, and Read, Fill and IsSilence are
 * the overrides that handle its reply. ShowMoreGames needs a held list in Ads and refuses while a
 * load or a showing is under way. A showing ends either through OnBack, which raises onClosed, or
 * through ClickAd, which raises onLeavingApplication instead.
 */
namespace Tessel.Sdk.Services.Ads;

/// <summary>The panel that lists the studio's other games. The first click on each pays its reward.</summary>
public sealed partial class MoreGameManager : AdListService<MoreGameData>, IMoreGamesManager
{
    const string pathGetMoreGame = "ads/moregames";
    const string MOREGAME_CACHE = "Tessel.Sdk.Services.Ads.MoreGames_cache";
    const int SlotCount = 8;

    /// <summary>
    /// Built once and reused for each list; the slot number passed to Fill is the index here, so it
    /// must stay below SlotCount.
    /// </summary>
    readonly MoreGameItem[] listAdItem;
    bool isAdShowing;
    int lastOffset;
    int lastLimit;

    public MoreGameManager()
        : base(ServiceType.MORE_GAME, MOREGAME_CACHE) =>
        listAdItem = [.. Enumerable.Range(0, SlotCount).Select(_ => new MoreGameItem(this))];

    readonly Listener<Action<int>> getReward = new();

    public Action<int>? onGetReward
    {
        get => getReward.Callback;
        set => getReward.Callback = value;
    }

    protected override IReadOnlyList<Behaviour> Slots => listAdItem;

    public void RegisterListener(
        Action? onLoaded,
        Action<int, string>? onFailedToLoad,
        Action? onOpened,
        Action? onClosed,
        Action? onLeavingApplication,
        Action<int>? onGetReward
    )
    {
        (this.onLoaded, this.onFailedToLoad, onOpening) = (onLoaded, onFailedToLoad, onOpened);
        (this.onClosed, this.onLeavingApplication, this.onGetReward) = (onClosed, onLeavingApplication, onGetReward);
    }

    /// <summary>An offset or a limit of 0 is left to the server.</summary>
    public void LoadMoreGames(int offset, int limit, bool isRefresh)
    {
        if (!NeedsRequest(isRefresh))
            return;
        (lastOffset, lastLimit) = (offset, Math.Min(limit, SlotCount));
        var query = $"?orientation={(int)AdHelper.GetOrientation(Screen.Size)}&os={AdHelper.GetOS()}";
        // A limit above the slot count is cut first: offset 0 and limit 20 add only "&limit=8" to
        // the query.
        Request(pathGetMoreGame + query + Optional("offset", lastOffset) + Optional("limit", lastLimit));

        static string Optional(string name, int value) => value == 0 ? "" : $"&{name}={value}";
    }

    public bool ShowMoreGames()
    {
        // A refused call also asks for a list with the last offset and limit, so a later call can
        // succeed. Before the first load both are 0 and neither is sent.
        if (isAdShowing || isAdLoading || Ads is null)
        {
            ReportBusy();
            LoadMoreGames(lastOffset, lastLimit, isRefresh: false);
            return false;
        }
        isAdShowing = true;
        foreach (var slot in listAdItem)
            slot.SetButton();
        SlideIn(Ads.ListAdData.Count);
        onOpening?.Invoke();
        AdHelper.SendLogShowAd(null, Ads.GroupId);
        return true;
    }

    /// <summary>
    /// Returns true even when nothing was showing; call OnBack to learn whether a panel was closed.
    /// </summary>
    public bool HideMoreGames()
    {
        OnBack();
        return true;
    }

    public bool IsMoreGamesShowing() => isAdShowing;

    public bool IsMoreGamesLoading() => isAdLoading;

    public bool OnBack()
    {
        if (!isAdShowing)
            return false;
        CloseAd();
        return true;
    }

    public void ClickAd(string adGetId)
    {
        // An unknown id, or a click with no list held, ends here with no listener told.
        if (Ads?.ListAdData.Find(ad => ad.GetId == adGetId) is not { } game)
            return;
        var reward = AdHelper.ClaimClick(game);
        onLeavingApplication?.Invoke();
        // A null claim raises no reward event, unlike the popups, which report 0.
        if (reward is { } gold)
            onGetReward?.Invoke(gold);
        // Clearing the flags here makes a later OnBack return false, so onClosed is not raised
        // after a click.
        ResetAd();
        AdHelper.OpenGame(game.BundleId, game.StoreUrl);
        SlideOut();
    }

    public void ResetAd() => (isAdLoading, isAdShowing) = (false, false);

    protected override MoreGameResponse Read(LooseJson data) => new(data);

    protected override void Fill(int slot, MoreGameData ad) => listAdItem[slot].SetItem(ad, imageLoader);

    /// <summary>
    /// A successful reply with an empty body counts as silence, just like one that never arrived.
    /// </summary>
    protected override bool IsSilence(HttpReply reply) =>
        !reply.Arrived || (IsSuccess(reply) && reply.Bytes.Length == 0);

    void CloseAd()
    {
        // Listeners run before the flags are cleared, so IsMoreGamesShowing is still true inside
        // onClosed.
        onClosed?.Invoke();
        AdHelper.SendLogCloseAd(Ads?.GroupId);
        SlideOut();
        ResetAd();
    }
}
