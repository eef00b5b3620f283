namespace Vantor.Engine;

/// <summary>
/// Holds the bullets of any number of emitters, so that they fly on when their emitter is gone. It grows when it runs
/// dry. Keep it at the origin of the world.
/// </summary>
public sealed class BulletPool : SceneObject
{
    readonly Stack<Bullet> free;
    readonly int layer;

    public BulletPool(int layer, int premade)
        : base(nameof(BulletPool))
    {
        (this.layer, free) = (layer, new(premade));
        for (var i = 0; i < premade; i++)
            free.Push(Make());
    }

    /// <summary>Bullets end where they leave this area, and muzzles outside it hold their fire.</summary>
    public required Rect Bounds { get; init; }

    public int InFlight => Children.Count - free.Count;

    internal Bullet Take() => free.TryPop(out var bullet) ? bullet : Make();

    internal void Store(Bullet bullet) => free.Push(bullet);

    Bullet Make()
    {
        var bullet = new Bullet(this, layer);
        AddChild(bullet.Owner);
        return bullet;
    }
}
