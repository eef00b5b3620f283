/*
 * Defines ship 11, which fires a single shell at a time and grows by changing the shell rather
 * than adding muzzles. Its wing ship fires the first two kinds at 0.7 size. Fragment builds the
 * pieces that seek enemies, each with a detector of its own.
 */
using static Vantor.Game.Ship.Muzzle;
using static Vantor.Game.Ship.ShipVolley;
using static Vantor.Game.Ship.ShotPool;
using static Vantor.Game.Ship.ShotTemplates;
using static Vantor.Game.Ship.WingMuzzles;

namespace Vantor.Game.Ship;

public static partial class ShipDefinitions
{
    /// <summary>Ship 11, whose shells burst into seeking fragments.</summary>
    static class Phoenix
    {
        /// <summary>How far a fragment sees an enemy to turn to.</summary>
        const float SightRadius = 2.2f;

        /// <summary>
        /// DarkBuster's burst volley reads index 0 as well, so moving that point moves both ships'
        /// shots. Index 1, a little further forward, is for this ship's burst shell.
        /// </summary>
        public static readonly Muzzle[] fireBullet11 = [new(0, 0.48f), new(0, 0.55f)];

        /// <summary>
        /// The wing ship changes to the second shell at level 5, two levels after the main gun, and
        /// does not get the third.
        /// </summary>
        public static readonly ShipDefinition Definition = new()
        {
            Number = 11,
            Skill = SkillKind.HpSteal,
            Timing = new(0.2f, 7.5f, "sfx/shot-3") { BurstInterval = 0.7f },
            Guns = new(
                fireBullet11,
                From(0, Fanned(bullet11_1, 0)),
                From(3, Fanned(bullet11_2, 0)),
                From(Timing.BurstLevel, Fanned(bullet11_3, 1))
            ),
            WingGuns = new(
                shellPoints,
                From(0, Sized(0.7f, Fanned(bullet11_1, 3))),
                From(5, Sized(0.7f, Fanned(bullet11_2, 3)))
            ),
            ShotColor = Color.Hex(0x6FDCFF),
            Engines = [new(17, 73)],
            Shots =
            [
                new(bullet11_1, () => Shell("phoenix-1", body => new PhoenixBulletControl(body, level: 1))),
                new(bullet11_2, () => Shell("phoenix-2", body => new PhoenixBulletControl(body, level: 2))),
                new(bullet11_3, () => Shell("phoenix-3", body => new PhoenixBulletControl(body, level: 3))),
                new(bullet11Child, Fragment),
            ],
        };

        /// <summary>
        /// Passed to Shots as a factory, so each call builds a separate fragment, detector and
        /// tail.
        /// </summary>
        static SceneObject Fragment()
        {
            // The detector is made first because the bullet's constructor takes it. Add hands back
            // the EnemyDetector rather than the scene object, which is why Owner is needed below
            // to attach it.
            var detector = new SceneObject(nameof(EnemyDetector))
                .With(new CircleTrigger(FieldLayer.PlayerShots, SightRadius))
                .Add(new EnemyDetector());
            var tail = new Picture("field/fx/streak")
            {
                Additive = true,
                Color = Theme.Accent.WithAlpha(0.5f),
                Size = new(0.18f, 0.9f),
            };
            // Holding the detector's object under the shell carries its sight circle along with
            // the fragment.
            return Shell("phoenix-child", body => new PhoenixSecondBullet(body, detector))
                .Holding(detector.Owner, tail.At(0, -0.42f));
        }
    }
}
