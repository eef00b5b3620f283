/*
 * Holds the settings of one synthesized layer, with defaults for what a score leaves out. Options
 * finds the properties by reflection, so their names are also words of the score format, and
 * renaming one breaks the scores that use it. Being a record lets ScoreParser copy a layer before
 * a track changes it.
 */
namespace Vantor.Baker.Scores;

public enum Wave
{
    /// <summary>
    /// Stands at zero, so a patch that names no wave is a sine.
    /// </summary>
    Sine,
    Triangle,
    Saw,
    Square,
    Noise,
    Metal,
    Pluck,
}

/// <summary>One layer of an instrument. A score sets each property by its name; the audio README explains them.</summary>
public sealed record Patch
{
    public Wave Wave { get; set; }
    public float Gain { get; set; } = 1;
    public float Wait { get; set; }
    public float Width { get; set; } = 0.5f;
    public float Damping { get; set; } = 0.4f;
    /// <summary>
    /// A float, since Options parses numbers only into floats.
    /// </summary>
    public float Voices { get; set; } = 1;
    public float Detune { get; set; }

    public float Attack { get; set; } = 0.002f;
    public float Decay { get; set; } = 1;
    public float Sustain { get; set; }
    public float Release { get; set; }
    public float Tremolo { get; set; }

    public float Transpose { get; set; }
    public float Bend { get; set; }
    public float BendTime { get; set; } = 0.05f;
    public float Slide { get; set; }
    public float Vibrato { get; set; }
    public float Rate { get; set; } = 5.5f;

    public float Fm { get; set; }
    public float FmRatio { get; set; } = 1;
    public float FmTime { get; set; } = 0.3f;

    public float Drive { get; set; }
    public float LowPass { get; set; }
    public float BandPass { get; set; }
    public float HighPass { get; set; }
    public float Resonance { get; set; } = 0.7f;
    public float Sweep { get; set; }
    public float SweepTime { get; set; } = 0.1f;
}
