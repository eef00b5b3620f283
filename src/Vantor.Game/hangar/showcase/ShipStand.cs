namespace Vantor.Game.Hangar;

/// <summary>One page of the hangar: a ship hovering between its two wing ships, dark and cold while it is locked.</summary>
public sealed class ShipStand : Behaviour
{
    const float HoverPeriod = 3.2f;
    const float CelebrationSeconds = 0.9f;
    const int BurstSparks = 40;

    // The slimmer early hulls are drawn larger, so that every tier fills the bay.
    static readonly float[] SizeOfTier = [1, 0.95f, 0.9f];
    static readonly Vector2 WingPlace = new(128, 132);
    static readonly Color LockedTint = new(0.68f, 0.72f, 0.86f);

    /// <summary>The ship's number, from 1.</summary>
    public readonly int id;
    public readonly ShipBody body;

    readonly Widget craft;
    readonly Widget[] wings;
    readonly Particles burst = new("skin/glint", BurstSparks)
    {
        Life = (0.5f, 1.1f),
        Speed = (1.2f, 3.6f),
        Drag = 2.5f,
        Size = (0.5f, 1.3f),
        Color = Theme.Gold,
        Additive = true,
    };

    ShipStand(int id)
    {
        this.id = id;
        body = ShipBody.Build(id, 1);
        craft = Ui.Stack(body.Owner, burst);
        wings = [Wing(), Wing()];
    }

    public static ShipStand Build(int ship)
    {
        var stand = new ShipStand(ship);
        stand.Hover(0);
        Behaviour showcase = ship < Ships.Phoenix ? new ShowPlaneAnim(stand) : new ShowPlane4Anim(stand);
        return new Widget($"Ship{ship}").Holding(stand.wings).Holding(stand.craft).With(showcase).Add(stand);
    }

    /// <summary>Shows the ship's level and whether it can be flown.</summary>
    public void Refresh()
    {
        ShowHull(Fleet.Level(id));
        var canFly = Fleet.CanFly(id);
        Owner.Tint = canFly ? Color.White : LockedTint;
        body.flames.SetActive(canFly);
    }

    /// <summary>Flashes into the form of a level, though never one below the ship's own, until the next refresh.</summary>
    public void Preview(int level)
    {
        if (!ShowHull(Math.Max(level, Fleet.Level(id))))
            return;
        burst.Emit(BurstSparks / 4);
        Upgrades.Flare(craft, swell: 0.06f);
    }

    public void Celebrate()
    {
        Audio.Play("sfx/unlock");
        if (!IsActive)
            return;
        burst.Emit(BurstSparks);
        craft.Punch(1.18f);
        Tween.Run(craft, CelebrationSeconds, t => (craft.Flash, body.Thrust) = (1 - t, 1.8f - 0.8f * t), Ease.Out);
    }

    protected override void OnFrame() => Hover(Time.Now);

    protected override void OnDisabled() => (craft.Flash, craft.Scale, body.Thrust) = (0, 1, 1);

    /// <summary>False when that level looks like the one already shown.</summary>
    bool ShowHull(int level)
    {
        var before = body.hull.Sprite;
        body.Show(id, level);
        body.Owner.Scale = SizeOfTier[ShipBody.TierOf(level) - 1];
        return body.hull.Sprite != before;
    }

    Widget Wing() => Ui.Stack(EngineFlame.Build(0, 18, 0.5f), Ui.Icon($"field/wings/wing-{id:00}", 50));

    void Hover(float time)
    {
        craft.At(0, 10 + 5 * Maths.Wave(time, HoverPeriod));
        wings[0].At(-WingPlace.X, WingPlace.Y + 5 * Maths.Wave(time - 0.5f, HoverPeriod));
        wings[1].At(WingPlace.X, WingPlace.Y + 5 * Maths.Wave(time - 0.9f, HoverPeriod));
    }
}
