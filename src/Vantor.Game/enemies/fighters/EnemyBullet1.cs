namespace Vantor.Game.Enemies;

/// <summary>The common enemies' bullet: aimed at the ship when it is switched on, then straight.</summary>
public sealed class EnemyBullet1 : SharedBehaviour<EnemyBullet1>
{
    const float Speed = 3.2f;
    const float HitRadius = 0.06f;

    /// <summary>Read on <c>instance</c> only: the attack of the enemy that fired last, which all bullets share.</summary>
    public int damage;

    readonly Body rBody = new();

    public static EnemyBullet1 Build()
    {
        var bullet = new EnemyBullet1();
        return new Picture("field/bullets/spike") { Tag = ListTag.TAG_DANDICH }
            .Hidden()
            .Sorted(Order.EnemyBullets)
            .With(new CircleTrigger(FieldLayer.EnemyShots, HitRadius))
            .With(bullet.rBody)
            .Add(bullet);
    }

    protected override void OnWake() => instance = this;

    protected override void OnEnabled()
    {
        var aim = MyPlaneController.instance is { } ship ? DirectionTo(ship) : Vector2.Zero;
        rBody.Velocity = (aim == Vector2.Zero ? -Vector2.UnitY : aim) * Speed;
        Owner.Rotation = Angles.Of(rBody.Velocity);
    }

    protected override void OnFrame()
    {
        if (GameManager.isDestroyAll || WaveControl.instance is { isShowWin: true })
            SetActive(false);
    }
}
