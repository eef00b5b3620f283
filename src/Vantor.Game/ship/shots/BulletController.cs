namespace Vantor.Game.Ship;

/// <summary>The ordinary shot: it flies straight on at the speed that the ship had when it fired.</summary>
public sealed class BulletController(Body rBody, float size = 1) : Behaviour
{
    protected override void OnWake()
    {
        if (Constants.currentPlane != Ships.Starfall)
            return;
        size = MyPlaneController.Current.level switch
        {
            >= 7 => 1,
            >= 4 => 0.8f,
            _ => size,
        };
    }

    protected override void OnEnabled()
    {
        Owner.LocalScale *= size;
        rBody.Velocity = Owner.Up * MyPlaneController.Current.speedAttack;
    }
}

/// <summary>The heavy shot, which ploughs through everything. No edge removes it, so it ends by itself.</summary>
public sealed class DuoiDan6Control(Body rBody) : ShortLived
{
    const float Speed = 5.5f;

    protected override float Lifetime => 1.8f;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        rBody.Velocity = Owner.Up * Speed;
    }
}

/// <summary>A shot that follows a path, facing along it. It acts once, so it suits no pooled shot.</summary>
public sealed class Bullet4Control(NodePath path, float timeRun, float timeDelay) : Behaviour
{
    protected override void OnStart() =>
        Tween.Along(Owner, path, timeRun, heading => Owner.Rotation = heading).Delay(timeDelay);
}

/// <summary>A shot that grows from a speck to double size as it flies.</summary>
public sealed class TestBulletController(Body rBody, float speed = 5) : Growing(limit: 2)
{
    protected override void OnFrame()
    {
        rBody.Velocity = Owner.Up * speed;
        base.OnFrame();
    }
}

/// <summary>A tilted effect that grows from a speck to five times its size.</summary>
public sealed class TestRotate() : Growing(limit: 5)
{
    const float Tilt = 30;

    protected override void OnStart()
    {
        base.OnStart();
        Owner.LocalRotation += Tilt;
    }
}

/// <summary>Grows its object by a tenth each frame, up to a limit.</summary>
public abstract class Growing(float limit) : Behaviour
{
    const float Step = 0.1f;

    protected override void OnStart() => Owner.Scale = Step;

    protected override void OnFrame()
    {
        if (Owner.Scale < limit)
            Owner.Scale += Step;
    }
}
