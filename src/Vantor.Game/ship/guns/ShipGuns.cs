/*
 * Lists the timing and the volleys of each ship, which Guns.Fire and the ship's firing code look
 * up by ship number and level. A volley replaces the one below it and adds nothing to it, so each
 * lists all of its shots. VolleyAt searches from the last entry back and takes the first whose
 * level has been reached, so the entries must stay in rising order of level. With entries at 0, 2,
 * 3 and 6, as for ship 1, level 5 fires the volley of level 3.
 */
using static Vantor.Game.Ship.FirePoints;
using static Vantor.Game.Ship.ShipVolley;
using static Vantor.Game.Ship.ShotPool;

namespace Vantor.Game.Ship;

/// <summary>The guns of the twelve ships: their timing and volleys.</summary>
public static class ShipGuns
{
    // A small shot, and its mirror image.
    static readonly Vector2 posScaleBullet31 = new(0.6f, 0.6f);
    /// <summary>
    /// The negative width flips the picture left to right. Sickles gives it to the second point of
    /// a pair, the left one, so that the two curves face opposite ways.
    /// </summary>
    static readonly Vector2 posScaleBullet32 = new(-0.6f, 0.6f);

    /// <summary>
    /// The place in the array is the ship's number less one, and the armaments follow the same
    /// order, so a ship has to be added or moved in both.
    /// </summary>
    static readonly Timing[] timings =
    [
        new(0.2f, 7, "sfx/shot"),
        new(0.2f, 6.5f, "sfx/shot-3") { WingFactor = 2 },
        new(0.2f, 7, "sfx/shot-4"),
        new(0.2f, 6.5f, "sfx/shot-4"),
        new(0.23f, 7.5f, "sfx/shot-2"),
        new(0.35f, 6, "sfx/shot-2"),
        new(0.25f, 7.5f, "sfx/shot-2"),
        new(0.21f, 6, "sfx/shot"),
        new(0.23f, 7, "sfx/laser") { GainPerLevel = 0.02f },
        new(0.2f, 7.5f, "sfx/shot-4"),
        new(0.2f, 7.5f, "sfx/shot-3") { BurstInterval = 0.7f },
        new(0.2f, 7.5f, "sfx/shot-2") { BurstInterval = 0.4f },
    ];

    // csharpier-ignore
    static readonly Armament[] armaments =
    [
        new(fireBullet,
            From(0, Straight(bullet1_1, 0)),
            From(2, Straight(bullet1_1, 1, 2)),
            From(3, Straight(bullet1_1, 1, 2), Straight(bullet1_2, 3, 6)),
            From(6, Fanned(bullet1_1, 1, 2), Fanned(bullet1_2, 3, 4, 5, 6, 7, 8))),
        new(fireBullet2,
            From(0, Fanned(bullet2, 0, 1)),
            From(3, Fanned(bullet2, 0, 1, 2, 3)),
            From(5, Fanned(bullet2, 0, 1), Fanned(bullet4, 2, 3), Fanned(bullet2, 4, 5)),
            From(7, Fanned(bullet2, 0, 1), Fanned(bullet4, 2, 3), Fanned(bullet2, 4, 5, 6, 7, 8, 9))),
        new(fireBullet3,
            From(0, Sickles(0)),
            From(4, Sickles(0), Sickles(2)),
            From(7, Sickles(0), Sickles(2), Sized(posScaleBullet31, Fanned(bullet7_2, 4)), Sized(posScaleBullet32, Fanned(bullet7_2, 5, 6)))),
        new(fireBullet4,
            From(0, Straight(bullet4, 0), Sized(posScaleBullet31, Straight(bullet4, 1, 2))),
            From(3, Straight(bullet4, 0), Sized(posScaleBullet31, Straight(bullet4, 1, 2)), Straight(bullet4, 3, 4)),
            From(6, Fanned(bullet4, 0), Sized(posScaleBullet31, Fanned(bullet4, 1, 2)), Fanned(bulletSP10_1, 3, 4), Fanned(bullet4, 5, 6))),
        new(fireBullet5,
            From(0, Straight(bullet5, 0, 1)),
            From(3, Straight(bullet5, 0, 1, 2, 3)),
            From(6, Straight(bullet5, 0, 1, 2, 3, 4, 5))),
        new(fireBullet6,
            From(0, Straight(bullet6, 0)),
            From(3, Fanned(bullet6, 0, 1, 2)),
            From(6, Fanned(bullet6, 0, 1, 2, 3, 4), Fanned(bullet2, 5, 6))),
        new(fireBullet7,
            From(0, Straight(bullet7_1, 0, 1)),
            From(3, Straight(bullet7_2, 0, 1), Straight(bullet7_1, 2, 3)),
            From(6, Fanned(bullet7_2, 0, 1), Fanned(bullet7_1, 2, 3, 4, 5, 6, 7), Fanned(bullet7_2, 8, 9))),
        new(fireBullet8,
            From(0, Straight(bullet8, 0, 1)),
            From(4, Fanned(bullet8, 0, 1, 2, 3)),
            From(7, Fanned(bullet8, 0, 1, 2, 3), Fanned(bulletSP10_2, 4, 5), Fanned(bulletSP10_1, 6, 7))),
        new(BeamPoints), // Ship 9 has beams alone.
        new(fireBullet10,
            From(1, Straight(bullet10_2, 2, 3)),
            From(2, Straight(bullet10_2, 0, 1), Straight(bullet10_1, 2, 3)),
            From(4, Straight(bullet10_1, 0, 1), Straight(bullet10_2, 2, 3), Fanned(bulletSP2, 8)),
            From(7, Fanned(bulletSP10_2, 0, 1), Fanned(bullet10_2, 2, 3), Fanned(bullet4, 4, 5), Fanned(bullet10_1, 6, 7), Fanned(bulletSP2, 8))),
        new(fireBullet11,
            From(0, Fanned(bullet11_1, 0)),
            From(3, Fanned(bullet11_2, 0)),
            From(Timing.BurstLevel, Fanned(bullet11_3, 1))),
        new(fireBullet12,
            From(0, Fanned(bullet12_1, 0)),
            From(3, Fanned(bullet12_1, 1, 2)),
            From(Timing.BurstLevel, Fanned(bullet12_3, 0)) with { Points = fireBullet11 }),
    ];

