namespace Vantor.Game.Ship;

/// <summary>A dropped pickup of any kind. It sinks down the field and blinks before it is lost.</summary>
public sealed class Itemcontroller : ShortLived
{
    const float Seconds = 6;
    const float WarningSeconds = 1.2f;
    const float Radius = 0.36f;
    const float PulsePeriod = 0.8f;

    readonly Body rBody = new() { GravityScale = 0.24f, Drag = 2 };
    readonly Picture spriteRender = new();
    readonly Picture halo = new("field/fx/shock-ring") { Additive = true, Color = Fx.Ice };

    protected override float Lifetime => Constants.IsTutorial ? float.PositiveInfinity : Seconds;

    public static Itemcontroller Build()
    {
        var item = new Itemcontroller();
        return new SceneObject("Pickup")
            .Hidden()
            .Sorted(Order.Pickups)
            .Holding(item.halo, item.spriteRender)
            .With(item.rBody)
            .With(new CircleTrigger(FieldLayer.Pickups, Radius))
            .Add(item);
    }

    /// <summary>Drops the pickup as a kind of the registry's list.</summary>
    public void SetInfo(int index, Vector2 newPosition)
    {
        ShowAt(newPosition);
        (Owner.Tag, spriteRender.Sprite) = GameManager.Current.listItemType[index];
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // The tutorial's pickups wait where they are until they are collected.
        rBody.Enabled = !Constants.IsTutorial;
        if (Constants.IsTutorial)
            Owner.Tag = GameManager.Current.listItemType[0].tag;
        else
            rBody.AddForce(Chance.InsideUnitCircle);
    }

    protected override void Animate()
    {
        var beat = Maths.Repeat(Age / PulsePeriod, 1);
        spriteRender.Scale = Phase(0, 0.3f, Ease.OutBack) * (1.15f + 0.09f * Maths.Wave(Age, PulsePeriod));
        halo.Scale = float.Lerp(0.3f, 0.7f, beat);
        halo.Alpha = 0.8f * (1 - beat);
        Owner.Alpha = Age > Lifetime - WarningSeconds && Maths.Wave(Age, 0.2f) < 0 ? 0.35f : 1;
    }

    protected override void OnDisabled() => GameManager.Instance?.itemPool.Store(this);
}
