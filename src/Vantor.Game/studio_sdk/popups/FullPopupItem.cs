/*
 * Builds one page for each game that has a picture, with a dot row and a close button. SetItem
 * must run before the overlay opens, because the pager measures its pages when it is enabled. Each
 * page it then chooses comes back through ChangeCurrentAdsCenter to the controller.
 */
namespace Tessel.Sdk.Services.Ads;

/// <summary>The carousel's view. It is filled for each showing, and empties itself when it is hidden.</summary>
public sealed class FullPopupItem : Overlay
{
    const float distanceBetweenTwoDot = 25;

    readonly FullPopupController popupController;
    readonly PopupPager pager;
    readonly Image dotGroup = Ui.Well().Padded(16, 10).Anchored(Anchor.Bottom, 0, -22);
    readonly List<PopupData> pages = [];

    public FullPopupItem(FullPopupController controller)
        : base("FullPopup")
    {
        popupController = controller;
        pager = new PopupPager { fullPopupItem = this };
        var close = Ui.CloseButton(() => controller.CloseAds()).Anchored(Anchor.TopRight, -14, 14);
        // SetItem only appends, so this reset on hiding is what keeps one showing's pages out of
        // the next.
        this.Holding(Ui.Solid(Theme.Ink).Fill(), pager.Build(), dotGroup, close).With(new Hooks { Hidden = Reset });
    }

    public void SetItem(IEnumerable<PopupData> games, IReadOnlyDictionary<string, Sprite> pictures)
    {
        // Pages keep the order of the games, not the order in which the pictures arrived.
        pages.AddRange(games.Where(game => pictures.ContainsKey(game.BundleId)));
        foreach (var game in pages)
            pager.Pages.AddChild(SlideItem.Build(game, pictures[game.BundleId], () => popupController.ClickAds(game)));

        // One picture needs no dots, and they follow the pages only when there is one for each.
        var dots = dotGroup.AddChild(new PageMarks(pictures.Count).Spaced(distanceBetweenTwoDot - PageMarks.MarkSize));
        dotGroup.SetActive(pictures.Count > 1);
        // Two games that share a bundle id make two pages but one picture; the pager then gets no
        // marks to move.
        pager.pageSelectionIcons = pictures.Count == pages.Count ? dots : null;
    }

    public void ChangeCurrentAdsCenter(int index)
    {
        // The index refers to the filtered pages; one out of range reports nothing.
        if (pages.ElementAtOrDefault(index) is { } game)
            popupController.OnShowAds(game);
    }

    void Reset()
    {
        pages.Clear();
        pager.Pages.DestroyChildren();
        dotGroup.DestroyChildren();
    }
}