    /// <summary>
    /// Ships count from 1 to 12; any other number is outside the array and throws.
    /// </summary>
    public static Armament Of(int ship) => armaments[ship - 1];

    public static Timing TimingOf(int ship) => timings[ship - 1];

    /// <summary>How many of ship 9's beams burn at a level, and how often those that have gone out are lit again.</summary>
    public static (int Count, float Interval) BeamsAt(int level) =>
        level switch
        {
            <= 2 => (1, 1.5f),
            <= 4 => (3, 1.2f),
            <= 6 => (5, 1f),
            _ => (7, 0.8f),
        };

    /// <summary>Ship 3's curved shots from a pair of points, each bulging outward.</summary>
    static Shot[] Sickles(int right) =>
        [.. Sized(posScaleBullet31, Fanned(bullet3, right)), .. Sized(posScaleBullet32, Fanned(bullet3, right + 1))];
}

/// <summary>How often a ship fires before its level is counted, how fast its shots fly, and how it sounds.</summary>
public sealed record Timing(float Interval, float ShotSpeed, AudioClip Sound)
{
    /// <summary>The level from which ships 11 and 12 fire bursting shells.</summary>
    public const int BurstLevel = 5;

    /// <summary>
    /// Seconds taken off the interval for each level, so a larger value makes the ship speed up
    /// faster.
    /// </summary>
    public float GainPerLevel { get; init; } = 0.01f;

    /// <summary>The wing ship's interval over the ship's.</summary>
    public float WingFactor { get; init; } = 1;

    /// <summary>
    /// Replaces the interval from BurstLevel up, as bursting shells come more slowly; null keeps
    /// the usual interval.
    /// </summary>
    public float? BurstInterval { get; init; }

    /// <summary>
    /// The gain is taken off whichever interval applies. Ship 11 waits 0.2 - 0.04 = 0.16 seconds at
    /// level 4, but 0.7 - 0.05 = 0.65 at level 5, where its shells change. Ship 9 has no burst
    /// interval and goes from 0.23 to 0.13 at level 5. Without a burst interval the result is above
    /// 0 only while the level is below Interval / GainPerLevel, which is 11.5 for ship 9, so check
    /// this before raising levels or gains.
    /// </summary>
    public float IntervalAt(int level) =>
        (level >= BurstLevel ? BurstInterval ?? Interval : Interval) - level * GainPerLevel;
}
