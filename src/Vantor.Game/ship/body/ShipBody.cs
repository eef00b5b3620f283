namespace Vantor.Game.Ship;

/// <summary>A ship as it is seen anywhere: the hull of its level's tier over burning engines. It may sit in a widget.</summary>
public sealed class ShipBody : Behaviour
{
    /// <summary>The size at which a ship flies in a run; 1 is 256 pixels.</summary>
    public const float RunSize = 0.36f;

    const float FlameSize = 1.55f;

    public readonly Picture hull = new();

    /// <summary>The engine flames, which a caller may hide or fade as one.</summary>
    public readonly SceneObject flames = new("Flames");

    readonly List<(SceneObject Flame, int FromTier)> fitted = [];
    Sprite[] tierSprites = [];
    int shownShip;

    /// <summary>The length of the flames; 1 is cruising.</summary>
    public float Thrust { get; set; } = 1;

    public static ShipBody Build(int ship, int level, float size = 1)
    {
        var body = new ShipBody();
        new SceneObject("ShipBody").Scaled(size).Holding(body.flames, body.hull).Add(body);
        body.Show(ship, level);
        return body;
    }

    /// <summary>The picture of a ship, counted from 1, at a level.</summary>
    public static Sprite SpriteOf(int ship, int level) => TierSprite(ship, TierOf(level));

    public static int TierOf(int level) =>
        level switch
        {
            <= 2 => 1,
            <= 5 => 2,
            _ => 3,
        };

    /// <summary>Becomes another ship, or the same one at another level.</summary>
    public void Show(int ship, int level)
    {
        if (ship != shownShip)
            Refit(ship);
        var tier = TierOf(level);
        hull.Sprite = tierSprites[tier - 1];
        foreach (var (flame, fromTier) in fitted)
            flame.SetActive(tier >= fromTier);
    }

    static Sprite TierSprite(int ship, int tier) => $"ships/ship-{ship:00}-{tier}";

    // All three tiers at once, so that a change of level in flight makes nothing.
    void Refit(int ship)
    {
        shownShip = ship;
        tierSprites = [TierSprite(ship, 1), TierSprite(ship, 2), TierSprite(ship, 3)];
        flames.DestroyChildren();
        fitted.Clear();
        foreach (var (x, y, fromTier) in ShipDefinitions.Of(ship).Engines)
        {
            foreach (var side in x == 0 ? [0] : new[] { -x, x })
            {
                var flame = EngineFlame.Build(side / Screen.PixelsPerUnit, -y / Screen.PixelsPerUnit, FlameSize, this);
                fitted.Add((flames.AddChild(flame), fromTier));
            }
        }
    }
}
