/*
 * Produces one voice's raw wave, a sample per call to Next. The caller passes the frequency each
 * time, so pitch can move while the running phase keeps the wave continuous. Square and metal
 * sounds are built from the same smoothed saw.
 */
using Vantor.Baker.Scores;

namespace Vantor.Baker.Synthesis;

/// <summary>One source of raw sound. Frequencies are in cycles a sample.</summary>
sealed class Oscillator
{
    static readonly float[] MetalPartials = [1, 1.4471f, 1.617f, 1.9265f, 2.5028f, 2.6637f];

    readonly Patch patch;
    readonly Random random;
    readonly PluckedString? pluck;
    /// <summary>
    /// In cycles and never wrapped: FM and metal multiply it by ratios that need not be whole, and
    /// would jump if it went back to 0.
    /// </summary>
    double phase;

    public Oscillator(Patch patch, float frequency, Random random)
    {
        this.patch = patch;
        this.random = random;
        // Voices in unison that started together would sweep like a flanger on every note.
        phase = patch.Voices > 1 ? random.NextDouble() : 0;
        if (patch.Wave == Wave.Pluck)
            pluck = new PluckedString(1 / frequency, patch.Damping, random);
    }

    public float Next(float frequency, float fmDepth)
    {
        phase += frequency;
        var cycle = Fraction(phase);
        return patch.Wave switch
        {
            Wave.Sine when fmDepth > 0 => MathF.Sin(
                MathF.Tau * cycle + fmDepth * MathF.Sin(MathF.Tau * Fraction(phase * patch.FmRatio))
            ),
            Wave.Sine => MathF.Sin(MathF.Tau * cycle),
            Wave.Triangle => 4 * Math.Abs(Fraction(phase + 0.75) - 0.5f) - 1,
            Wave.Saw => Saw(cycle, frequency),
            Wave.Square => Pulse(phase, frequency, patch.Width),
            Wave.Metal => Metal(frequency),
            Wave.Pluck => pluck!.Next(),
            _ => random.NextSingle() * 2 - 1,
        };
    }

    float Metal(float frequency)
    {
        float sum = 0;
        foreach (var partial in MetalPartials)
            sum += Pulse(phase * partial, frequency * partial, 0.5f);
        return sum / 2;
    }

    /// <summary>
    /// Subtracts in double, so a long-running phase keeps its precision.
    /// </summary>
    static float Fraction(double phase) => (float)(phase - Math.Floor(phase));

    /// <summary>
    /// The difference of two saws is a pulse centred on zero: a width of 0.5 gives 1 and -1, and
    /// 0.25 gives 0.5 and -1.5.
    /// </summary>
    static float Pulse(double phase, float frequency, float width) =>
        Saw(Fraction(phase), frequency) - Saw(Fraction(phase + width), frequency);

    /// <summary>A ramp whose jump is rounded off over two samples, which removes most of its aliasing.</summary>
    static float Saw(float cycle, float frequency)
    {
        // The correction acts within one sample of the jump. At frequency 0.01 and cycle 0.005 it
        // is 0.5 squared, which lowers 0.99 to 0.74. The frequency must be above zero.
        var afterJump = Math.Max(0, 1 - cycle / frequency);
        var beforeJump = Math.Max(0, 1 - (1 - cycle) / frequency);
        return 1 - 2 * cycle - afterJump * afterJump + beforeJump * beforeJump;
    }
}
