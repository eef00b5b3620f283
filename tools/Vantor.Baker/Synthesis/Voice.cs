/*
 * Renders a note to samples. Play gives each layer a Voice of its own, has Render fill a Signal
 * and mixes that into the whole at the layer's wait. Render works in blocks: pitch, FM depth,
 * filter tuning and the envelope's end points are worked out once a block, then each sample sums
 * the oscillators, passes through Shape and is multiplied by the envelope. Oscillators and filters
 * carry state from sample to sample, so a Voice renders once and strictly in order.
 */
using Vantor.Baker.Scores;

namespace Vantor.Baker.Synthesis;

/// <summary>Plays one note on one layer of an instrument: oscillators, drive, filters, then the envelope.</summary>
sealed class Voice
{
    /// <summary>Pitch and filters move once in this many samples.</summary>
    const int ControlInterval = 8;

    /// <summary>A decay or release lasts this many time constants, by when it has fallen 50 dB.</summary>
    const float Fall = 5.75f;
    const float GlideTime = 0.045f;
    const float VibratoOnset = 0.35f;
    const float Spread = 0.85f;

    readonly Patch patch;
    readonly Note note;
    readonly (Oscillator Source, float Ratio, float Pan)[] unison;
    readonly Filter[] toneFilters = new Filter[2];
    readonly Filter[] bassFilters;

    Voice(Patch patch, Note note, Random random)
    {
        (this.patch, this.note) = (patch, note);
        // The high-pass filters are set here once, while the tone filters are tuned again for
        // every block.
        bassFilters = [new(patch.HighPass), new(patch.HighPass)];
        unison = new (Oscillator, float, float)[Math.Max(1, (int)patch.Voices)];
        for (var i = 0; i < unison.Length; i++)
        {
            // Spreads the oscillators evenly from -1 to 1: three of them get -1, 0 and 1. A lone
            // one is put at 0, which also avoids dividing by zero.
            var place = unison.Length == 1 ? 0 : 2f * i / (unison.Length - 1) - 1;
            // Detune is in cents, 1200 to the octave, and is what the outermost oscillators get:
            // 12 puts them at 2^±0.01, about 0.7% off pitch.
            var ratio = MathF.Pow(2, place * patch.Detune / 1200);
            unison[i] = (new Oscillator(patch, FrequencyAt(0) * ratio, random), ratio, place * Spread);
        }
    }

    /// <summary>Plays a note on all the layers of an instrument, at full velocity.</summary>
    public static Signal Play(List<Patch> layers, Note note)
    {
        // Seeding with the pitch makes the random sequence repeat whenever the same pitch is
        // played. The layers draw on it in turn, so their order matters.
        var random = new Random(note.Pitch);
        var sound = new Signal(Signal.Samples(layers.Max(layer => layer.Wait + Duration(layer, note))));
        foreach (var layer in layers)
            sound.Add(new Voice(layer, note, random).Render(), layer.Gain, Signal.Samples(layer.Wait));
        return sound;
    }

    /// <summary>A layer with no release rings out like a drum, however short the note.</summary>
    public static double Duration(Patch patch, Note note) =>
        patch.Release > 0 ? note.Length + patch.Release : patch.Attack + patch.Decay;

    Signal Render()
    {
        var sound = new Signal(Signal.Samples(Duration(patch, note)));
        // Detuned oscillators add up roughly by power, so dividing by the root of their number
        // keeps the loudness near that of one: four are each halved.
        var unisonGain = 1 / MathF.Sqrt(unison.Length);
        for (var start = 0; start < sound.Length; start += ControlInterval)
        {
            var time = (float)start / Signal.Rate;
            var frequency = FrequencyAt(time);
            var fmDepth = patch.Fm * MathF.Exp(-time / patch.FmTime);
            // The envelope is taken at both ends of the block and interpolated between them, since
            // a jump every eight samples would be heard as buzz.
            var (gain, nextGain) = (GainAt(time), GainAt(time + (float)ControlInterval / Signal.Rate));
            TuneFilters(time);
            for (var i = start; i < Math.Min(start + ControlInterval, sound.Length); i++)
            {
                var (left, right) = (0f, 0f);
                foreach (var (source, ratio, pan) in unison)
                {
                    var sample = source.Next(frequency * ratio, fmDepth) * unisonGain;
                    left += sample * (1 - pan);
                    right += sample * (1 + pan);
                }
                var envelope = float.Lerp(gain, nextGain, (float)(i - start) / ControlInterval);
                sound.Left[i] = Shape(left, channel: 0) * envelope;
                // A lone oscillator sits in the middle, so both sides are equal and the left is
                // copied. Otherwise each side needs its own filters, because their state follows
                // one stream of samples.
                sound.Right[i] = unison.Length == 1 ? sound.Left[i] : Shape(right, channel: 1) * envelope;
            }
        }
        return sound;
    }

    float FrequencyAt(float time)
    {
        // In semitones. At time zero the glide term brings the pitch to GlideFrom, then fades;
        // bend fades likewise, while slide grows steadily and vibrato swells in over its onset.
        var pitch =
            note.Pitch
            + patch.Transpose
            + patch.Slide * time
            + patch.Bend * MathF.Exp(-time / patch.BendTime)
            + (note.GlideFrom - note.Pitch) * MathF.Exp(-time / GlideTime)
            + patch.Vibrato * Math.Min(1, time / VibratoOnset) * MathF.Sin(MathF.Tau * patch.Rate * time);
        // In cycles per sample, not hertz: pitch 69 gives 440 / 44100, about 0.01. The cap stays
        // below 0.5, past which a tone would alias.
        return Math.Min(0.45f, 440 * MathF.Pow(2, (pitch - 69) / 12) / Signal.Rate);
    }

    float GainAt(float time)
    {
        // With an attack of zero the first branch is never taken, so nothing is divided by it and
        // the note starts at full gain.
        var gain =
            time < patch.Attack
                ? MathF.Pow(time / patch.Attack, 1.5f)
                : float.Lerp(patch.Sustain, 1, MathF.Exp(-Fall * (time - patch.Attack) / patch.Decay));
        // The release multiplies the decay instead of replacing it, so it sets out from whatever
        // level the note has reached, without a jump.
        if (patch.Release > 0 && time > note.Length)
            gain *= MathF.Exp(-Fall * (time - (float)note.Length) / patch.Release);
        return gain * (1 - patch.Tremolo * (0.5f - 0.5f * MathF.Cos(MathF.Tau * patch.Rate * time)));
    }

    void TuneFilters(float time)
    {
        var resting = patch.BandPass > 0 ? patch.BandPass : patch.LowPass;
        // Sweep counts octaves: 2 starts the cut-off at four times its resting value, and it falls
        // back as the exponential fades.
        var cutOff = resting * MathF.Pow(2, patch.Sweep * MathF.Exp(-time / patch.SweepTime));
        // Iterating by reference tunes the elements in the array itself, not copies of them.
        foreach (ref var filter in toneFilters.AsSpan())
            filter.Tune(cutOff, patch.Resonance);
    }

    float Shape(float sample, int channel)
    {
        // Zero has to skip this step, since tanh(0) would silence the note. Otherwise the result
        // stays within -1 and 1 before it is filtered.
        if (patch.Drive > 0)
            sample = MathF.Tanh(sample * patch.Drive);
        if (patch.BandPass > 0)
            sample = toneFilters[channel].Next(sample).Band;
        else if (patch.LowPass > 0)
            sample = toneFilters[channel].Next(sample).Low;
        return patch.HighPass > 0 ? bassFilters[channel].Next(sample).High : sample;
    }
}
