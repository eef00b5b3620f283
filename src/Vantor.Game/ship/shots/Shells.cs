namespace Vantor.Game.Ship;

/// <summary>A shell of ship 11 or 12. The first two kinds fly straight; the third bursts into a fan of children.</summary>
public abstract class Shell(Body rBody, int level, ShotPool children) : ShortLived
{
    const int FullFanLevel = 7;
    const int FullFan = 10;

    float liveTime;
    int childNumber;

    protected override float Lifetime => liveTime;

    /// <summary>How many children it has below the level of the full fan.</summary>
    protected abstract int SmallFan { get; }

    /// <summary>Seconds from firing to the burst; with none it bursts where it is fired.</summary>
    protected abstract float DrawFuse();

    /// <summary>The steps are whole degrees, which leaves a fan of ten a little lopsided.</summary>
    protected abstract int AngleOf(int child, int count);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        var (ship, bursts) = (MyPlaneController.Current, level > 2);
        liveTime = bursts ? DrawFuse() : float.PositiveInfinity;
        childNumber = ship.level >= FullFanLevel ? FullFan : SmallFan;
        if (liveTime > 0)
            rBody.Velocity = Owner.Up * ship.speedAttack;
    }

    protected override void Expire()
    {
        for (var child = 0; child < childNumber; child++)
            ObjectPoolerManager.Launch(children, Position, AngleOf(child, childNumber));
        base.Expire();
    }
}

/// <summary>Ship 11's shell, which bursts at once into homing children.</summary>
public sealed class PhoenixBulletControl(Body rBody, int level) : Shell(rBody, level, ShotPool.bullet11Child)
{
    protected override int SmallFan => 5;

    protected override float DrawFuse() => 0;

    protected override int AngleOf(int child, int count) => 180 / (count + 1) * (child + 1) - 90;
}

/// <summary>Ship 12's shell, which flies for a moment and bursts into a wide fan.</summary>
public sealed class DarkBusterBulletControl(Body rBody, int level) : Shell(rBody, level, ShotPool.bullet12Child)
{
    protected override int SmallFan => 6;

    protected override float DrawFuse() => Chance.Range(0.1f, 0.24f);

    protected override int AngleOf(int child, int count) => 240 / (count - 1) * child - 120;
}

/// <summary>A phoenix child, which homes on whatever its detector has caught.</summary>
public sealed class PhoenixSecondBullet(Body rBody, EnemyDetector enemyDetector) : ShortLived
{
    const float Speed = 10;
    const float TurnShare = 0.2f;

    protected override float Lifetime => 2;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        rBody.Velocity = Owner.Up * Speed;
    }

    protected override void OnFrame()
    {
        if (enemyDetector.target is { } target)
            rBody.Steer(target.Position, TurnShare, Speed);
        base.OnFrame();
    }
}
