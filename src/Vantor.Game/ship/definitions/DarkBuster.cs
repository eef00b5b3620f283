/*
 * Defines ship 12: its muzzles, the volleys of its guns and wing ship by level, and the factories
 * for its shells and their fragments. The numbers given to Fanned are indexes into a muzzle array,
 * so reordering an array moves the shots. The top volley borrows its muzzles from Phoenix, which
 * ties the two ships together.
 */
using static Vantor.Game.Ship.Muzzle;
using static Vantor.Game.Ship.ShipVolley;
using static Vantor.Game.Ship.ShotPool;
using static Vantor.Game.Ship.ShotTemplates;
using static Vantor.Game.Ship.WingMuzzles;

namespace Vantor.Game.Ship;

public static partial class ShipDefinitions
{
    /// <summary>Ship 12, whose shells burst into a ring of fragments.</summary>
    static class DarkBuster
    {
        /// <summary>
        /// Stands above Definition because static fields are set in the order they are written, and
        /// Definition reads it.
        /// </summary>
        static readonly Muzzle[] fireBullet12 = [new(0, 0.36f), .. Pair(0.16f, 0.3f)];

        /// <summary>
        /// The main gun fires one shell from the centre, then two from the pair from level 3. In
        /// the burst volley index 0 means Phoenix's point at 0.48, not this ship's at 0.36.
        /// </summary>
        public static readonly ShipDefinition Definition = new()
        {
            Number = 12,
            Skill = SkillKind.DestroyField,
            Timing = new(0.2f, 7.5f, "sfx/shot-2") { BurstInterval = 0.4f },
            Guns = new(
                fireBullet12,
                From(0, Fanned(bullet12_1, 0)),
                From(3, Fanned(bullet12_1, 1, 2)),
                From(Timing.BurstLevel, Fanned(bullet12_3, 0)) with
                {
                    Points = Phoenix.fireBullet11,
                }
            ),
            WingGuns = new(shellPoints, From(0, Fanned(bullet12_1, 3)), From(5, Fanned(bullet12_2, 3))),
            ShotColor = Color.Hex(0x8CFFD0),
            Engines = [new(0, 96)],
            Shots =
            [
                new(bullet12_1, () => Shell("buster-1", body => new DarkBusterBulletControl(body, level: 1))),
                new(bullet12_2, () => Shell("buster-2", body => new DarkBusterBulletControl(body, level: 2))),
                new(bullet12_3, () => Shell("buster-3", body => new DarkBusterBulletControl(body, level: 3))),
                new(bullet12Child, () => Plain("buster-child", new Dan4Controller())),
            ],
        };
    }
}
