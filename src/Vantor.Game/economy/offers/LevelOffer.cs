namespace Vantor.Game.Economy;

/// <summary>A timed pack that a level's result can earn. <see cref="LevelOffers"/> lists them all.</summary>
public sealed record LevelOffer : Pack
{
    /// <summary>How long it is on offer, in seconds. Always under a day.</summary>
    public required float time { get; init; }

    public required string ClickTitle { get; init; }

    public required string PurchaseName { get; init; }

    /// <summary>The price of a pack that is sold for gold and not in the store.</summary>
    public int? GoldPrice { get; init; }

    /// <summary>What happens when the gold does not reach.</summary>
    public Action? WhenShort { get; init; }

    /// <summary>After a result, ships are given the full layout and the rest the small one.</summary>
    public bool IsFull => Contents.Any(prize => prize.Kind == PrizeKind.Ship);

    public bool IsOwned =>
        PopupOfferController.GetOfferPurchased(id) == 1
        || (GoldPrice is not null && Contents.All(prize => Fleet.Owns(prize.ShipNumber)));

    public override string GetPricePackage() => GoldPrice is { } gold ? Ui.Grouped(gold) : base.GetPricePackage();

    public override void BuyPackageId(string skuID)
    {
        SDKManager.instance?.LogScreenGoogleAnalytics(ClickTitle);
        if (GoldPrice is { } gold)
            BuyForGold(gold);
        else
            base.BuyPackageId(skuID);
    }

    public override void ResultDailyOffer()
    {
        base.ResultDailyOffer();
        SDKManager.instance?.LogPayMent(1, PurchaseName, "");
    }

    void BuyForGold(int gold)
    {
        if (IsOwned)
            return;
        if (Constants.GetGold() < gold)
        {
            Audio.Play("sfx/deny");
            WhenShort?.Invoke();
            return;
        }
        Audio.Play("sfx/unlock");
        Prize.GrantOnStored(Prize.Gold(-gold));
        PopupOfferController.Current.BuySuccessLevelOffer(this);
    }
}
