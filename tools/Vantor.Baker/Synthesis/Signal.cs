/*
 * Holds stereo sound as two sample arrays at 44100 samples a second. A Signal made by length
 * starts silent; Add and Scale then change its arrays in place, while Slice copies the range it
 * takes. Length reads the left array alone, so both must be equally long.
 */
namespace Vantor.Baker.Synthesis;

/// <summary>A stretch of stereo sound.</summary>
public sealed record Signal(float[] Left, float[] Right)
{
    public const int Rate = 44100;

    public Signal(int length)
        : this(new float[length], new float[length]) { }

    public int Length => Left.Length;

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    public float PeakAt(int index) => Math.Max(Math.Abs(Left[index]), Math.Abs(Right[index]));

    public Signal Slice(int start, int length) => new(Left[start..(start + length)], Right[start..(start + length)]);

    /// <summary>Mixes in the part of <paramref name="other"/> that overlaps when it starts at an offset.</summary>
    public void Add(Signal other, float gain, int offset = 0, float pan = 0)
    {
        // For a pan from -1 to 1 the squares of the two gains sum to the same total; 0 gives both
        // sides the plain gain.
        var (leftGain, rightGain) = (gain * MathF.Sqrt(1 - pan), gain * MathF.Sqrt(1 + pan));
        var end = Math.Min(other.Length, Length - offset);
        // An offset of -100 starts i at 100, so the other signal loses its first 100 samples and
        // writing begins at index 0.
        for (var i = Math.Max(0, -offset); i < end && gain != 0; i++)
        {
            Left[offset + i] += other.Left[i] * leftGain;
            Right[offset + i] += other.Right[i] * rightGain;
        }
    }

    public void Scale(Func<int, float> gainAt)
    {
        for (var i = 0; i < Length; i++)
        {
            var gain = gainAt(i);
            Left[i] *= gain;
            Right[i] *= gain;
        }
    }
}
