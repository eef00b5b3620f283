namespace Vantor.Game.Economy;

// PENDING
public sealed class UILevelOffer : Behaviour
{
    public readonly SceneObject panelLeveOfferFull = new();
}
