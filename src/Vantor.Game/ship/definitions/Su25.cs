/*
 * Describes ship 1 for ShipDefinitions.All. Unlike a run of pairs, its muzzle array holds the
 * centre point at 0, one pair at 1 and 2, then three points on the left at 3 to 5 and their mirror
 * images at 6 to 8. A volley that must stay symmetrical therefore picks matching indices from both
 * groups.
 */
using static Vantor.Game.Ship.Muzzle;
using static Vantor.Game.Ship.ShipVolley;
using static Vantor.Game.Ship.ShotPool;
using static Vantor.Game.Ship.ShotTemplates;

namespace Vantor.Game.Ship;

public static partial class ShipDefinitions
{
    /// <summary>Ship 1, which every pilot has from the start.</summary>
    static class Su25
    {
        // csharpier-ignore
        static readonly Muzzle[] fireBullet =
            [new(0, 0.46f), .. Pair(0.09f, 0.42f), new(-0.3f, 0.2f, 3), new(-0.33f, 0.14f, 8), new(-0.36f, 0.08f, 13),
                new(0.3f, 0.2f, -3), new(0.33f, 0.14f, -8), new(0.36f, 0.08f, -13)];

        /// <summary>
        /// The third volley takes 3 and 6, at x -0.3 and 0.3, for its side shots; 3 and 4 would
        /// both be on the left. Shot counts run 1, 2, 4 and 8, and the centre muzzle serves only
        /// the first volley.
        /// </summary>
        public static readonly ShipDefinition Definition = new()
        {
            Number = 1,
            Skill = SkillKind.AttackSpeed,
            Timing = new(0.2f, 7, "sfx/shot"),
            Guns = new(
                fireBullet,
                From(0, Straight(bullet1_1, 0)),
                From(2, Straight(bullet1_1, 1, 2)),
                From(3, Straight(bullet1_1, 1, 2), Straight(bullet1_2, 3, 6)),
                From(6, Fanned(bullet1_1, 1, 2), Fanned(bullet1_2, 3, 4, 5, 6, 7, 8))
            ),
            WingGuns = WingMuzzles.Trident(bulletSP1),
            ShotColor = Color.Hex(0x5CD6FF),
            Engines = [new(23, 103)],
            Shots =
            [
                new(bullet1_1, () => Plain("shot-01", new Dan1Controller(0.5f))),
                new(bullet1_2, () => Plain("shot-01-side", new Dan1Controller(0))),
                new(bulletSP1, () => Wing("wing-shot-01")),
            ],
        };
    }
}
