/*
 * Plays a short burst of light at a pickup's position and then goes back to its pool. Build makes
 * a hidden copy, SetInfo places and shows it, and ShortLived hides it again, which leads to
 * OnDisabled.
 */
namespace Vantor.Game.Ship;

/// <summary>The flash around the ship when it collects a pickup.</summary>
public sealed class ItemCollisEffect : ShortLived
{
    /// <summary>
    /// Outlasts the slowest layer, the glints with up to 0.7 seconds, so nothing is cut off.
    /// </summary>
    protected override float Lifetime => 1;

    public static ItemCollisEffect Build() =>
        new SceneObject("PickupFlash")
            .Hidden()
            .Sorted(Order.Explosions)
            .Holding(
                Fx.Pop("glow", Fx.Ice, 2.6f, 1.6f, 0.3f),
                Fx.Ring(Fx.Ice, 1.2f, 0.35f),
                Fx.Glints(Color.White, 12, 1.2f)
            )
            .Add(new ItemCollisEffect());

    public void SetInfo(Vector2 pos) => ShowAt(pos);

    protected override void OnDisabled() => GameManager.Instance?.itemCollisonPool.Store(this);
}
