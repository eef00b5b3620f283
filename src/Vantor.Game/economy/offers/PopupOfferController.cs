namespace Vantor.Game.Economy;

// PENDING
public sealed class PopupOfferController : SharedBehaviour<PopupOfferController>
{
    public void ShowOffer() { }
}
