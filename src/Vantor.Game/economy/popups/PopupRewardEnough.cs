namespace Vantor.Game.Economy;

/// <summary>Hands over the amount that the player was short of. It asks nothing in return, so no button may open it.</summary>
public sealed class PopupRewardEnough : Behaviour
{
    public Popup Build() => new RewardPopup("ShortfallPopup", ClickOk).popup.With(this);

    public void ClickOk()
    {
        if (SocialController.instance is { } social && Shortfall(social) is { } prize)
            Prize.Grant(prize);
        SelectLevelControl.instance?.UpdateText();
        SetActive(false);
    }

    static Prize? Shortfall(SocialController social) =>
        Constants.TypeTabTop switch
        {
            RewardedAdsType.ENERGY_ENOUGH => Prize.Energy(social.energyEnough),
            RewardedAdsType.GOLD_ENOUGH => Prize.Gold(social.goldEnough),
            RewardedAdsType.CRYSTAL_ENOUGH => Prize.Crystals(social.crystalEnough),
            _ => null,
        };
}
