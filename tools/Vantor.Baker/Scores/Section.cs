namespace Vantor.Baker.Scores;

/// <summary>What one track plays in a section, and where that was written.</summary>
sealed record Part(string Origin, Pattern Pattern, Pattern? Fill);

/// <summary>A stretch of a piece, as long as its chords.</summary>
sealed class Section
{
    /// <summary>The chords of each bar, which share it evenly.</summary>
    public List<Chord[]> Bars { get; set; } = [];

    public Dictionary<Track, Part> Parts { get; private init; } = [];

    public Section Copy() => new() { Bars = Bars, Parts = new(Parts) };

    public Chord? ChordAt(double bar)
    {
        if (Bars.Count == 0)
            return null;
        var chords = Bars[(int)bar];
        return chords[(int)(bar % 1 * chords.Length)];
    }
}
