namespace Tessel.Sdk.Services.Ads;

/// <summary>The carousel's pager. It takes stock of the pages whenever it is shown, and reports each one chosen.</summary>
public sealed class PopupPager : Behaviour
{
    const int startingPage = 0;

    public required FullPopupItem fullPopupItem;

    readonly ScrollView view = new ScrollView(Ui.Row().Spaced(0), horizontal: true).Fill();
    readonly GameButton prevButton = Ui.IconButton("Previous", "icons/glyphs/back").Anchored(Anchor.Left, 10, 0);
    readonly GameButton nextButton = Ui.IconButton("Next", "icons/glyphs/back").Anchored(Anchor.Right, -10, 0);
    readonly Pager pager;

    public PopupPager() => pager = new(view);

    /// <summary>The parent of the pages.</summary>
    public Widget Pages => view.Content;

    public PageMarks? pageSelectionIcons
    {
        get => pager.pageSelectionIcons;
        set => pager.pageSelectionIcons = value;
    }

    public Widget Build()
    {
        pager.PageChosen += Report;
        nextButton.Icon.Mirrored();
        return Ui.Stack(view, prevButton.OnClick(pager.PreviousScreen), nextButton.OnClick(pager.NextScreen))
            .Fill()
            .With(this);
    }

    protected override void OnEnabled()
    {
        pager.SetPagePositions();
        pager.SetPage(startingPage);
    }

    void Report(int page)
    {
        // An arrow with nowhere to go stays in place, so that one tap too many does not land on the ad below it.
        (prevButton.Interactable, nextButton.Interactable) = (page > 0, page < pager.PageCount - 1);
        fullPopupItem.ChangeCurrentAdsCenter(page);
    }
}
