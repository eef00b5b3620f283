namespace Vantor.Game.Profile;

/// <summary>
/// Arithmetic on stored, remote and packaged numbers, which may hold anything: a result beyond the integer range
/// stops at its edge, so no sum, product or counter over them throws or wraps round.
/// </summary>
public static class Saturating
{
    public static int Add(int value, long amount) => int.CreateSaturating(value + amount);

    public static int Times(int value, long factor) => int.CreateSaturating(Math.BigMul(value, factor));

    /// <summary>Sums in a wide integer, so only the result is bounded.</summary>
    public static int SaturatingSum(this IEnumerable<int> values)
    {
        long sum = 0;
        foreach (var value in values)
            sum += value;
        return int.CreateSaturating(sum);
    }

    public static int SaturatingSum<T>(this IEnumerable<T> items, Func<T, int> value) =>
        items.Select(value).SaturatingSum();

    /// <summary>A balance after a change: never below 0, and never past the largest integer.</summary>
    public static int Balance(int held, long change) => (int)Math.Clamp(held + change, 0, int.MaxValue);
}
