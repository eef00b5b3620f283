/*
 * Holds the tables of points that ShipGuns pairs with volleys and Guns turns into launch
 * positions. Volleys refer to places in these arrays, so inserting or reordering a point redirects
 * shots without any error, while adding one at the end is harmless to them. Angles are negative on
 * the right and positive on the left, which makes both sides lean outward.
 */
using static Vantor.Game.Ship.Muzzle;

namespace Vantor.Game.Ship;

/// <summary>The fire points of each ship, which its volleys name by index. A pair takes two indices, the right one first.</summary>
public static class FirePoints
{
    /// <summary>Ship 9's beams. A speed power-up lends numbers 3 and 4 to any ship at its top level.</summary>
    public static readonly Muzzle[] BeamPoints =
    [
        new(0, 0.38f),
        .. Pair(0.24f, 0.2f),
        .. Pair(0.46f, 0.05f, 2),
        .. Pair(0.5f, -0.05f, 11),
    ];

    // csharpier-ignore-start
    public static readonly Muzzle[] fireBullet =
        [new(0, 0.46f), .. Pair(0.09f, 0.42f), new(-0.3f, 0.2f, 3), new(-0.33f, 0.14f, 8), new(-0.36f, 0.08f, 13),
            new(0.3f, 0.2f, -3), new(0.33f, 0.14f, -8), new(0.36f, 0.08f, -13)];
    /// <summary>
    /// The pairs fill indices 0 to 9, and the top volley uses all ten, as many as Guns has flashes
    /// for.
    /// </summary>
    public static readonly Muzzle[] fireBullet2 =
        [.. Pair(0.11f, 0.38f), .. Pair(0.24f, 0.3f, 3), .. Pair(0.3f, 0.22f, 7), .. Pair(0.34f, 0.14f, 11), .. Pair(0.38f, 0.06f, 16)];
    public static readonly Muzzle[] fireBullet3 =
        [.. Pair(0.14f, 0.32f), .. Pair(0.3f, 0.18f, 5), .. Pair(0.36f, 0.1f, 12), new(0, 0.5f)];
    public static readonly Muzzle[] fireBullet4 =
        [new(0, 0.42f), .. Pair(0.15f, 0.32f, 1), .. Pair(0.3f, 0.18f, 5), .. Pair(0.36f, 0.08f, 11)];
    public static readonly Muzzle[] fireBullet5 =
        [.. Pair(0.13f, 0.38f), .. Pair(0.34f, 0.2f), .. Pair(0.52f, 0.02f)];
    public static readonly Muzzle[] fireBullet6 =
        [new(0, 0.4f), .. Pair(0.23f, 0.35f, 3), .. Pair(0.3f, 0.24f, 8), .. Pair(0.36f, 0.12f, 14)];
    public static readonly Muzzle[] fireBullet7 =
        [.. Pair(0.12f, 0.42f), .. Pair(0.3f, 0.2f, 2), .. Pair(0.32f, 0.14f, 6), .. Pair(0.34f, 0.08f, 10), .. Pair(0.38f, 0.02f, 16)];
    public static readonly Muzzle[] fireBullet8 =
        [.. Pair(0.12f, 0.42f), .. Pair(0.27f, 0.26f, 4), .. Pair(0.32f, 0.16f, 9), .. Pair(0.36f, 0.08f, 14)];
    /// <summary>
    /// The outer pair comes first here, so the first volley, which names 2 and 3, fires from the
    /// inner pair. The centre point is index 8.
    /// </summary>
    public static readonly Muzzle[] fireBullet10 =
        [.. Pair(0.33f, 0.22f, 2), .. Pair(0.14f, 0.38f), .. Pair(0.36f, 0.14f, 7), .. Pair(0.38f, 0.06f, 13), new(0, 0.6f)];
    /// <summary>
    /// Both points lie on the centre line, the second 0.07 further forward. Ship 12 borrows the
    /// first for its bursting shells.
    /// </summary>
    public static readonly Muzzle[] fireBullet11 =
        [new(0, 0.48f), new(0, 0.55f)];
    public static readonly Muzzle[] fireBullet12 =
        [new(0, 0.36f), .. Pair(0.16f, 0.3f)];
    // csharpier-ignore-end
}
