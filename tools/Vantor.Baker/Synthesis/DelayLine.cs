namespace Vantor.Baker.Synthesis;

sealed class DelayLine(int length)
{
    readonly float[] samples = new float[Math.Max(1, length)];
    int position;

    public float Oldest => samples[position];

    public void Push(float sample)
    {
        samples[position] = sample;
        if (++position == samples.Length)
            position = 0;
    }

    /// <summary>Uses the line as an all-pass filter, which smears a sound in time without colouring it.</summary>
    public float Diffuse(float input)
    {
        const float Feedback = 0.65f;
        var fed = input + Feedback * Oldest;
        var output = Oldest - Feedback * fed;
        Push(fed);
        return output;
    }
}
