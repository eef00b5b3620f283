namespace Vantor.Baker.Synthesis;

/// <summary>Measures loudness much as the ear does, in LUFS, and keeps peaks under a ceiling.</summary>
public static class Mastering
{
    const int BlockLength = Signal.Rate / 100;
    const int BlocksInMoment = 15;

    public static float MeanLoudness(Signal signal) => Lufs(BlockPowers(signal).Average());

    /// <summary>The loudness of the loudest 150 ms, which is about how long the ear takes to sum a short sound.</summary>
    public static float PeakLoudness(Signal signal)
    {
        var powers = BlockPowers(signal);
        var loudest = Enumerable.Range(0, powers.Length).Max(first => powers.Skip(first).Take(BlocksInMoment).Sum());
        return Lufs(loudest / BlocksInMoment);
    }

    /// <summary>Removes any offset and what lies below hearing, which would only use up headroom.</summary>
    public static void CutRumble(Signal signal)
    {
        foreach (var channel in (float[][])[signal.Left, signal.Right])
        {
            var filter = new Filter(30);
            foreach (ref var sample in channel.AsSpan())
                sample = filter.Next(sample).High;
        }
    }

    /// <summary>Eases the gain down just before each peak above the ceiling, and slowly back up after it.</summary>
    public static void Limit(Signal signal, float ceiling)
    {
        const float Attack = 1f / (0.004f * Signal.Rate);
        const float Release = 1f / (0.08f * Signal.Rate);
        var gains = new float[signal.Length];
        var gain = 1f;
        for (var i = signal.Length - 1; i >= 0; i--)
            gains[i] = gain = Math.Min(Math.Min(1, gain + Attack), ceiling / signal.PeakAt(i));
        signal.Scale(i => gain = Math.Min(gains[i], float.Lerp(gain, 1, Release)));
    }

    static float Lufs(float power) => 10 * MathF.Log10(power + 1e-12f) - 0.69f;

    static float[] BlockPowers(Signal signal)
    {
        const float TrebleLift = 0.585f;
        var powers = new float[signal.Length / BlockLength + 1];
        foreach (var channel in (float[][])[signal.Left, signal.Right])
        {
            var (bass, treble) = (new Filter(38, 0.5f), new Filter(1500));
            for (var i = 0; i < channel.Length; i++)
            {
                var audible = bass.Next(channel[i]).High;
                var (_, band, high) = treble.Next(audible);
                var weighted = audible + TrebleLift * (high + band * 0.45f);
                powers[i / BlockLength] += weighted * weighted / BlockLength;
            }
        }
        return powers;
    }
}
