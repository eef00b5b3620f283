/*
 * Supplies the entry that ShipDefinitions.All holds in second place, where Of(2) finds it. The
 * five muzzle pairs fill indices 0 to 9, and the volleys name their fire points by those indices,
 * so reordering the pairs moves shots. The volleys grow from 2 shots to 4, 6 and then 10.
 */
using static Vantor.Game.Ship.Muzzle;
using static Vantor.Game.Ship.ShipVolley;
using static Vantor.Game.Ship.ShotPool;
using static Vantor.Game.Ship.ShotTemplates;
using static Vantor.Game.Ship.WingMuzzles;

namespace Vantor.Game.Ship;

public static partial class ShipDefinitions
{
    /// <summary>Ship 2, whose wing ship fires at half its rate.</summary>
    static class RedHorn
    {
        // csharpier-ignore
        static readonly Muzzle[] fireBullet2 =
            [.. Pair(0.11f, 0.38f), .. Pair(0.24f, 0.3f, 3), .. Pair(0.3f, 0.22f, 7), .. Pair(0.34f, 0.14f, 11), .. Pair(0.38f, 0.06f, 16)];

        /// <summary>
        /// Static fields initialise in textual order, so the muzzle array must stay above this one.
        /// bullet4 is fired but not listed in Shots, so FiresFrom finds it through the volleys.
        /// </summary>
        public static readonly ShipDefinition Definition = new()
        {
            Number = 2,
            Skill = SkillKind.ExtraGold,
            Timing = new(0.2f, 6.5f, "sfx/shot-3") { WingFactor = 2 },
            Guns = new(
                fireBullet2,
                From(0, Fanned(bullet2, 0, 1)),
                From(3, Fanned(bullet2, 0, 1, 2, 3)),
                From(5, Fanned(bullet2, 0, 1), Fanned(bullet4, 2, 3), Fanned(bullet2, 4, 5)),
                From(7, Fanned(bullet2, 0, 1), Fanned(bullet4, 2, 3), Fanned(bullet2, 4, 5, 6, 7, 8, 9))
            ),
            WingGuns = new(posAtt, From(0, Straight(bulletSP2, Hull)), From(5, Straight(bulletSP2, 0, 3, 4))),
            ShotColor = Color.Hex(0x9FD8FF),
            Engines = [new(0, 107), new(32, 94, FromTier: 2)],
            Shots =
            [
                new(bullet2, () => Plain("shot-02", new Dan1Controller(0))),
                new(bulletSP2, () => Wing("wing-shot-02")),
            ],
        };
    }
}
