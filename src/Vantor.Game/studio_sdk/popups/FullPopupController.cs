/*
 * Keeps the games and pictures of each full-screen popup by id and shows them as a carousel.
 * LoadAds stores the games before it requests their pictures, and LoadImageDone files each arrival
 * under its bundle id. ShowAd works as soon as one picture is there. The view calls back through
 * OnShowAds when a page becomes current.
 */
namespace Tessel.Sdk.Services.Ads;

/// <summary>The full-screen carousel, with a page for each game whose picture has arrived.</summary>
public sealed class FullPopupController : PopupController
{
    readonly FullPopupItem itemAds;
    readonly Dictionary<int, FullPopupData> dictPopupData = [];

    /// <summary>The bundle ids whose page has been logged as shown, which happens once a launch.</summary>
    readonly HashSet<string> listGetIdShowed = [];

    public FullPopupController(AdManager adsManager, ImageLoader imageLoader)
        : base(adsManager, imageLoader) => itemAds = new(this);

    public override Overlay View => itemAds;

    public void LoadAds(int id, string groupId, IReadOnlyList<PopupData> adData)
    {
        // A popup with at least one picture is kept; until then, a new call replaces its games.
        if (IsAdLoaded(id))
            return;
        dictPopupData[id] = new(groupId, adData);
        TryLoadAd(id);
    }

    public override bool IsAdLoaded(int id) => dictPopupData.GetValueOrDefault(id) is { DictSprite.Count: > 0 };

    public override void TryLoadAd(int id)
    {
        if (!dictPopupData.TryGetValue(id, out var popup))
            return;
        // Requests only the missing pictures, so a repeated call leaves those that have arrived
        // alone.
        foreach (var game in popup.ListAdData.Where(game => !popup.DictSprite.ContainsKey(game.BundleId)))
            RequestPicture(game);
    }

    public override void ShowAd(int id)
    {
        if (!IsAdLoaded(id) || IsAdShowing())
            return;
        var popup = dictPopupData[id];
        // The pages are built from the pictures present now; one that arrives later waits for the
        // next showing.
        Open(popup.GroupId, () => itemAds.SetItem(popup.ListAdData, popup.DictSprite));
    }

    /// <summary>A game's page has become the current one.</summary>
    public void OnShowAds(PopupData game)
    {
        if (listGetIdShowed.Add(game.BundleId))
            CountImpression(game);
    }

    protected override void LoadImageDone(string bundleId, Sprite picture)
    {
        // One picture serves each popup that promotes the game, whichever of them asked for it.
        foreach (var popup in dictPopupData.Values.Where(popup => popup.Promotes(bundleId)))
            popup.DictSprite[bundleId] = picture;
    }

    /// <summary>
    /// There is no retry here; the picture stays missing until TryLoadAd asks again.
    /// </summary>
    protected override void LoadImageFail(string bundleId) => ReportMissingPicture();

    sealed record FullPopupData(string GroupId, IReadOnlyList<PopupData> ListAdData)
    {
        public Dictionary<string, Sprite> DictSprite { get; } = [];

        public bool Promotes(string bundleId) => ListAdData.Any(game => game.BundleId == bundleId);
    }
}
