/*
 * Two pictures form the bar, and Show lays both out again from Width on each call, so a new Width
 * appears only at the next Show.
 */
namespace Vantor.Game.Enemies;

/// <summary>The small bar over a damaged actor.</summary>
public sealed class HealthBar : SceneObject
{
    const float Height = 0.08f;
    const float Rim = 0.018f;
    static readonly Color Healthy = Color.Hex(0xFFC531);
    static readonly Color Dying = Color.Hex(0xFF2E5E);

    readonly Picture back = new("field/enemies/hp-back");
    /// <summary>
    /// The pivot on the left edge makes the fill shrink from the right.
    /// </summary>
    readonly Picture fill = new("field/enemies/hp-fill") { Pivot = new(0, 0.5f) };

    public HealthBar()
        : base(nameof(HealthBar)) => this.Holding(back, fill).Hidden();

    public float Width { get; set; }

    public void Show(float share)
    {
        SetActive(share < 1);
        // The rim comes off both sides: 0.08 high leaves 0.044 for the fill.
        var inner = new Vector2(Width, Height) - new Vector2(2 * Rim);
        back.Size = new(Width, Height);
        fill.Size = inner with { X = inner.X * Maths.Clamp01(share) };
        fill.LocalPosition = new(-inner.X / 2, 0);
        fill.Color = Color.Lerp(Dying, Healthy, Maths.Clamp01(share));
    }
}
