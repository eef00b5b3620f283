/*
 * Builds a rocket with its smoke trail and trigger, and drops it at a fixed speed once it is
 * active. Build leaves it hidden: TrapRocketController borrows one from a pool, places it above
 * the marked column and only then switches it on.
 */
namespace Vantor.Game.Enemies;

/// <summary>A rocket that cannot be shot down and destroys the ship on contact.</summary>
public sealed class BigRocket : Behaviour
{
    const float Speed = 6.5f;

    public static BigRocket Build()
    {
        var smoke = new Particles("field/fx/smoke-1", capacity: 32)
        {
            Rate = 40,
            Trail = true,
            Speed = (0.1f, 0.4f),
            Size = (0.4f, 0.6f),
            Growth = 2,
            Spin = 60,
            Color = Color.Grey(0.75f).WithAlpha(0.55f),
        };
        var tail = new SceneObject("Tail").At(0, 0.6f).Holding(smoke);
        return new SceneObject("BigRocket") { Tag = ListTag.TAG_BIGROCKET }
            .Hidden()
            .Sorted(Order.Enemies)
            .Holding(tail, new Picture("field/hazards/big-rocket"))
            .With(new BoxTrigger(FieldLayer.EnemyShots, 0.32f, 1.1f) { Offset = new(0, -0.22f) })
            .Add(new BigRocket());
    }

    protected override void OnFrame()
    {
        // Passing the floor switches the rocket off; it is not destroyed.
        if (this.Fall(Speed) < Field.Floor)
            SetActive(false);
    }
}
