namespace Vantor.Game.Ship;

/// <summary>A ship as it is seen anywhere: the hull of its level's tier over burning engines. It may sit in a widget.</summary>
public sealed class ShipBody : Behaviour
{
    /// <summary>The size at which a ship flies in a run; 1 is 256 pixels.</summary>
    public const float RunSize = 0.36f;

    const float FlameSize = 1.55f;

    // In pixels of the picture from its centre, y down. An engine off the centre line has a twin.
    static readonly Engine[][] engines =
    [
        [new(23, 103)],
        [new(0, 107), new(32, 94, FromTier: 2)],
        [new(17, 99)],
        [new(15, 107)],
        [new(17, 88)],
        [new(19, 103), new(63, 97, FromTier: 2)],
        [new(0, 101)],
        [new(0, 88)],
        [new(0, 92)],
        [new(21, 97)],
        [new(17, 73)],
        [new(0, 96)],
    ];

    public readonly Picture hull = new();

    /// <summary>The engine flames, which a caller may hide or fade as one.</summary>
    public readonly SceneObject flames = new("Flames");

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
    public static Sprite SpriteOf(int ship, int level) => $"ships/ship-{ship:00}-{TierOf(level)}";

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
        hull.Sprite = SpriteOf(ship, level);
        flames.DestroyChildren();
        foreach (var (x, y, _) in engines[ship - 1].Where(engine => engine.FromTier <= TierOf(level)))
        {
            foreach (var side in x == 0 ? [0] : new[] { -x, x })
                flames.AddChild(
                    EngineFlame.Build(side / Screen.PixelsPerUnit, -y / Screen.PixelsPerUnit, FlameSize, this)
                );
        }
    }

    readonly record struct Engine(float X, float Y, int FromTier = 1);
}
