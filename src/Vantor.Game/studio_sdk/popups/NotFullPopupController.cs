/*
 * Keeps one game and its picture for each popup id, and retries a failed picture a limited number
 * of times. LoadAds stores the entry and requests the picture, whose arrival or failure comes back
 * by bundle id. ShowAd checks the game again just before opening, since it may have been installed
 * or blacklisted after loading.
 */
namespace Tessel.Sdk.Services.Ads;

/// <summary>The popup with one picture. It drops a game that is installed, or whose picture was shown often enough.</summary>
public sealed class NotFullPopupController : PopupController
{
    const int MostRetries = 3;

    readonly NotFullPopupItem itemAds;
    readonly Dictionary<int, NotFullPopupData> dictPopupData = [];

    public NotFullPopupController(AdManager adsManager, ImageLoader imageLoader)
        : base(adsManager, imageLoader) => itemAds = new(this);

    public override Overlay View => itemAds.popup;

    public void LoadAds(int id, string groupId, PopupData adData)
    {
        if (IsAdLoaded(id))
            return;
        // Stored before the request, because the picture's callbacks find the popup by searching
        // this dictionary.
        dictPopupData[id] = new(groupId, adData);
        RequestPicture(adData);
    }

    public override bool IsAdLoaded(int id) => dictPopupData.GetValueOrDefault(id) is { Sprite: not null };

    public override void TryLoadAd(int id)
    {
        // Skips an unknown id and a popup that has its picture; any other gets a fresh set of
        // retries.
        if (dictPopupData.GetValueOrDefault(id) is not { Sprite: null } popup)
            return;
        popup.TryLoadCount = 0;
        RequestPicture(popup.AdData);
    }

    public override void ShowAd(int id)
    {
        if (!dictPopupData.TryGetValue(id, out var popup))
            return;
        var game = popup.AdData;
        if (AdHelper.CheckInstall(game.BundleId) || AdHelper.IsInBlacklist(game.BundleId, game.ImgUrl))
        {
            // The id is forgotten, so showing it again needs a new LoadAds.
            dictPopupData.Remove(id);
            return;
        }
        if (popup.Sprite is not { } picture)
            return;
        Open(popup.GroupId, () => itemAds.SetItem(game, picture));
        // Open catches a failure to fill the view and closes it, so only a popup that is really
        // showing counts as an impression.
        if (IsAdShowing())
            CountImpression(game);
    }

    protected override void LoadImageDone(string bundleId, Sprite picture)
    {
        foreach (var popup in PopupsOf(bundleId))
            (popup.Sprite, popup.TryLoadCount) = (picture, 0);
        Listeners.onLoaded?.Invoke();
    }

    protected override void LoadImageFail(string bundleId)
    {
        // When several popups promote the game, only the last one found carries the retry count,
        // so one failure leads to at most one new request.
        if (PopupsOf(bundleId).LastOrDefault() is not { } popup)
            return;
        // The first request and three retries make four attempts. Counting before requesting keeps
        // that bound even if the failure is reported at once.
        if (popup.TryLoadCount < MostRetries)
        {
            popup.TryLoadCount++;
            RequestPicture(popup.AdData);
        }
        ReportMissingPicture();
    }

    IEnumerable<NotFullPopupData> PopupsOf(string bundleId) =>
        dictPopupData.Values.Where(popup => popup.AdData.BundleId == bundleId);

    sealed record NotFullPopupData(string GroupId, PopupData AdData)
    {
        public Sprite? Sprite { get; set; }

        public int TryLoadCount { get; set; }
    }
}
