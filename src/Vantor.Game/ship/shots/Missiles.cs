namespace Vantor.Game.Ship;

/// <summary>A rocket that explodes when its fuel runs out, unless it has hit something by then.</summary>
public abstract class Rocket : ShortLived
{
    protected override void Expire()
    {
        GameManager.Current.explosionFix1Pool.Borrow().SetInfo(Position);
        base.Expire();
    }
}

/// <summary>The rank skill's rocket, which rises from below the field and crosses all of it.</summary>
public sealed class DestroyRocket(Body body) : Rocket
{
    const float Speed = 7.5f;

    protected override float Lifetime => 1.75f;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        body.Velocity = Owner.Up * Speed;
    }
}

/// <summary>A missile that picks one target at launch, leaves sideways and curls in on it.</summary>
public abstract class HomingMissile(Body body) : Rocket
{
    const float SeekRadius = 5;
    const float TurnShare = 0.15f;

    static readonly Vector2 LaunchOffset = new(0.5f, 0);
    static readonly Vector2 SeekOffset = new(0.5f, 1.5f);
    static readonly List<Trigger> found = new(64);

    /// <summary>Kept even after it has been switched off.</summary>
    public Trigger? target;

    protected override float Lifetime => 1.5f;

    protected float MissileSpeed { get; set; }

    protected abstract float DrawHeading();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Owner.LocalPosition += LaunchOffset;
        Physics.OverlapCircle(Position + SeekOffset, SeekRadius, FieldLayer.GamePlay, found);
        target = found.Count > 0 ? found[0] : null;
        found.Clear();
        Owner.Rotation = DrawHeading();
    }

    protected override void OnFrame()
    {
        body.Steer(target?.Position ?? Position + Vector2.UnitY, TurnShare, MissileSpeed);
        base.OnFrame();
    }
}

/// <summary>A missile with a speed of its own.</summary>
public sealed class RocketControl : HomingMissile
{
    public RocketControl(Body body, int speed)
        : base(body) => MissileSpeed = speed;

    protected override float DrawHeading() => Chance.Value < 0.5f ? 315 : 135;
}

/// <summary>A missile as fast as the player's missile upgrade was at its first launch.</summary>
public sealed class RocketControlItem(Body body) : HomingMissile(body)
{
    protected override void OnWake() => MissileSpeed = Constants.speedRocket;

    protected override float DrawHeading() => Chance.Value < 0.5f ? Chance.Range(90, 150) : Chance.Range(270, 330);
}

static class Homing
{
    /// <summary>Makes a share of the turn toward a point, and flies on along the new heading.</summary>
    public static void Steer(this Body body, Vector2 aim, float share, float speed)
    {
        if (Time.Delta <= 0)
            return;
        var shot = body.Owner;
        shot.Rotation = Angles.Lerp(shot.Rotation, Angles.Of(aim - shot.Position), share);
        body.Velocity = shot.Up * speed;
    }
}
