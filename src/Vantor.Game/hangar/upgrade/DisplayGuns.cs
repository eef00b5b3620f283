namespace Vantor.Game.Hangar;

/// <summary>A harmless likeness of a ship's fire, drawn from the tables that arm it in a run.</summary>
public sealed class DisplayGuns() : SceneObject(nameof(DisplayGuns))
{
    /// <summary>How far the fire reaches, in the units of a run.</summary>
    const float Range = 1.5f;

    // Seen this close, the true speed and rate would be a blur.
    const float ShotSpeed = 2.6f;
    const float RateShare = 0.6f;

    public void Arm(int ship, int level)
    {
        DestroyChildren();
        var armament = ShipGuns.Of(ship);
        if (armament.VolleyAt(level) is not { } volley)
        {
            this.Holding(armament.Points.Take(ShipGuns.BeamsAt(level).Count).Select(Beam));
            return;
        }
        var points = volley.Points ?? armament.Points;
        // The slowest guns still keep a shot in the air.
        var rate = MathF.Max(RateShare / ShipGuns.TimingOf(ship).IntervalAt(level), 1.5f * ShotSpeed / Range);
        this.Holding(volley.Shots.Select(shot => Gun(shot, points[shot.Point], rate, Ships.ShotColor(ship))));
    }

    static SceneObject Gun(Shot shot, Muzzle muzzle, float rate, Color light)
    {
        const float Size = 0.75f;
        var speed = ShotSpeed / shot.Scale.Y;
        var stream = new Particles(ShotTemplates.SpriteOf(shot.Pool), capacity: 8)
        {
            Burst = 1,
            Rate = rate,
            Spread = 0,
            Speed = (speed, speed),
            Life = (Range / ShotSpeed, Range / ShotSpeed),
            Size = (Size, Size),
            FadeIn = 0.08f,
            LocalScale = shot.Scale,
        };
        var flash = Fx.Pop("glow", light, 0.6f, 0.25f, 0.12f);
        flash.Rate = rate;
        return new SceneObject("Gun")
            .At(muzzle.X, muzzle.Y)
            .Turned(shot.Turned ? muzzle.Angle : 0)
            .Holding(stream, flash);
    }

    static SceneObject Beam(Muzzle muzzle) =>
        new SceneObject("Beam")
            .At(muzzle.X, muzzle.Y)
            .Turned(muzzle.Angle)
            .Holding(
                new Picture("field/shots/beam-angel") { Pivot = Anchor.Bottom, Size = new(0.14f, 2 * Range) }.Breathing(
                    0.7f,
                    0.15f
                ),
                new Picture("field/shots/beam-flare") { Additive = true }
                    .Scaled(0.6f)
                    .Pulsing(0.15f, 0.2f)
            );
}
