/*
 * Parses a line of words into strokes timed in steps, then stretches that line over a section.
 * ScoreParser calls Parse when it reads a line, Repeat when it arranges sections, and Pitches
 * last, once it knows the chord under a stroke. Malformed text raises a FormatException, which the
 * parser turns into an error with a file and line.
 */
using System.Text.RegularExpressions;

namespace Vantor.Baker.Scores;

/// <summary>Something to play, timed in steps. Its tones stay text until the chord beneath them is known.</summary>
readonly record struct Stroke(double Step, double Length, string[] Tones, float Velocity, bool Glides);

/// <summary>A line of notes, rests and drum hits.</summary>
sealed partial record Pattern(List<Stroke> Strokes, double Steps)
{
    const float Accented = 1;
    const float Normal = 0.8f;
    const float Soft = 0.45f;
    const string Hit = "x";

    public static Pattern Parse(IEnumerable<string> words, int stepsPerBar)
    {
        List<Stroke> strokes = [];
        double step = 0;
        // Carries over from note to note: in "1:2 3 5:4" the 3 also lasts two steps.
        double length = 1;
        foreach (var word in words)
        {
            if (word == "|")
            {
                // A bar line adds no time; it only checks the count so far. In bars of 16 it
                // passes at step 0 or 32 and fails at 18.
                if (step % stepsPerBar != 0)
                    throw new FormatException($"a bar line falls after step {step}, in bars of {stepsPerBar}");
            }
            else if (word.All("Xxo.".Contains))
            {
                // Drum cells last one step and leave the carried length alone.
                foreach (var cell in word)
                {
                    if (cell != '.')
                        strokes.Add(new Stroke(step, 1, [Hit], Velocity(cell.ToString()), Glides: false));
                    step++;
                }
            }
            else
            {
                var note = NoteWord().Match(word) is { Success: true } match
                    ? match.Groups
                    : throw new FormatException($"'{word}' is not a note");
                if (note["length"].Success)
                    length = double.Parse(note["length"].Value);
                // A rest adds no stroke but still sets the length and moves time on.
                if (note["tones"].Value != "r")
                {
                    var tones = note["tones"].Value.Split('+');
                    strokes.Add(new Stroke(step, length, tones, Velocity(note["force"].Value), note["glide"].Success));
                }
                step += length;
            }
        }
        // Refusing zero steps also protects Repeat, which divides by Steps.
        return step > 0 ? new Pattern(strokes, step) : throw new FormatException("there is nothing to play");
    }

    /// <summary>Repeats the pattern to last <paramref name="steps"/>, with any fill in place of its end.</summary>
    public Pattern Repeat(double steps, Pattern? fill)
    {
        if (steps % Steps != 0 || fill?.Steps > steps)
            throw new FormatException($"a pattern of {Steps} steps, or its fill, does not fit a section of {steps}");
        // For 64 steps, a pattern of 16 and a fill of 8, the fill starts at 56: four repeats are
        // laid out and their strokes from 56 on are dropped.
        var fillStart = steps - (fill?.Steps ?? 0);
        var repeats = Enumerable
            .Range(0, (int)(steps / Steps))
            .SelectMany(repeat => Delayed(repeat * Steps))
            .Where(stroke => stroke.Step < fillStart);
        return new Pattern([.. repeats, .. fill?.Delayed(fillStart) ?? []], steps);
    }

    public static IEnumerable<int> Pitches(string tone, Chord? chord, int root)
    {
        // Must come before the letter test, as the hit mark is itself a letter.
        if (tone == Hit)
            return [root];
        if (char.IsLetter(tone[0]))
            return [Chord.ParsePitch(tone)];
        if (chord is null)
            throw new FormatException($"'{tone}' needs a line of chords");
        return tone == "*" ? chord.Voicing(root) : [chord.Degree(int.Parse(tone), root)];
    }

    IEnumerable<Stroke> Delayed(double steps) => Strokes.Select(stroke => stroke with { Step = stroke.Step + steps });

    /// <summary>
    /// Serves drum cells and force marks alike; a note without a mark passes empty text and gets
    /// Normal.
    /// </summary>
    static float Velocity(string mark) =>
        mark switch
        {
            "X" or "!" => Accented,
            "o" or "?" => Soft,
            _ => Normal,
        };

    /// <summary>
    /// Splits "~1+3:6!" into a glide, the tones 1 and 3, a length of 6 and an accent.
    /// </summary>
    [GeneratedRegex(@"^(?<glide>~)?(?<tones>[\w#*]+(\+[\w#]+)*)(:(?<length>\d+(\.\d+)?))?(?<force>[!?])?$")]
    private static partial Regex NoteWord();
}
