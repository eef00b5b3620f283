/*
 * Computes the echo and the reverb that Mixer adds to the dry mix. Both fold the input to mono,
 * cut its rumble and run it through delay lines with feedback, one sample at a time. In each step
 * the lines are read before they are pushed, as a push overwrites the oldest sample. The output is
 * as long as the input, so a tail needs room at the end.
 */
namespace Vantor.Baker.Synthesis;

/// <summary>The send effects. Each returns only what it adds.</summary>
static class Ambience
{
    const float EchoFeedback = 0.42f;
    static readonly int[] DiffuserLengths = [1031, 142, 379, 107, 277];
    /// <summary>
    /// In samples; unequal lengths keep the reflections from falling together.
    /// </summary>
    static readonly int[] RoomLengths = [1423, 1777, 2063, 2381, 2689, 3061, 3463, 3919];

    /// <summary>Repeats that bounce from side to side and grow duller.</summary>
    public static Signal Echo(Signal input, int delay)
    {
        var output = new Signal(input.Length);
        var (left, right) = (new DelayLine(delay), new DelayLine(delay));
        var (rumble, dull) = (new Filter(250), new Filter(3800));
        for (var i = 0; i < input.Length; i++)
        {
            (output.Left[i], output.Right[i]) = (left.Oldest, right.Oldest * MathF.Sqrt(EchoFeedback));
            var fresh = rumble.Next((input.Left[i] + input.Right[i]) / 2).High;
            // Only the left line takes new sound. The filter sits inside the loop, so it dulls the
            // sound again on each round.
            left.Push(dull.Next(fresh + output.Right[i] * EchoFeedback).Low);
            right.Push(output.Left[i]);
        }
        return output;
    }

    /// <summary>A hall: eight delay lines that feed each other, and fall 60 dB in <paramref name="seconds"/>.</summary>
    public static Signal Reverb(Signal input, float seconds)
    {
        const float TrebleKept = 0.62f;
        var output = new Signal(input.Length);
        var diffusers = Array.ConvertAll(DiffuserLengths, length => new DelayLine(length));
        var lines = Array.ConvertAll(RoomLengths, length => new DelayLine(length));
        // A longer line loses more per pass, so that all of them fade at the same rate.
        var losses = Array.ConvertAll(RoomLengths, length => Signal.Gain(-60f * length / Signal.Rate / seconds));
        var taps = new float[lines.Length];
        var rumble = new Filter(200);
        for (var i = 0; i < input.Length; i++)
        {
            var fresh = rumble.Next((input.Left[i] + input.Right[i]) / 2).High + 1e-15f;
            foreach (var diffuser in diffusers)
                fresh = diffuser.Diffuse(fresh);
            // Blending with the previous tap is a low-pass filter, which makes treble die sooner
            // than bass.
            for (var line = 0; line < lines.Length; line++)
                taps[line] = float.Lerp(taps[line], lines[line].Oldest * losses[line], TrebleKept);
            // Taking away twice the mean keeps the energy: eight taps of 1 become eight of -1.
            // Only the losses above make the hall fade.
            var reflection = taps.Sum() * 2 / lines.Length;
            for (var line = 0; line < lines.Length; line++)
                lines[line].Push(taps[(line + 3) % lines.Length] - reflection + (line % 3 == 0 ? -fresh : fresh));
            output.Left[i] = (taps[0] - taps[2] + taps[5] - taps[7]) / 2;
            output.Right[i] = (taps[1] - taps[3] + taps[4] - taps[6]) / 2;
        }
        return output;
    }
}
