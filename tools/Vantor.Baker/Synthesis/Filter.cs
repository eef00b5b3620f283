namespace Vantor.Baker.Synthesis;

/// <summary>A two-pole state-variable filter, which stays stable while its cut-off moves.</summary>
struct Filter
{
    const float HighestCutOff = 18000;

    // Keeps the state out of the subnormal range, where arithmetic is many times slower.
    const float Floor = 1e-18f;

    float slope;
    float damping;
    float scale;
    float bandState;
    float lowState;

    public Filter(float hertz, float resonance = 0.7f) => Tune(hertz, resonance);

    public void Tune(float hertz, float resonance)
    {
        slope = MathF.Tan(MathF.PI * Math.Min(hertz, HighestCutOff) / Signal.Rate);
        damping = 1 / resonance;
        scale = 1 / (1 + slope * (slope + damping));
    }

    public (float Low, float Band, float High) Next(float input)
    {
        var band = scale * (bandState + slope * (input + Floor - lowState));
        var low = lowState + slope * band;
        bandState = 2 * band - bandState + Floor;
        lowState = 2 * low - lowState;
        return (low, damping * band, input - damping * band - low);
    }
}
