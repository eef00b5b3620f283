namespace Vantor.Game.Ship;

/// <summary>A fire point: where it lies from its ship's centre, and the way it points.</summary>
public readonly record struct Muzzle(float X, float Y, float Angle = 0)
{
    public Vector2 Offset => new(X, Y);

    /// <summary>A point on the right that leans outward, and its twin on the left.</summary>
    public static Muzzle[] Pair(float x, float y, float lean = 0) => [new(x, y, -lean), new(-x, y, lean)];
}

/// <summary>One shot of a volley. It takes the angle of its fire point only if it is turned.</summary>
public readonly record struct Shot(ShotPool Pool, int Point, bool Turned, Vector2 Scale);

/// <summary>What is fired at once, from a ship level upward.</summary>
public sealed record ShipVolley(int FromLevel, Shot[] Shots)
{
    // A small shot, and its mirror image.
    public static readonly Vector2 posScaleBullet31 = new(0.6f, 0.6f);
    public static readonly Vector2 posScaleBullet32 = new(-0.6f, 0.6f);

    /// <summary>Fire points to use in place of the ship's own.</summary>
    public Muzzle[]? Points { get; init; }

    public static ShipVolley From(int level, params Shot[][] groups) =>
        new(level, [.. groups.SelectMany(group => group)]);

    /// <summary>A shot from each point, straight up.</summary>
    public static Shot[] Straight(ShotPool pool, params int[] points) =>
        [.. points.Select(point => new Shot(pool, point, Turned: false, Vector2.One))];

    /// <summary>A shot from each point, the way that the point leans.</summary>
    public static Shot[] Fanned(ShotPool pool, params int[] points) =>
        [.. points.Select(point => new Shot(pool, point, Turned: true, Vector2.One))];

    public static Shot[] Sized(Vector2 scale, Shot[] shots) => [.. shots.Select(shot => shot with { Scale = scale })];

    public static Shot[] Sized(float scale, Shot[] shots) => Sized(new Vector2(scale), shots);
}

/// <summary>A ship's fire points, and its volleys from the lowest level up.</summary>
public sealed record Armament(Muzzle[] Points, params ShipVolley[] Volleys)
{
    public ShipVolley? VolleyAt(int level)
    {
        for (var i = Volleys.Length - 1; i >= 0; i--)
        {
            if (level >= Volleys[i].FromLevel)
                return Volleys[i];
        }
        return null;
    }
}
