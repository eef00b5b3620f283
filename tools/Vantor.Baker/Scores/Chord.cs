using System.Text.RegularExpressions;

namespace Vantor.Baker.Scores;

/// <summary>A chord: its root from 0 (C) to 11, and its tones as semitones above the root.</summary>
public sealed partial record Chord(int Root, int[] Intervals)
{
    const int Octave = 12;

    static readonly Dictionary<string, int[]> Kinds = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["sus2"] = [0, 2, 7],
        ["sus4"] = [0, 5, 7],
        ["dim"] = [0, 3, 6],
    };

    public static Chord Parse(string text) =>
        Spelling().Match(text) is { Success: true } match && Kinds.TryGetValue(match.Groups[3].Value, out var intervals)
            ? new Chord((Semitone(match) + Octave) % Octave, intervals)
            : throw new FormatException($"'{text}' is not a chord");

    /// <summary>Reads a pitch such as <c>F#4</c>; <c>C4</c> is 60.</summary>
    public static int ParsePitch(string text) =>
        Spelling().Match(text) is { Success: true } match && match.Groups[3].Value is [>= '0' and <= '8' and var octave]
            ? Semitone(match) + (octave - '0' + 1) * Octave
            : throw new FormatException($"'{text}' is not a note");

    /// <summary>Every tone, folded into the octave above <paramref name="lowest"/> so that changes move little.</summary>
    public IEnumerable<int> Voicing(int lowest) => Intervals.Select(interval => AtOrAbove(lowest, Root + interval));

    /// <summary>A tone by its degree: 1, 3, 5 or 7, and 7 more for each octave up. A triad's 7 is its octave.</summary>
    public int Degree(int degree, int lowest)
    {
        var (octaves, step) = Math.DivRem(degree - 1, 7);
        if (degree < 1 || step % 2 != 0)
            throw new FormatException($"{degree} is not a tone of a chord");
        var interval = step / 2 < Intervals.Length ? Intervals[step / 2] : Octave;
        return AtOrAbove(lowest, Root) + octaves * Octave + interval;
    }

    static int AtOrAbove(int lowest, int tone) => lowest + ((tone - lowest) % Octave + Octave) % Octave;

    static int Semitone(Match match) =>
        "C D EF G A B".IndexOf(match.Groups[1].Value[0])
        + match.Groups[2].Value switch
        {
            "#" => 1,
            "b" => -1,
            _ => 0,
        };

    [GeneratedRegex("^([A-G])([#b]?)(.*)$")]
    private static partial Regex Spelling();
}
