/*
 * Defines ship 5, which fires one kind of shot from its main gun and gains power by adding
 * muzzles. It has no centre muzzle, so its volleys are made of pairs only.
 */
using static Vantor.Game.Ship.Muzzle;
using static Vantor.Game.Ship.ShipVolley;
using static Vantor.Game.Ship.ShotPool;
using static Vantor.Game.Ship.ShotTemplates;
using static Vantor.Game.Ship.WingMuzzles;

namespace Vantor.Game.Ship;

public static partial class ShipDefinitions
{
    /// <summary>Ship 5.</summary>
    static class Nightmare
    {
        /// <summary>
        /// Indexes 0 and 1 are the inner pair and 4 and 5 the outer. Each step keeps the earlier
        /// indexes and adds the next pair: two shots, four from level 3, six from level 6.
        /// </summary>
        static readonly Muzzle[] fireBullet5 = [.. Pair(0.13f, 0.38f), .. Pair(0.34f, 0.2f), .. Pair(0.52f, 0.02f)];

        public static readonly ShipDefinition Definition = new()
        {
            Number = 5,
            Skill = SkillKind.AttackSpeed,
            Timing = new(0.23f, 7.5f, "sfx/shot-2"),
            Guns = new(
                fireBullet5,
                From(0, Straight(bullet5, 0, 1)),
                From(3, Straight(bullet5, 0, 1, 2, 3)),
                From(6, Straight(bullet5, 0, 1, 2, 3, 4, 5))
            ),
            WingGuns = Trident(bulletSP5),
            ShotColor = Color.Hex(0xA98CFF),
            Engines = [new(17, 88)],
            Shots =
            [
                new(bullet5, () => Plain("shot-05", new Bullet3Control())),
                new(bulletSP5, () => Wing("wing-shot-05")),
            ],
        };
    }
}
