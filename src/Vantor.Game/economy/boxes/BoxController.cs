namespace Vantor.Game.Economy;

/// <summary>The screen of the three card boxes. Two roll a ship; the mythical one is bought, and its ship is chosen.</summary>
public sealed partial class BoxController : SharedBehaviour<BoxController>
{
    public const int cardNumberMythical = 1000;

    const string UnclaimedKey = "UnclaimedMythicalBoxes";
    const int MythicalRow = 2;
    const int NoChoice = -1;

    /// <summary>The index of the ship chosen for the mythical box.</summary>
    int indexSelectMythical = NoChoice;

    /// <summary>Whether a box can be opened for nothing, or is paid for and waits.</summary>
    public static bool HasBoxWaiting => CardBox.Common.IsFree || CardBox.Rare.IsFree || Unclaimed > 0;

    /// <summary>Mythical boxes that are paid for, but whose ship is not chosen yet.</summary>
    static int Unclaimed
    {
        get => Math.Max(0, Preferences.GetInt(UnclaimedKey));
        set => Preferences.SetInt(UnclaimedKey, value);
    }

    /// <summary>Takes delivery of a bought box, whether or not the screen is open.</summary>
    public static void GrantMythicalBox()
    {
        Unclaimed++;
        if (instance is { Owner.IsActive: true, panelReward.IsActive: false } boxes)
            boxes.OfferUnclaimed();
    }

    public void ClickGetCommon() => Open(CardBox.Common, BoxLook.Common);

    public void ClickGetRare() => Open(CardBox.Rare, BoxLook.Rare);

    public static void ClickGetMythical() => InAppPurchaseController.instance?.BuyBox3();

    /// <param name="index">The ship's index, from 0.</param>
    public void ChooseItemMythical(int index)
    {
        indexSelectMythical = index;
        foreach (var (each, mark) in listMythical.Index())
            mark.SetActive(each == index);
    }

    public void ClickAccept()
    {
        if (panelRewardList.IsActive)
        {
            ClaimMythical();
            return;
        }
        AdvanceTour();
        panelReward.Close();
        OfferUnclaimed();
    }

    public void ClickClose()
    {
        AdvanceTour();
        Owner.SetActive(false);
    }

    protected override void OnWake()
    {
        instance = this;
        common.Describe(CardBox.Common.Detail, CardBox.Common.PossibleShips);
        rare.Describe(CardBox.Rare.Detail, CardBox.Rare.PossibleShips);
        mythical.Describe(LoadJson.Current.boxData.boxList[MythicalRow], [.. Enumerable.Range(1, Constants.ShipCount)]);
    }

    protected override void OnEnabled()
    {
        MenuEventListener.instance?.btnBox.SetActive(false);
        mythical.ShowStorePrice(InAppPurchaseController.instance?.txtPriceBox3 ?? "");
        OfferUnclaimed();
    }

    protected override void OnFrame()
    {
        common.ShowState(CardBox.Common);
        rare.ShowState(CardBox.Rare);
    }

    protected override void OnDisabled()
    {
        MenuEventListener.instance?.btnBox.SetActive(true);
        panelReward.Close();
        CardBox.Common.SetTimeWhenCloseBox();
        CardBox.Rare.SetTimeWhenCloseBox();
    }

    static void AdvanceTour() => TutorialController.instance?.CheckTutorialOpenBox();

    void Open(CardBox box, BoxLook look)
    {
        if (box.TryPay())
            ShowBoxReward(look, box.Roll());
        AdvanceTour();
    }

    /// <summary>Grants the cards before the show, so that leaving it early loses nothing.</summary>
    void ShowBoxReward(BoxLook look, Prize cards)
    {
        Prize.Grant(cards);
        ShowPopup("REWARD", choosing: false);
        reveal.Play(look, cards, () => btnAccept.SetActive(true));
    }

    void OfferUnclaimed()
    {
        if (Unclaimed == 0)
            return;
        ChooseItemMythical(NoChoice);
        ShowPopup("CHOOSE A SHIP", choosing: true);
    }

    void ClaimMythical()
    {
        if (indexSelectMythical == NoChoice)
        {
            Audio.Play("sfx/deny");
            DialogSocial.instance?.ShowDialog("Please select spacecraft cards!");
            return;
        }
        Unclaimed--;
        ShowBoxReward(BoxLook.Mythical, Prize.Cards(indexSelectMythical + 1, cardNumberMythical));
        DialogSocial.instance?.ShowDialog("Receive spacecraft card successful!");
    }
}
