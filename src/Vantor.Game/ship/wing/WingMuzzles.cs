using static Vantor.Game.Ship.Muzzle;
using static Vantor.Game.Ship.ShipVolley;

namespace Vantor.Game.Ship;

/// <summary>The fire points that every wing ship has, which its volleys name by index.</summary>
public static class WingMuzzles
{
    /// <summary>The wing ship's own position.</summary>
    public const int Hull = 6;

    public static readonly Muzzle[] posAtt =
    [
        new(0, 0.22f),
        .. Pair(0.1f, 0.14f, 4),
        .. Pair(0.16f, 0.08f, 7),
        new(0, 0.48f),
        new(0, 0),
    ];

    // A shell leaves from point 3 alone, so there it lies on the nose.
    public static readonly Muzzle[] shellPoints = [.. posAtt[..3], posAtt[0]];

    /// <summary>One shot from the nose, and from level 5 a fan of three.</summary>
    public static Armament Trident(ShotPool pool) =>
        new(posAtt, From(0, Fanned(pool, 0)), From(5, Fanned(pool, 0, 1, 2)));
}
