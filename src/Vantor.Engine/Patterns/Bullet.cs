/*
 * Flies one reusable bullet. Launch overwrites the state of the last flight and switches the
 * object on, and each physics step then ages, turns and moves it. Leaving the pool's bounds
 * switches it off, and OnDisabled puts it back on the pool's stack.
 */
namespace Vantor.Engine;

/// <summary>A bullet of a pool. Whoever switches it off gives it back.</summary>
public sealed class Bullet : Behaviour
{
    const float GrowSeconds = 0.1f;
    const float BirthScale = 0.5f;

    readonly BulletPool pool;
    readonly Picture picture = new() { Name = nameof(Bullet) };
    readonly CircleTrigger circle;
    readonly BoxTrigger box;
    Flight flight;
    float heading;
    float pace;
    float spin;
    float age;

    internal Bullet(BulletPool pool, int layer)
    {
        (this.pool, circle, box) = (pool, new(layer, 0), new(layer, 0, 0));
        picture.Hidden().With(circle).With(box).With(this);
    }

    internal void Launch(BulletKind kind, Vector2 from, float heading, in Flight flight, float pace)
    {
        (this.heading, this.flight, this.pace, spin, age) = (heading, flight, pace, kind.Spin, 0);
        (picture.Sprite, picture.Tag, picture.LocalPosition) = (kind.Sprite, kind.Tag, from);
        (picture.LocalRotation, picture.Scale) = (heading, BirthScale);
        (circle.Radius, circle.Enabled) = (kind.Radius, kind.Box is null);
        (box.Size, box.Enabled) = (kind.Box ?? default, kind.Box is not null);
        // Comes last, so that the bullet goes live with its new state and just one of its two
        // triggers enabled.
        SetActive(true);
    }

    protected override void OnPhysicsStep()
    {
        // Looks one step ahead, so the last growing step reaches full size; with steps of 0.02
        // seconds the first gives 0.6.
        if (age < GrowSeconds)
            picture.Scale = float.Lerp(BirthScale, 1, Maths.Clamp01((age + Time.Delta) / GrowSeconds));
        age += Time.Delta;
        // The turn is added to the launch heading afresh, not accumulated; spin turns the picture
        // but not the course.
        var course = heading + flight.TurnAt(age);
        picture.LocalRotation = course + spin * age;
        picture.LocalPosition += Angles.Up(course) * (flight.SpeedAt(age) * pace * Time.Delta);
        if (!pool.Bounds.Contains(picture.LocalPosition))
            SetActive(false);
    }

    protected override void OnDisabled() => pool.Store(this);
}
