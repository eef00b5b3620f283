/*
 * Describes ship 7 for ShipDefinitions.All. Five muzzle pairs fill indices 0 to 9, and the volleys
 * fire 2, 4 and then 10 shots. From the second volley on, bullet7_2 takes over the innermost pair
 * and bullet7_1 moves outward; the last volley puts bullet7_2 on the outermost pair too.
 */
using static Vantor.Game.Ship.Muzzle;
using static Vantor.Game.Ship.ShipVolley;
using static Vantor.Game.Ship.ShotPool;
using static Vantor.Game.Ship.ShotTemplates;
using static Vantor.Game.Ship.WingMuzzles;

namespace Vantor.Game.Ship;

public static partial class ShipDefinitions
{
    /// <summary>Ship 7, which mends itself.</summary>
    static class Warlock
    {
        // csharpier-ignore
        static readonly Muzzle[] fireBullet7 =
            [.. Pair(0.12f, 0.42f), .. Pair(0.3f, 0.2f, 2), .. Pair(0.32f, 0.14f, 6), .. Pair(0.34f, 0.08f, 10), .. Pair(0.38f, 0.02f, 16)];

        /// <summary>
        /// Ship 3's last volley also fires bullet7_2, so a change to that template shows on both
        /// ships. The wing guns grow from 1 shot to 3 and then 4; once there are several, each is
        /// scaled down, the centre one to 0.8 and its neighbours to 0.5.
        /// </summary>
        public static readonly ShipDefinition Definition = new()
        {
            Number = 7,
            Skill = SkillKind.RestoreHp,
            Timing = new(0.25f, 7.5f, "sfx/shot-2"),
            Guns = new(
                fireBullet7,
                From(0, Straight(bullet7_1, 0, 1)),
                From(3, Straight(bullet7_2, 0, 1), Straight(bullet7_1, 2, 3)),
                From(6, Fanned(bullet7_2, 0, 1), Fanned(bullet7_1, 2, 3, 4, 5, 6, 7), Fanned(bullet7_2, 8, 9))
            ),
            WingGuns = new(
                posAtt,
                From(0, Fanned(bulletSP7, 0)),
                From(4, Sized(0.8f, Fanned(bulletSP7, 0)), Sized(0.5f, Fanned(bulletSP7, 1, 2))),
                From(
                    7,
                    Sized(0.8f, Fanned(bulletSP7, 0)),
                    Sized(0.5f, Fanned(bulletSP7, 1, 2)),
                    Sized(0.6f, Fanned(bulletSP7, 5))
                )
            ),
            ShotColor = Color.Hex(0x8CFFC0),
            Engines = [new(0, 101)],
            Shots =
            [
                new(bullet7_1, () => Plain("shot-07", new Dan4Controller())),
                new(bullet7_2, () => Plain("shot-07-heavy", new Dan4Controller())),
                new(bulletSP7, () => Wing("wing-shot-07")),
            ],
        };
    }
}
