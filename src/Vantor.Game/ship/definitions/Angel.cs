/*
 * Defines ship 9, whose main gun lights beams instead of launching shots. MyPlaneController builds
 * laser9 from BeamPoints in order, and FireBeams lights the first ones, as many as BeamsAt says.
 * The definition's Timing still sets the rate its wing ship's interval is derived from.
 */
using static Vantor.Game.Ship.Muzzle;
using static Vantor.Game.Ship.ShipVolley;
using static Vantor.Game.Ship.ShotPool;
using static Vantor.Game.Ship.ShotTemplates;
using static Vantor.Game.Ship.WingMuzzles;

namespace Vantor.Game.Ship;

public static partial class ShipDefinitions
{
    /// <summary>Ship 9, which fires beams.</summary>
    static class Angel
    {
        /// <summary>
        /// The centre comes first and then the pairs, so a count of 1, 3, 5 or 7 lights whole
        /// pairs. Other ships borrow entries 3 and 4.
        /// </summary>
        public static readonly Muzzle[] BeamPoints =
        [
            new(0, 0.38f),
            .. Pair(0.24f, 0.2f),
            .. Pair(0.46f, 0.05f, 2),
            .. Pair(0.5f, -0.05f, 11),
        ];

        public static readonly ShipDefinition Definition = new()
        {
            Number = 9,
            Skill = SkillKind.NoDamage,
            Timing = new(0.23f, 7, "sfx/laser") { GainPerLevel = 0.02f },
            Guns = new(BeamPoints),
            WingGuns = new(posAtt, From(0, Straight(bulletSP9, Hull)), From(5, Fanned(bulletSP9, 0, 3, 4))),
            ShotColor = Color.Hex(0xFFF3C8),
            Engines = [new(0, 92)],
            Shots = [new(bulletSP9, () => Wing("wing-shot-09"))],
        };

        /// <summary>
        /// The interval replaces the one Fire has just set from fireRate. Level 5 lights five
        /// beams, with the next volley a second later.
        /// </summary>
        public static (int Count, float Interval) BeamsAt(int level) =>
            level switch
            {
                <= 2 => (1, 1.5f),
                <= 4 => (3, 1.2f),
                <= 6 => (5, 1f),
                _ => (7, 0.8f),
            };
    }
}
