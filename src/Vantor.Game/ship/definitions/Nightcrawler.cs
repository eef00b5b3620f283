/*
 * Defines ship 4: seven muzzles, three steps of main volley, a wing volley and the factories for
 * its two shots. Muzzle 0 is the centre and each following pair of indexes is one mirrored pair,
 * so a volley stays even only if it names both.
 */
using static Vantor.Game.Ship.Muzzle;
using static Vantor.Game.Ship.ShipVolley;
using static Vantor.Game.Ship.ShotPool;
using static Vantor.Game.Ship.ShotTemplates;
using static Vantor.Game.Ship.WingMuzzles;

namespace Vantor.Game.Ship;

public static partial class ShipDefinitions
{
    /// <summary>Ship 4.</summary>
    static class Nightcrawler
    {
        // csharpier-ignore
        static readonly Muzzle[] fireBullet4 =
            [new(0, 0.42f), .. Pair(0.15f, 0.32f, 1), .. Pair(0.3f, 0.18f, 5), .. Pair(0.36f, 0.08f, 11)];

        /// <summary>
        /// The volley grows outward from three shots to five at level 3 and seven at level 6. The
        /// last step fires bulletSP10_1 from muzzles 3 and 4, a shot whose factory is in
        /// DeathKnight; its own bullet4 is also fired by that ship.
        /// </summary>
        public static readonly ShipDefinition Definition = new()
        {
            Number = 4,
            Skill = SkillKind.Rockets,
            Timing = new(0.2f, 6.5f, "sfx/shot-4"),
            Guns = new(
                fireBullet4,
                From(0, Straight(bullet4, 0), Sized(posScaleBullet31, Straight(bullet4, 1, 2))),
                From(
                    3,
                    Straight(bullet4, 0),
                    Sized(posScaleBullet31, Straight(bullet4, 1, 2)),
                    Straight(bullet4, 3, 4)
                ),
                From(
                    6,
                    Fanned(bullet4, 0),
                    Sized(posScaleBullet31, Fanned(bullet4, 1, 2)),
                    Fanned(bulletSP10_1, 3, 4),
                    Fanned(bullet4, 5, 6)
                )
            ),
            WingGuns = Trident(bulletSP4),
            ShotColor = Color.Hex(0xA6F06A),
            Engines = [new(15, 107)],
            Shots =
            [
                new(bullet4, () => Plain("shot-04", new Dan4Controller())),
                new(bulletSP4, () => Wing("wing-shot-04")),
            ],
        };
    }
}
