namespace Vantor.Game.Economy;

// PENDING
public sealed class ShopList : Widget
{
    public void PullOut() { }

    public void PutAway() { }
}
