namespace Vantor.Game.Economy;

/// <summary>The popup of the day's pack. It settles on a pack when it is first opened in a visit to the hangar.</summary>
public sealed class DailyBonusOffer : SharedBehaviour<DailyBonusOffer>
{
    readonly Widget display = Ui.Stack().FillWidth();
    readonly PackFooter footer;
    readonly Popup popup;

    /// <summary>The seconds until midnight.</summary>
    float restTime;

    public DailyBonusOffer()
    {
        footer = new(BuyPackage);
        popup = Ui.Popup("DailyOffer", "DEAL OF THE DAY", CloseBonus, display, footer);
    }

    /// <summary>The pack on show.</summary>
    public DailyOffer? dailyOfferPackage { get; private set; }

    /// <summary>Grants the pack that the store has sold, whether or not the popup has been opened.</summary>
    public static void BuySuccessDailyOffer(string sku)
    {
        if (DailyOffer.All.FirstOrDefault(pack => pack.sku == sku) is not { } bought)
            return;
        bought.ResultDailyOffer();
        instance?.CloseBonus();
        MenuEventListener.instance?.UpdateText();
        DialogSocial.instance?.ShowDialog("Buy successful!");
    }

    public static float MathTimeDailyOffer() => TimeSpan.SecondsPerDay - Clock.SecondOfDay;

    public Popup Build() => popup.With(this);

    public void BuyPackage() => dailyOfferPackage?.BuyPackageId(dailyOfferPackage.sku);

    public void CloseBonus() => popup.Dismiss();

    protected override void OnWake()
    {
        instance = this;
        if (DailyOfferCycle.Today() is { } pack)
            SetInforDaily(pack);
    }

    protected override void OnEnabled()
    {
        restTime = MathTimeDailyOffer();
        if (dailyOfferPackage is { } pack)
            footer.ShowPrice(pack, isOwned: pack == DailyOffer.InvinviblePack && DailyOfferCycle.IsFleetBought);
    }

    protected override void OnFrame() => ShowTimeDailyOffer();

    void SetInforDaily(DailyOffer dailyOffer)
    {
        dailyOfferPackage = dailyOffer;
        display.AddChild(new PackCard(dailyOffer, PackCard.LargeStage, "TODAY ONLY"));
        SDKManager.instance?.LogScreenGoogleAnalytics(dailyOffer.ShownTitle);
    }

    void ShowTimeDailyOffer()
    {
        restTime -= Time.Delta;
        var left = TimeSpan.FromSeconds(restTime);
        footer.txtTime.Value = restTime > 0 ? $"{left.Hours}:{left.Minutes}:{left.Seconds}" : "";
    }
}
