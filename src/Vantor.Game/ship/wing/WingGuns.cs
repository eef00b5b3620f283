/*
 * Builds one table of armaments when the class is first used, and Of hands out the entry for a
 * ship number. Each entry pairs a set of fire points with volleys, and each volley names its
 * points by index and the level it starts from. The static fields are filled in textual order, so
 * the point arrays must stay above the table that reads them.
 */
using static Vantor.Game.Ship.Muzzle;
using static Vantor.Game.Ship.ShipVolley;
using static Vantor.Game.Ship.ShotPool;

namespace Vantor.Game.Ship;

/// <summary>The fire points and volleys of the twelve wing ships, by the level of the ship that each serves.</summary>
public static class WingGuns
{
    /// <summary>The wing ship's own position.</summary>
    const int Hull = 6;

    /// <summary>
    /// Volleys refer to these by position: 0 is the nose, 1 and 2 the inner pair, 3 and 4 the outer
    /// pair, 5 the far point ahead and 6 the hull. Inserting or reordering a point silently moves
    /// every volley that names a later index.
    /// </summary>
    static readonly Muzzle[] posAtt =
    [
        new(0, 0.22f),
        .. Pair(0.1f, 0.14f, 4),
        .. Pair(0.16f, 0.08f, 7),
        new(0, 0.48f),
        new(0, 0),
    ];

    // A shell leaves from point 3 alone, so there it lies on the nose.
    static readonly Muzzle[] shellPoints = [.. posAtt[..3], posAtt[0]];

    // csharpier-ignore
    static readonly Armament[] armaments =
    [
        Trident(bulletSP1),
        new(posAtt, From(0, Straight(bulletSP2, Hull)), From(5, Straight(bulletSP2, 0, 3, 4))),
        new(posAtt,
            From(0, Straight(bulletSP3_1, Hull)),
            From(4, Sized(0.8f, Fanned(bulletSP3_1, 0)), Sized(0.5f, Fanned(bulletSP3_2, 3, 4))),
            From(7, Sized(0.8f, Fanned(bulletSP3_1, 0)), Sized(0.5f, Fanned(bulletSP3_1, 3, 4)), Sized(0.8f, Fanned(bulletSP3_2, 5)))),
        Trident(bulletSP4),
        Trident(bulletSP5),
        new(posAtt), // 6 has beams alone.
        new(posAtt,
            From(0, Fanned(bulletSP7, 0)),
            From(4, Sized(0.8f, Fanned(bulletSP7, 0)), Sized(0.5f, Fanned(bulletSP7, 1, 2))),
            From(7, Sized(0.8f, Fanned(bulletSP7, 0)), Sized(0.5f, Fanned(bulletSP7, 1, 2)), Sized(0.6f, Fanned(bulletSP7, 5)))),
        new(posAtt, From(0, Fanned(bulletSP8, 0)), From(5, Fanned(bulletSP8, 0, 3, 4))),
        new(posAtt, From(0, Straight(bulletSP9, Hull)), From(5, Fanned(bulletSP9, 0, 3, 4))),
        new(posAtt,
            From(0, Straight(bulletSP10_1, Hull)),
            From(4, Fanned(bulletSP10_1, 0), Sized(0.8f, Fanned(bulletSP10_2, 3, 4))),
            From(7, Fanned(bulletSP10_1, 0), Sized(0.8f, Fanned(bulletSP10_2, 3, 4)), Sized(0.7f, Fanned(bulletSP2, 5)))),
        new(shellPoints, From(0, Sized(0.7f, Fanned(bullet11_1, 3))), From(5, Sized(0.7f, Fanned(bullet11_2, 3)))),
        new(shellPoints, From(0, Fanned(bullet12_1, 3)), From(5, Fanned(bullet12_2, 3))),
    ];

    /// <summary>
    /// Ships count from 1, so ship 12 reads index 11; a number outside 1 to 12 throws.
    /// </summary>
    public static Armament Of(int ship) => armaments[ship - 1];

    static Armament Trident(ShotPool pool) => new(posAtt, From(0, Fanned(pool, 0)), From(5, Fanned(pool, 0, 1, 2)));
}
