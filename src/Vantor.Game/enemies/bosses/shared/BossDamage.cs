namespace Vantor.Game.Enemies;

/// <summary>The ship's damage to a boss of some defence. Unlike other actors, a boss gives a narrow lead no minimum.</summary>
static class BossDamage
{
    public static int Shot(int defence) =>
        (Damage.Attack - defence) switch
        {
            0 => 30,
            < 0 => 20,
            var lead => lead,
        };

    /// <summary>One tick of ship 9's beams.</summary>
    public static int Beam(int defence) =>
        (Damage.Attack - defence) switch
        {
            0 => 100,
            < 0 => 70,
            var lead => 2 * lead,
        };
}
