namespace Vantor.Game.Economy;

/// <summary>The button that buys energy with crystals: it shows the price, and is grey while that cannot be paid.</summary>
public sealed class BannerShow : Behaviour
{
    readonly GameButton btnBuyEnegry = ShopParts.BuyButton(
        "0",
        () => MenuEventListener.Current.BuyEnergy(),
        icon: "icons/crystal"
    );

    public GameButton Build() => btnBuyEnegry.With(this);

    /// <summary>Shows the next purchase's price; it buys nothing.</summary>
    public void BuyEnergy() => CheckBuyEnergy(EnergyLadder.Price);

    public void CheckBuyEnergy(int price)
    {
        btnBuyEnegry.Label.SetNumber(price);
        btnBuyEnegry.Style = Constants.lastCrystal.Value >= price ? ButtonStyle.Buy : ButtonStyle.Neutral;
    }

    protected override void OnEnabled() => BuyEnergy();

    protected override void OnDisabled()
    {
        if (MenuEventListener.instance is null)
            AdManager.Instance?.HideBanner(ShowCanvas.BannerId);
    }
}
