namespace Vantor.Engine;

/// <summary>The one random source. Same seed and input, same run.</summary>
public static class Chance
{
    static Random random = new();

    /// <summary>From 0 up to 1.</summary>
    public static float Value => random.NextSingle();

    public static Vector2 InsideUnitCircle => Angles.Up(Range(0f, 360f)) * MathF.Sqrt(Value);

    public static void Seed(int seed) => random = new Random(seed);

    /// <summary>A whole number from <paramref name="min"/> up to, but never, <paramref name="limit"/>.</summary>
    public static int Range(int min, int limit) => limit <= min ? min : random.Next(min, limit);

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];
}
