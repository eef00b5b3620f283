namespace Vantor.Game.Enemies;

/// <summary>A part of a boss that has hit points and a bar of its own, and must fall before the body can be shot.</summary>
public abstract class BossWing(HitRules rules, SceneObject look, float markerSize) : BossPart(rules, look)
{
    protected const int Gold = 30;

    /// <summary>Rings the wing until it is first hurt, to show where to shoot; in the tutorial, until it falls.</summary>
    readonly Picture marker = new Picture("field/enemies/target-marker") { Size = new(markerSize) }
        .Sorted(Order.Explosions)
        .Spinning(70)
        .Pulsing(0.08f, 0.7f);

    protected override void OnWake() => Owner.AddChild(marker);

    protected override void ShowHealth() => marker.SetActive(heath == totalHealth || Constants.IsTutorial);

    protected void Fall(int coins)
    {
        Spoils.Coins(coins, Position);
        Spoils.Shake();
        Spoils.BossExplosion(Position);
        SetActive(false);
    }
}
