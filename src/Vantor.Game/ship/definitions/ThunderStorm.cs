/*
 * Describes ship 6 for ShipDefinitions.All. Its muzzles are the centre point at index 0 and three
 * pairs at 1 to 6, and its volleys fire 1, 3 and then 7 shots.
 */
using static Vantor.Game.Ship.Muzzle;
using static Vantor.Game.Ship.ShipVolley;
using static Vantor.Game.Ship.ShotPool;
using static Vantor.Game.Ship.ShotTemplates;
using static Vantor.Game.Ship.WingMuzzles;

namespace Vantor.Game.Ship;

public static partial class ShipDefinitions
{
    /// <summary>Ship 6, whose wing ship fires beams.</summary>
    static class ThunderStorm
    {
        // csharpier-ignore
        static readonly Muzzle[] fireBullet6 =
            [new(0, 0.4f), .. Pair(0.23f, 0.35f, 3), .. Pair(0.3f, 0.24f, 8), .. Pair(0.36f, 0.12f, 14)];

        /// <summary>
        /// The last volley borrows bullet2 from ship 2, so FiresFrom(bullet2) is true here although
        /// Shots lists bullet6 alone. The wing armament has no volleys, which is what marks it as
        /// one with beams.
        /// </summary>
        public static readonly ShipDefinition Definition = new()
        {
            Number = 6,
            Skill = SkillKind.Rockets,
            Timing = new(0.35f, 6, "sfx/shot-2"),
            Guns = new(
                fireBullet6,
                From(0, Straight(bullet6, 0)),
                From(3, Fanned(bullet6, 0, 1, 2)),
                From(6, Fanned(bullet6, 0, 1, 2, 3, 4), Fanned(bullet2, 5, 6))
            ),
            WingGuns = new(posAtt), // Beams alone.
            ShotColor = Color.Hex(0xFFE76A),
            Engines = [new(19, 103), new(63, 97, FromTier: 2)],
            Shots = [new(bullet6, () => Plain("shot-06", new Bullet6()))],
        };
    }
}
