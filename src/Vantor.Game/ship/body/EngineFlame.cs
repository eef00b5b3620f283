namespace Vantor.Game.Ship;

/// <summary>Makes an engine's flame flicker.</summary>
public sealed class EngineFlame(float size, ShipBody? body) : Behaviour
{
    static readonly Vector2 Root = new(0.5f, 0.067f);

    /// <summary>A flame that hangs from a point. With a body, its length follows the body's thrust.</summary>
    public static SceneObject Build(float x, float y, float size, ShipBody? body = null) =>
        new SceneObject("Flame")
            .At(x, y)
            .Scaled(size)
            .Holding(
                Fx.Glow(Color.Hex(0x2490FF).WithAlpha(0.55f), 0.5f).At(0, -0.1f),
                new Picture("field/wings/flame") { Pivot = Root }
            )
            .With(new EngineFlame(size, body));

    protected override void OnFrame()
    {
        // Offset by the engine's place, so that twins do not flicker in step.
        var time = Time.Now + Owner.LocalPosition.X;
        var flicker = 0.1f * Maths.Wave(time, 0.087f) + 0.06f * Maths.Wave(time, 0.23f);
        Owner.LocalScale = new Vector2(1 - flicker / 2, (body?.Thrust ?? 1) + flicker) * size;
    }
}
