/*
 * Lays the offer cards side by side in a scrolling view, with page marks below and an arrow at
 * each side. Arrows and scrolling both work through the Pager, whose PageChosen event leads to
 * Select, and that makes the page's offer the selected one in PopupOfferController. Pages must
 * therefore stand in the order of its listIndex.
 */
namespace Vantor.Game.Economy;

/// <summary>The hangar's offers as pages. The page on show is the selected offer.</summary>
public sealed class OfferPager : Behaviour
{
    const float PageHeight = PackCard.LargeStage + 76;
    const float PageGap = 24;

    readonly ScrollView view;
    readonly Pager pager;
    readonly PageMarks iconIndex;
    readonly GameButton prevButton;
    readonly GameButton nextButton;

    public OfferPager(IReadOnlyList<PackCard> cards)
    {
        // The margin keeps a card's glowing edge inside the view, which clips.
        var pages = cards.Select(card => Ui.Stack(card).Padded(4));
        view = new ScrollView(Ui.Row(pages).Spaced(PageGap), horizontal: true).FillWidth().High(PageHeight);
        iconIndex = new PageMarks(cards.Count);
        pager = new Pager(view) { pageSelectionIcons = iconIndex };
        pager.PageChosen += Select;
        prevButton = Arrow("PreviousOffer", pager.PreviousScreen, -1);
        nextButton = Arrow("NextOffer", pager.NextScreen, 1);
    }

    public Widget Build() => Ui.Column(view, iconIndex).FillWidth().Holding(prevButton, nextButton).With(this);

    protected override void OnStart()
    {
        iconIndex.SetActive(pager.PageCount > 1);
        pager.SetPagePositions();
        pager.SetPage(0);
    }

    /// <summary>
    /// Side is -1 for left and 1 for right. The back glyph is mirrored for the right arrow. The
    /// button itself is silent, since Select plays the page sound.
    /// </summary>
    static GameButton Arrow(string name, Action turn, int side)
    {
        var arrow = Ui.IconButton(name, "icons/glyphs/back", turn, ButtonStyle.Secondary).Sounding(null);
        arrow.Icon.LocalScale = new(-side, 1);
        return arrow.Floating(Anchor.Top, side * 204, PackCard.LargeStage / 2 - 18);
    }

    void Select(int page)
    {
        // Comes before the early return, so the arrows are right even when the selection does not
        // change.
        CheckShowButton();
        var offers = PopupOfferController.Current;

        // While the popup shrinks away, the list is already another than these pages show.
        if (page == offers.indexSelected || offers.view.panelLeveOffer.IsLeaving)
            return;
        Audio.Play(Theme.PageSound);
        // Must precede SelectItem, which overwrites indexSelected and restTime: the time left
        // belongs to the offer being turned away from.
        offers.SaveTimeWhenNextPre();
        offers.SelectItem(page);
    }

    /// <summary>
    /// Of three pages, the first shows only next, the middle both and the last only previous. A
    /// single page shows neither.
    /// </summary>
    void CheckShowButton()
    {
        prevButton.SetActive(pager.CurrentPage > 0);
        nextButton.SetActive(pager.CurrentPage < pager.PageCount - 1);
    }
}
