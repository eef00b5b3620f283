/*
 * Layers dark smoke and additive flames over the same area and drives both at one rate. BossRig
 * holds it and sets Strength from the boss's remaining health.
 */
namespace Vantor.Game.Enemies;

/// <summary>Smoke and flames that stream from an area of a damaged hull.</summary>
public sealed class Fire : SceneObject
{
    const float FullRate = 26;

    readonly Particles smoke;
    readonly Particles flames;

    public Fire(Vector2 area)
        : base(nameof(Fire))
    {
        smoke = Plume("smoke-2", Color.Hex(0x2A2230).WithAlpha(0.55f), area, size: 0.7f, growth: 2.4f);
        flames = Plume("fireball-1", Fx.Ember, area, size: 0.38f, growth: 0.25f);
        flames.Additive = true;
        this.Sorted(BossRig.LightsInFront).Holding(smoke, flames);
    }

    /// <summary>From 0 to 1.</summary>
    public float Strength
    {
        get => smoke.Rate / FullRate;
        // Not clamped here; ShowDamage clamps beforehand. At a health share of 0.3 it passes 1 -
        // 0.3 / 0.6 = 0.5, giving both plumes a rate of 13.
        set => smoke.Rate = flames.Rate = FullRate * value;
    }

    static Particles Plume(string piece, Color color, Vector2 area, float size, float growth) =>
        new($"field/fx/{piece}", 24)
        {
            Color = color,
            Area = area,
            Trail = true,
            Life = (0.4f, 0.9f),
            Spread = 30,
            Speed = (0.5f, 1.3f),
            Size = (0.6f * size, size),
            Growth = growth,
            FadeIn = 0.15f,
            Spin = 80,
        };
}
