/*
 * Describes ship 3, with its muzzles, volleys, wing guns and shot templates, for
 * ShipDefinitions.All. Three pairs fill muzzle indices 0 to 5 and the centre point comes last, as
 * 6. Sickles turns a pair's first index into two shots of differing scale, and the volleys stack
 * such pairs as the ship grows.
 */
using static Vantor.Game.Ship.Muzzle;
using static Vantor.Game.Ship.ShipVolley;
using static Vantor.Game.Ship.ShotPool;
using static Vantor.Game.Ship.ShotTemplates;
using static Vantor.Game.Ship.WingMuzzles;

namespace Vantor.Game.Ship;

public static partial class ShipDefinitions
{
    /// <summary>Ship 3, whose curved shots bulge outward.</summary>
    static class SharpBlade
    {
        // csharpier-ignore
        static readonly Muzzle[] fireBullet3 =
            [.. Pair(0.14f, 0.32f), .. Pair(0.3f, 0.18f, 5), .. Pair(0.36f, 0.1f, 12), new(0, 0.5f)];

        /// <summary>
        /// The last volley fires seven shots: Sickles(0) takes muzzles 0 and 1, Sickles(2) takes 2
        /// and 3, and bullet7_2 leaves from 4, 5 and 6. That pool is ship 7's, so it stays out of
        /// Shots here: a pool listed by two ships would make ToDictionary throw on the duplicate
        /// key.
        /// </summary>
        public static readonly ShipDefinition Definition = new()
        {
            Number = 3,
            Skill = SkillKind.ExtraGold,
            Timing = new(0.2f, 7, "sfx/shot-4"),
            Guns = new(
                fireBullet3,
                From(0, Sickles(0)),
                From(4, Sickles(0), Sickles(2)),
                From(
                    7,
                    Sickles(0),
                    Sickles(2),
                    Sized(posScaleBullet31, Fanned(bullet7_2, 4)),
                    Sized(posScaleBullet32, Fanned(bullet7_2, 5, 6))
                )
            ),
            WingGuns = new(
                posAtt,
                From(0, Straight(bulletSP3_1, Hull)),
                From(4, Sized(0.8f, Fanned(bulletSP3_1, 0)), Sized(0.5f, Fanned(bulletSP3_2, 3, 4))),
                From(
                    7,
                    Sized(0.8f, Fanned(bulletSP3_1, 0)),
                    Sized(0.5f, Fanned(bulletSP3_1, 3, 4)),
                    Sized(0.8f, Fanned(bulletSP3_2, 5))
                )
            ),
            ShotColor = Color.Hex(0x7DFFE6),
            Engines = [new(17, 99)],
            Shots =
            [
                new(bullet3, () => Plain("shot-03", new Bullet3Control(), size: 1.35f)),
                new(bulletSP3_1, () => Wing("wing-shot-03")),
                new(bulletSP3_2, () => Wing("wing-shot-03-side")),
            ],
        };

        /// <summary>The curved shots from a pair of points, each bulging outward.</summary>
        static Shot[] Sickles(int right) =>
            [
                .. Sized(posScaleBullet31, Fanned(bullet3, right)),
                .. Sized(posScaleBullet32, Fanned(bullet3, right + 1)),
            ];
    }
}
