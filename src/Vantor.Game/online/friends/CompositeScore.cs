namespace Vantor.Game.Online;

/// <summary>A score as the social network keeps it: its digits, then two for the level and two for the ship.</summary>
public readonly record struct CompositeScore(string Score, string Level, string Ship)
{
    const int ScoreUnit = 10_000;
    const int LevelUnit = 100;

    /// <summary>The highest score that fits beside any level and ship.</summary>
    const int HighestScore = int.MaxValue / ScoreUnit - 1;

    public static int Encode(int score, int level, int ship) =>
        Math.Min(score, HighestScore) * ScoreUnit + level * LevelUnit + ship;

    public static int ScoreOf(int composite) => composite / ScoreUnit;

    /// <summary>The three parts as texts, with their leading zeros.</summary>
    public static CompositeScore Decode(int composite) =>
        $"{composite}" is { Length: > 4 } digits
            ? new(digits[..^4], digits[^4..^2], digits[^2..])
            : new("00", "00", "00");
}
