namespace Vantor.Game.Online;

/// <summary>The level values of a match, one for each tier of ship strength.</summary>
public static class MatchLevels
{
    const int AttackPerTier = 100;
    const int TierOfOtherValues = 2;

    static readonly int[] values = [8, 15, 20, 34, 42, 50, 56, 60];

    public static IReadOnlyList<int> All => values;

    /// <summary>Tier 1 takes every attack below 200; each further hundred is one tier more.</summary>
    public static int ForAttack(int attack) => values[Math.Clamp(attack / AttackPerTier, 1, values.Length) - 1];

    public static int TierOf(int value) => values.IndexOf(value) is >= 0 and var index ? index + 1 : TierOfOtherValues;
}
