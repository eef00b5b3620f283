namespace Vantor.Baker.Synthesis;

/// <summary>A burst of noise that circles in a loop one period long and loses some treble on each turn.</summary>
sealed class PluckedString
{
    const float PickPosition = 0.22f;

    readonly DelayLine loop;
    readonly float damping;
    readonly float tuning;
    float lastOutput;
    float lastDamped;
    float lastTuned;

    public PluckedString(float period, float damping, Random random)
    {
        this.damping = damping;
        // The damping filter and an all-pass filter supply the part of the period that whole samples cannot.
        var length = Math.Max(2, (int)(period - damping - 0.3f));
        var remainder = period - damping - length;
        tuning = (1 - remainder) / (1 + remainder);

        // The string's shape when the pick lets go, roughened by the scrape.
        var shape = new float[length];
        for (var i = 0; i < length; i++)
            shape[i] = (i < length * PickPosition ? 1 : 0) + (random.NextSingle() - 0.5f) * 0.6f;
        var mean = shape.Average();
        loop = new DelayLine(length);
        foreach (var sample in shape)
            loop.Push(sample - mean);
    }

    public float Next()
    {
        var output = loop.Oldest;
        var damped = float.Lerp(output, lastOutput, damping);
        lastTuned = tuning * (damped - lastTuned) + lastDamped;
        (lastOutput, lastDamped) = (output, damped);
        loop.Push(lastTuned);
        return output;
    }
}
