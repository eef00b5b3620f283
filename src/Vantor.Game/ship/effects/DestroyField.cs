namespace Vantor.Game.Ship;

/// <summary>The look of a destroy field. Enemies take its damage by its mere showing, so it has no trigger.</summary>
static class DestroyField
{
    /// <summary>On a page of its own, which only a fight with a destroy field loads.</summary>
    public static readonly Sprite Look = "field/shots/destroy-field";

    public static SceneObject Build() =>
        new SceneObject(nameof(DestroyField))
            .Hidden()
            .Sorted(Order.Shots)
            .Holding(
                new Picture(Look) { Additive = true }.With(new RotateObj(2)),
                new Particles(Look, 4)
                {
                    Burst = 1,
                    Rate = 2,
                    Additive = true,
                    Color = Color.White.WithAlpha(0.55f),
                    Life = (1.1f, 1.1f),
                    Growth = 7,
                    Size = (0.8f, 0.8f),
                    Spin = 60,
                }
            )
            .WhenShown(() => Audio.Play("sfx/power-up"));
}
