/*
 * Holds two scene objects and two methods that do nothing when they are called.
 */
namespace Vantor.Game.Economy;

// PENDING
public sealed class UILevelOffer : Behaviour
{
    public readonly SceneObject panelLeveOfferFull = new();

    public readonly SceneObject panelLeveOffer = new();

    public void CloseOffer() { }

    public void CheckShowBtnOffer() { }
}
