namespace Vantor.Game.Economy;

// PENDING
public sealed class PopupOfferController : SharedBehaviour<PopupOfferController>
{
    public static int GetOfferActived(int pack) => Preferences.GetInt($"OFFER_ACTIVED_{pack}");

    public static int GetOfferPurchased(int pack) => Preferences.GetInt($"OFFER_PURCHASED_{pack}");

    public void ShowOffer() { }

    public void CheckListIndex() { }

    public void CheckTimeOffer() { }

    // PENDING: select this entry as levelOfferPackage and start its purchase.
    public void BuyPackage(int entry) { }

    // PENDING: grant the pack with this sku. The one-time pack's contents are PanelFirstIAP.Contents.
    public void BuySuccessLevelOffer(string sku) { }
}
