using Vantor.Game.Ship;

namespace Vantor.Workbench;

/// <summary>Keeps the ship from falling through the game's own heal, so that a scene goes on with its whole load.</summary>
static class KeptAlive
{
    /// <summary>Call it before every step.</summary>
    public static void Heal()
    {
        if (MyPlaneController.instance is { IsActive: true } ship)
            ship.Heal(ship.totalEnergy);
    }
}
