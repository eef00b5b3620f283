namespace Vantor.Game.Hangar;

/// <summary>A harmless likeness of a ship's fire, drawn from the tables that arm it in a run.</summary>
public sealed class DisplayGuns() : SceneObject(nameof(DisplayGuns))
{
    /// <summary>How far the fire reaches, in the units of a run.</summary>
    const float Range = 1.5f;

    // Seen this close, the true speed and rate would be a blur.
    const float ShotSpeed = 2.6f;
    const float RateShare = 0.6f;

    /// <summary>Volleys a second that always keep a shot in the air.</summary>
    const float SlowestRate = 2 * ShotSpeed / Range;

    public void ArmShip(int ship, int level) =>
        Arm(ShipDefinitions.Of(ship).Guns, ship, level, "field/shots/beam-angel", ShipDefinitions.BeamsAt(level).Count);

    public void ArmWing(int ship, int level) =>
        Arm(ShipDefinitions.Of(ship).WingGuns, ship, level, "field/shots/beam-storm", beams: 1);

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

    static SceneObject Beam(Sprite sprite, Muzzle muzzle)
    {
        var strip = new Picture(sprite) { Pivot = Anchor.Bottom, Size = new(0.14f, 2 * Range) };
        var flare = new Picture("field/shots/beam-flare") { Additive = true, Scale = 0.6f };
        return new SceneObject("Beam")
            .At(muzzle.X, muzzle.Y)
            .Turned(muzzle.Angle)
            .Holding(strip.Breathing(0.7f, 0.15f), flare.Pulsing(0.15f, 0.2f));
    }

    /// <summary>An armament without volleys has beams.</summary>
    void Arm(Armament armament, int ship, int level, Sprite beam, int beams)
    {
        DestroyChildren();
        if (armament.VolleyAt(level) is not { } volley)
        {
            this.Holding(armament.Points.Take(beams).Select(muzzle => Beam(beam, muzzle)));
            return;
        }
        var points = volley.Points ?? armament.Points;
        var definition = ShipDefinitions.Of(ship);
        var rate = MathF.Max(RateShare / definition.Timing.IntervalAt(level), SlowestRate);
        this.Holding(volley.Shots.Select(shot => Gun(shot, points[shot.Point], rate, definition.ShotColor)));
    }
}
