namespace Vantor.Game.Ship;

/// <summary>A beam that grows out of its muzzle to the top of the screen and shimmers there.</summary>
public sealed class Beam : Behaviour
{
    const float GrowSeconds = 0.25f;
    const float ScreenTop = 4.15f;
    const float SolidShare = 0.8f;
    const float ShimmerPeriod = 0.11f;

    /// <summary>Stays at the beam's far end.</summary>
    public readonly SceneObject tip = new("Tip");

    public readonly Picture strip;

    readonly Picture flare = new("field/shots/beam-flare") { Additive = true };
    readonly BoxTrigger trigger = new(FieldLayer.PlayerShots, 0, 0);
    readonly float spriteWidth;
    float age;

    Beam(Sprite sprite)
    {
        strip = new(sprite) { Pivot = Anchor.Bottom };
        spriteWidth = sprite.Size.X / Screen.PixelsPerUnit;
    }

    /// <summary>The beam's width over its sprite's.</summary>
    public float Thickness { get; set; } = 1;

    public static Beam Build(string sprite, string tag, Muzzle muzzle)
    {
        var beam = new Beam($"field/shots/{sprite}");
        var motes = new Particles("field/fx/streak", 10)
        {
            Rate = 12,
            Additive = true,
            Spread = 0,
            Area = new(beam.spriteWidth * 0.7f, 0),
            Speed = (9, 13),
            Life = (0.5f, 0.7f),
            Size = (0.7f, 1.3f),
            FadeIn = 0.1f,
        };
        return new SceneObject(sprite) { Tag = tag }
            .Hidden()
            .At(muzzle.X, muzzle.Y)
            .Turned(muzzle.Angle)
            .Sorted(Order.Shots)
            .Holding(beam.strip, motes, beam.flare, beam.tip)
            .With(beam.trigger)
            .Add(beam);
    }

    protected override void OnEnabled()
    {
        age = 0;
        Stretch();
        Audio.Play("sfx/laser");
    }

    protected override void OnFrame()
    {
        age += Time.Delta;
        Stretch();
    }

    // It stops at the screen's edge, so that it never kills what the player has not seen.
    void Stretch()
    {
        var length = MathF.Max(0, (ScreenTop - Position.Y) / Owner.Up.Y) * Maths.Clamp01(age / GrowSeconds);
        var width = spriteWidth * Thickness;
        var shimmer = Maths.Wave(age + Owner.LocalPosition.X, ShimmerPeriod);
        strip.Size = new(width * (1 + 0.1f * shimmer), length);
        flare.Scale = (0.35f + 1.9f * width) * (1 + 0.12f * shimmer);
        tip.At(0, length);
        (trigger.Size, trigger.Offset) = (new(width * SolidShare, length), new(0, length / 2));
    }
}

/// <summary>Lets one of ship 9's beams burn for two seconds, and fades it as it ends.</summary>
public sealed class Bullet9Laser : ShortLived
{
    const float FadeSeconds = 0.15f;

    protected override float Lifetime => 2;

    protected override void Animate() => Owner.Alpha = 1 - Phase(Lifetime - FadeSeconds, Lifetime);
}

/// <summary>A broad band of light between two siblings of its own object.</summary>
public sealed class LaserControll(Line laserLine, SceneObject startPoint, SceneObject endPoint) : Behaviour
{
    const float Width = 1.2f;

    public static Line Between(SceneObject startPoint, SceneObject endPoint)
    {
        var line = new Line("field/shots/beam-laser", Width) { Additive = true, Color = Theme.Blue.WithAlpha(0.28f) };
        // Room for its two ends, so that its first frame in a fight grows nothing.
        line.Points.EnsureCapacity(2);
        return line.With(new LaserControll(line, startPoint, endPoint));
    }

    protected override void OnEnabled() => laserLine.Points.Clear();

    protected override void OnFrame()
    {
        laserLine.Points.Clear();
        laserLine.Points.Add(startPoint.LocalPosition);
        laserLine.Points.Add(endPoint.LocalPosition);
    }
}
