namespace Vantor.Game.Enemies;

/// <summary>
/// How an actor looks: its hull with exhaust, its shadow on the ground, its HP bar and its hit flash. Only the hull
/// and the shadow turn, so the bar stays level and the light keeps its direction.
/// </summary>
public sealed class Craft : SceneObject
{
    const float HitSeconds = 0.15f;
    const float GlareSeconds = 0.08f;

    // A heavy craft is under fire for long, so it flashes softly and seldom, or it would never show its colours.
    const float HeavyRadius = 0.5f;
    const float HeavyGlare = 0.45f;
    const float HeavyRestSeconds = 0.34f;

    const float ShadowScale = 0.72f;
    const float SwayDegrees = 3;

    // A banking craft looks narrower from above: by this share for each degree that it turns in a frame, up to a limit.
    const float BankPerDegree = 0.07f;
    const float SteepestBank = 0.22f;
    static readonly Vector2 ShadowOffset = new(0.2f, -0.34f);
    static readonly Color ShadowColor = Color.Black.WithAlpha(0.3f);
    static readonly Color ExhaustColor = Color.Hex(0xFF8A2A);
    static readonly Color JetColor = Color.Hex(0xFFC070);
    static readonly Color GlintColor = Color.Hex(0xBFF4FF);

    readonly Picture shadow = new()
    {
        Color = ShadowColor,
        LocalPosition = ShadowOffset,
        Scale = ShadowScale,
    };
    readonly Picture exhaust = new("field/fx/glow") { Color = ExhaustColor, Additive = true };
    readonly Picture jet = new("field/fx/streak")
    {
        Color = JetColor,
        Additive = true,
        Pivot = new(0.5f, 0.1f),
    };
    readonly Picture glint = new("field/fx/hit-star") { Color = GlintColor, Additive = true };
    readonly Picture hull = new();
    readonly HealthBar hpBar = new();
    float radius;
    float heading;
    float lastHeading;
    float bank;
    float age;
    float sinceHit;
    float sinceGlint;

    public Craft(Sprite sprite)
        : base(nameof(Craft))
    {
        SortingOrder = Order.Enemies;
        this.Holding(
            shadow.Sorted(Order.Shadows),
            Airframe.Holding(exhaust.Sorted(Order.Enemies - 1).Holding(jet.Turned(180)), hull),
            hpBar.Sorted(Order.Enemies + 1),
            glint.Sorted(Order.Explosions)
        );
        Add(new Hooks { Shown = Reset, EachFrame = Animate });
        Sprite = sprite;
    }

    /// <summary>The part that turns, nose down at rest. Muzzle points belong under it.</summary>
    public SceneObject Airframe { get; } = new(nameof(Airframe));

    public Sprite Sprite
    {
        get;
        set
        {
            field = hull.Sprite = shadow.Sprite = value;
            radius = value.Size.Y / Screen.PixelsPerUnit / 2;
            exhaust.Size = new Vector2(1.3f, 2) * radius;
            exhaust.LocalPosition = new(0, radius * 0.65f);
            jet.Size = new Vector2(0.55f, 1.5f) * radius;
            hpBar.LocalPosition = new(0, radius + 0.06f);
            hpBar.Width = radius * 1.5f;
        }
    }

    public bool HasEngine
    {
        get => exhaust.ActiveSelf;
        set => exhaust.SetActive(value);
    }

    /// <summary>Degrees a second. A craft that spins does not face along its path.</summary>
    public float Spin { get; set; }

    /// <summary>The tint that follows the white glare of a hit.</summary>
    public Color colorTakeDmg { get; init; } = new(1, 1, 0, 0.8f);

    bool IsHeavy => radius > HeavyRadius;

    /// <summary>Points the nose along a heading.</summary>
    public void Face(float degrees) => heading = degrees + 180;

    public void ShowHit()
    {
        if (sinceHit >= (IsHeavy ? HeavyRestSeconds : HitSeconds))
            sinceHit = 0;
    }

    /// <summary>Shows the bar while the share of hit points left is below 1.</summary>
    public void ShowHealth(float share) => hpBar.Show(share);

    /// <summary>Strikes a spark on the side from which a shot came.</summary>
    public void Glint(Vector2 from)
    {
        glint.LocalPosition = Maths.MoveTowards(Vector2.Zero, from - Position, radius * 0.7f);
        glint.LocalRotation = age * 1000;
        sinceGlint = 0;
    }

    void Reset()
    {
        heading = lastHeading = bank = 0;
        age = Chance.Range(0f, 10f);
        sinceHit = sinceGlint = HeavyRestSeconds;
        hpBar.Show(1);
        Animate();
    }

    void Animate()
    {
        AnimateFlight();
        AnimateHit();
    }

    void AnimateFlight()
    {
        age += Time.Delta;
        var turn = Spin != 0 ? 0 : MathF.Abs(Angles.Between(lastHeading, heading));
        lastHeading = heading;
        bank = Maths.MoveTowards(bank, MathF.Min(turn * BankPerDegree, SteepestBank), Time.Delta);
        hull.LocalScale = new(1 - bank, 1);

        var sway = HasEngine ? SwayDegrees * Maths.Wave(age, 1.7f) : 0;
        shadow.LocalRotation = Airframe.LocalRotation = Spin != 0 ? Spin * age : heading + sway;
        exhaust.Alpha = 0.75f + 0.25f * Maths.Wave(age, 0.11f);
        jet.Scale = 1 + 0.15f * Maths.Wave(age, 0.073f);
    }

    void AnimateHit()
    {
        hull.Flash = (IsHeavy ? HeavyGlare : 1) * Maths.Clamp01(2 - 2 * sinceHit / GlareSeconds);
        hull.Color = Color.Lerp(colorTakeDmg, Color.White, Maths.Clamp01(sinceHit / HitSeconds));
        glint.Alpha = Maths.Clamp01(1 - sinceGlint / HitSeconds);
        sinceHit += Time.Delta;
        sinceGlint += Time.Delta;
    }
}
