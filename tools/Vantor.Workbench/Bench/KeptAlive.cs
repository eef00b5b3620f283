using Vantor.Game.Ship;

namespace Vantor.Workbench;

/// <summary>Play that keeps its whole load: the pilot flies, and the ship is healed through the game's own heal before every step, so that it never falls.</summary>
static class KeptAlive
{
    public static Driver Flown(DriverOptions options)
    {
        var game = new Driver(options) { Pilot = new() };
        game.Stepping += Heal;
        return game;
    }

    static void Heal()
    {
        if (MyPlaneController.instance is { IsActive: true } ship)
            ship.Heal(ship.totalEnergy);
    }
}
