/*
 * Describes ship 8 for ShipDefinitions.All, from its muzzles to the templates that fill its pools.
 * Four muzzle pairs take indices 0 to 7, and successive volleys use the first 2, then 4, then all
 * 8. The outer two pairs fire pools that this ship does not list in its own Shots.
 */
using static Vantor.Game.Ship.Muzzle;
using static Vantor.Game.Ship.ShipVolley;
using static Vantor.Game.Ship.ShotPool;
using static Vantor.Game.Ship.ShotTemplates;
using static Vantor.Game.Ship.WingMuzzles;

namespace Vantor.Game.Ship;

public static partial class ShipDefinitions
{
    /// <summary>Ship 8, whose shots grow with its level.</summary>
    static class Starfall
    {
        // csharpier-ignore
        static readonly Muzzle[] fireBullet8 =
            [.. Pair(0.12f, 0.42f), .. Pair(0.27f, 0.26f, 4), .. Pair(0.32f, 0.16f, 9), .. Pair(0.36f, 0.08f, 14)];

        /// <summary>
        /// Each template is a lambda, so every copy built for a pool gets a Dan4Controller of its
        /// own.
        /// </summary>
        public static readonly ShipDefinition Definition = new()
        {
            Number = 8,
            Skill = SkillKind.NoDamage,
            Timing = new(0.21f, 6, "sfx/shot"),
            Guns = new(
                fireBullet8,
                From(0, Straight(bullet8, 0, 1)),
                From(4, Fanned(bullet8, 0, 1, 2, 3)),
                From(7, Fanned(bullet8, 0, 1, 2, 3), Fanned(bulletSP10_2, 4, 5), Fanned(bulletSP10_1, 6, 7))
            ),
            WingGuns = new(posAtt, From(0, Fanned(bulletSP8, 0)), From(5, Fanned(bulletSP8, 0, 3, 4))),
            ShotColor = Color.Hex(0xB8D4FF),
            Engines = [new(0, 88)],
            Shots =
            [
                new(bullet8, () => Plain("shot-08", new Dan4Controller(), size: 0.7f)),
                new(bulletSP8, () => Wing("wing-shot-08")),
            ],
        };
    }
}
