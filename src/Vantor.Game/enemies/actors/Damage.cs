namespace Vantor.Game.Enemies;

/// <summary>The damage formulas that <see cref="HitRules"/> are made of. Each takes the victim's defence.</summary>
public static class Damage
{
    /// <summary>More than any actor has.</summary>
    public const int Lethal = int.MaxValue;

    /// <summary>Up to this lead of attack over defence, a hit does a flat amount.</summary>
    const int NarrowLead = 10;

    /// <summary>The ship's attack, for victims without armour.</summary>
    public static int Attack => MyPlaneController.instance?.att ?? 0;

    public static int Shot(int defence) =>
        (Attack - defence) switch
        {
            < 0 => 20,
            <= NarrowLead => 30,
            var lead => lead,
        };

    /// <summary>One tick of ship 9's beams.</summary>
    public static int Beam(int defence) =>
        (Attack - defence) switch
        {
            0 => 100,
            <= NarrowLead => 70,
            var lead => 3 * lead,
        };
}
