namespace Vantor.Game.Economy;

// PENDING
public sealed class InAppPurchaseController : SharedBehaviour<InAppPurchaseController>
{
    public string textThunder = "";
    public string textPhoenixPlane = "";

    public void BuyPlane() { }

    public void BuyPhoenixPlane() { }

    public void RestorePurchases() { }
}
