namespace Vantor.Game.Economy;

// PENDING
public sealed class RateAppControl : SharedBehaviour<RateAppControl>
{
    public readonly SceneObject popup = new();
}
