namespace Vantor.Game.Economy;

// PENDING
public sealed class RecommendControl : SharedBehaviour<RecommendControl>
{
    public static RecommendControl Build()
    {
        var control = new RecommendControl();
        var buy = Ui.Button("BUY ENERGY", () => MenuEventListener.Current.BuyEnergy(), ButtonStyle.Buy).Wide(240);
        return Ui.Popup("GetMore", "GET MORE", () => control.SetActive(false), buy).Add(control);
    }

    // Energy: show EnergyLadder.Price. Crystals: "Receive 5 crystals" (invite) and "Receive crystals" (video).
    // Gold: "Receive 500 gold" and "Receive gold". Both hide iconEnergy.
    public void Offer(RewardedAdsType type) { }

    // Greys the energy button, which stays clickable.
    public void ShowAffordable(bool affordable) { }
}
