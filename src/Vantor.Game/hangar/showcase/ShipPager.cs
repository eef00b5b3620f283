namespace Vantor.Game.Hangar;

/// <summary>The twelve ships as pages over the landing pad. The page that is shown is the selected ship.</summary>
public sealed class ShipPager : SharedBehaviour<ShipPager>
{
    // So wide that a neighbouring ship never shows during a swipe.
    const float PageGap = 1000;

    public readonly PageMarks pageSelectionIcons = new(Constants.ShipCount);

    /// <summary>Index i is ship i + 1.</summary>
    public readonly ShipStand[] stands = [.. Enumerable.Range(1, Constants.ShipCount).Select(ShipStand.Build)];

    readonly PressButton prevButton;
    readonly PressButton nextButton;
    readonly ScrollView view;
    readonly Pager pager;

    public ShipPager()
    {
        view = new ScrollView(Ui.Row(stands.Select(stand => stand.Owner)).Spaced(PageGap), horizontal: true);
        pager = new Pager(view) { pageSelectionIcons = pageSelectionIcons };
        pager.PageChosen += Select;
        prevButton = Arrow("PreviousShip", PreviousScreen, -1);
        nextButton = Arrow("NextShip", NextScreen, 1);
    }

    /// <summary>The view fills the hangar's window and reaches down over the pad.</summary>
    public Widget Build() =>
        Ui.Cover(new Widget("ShipPager"))
            .Holding(view.Sized(312, 424).Anchored(Anchor.Top, 0, 56), prevButton, nextButton)
            .With(this);

    public void NextScreen() => pager.NextScreen();

    public void PreviousScreen() => pager.PreviousScreen();

    /// <summary>Glides to a ship, counted from 1. An unknown one leaves the page as it is.</summary>
    public void GotoPlane(int ship) => pager.LerpToPage(Ships.Exists(ship) ? ship - 1 : pager.CurrentPage);

    /// <summary>Lets only one ship's stand move.</summary>
    public void Animate(int ship)
    {
        foreach (var stand in stands)
            stand.Enabled = stand.id == ship;
    }

    /// <summary>Brings every stand and mark up to date with the profile.</summary>
    public void ShowOwnership()
    {
        pageSelectionIcons.Fade(page => !Fleet.CanFly(page + 1));
        foreach (var stand in stands)
            stand.Refresh();
    }

    /// <summary>Marks the unlocking of the selected ship.</summary>
    public void Celebrate() => stands[pager.CurrentPage].Celebrate();

    protected override void OnWake() => instance = this;

    protected override void OnStart()
    {
        pager.SetPagePositions();
        pager.SetPage(Fleet.Selected - 1);
    }

    static PressButton Arrow(string name, Action click, int side)
    {
        var picture = new Image("icons/arrow") { LocalScale = new(side, 1) };
        picture.EachFrame(() => picture.At(side * 3 * Maths.Wave(Time.Unscaled, 1.3f), 0));
        return Ui.Tappable(name, click, picture).Sounding(null).Sized(64, 72).Anchored(Anchor.Top, side * 202, 398);
    }

    void Select(int page)
    {
        CheckShowButton();
        if (Fleet.Selected == page + 1)
            return;
        Constants.currentPlane.Value = page + 1;
        Audio.Play(Theme.PageSound);
        MenuEventListener.Current.CheckActive();
    }

    void CheckShowButton()
    {
        prevButton.SetActive(pager.CurrentPage > 0);
        nextButton.SetActive(pager.CurrentPage < pager.PageCount - 1);
    }
}
