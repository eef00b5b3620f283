/*
 * Builds and fills the offer popups, while PopupOfferController decides what they show and keeps
 * the time. OpenSingle and OpenList replace the cards from the last opening, and the footers' buy
 * buttons lead back to the controller's selected pack. Closing through CloseOffer makes the
 * controller list its offers anew.
 */
namespace Vantor.Game.Economy;

/// <summary>The two popups of the level offers. They outlive the scenes, and are filled afresh at each opening.</summary>
public sealed class UIPopupOfferController : Behaviour
{
    const string PlainTag = "ONCE ONLY";

    /// <summary>One offer, after a result.</summary>
    public readonly Popup panelLeveOfferFull;

    /// <summary>Every running offer, in the hangar.</summary>
    public readonly Popup panelLeveOffer;

    readonly Widget singleSlot = Ui.Stack().FillWidth();
    readonly Widget listSlot = Ui.Stack().FillWidth();
    /// <summary>
    /// Field initializers cannot refer to instance methods, which is why BuyPack has to be static.
    /// </summary>
    readonly PackFooter singleFooter = new(BuyPack);
    readonly PackFooter listFooter = new(BuyPack);

    public UIPopupOfferController()
    {
        panelLeveOfferFull = Ui.Popup("LevelOffer", "SPECIAL OFFER", CloseOffer, singleSlot, singleFooter);
        panelLeveOffer = Ui.Popup("LevelOffers", "YOUR OFFERS", CloseOffer, listSlot, listFooter);
    }

    public bool IsOpen => panelLeveOfferFull.IsActive || panelLeveOffer.IsActive;

    static PopupOfferController Offers => PopupOfferController.Current;

    public static void BuyPack() => Offers.BuyPackage();

    public Canvas Build() =>
        new Canvas("OfferCanvas", Order.Popups)
            .Holding(panelLeveOfferFull.With(new InputShield { Back = CloseOffer }), panelLeveOffer)
            .With(this);

    public void OpenSingle(LevelOffer pack)
    {
        singleSlot.DestroyChildren();
        singleSlot.AddChild(new PackCard(pack, pack.IsFull ? PackCard.LargeStage : PackCard.SmallStage, PlainTag));
        singleFooter.ShowPrice(pack, pack.IsOwned);
        panelLeveOfferFull.Open();
    }

    /// <summary>
    /// The packs must come in the order of the controller's listIndex, because the pager hands back
    /// page numbers as places in that list.
    /// </summary>
    public void OpenList(IReadOnlyList<LevelOffer> packs)
    {
        listSlot.DestroyChildren();
        listSlot.AddChild(
            new OfferPager([.. packs.Select(pack => new PackCard(pack, PackCard.LargeStage, PlainTag))]).Build()
        );
        panelLeveOffer.Open();
    }

    public void ShowListPrice(LevelOffer pack) => listFooter.ShowPrice(pack, pack.IsOwned);

    public void ShowTime(float seconds)
    {
        // The controller counts down even with both popups closed, so calls arrive here with
        // nothing to show.
        if (!IsOpen)
            return;
        var footer = panelLeveOffer.IsActive ? listFooter : singleFooter;
        footer.txtTime.Value = Ui.Hours(seconds);
    }

    /// <summary>Closes whichever popup is open.</summary>
    public void CloseOffer()
    {
        panelLeveOfferFull.Dismiss();
        panelLeveOffer.Dismiss();
        // PutAway comes back to CheckShowBtnOffer by way of Refresh. An offer that ended must be
        // marked as over before this call, as the controller's End does, or the hangar would list
        // it again.
        Offers.PutAway();
    }

    /// <summary>Shows the hangar's offer button while any offer is running.</summary>
    public void CheckShowBtnOffer()
    {
        if (MenuEventListener.instance is not { } hangar)
            return;
        hangar.btnLevelOffer.SetActive(PopupOfferController.RunningOffers.Any());
        // The controller has just rebuilt its list, which may be shorter: an index of 2 would
        // point past the end once three offers became two.
        Offers.indexSelected = 0;
    }

    protected override void OnWake() => Scenes.Loaded += Withdraw;

    protected override void OnDestroyed() => Scenes.Loaded -= Withdraw;

    /// <summary>
    /// Closes both popups without PutAway, so a change of scene leaves the controller's list and
    /// countdown as they are.
    /// </summary>
    void Withdraw(string scene)
    {
        panelLeveOfferFull.Close();
        panelLeveOffer.Close();
    }
}
