namespace Vantor.Engine.Tests;

public sealed class ParticlesTests : EngineTest
{
    static readonly Sprite spark = new(new Texture(new SkiaSharp.SKBitmap(Texture.Format(8, 8))));

    [Fact]
    public void ARingThatHasLivedOutDrawsNothingUntilItEmitsAgain()
    {
        var particles = Scene.AddChild(new Particles(spark, capacity: 8) { Burst = 3, Life = (0.5f, 0.5f) });
        Assert.Equal(3, QuadsDrawn());

        Step(40);
        Assert.Equal(0, QuadsDrawn());
        // A second drawing of the spent ring, which passes over it, finds it as empty.
        Assert.Equal(0, QuadsDrawn());

        particles.Emit(2);
        Assert.Equal(2, QuadsDrawn());

        // Shown again once spent, the ring starts over with its burst.
        Step(40);
        Assert.Equal(0, QuadsDrawn());
        particles.SetActive(false);
        particles.SetActive(true);
        Assert.Equal(3, QuadsDrawn());
    }

    static int QuadsDrawn()
    {
        var frame = new DrawList();
        frame.Record();
        return frame.Vertices.Length / 4;
    }
}
