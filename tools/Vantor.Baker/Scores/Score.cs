namespace Vantor.Baker.Scores;

/// <summary>A note on the timeline. Times are in seconds; pitches are in semitones, with 69 at 440 Hz.</summary>
public readonly record struct Note(double Start, double Length, int Pitch, float Velocity, int GlideFrom);

/// <summary>A piece of music or an effect, with every section laid out in time.</summary>
public sealed class Score
{
    public List<Track> Tracks { get; } = [];

    /// <summary>The length of the loop, or null for an effect, which lasts until it has died away.</summary>
    public double? LoopSeconds { get; set; }

    public double StepSeconds { get; set; } = 0.01;

    /// <summary>In LUFS: the mean of a loop, or the loudest moment of an effect.</summary>
    public float Loudness { get; set; } = -21;

    public float ReverbSeconds { get; set; } = 1;

    public float EchoSteps { get; set; } = 3;
}

/// <summary>One channel of the mixer: an instrument, its notes and its place in the mix.</summary>
public sealed class Track(string name)
{
    public string Name => name;

    public List<Patch> Layers { get; } = [];

    public List<Note> Notes { get; } = [];

    /// <summary>The loudness of the track's loudest moment, in decibels beside the other tracks.</summary>
    public float Level { get; set; }

    public float Pan { get; set; }

    public float Reverb { get; set; }

    public float Echo { get; set; }

    /// <summary>How far the track dips under each beat of the track named "kick", from 0 to 1.</summary>
    public float Duck { get; set; }

    /// <summary>The pitch of a plain hit, and the bottom of the octave in which chords are voiced.</summary>
    public int Root { get; set; } = 60;
}
