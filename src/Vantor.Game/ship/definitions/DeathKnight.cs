/*
 * Defines ship 10: nine muzzles, volleys that grow with the level, and the factories for its
 * shots. The volleys name muzzles by index: 0 to 7 are four pairs in the order written, and 8 is
 * the centre. Some volleys use shots that other ships define, so a change to one of those shows
 * here too.
 */
using static Vantor.Game.Ship.Muzzle;
using static Vantor.Game.Ship.ShipVolley;
using static Vantor.Game.Ship.ShotPool;
using static Vantor.Game.Ship.ShotTemplates;
using static Vantor.Game.Ship.WingMuzzles;

namespace Vantor.Game.Ship;

public static partial class ShipDefinitions
{
    /// <summary>Ship 10, which heals with every kill.</summary>
    static class DeathKnight
    {
        // csharpier-ignore
        static readonly Muzzle[] fireBullet10 =
            [.. Pair(0.33f, 0.22f, 2), .. Pair(0.14f, 0.38f), .. Pair(0.36f, 0.14f, 7), .. Pair(0.38f, 0.06f, 13), new(0, 0.6f)];

        /// <summary>
        /// The main gun goes from two shots at level 1 to four at 2, five at 4 and nine at 7, where
        /// each muzzle is used once. Its bullet4 is built by Nightcrawler's Shots, while
        /// Nightcrawler in turn fires this ship's bulletSP10_1. Each factory call makes a new
        /// controller, so no two shots share one.
        /// </summary>
        public static readonly ShipDefinition Definition = new()
        {
            Number = 10,
            Skill = SkillKind.HpSteal,
            Timing = new(0.2f, 7.5f, "sfx/shot-4"),
            Guns = new(
                fireBullet10,
                From(1, Straight(bullet10_2, 2, 3)),
                From(2, Straight(bullet10_2, 0, 1), Straight(bullet10_1, 2, 3)),
                From(4, Straight(bullet10_1, 0, 1), Straight(bullet10_2, 2, 3), Fanned(bulletSP2, 8)),
                From(
                    7,
                    Fanned(bulletSP10_2, 0, 1),
                    Fanned(bullet10_2, 2, 3),
                    Fanned(bullet4, 4, 5),
                    Fanned(bullet10_1, 6, 7),
                    Fanned(bulletSP2, 8)
                )
            ),
            WingGuns = new(
                posAtt,
                From(0, Straight(bulletSP10_1, Hull)),
                From(4, Fanned(bulletSP10_1, 0), Sized(0.8f, Fanned(bulletSP10_2, 3, 4))),
                From(
                    7,
                    Fanned(bulletSP10_1, 0),
                    Sized(0.8f, Fanned(bulletSP10_2, 3, 4)),
                    Sized(0.7f, Fanned(bulletSP2, 5))
                )
            ),
            ShotColor = Color.Hex(0x8FE8FF),
            Engines = [new(21, 97)],
            Shots =
            [
                new(bullet10_1, () => Plain("shot-10", new Dan1Controller(0))),
                new(bullet10_2, () => Plain("shot-10-heavy", new Dan1Controller(0))),
                new(bulletSP10_1, () => Wing("wing-shot-10")),
                new(bulletSP10_2, () => Wing("wing-shot-10-side")),
            ],
        };
    }
}
