namespace Vantor.Game.Economy;

/// <summary>The card market: three rows of three offers, each sold once and all drawn anew every two hours.</summary>
public sealed partial class MarketController : Behaviour
{
    public const int ResetPrice = 10;

    /// <summary>The seconds between two refreshes. Stored as the time left, it means that nothing was drawn yet.</summary>
    const int timeReset = 7200;
    const string TimeLeftKey = "TimeActiving";
    const int SlotsInRow = 3;

    readonly StoredCountdown refresh = new(TimeLeftKey, "TimeCurrent");

    /// <param name="idList">The slot's place in its row, from 0.</param>
    public void ClickBuyRow1(int idList) => Buy(idList);

    public void ClickBuyRow2(int idList) => Buy(SlotsInRow + idList);

    public void ClickBuyRow3(int idList) => Buy(2 * SlotsInRow + idList);

    /// <summary>Refreshes the market at once, for crystals.</summary>
    public void ResetShop()
    {
        if (Prize.Crystals(ResetPrice).TrySpend("Not enough crystals to reset vantor market!"))
            ResetMarket();
    }

    public void CloseMarket() => Owner.SetActive(false);

    protected override void OnEnabled()
    {
        if (Preferences.GetInt(TimeLeftKey, timeReset) == timeReset)
            SetInfo();
        else
            CheckActiveTimeRun();
    }

    protected override void OnFrame()
    {
        if (refresh.IsOver)
            ResetMarket();
        txtTime.Value = Ui.Hours(refresh.SecondsLeft);
    }

    protected override void OnDisabled() => refresh.Stamp();

    static List<MarketItem> OffersFor(int slot) =>
        (slot / SlotsInRow) switch
        {
            0 => LoadJson.Current.marketData.listRow1,
            1 => LoadJson.Current.marketData.listRow2,
            _ => LoadJson.Current.marketData.listRow3,
        };

    static Prize GoodsOf(MarketItem offer) =>
        offer.name switch
        {
            "Missiles Item" => Prize.Missiles(offer.quantity),
            "Galactic Crew Item" => Prize.Crews(offer.quantity),
            "Shield Item" => Prize.Shields(offer.quantity),
            _ => Prize.Cards(offer.indexCard, offer.quantity),
        };

    MarketItem OfferIn(int slot) => OffersFor(slot).ElementAtOrDefault(listItem[slot].id) ?? OffersFor(slot)[0];

    Prize PriceIn(int slot) => new(slot < SlotsInRow ? PrizeKind.Gold : PrizeKind.Crystals, OfferIn(slot).cost);

    void Buy(int slot)
    {
        var price = PriceIn(slot);
        var currency = price.Kind == PrizeKind.Gold ? "gold" : "crystals";
        if (!listItem[slot].IsOnSale || !price.TrySpend($"Not enough {currency} to buy this item!"))
            return;
        Prize.Grant(GoodsOf(OfferIn(slot)));
        listItem[slot].Sell();
        BuySuccessful();
    }

    void BuySuccessful()
    {
        ShowAffordable();
        Audio.Play("sfx/purchase");
        DialogSocial.instance?.ShowDialog("Buy successful!");
    }

    /// <summary>Picks up the stored period, or starts the next if it ran out meanwhile.</summary>
    void CheckActiveTimeRun()
    {
        if (refresh.IsOver)
            ResetMarket();
        else
            SetInfoCurrent();
    }

    void ResetMarket()
    {
        foreach (var item in listItem)
            item.IsOnSale = true;
        SetInfo();
    }

    /// <summary>Draws every slot's offer and starts a new period.</summary>
    void SetInfo()
    {
        foreach (var (slot, item) in listItem.Index())
            item.id = Chance.Range(0, OffersFor(slot).Count);
        refresh.Start(timeReset);
        SetInfoCurrent();
    }

    /// <summary>Shows the stored offers.</summary>
    void SetInfoCurrent()
    {
        foreach (var (slot, item) in listItem.Index())
        {
            item.Show(OfferIn(slot), GoodsOf(OfferIn(slot)));
            item.Deal();
        }
        ShowAffordable();
        Audio.Play("sfx/card");
    }

    void ShowAffordable()
    {
        foreach (var (slot, item) in listItem.Index())
            item.ShowAffordable(PriceIn(slot).IsAffordable);
    }
}
