/*
 * Flies real ships in the play scene and checks what they fire: volley sizes and pools by level,
 * rates, the flight of special shots, the end of beams, and memory use. Each test starts with Fly,
 * then sets the level, wing or fire flags on the live plane and steps the game. CountVolleys and
 * FireAndCollect carry the two larger measurements, one counting shots and lit beams, the other
 * counting bytes allocated. Pooled shots and beams are told apart throughout, because a beam comes
 * from no shot pool and is found in the plane's own object tree.
 */
using System.Numerics;
using Vantor.Desktop;
using Vantor.Engine;
using Vantor.Game.Enemies;
using Vantor.Game.Online;
using Vantor.Game.Profile;
using Vantor.Game.Run;
using Vantor.Game.Ship;
using Vantor.Game.Tests.Host;
using static SDL.SDL3;

namespace Vantor.Game.Tests.Ship;

public sealed class FiringTests : ShipTest
{
    // The shots of one volley at each of the eight levels, and the pools that they came from at any level.
    [Theory]
    [InlineData(1, "1 2 4 4 4 8 8 8", "bullet1_1 bullet1_2", "1 1 1 1 3 3 3 3", "bulletSP1")]
    [InlineData(2, "2 2 4 4 6 6 10 10", "bullet2 bullet4", "1 1 1 1 3 3 3 3", "bulletSP2")]
    [InlineData(3, "2 2 2 4 4 4 7 7", "bullet3 bullet7_2", "1 1 1 3 3 3 4 4", "bulletSP3_1 bulletSP3_2")]
    [InlineData(4, "3 3 5 5 5 7 7 7", "bullet4 bulletSP10_1", "1 1 1 1 3 3 3 3", "bulletSP4")]
    [InlineData(5, "2 2 4 4 4 6 6 6", "bullet5", "1 1 1 1 3 3 3 3", "bulletSP5")]
    [InlineData(6, "1 1 3 3 3 7 7 7", "bullet2 bullet6", "1 1 1 1 3 3 3 3", "")]
    [InlineData(7, "2 2 4 4 4 10 10 10", "bullet7_1 bullet7_2", "1 1 1 3 3 3 4 4", "bulletSP7")]
    [InlineData(8, "2 2 2 4 4 4 8 8", "bullet8 bulletSP10_1 bulletSP10_2", "1 1 1 1 3 3 3 3", "bulletSP8")]
    [InlineData(9, "1 1 3 3 5 5 7 7", "", "1 1 1 1 3 3 3 3", "bulletSP9")]
    [InlineData(
        10,
        "2 4 4 5 5 5 9 9",
        "bullet4 bullet10_1 bullet10_2 bulletSP2 bulletSP10_2",
        "1 1 1 3 3 3 4 4",
        "bulletSP2 bulletSP10_1 bulletSP10_2"
    )]
    [InlineData(11, "1 1 1 1 1 1 1 1", "bullet11_1 bullet11_2 bullet11_3", "1 1 1 1 1 1 1 1", "bullet11_1 bullet11_2")]
    [InlineData(12, "1 1 2 2 1 1 1 1", "bullet12_1 bullet12_3", "1 1 1 1 1 1 1 1", "bullet12_1 bullet12_2")]
    public void AShipAndItsWingFireMoreAsItsLevelRises(
        int ship,
        string own,
        string ownPools,
        string wing,
        string wingPools
    )
    {
        Fly(ship);
        Assert.Equal((own, ownPools), CountVolleys(() => { }));

        // The ship's own guns must be silent here, or their shots would be counted with the
        // wing's.
        Plane.isFire = false;
        var craft = Plane.supportPlane[ship - 1];
        // The wing is switched on afresh for each level and off again after counting, so nothing
        // it fires at one level is still being armed for the next.
        Assert.Equal((wing, wingPools), CountVolleys(() => craft.SetActive(true), () => craft.SetActive(false)));
    }

    /// <summary>
    /// The wing usually keeps the ship's rate, but ship 2 shows it can differ: 0.38 is twice 0.19.
    /// Ship 11 slows from 0.16 to 0.65 between levels 4 and 5, which a laser test among the pickups
    /// depends on.
    /// </summary>
    [Theory]
    [InlineData(1, 8, 0.12f, 0.12f, 7)]
    [InlineData(2, 1, 0.19f, 0.38f, 6.5f)]
    [InlineData(11, 4, 0.16f, 0.16f, 7.5f)]
    [InlineData(11, 5, 0.65f, 0.65f, 7.5f)]
    [InlineData(12, 5, 0.35f, 0.35f, 7.5f)]
    public void RatesFollowShipAndLevel(int ship, int level, float rate, float wingRate, float speed)
    {
        Fly(ship, level);

        Assert.Equal(rate, Plane.fireRate, 3);
        Assert.Equal(wingRate, Plane.subFireRate, 3);
        Assert.Equal(speed, Plane.speedAttack, 3);
    }

    [Fact]
    public void AReusedShotKeepsNothingOfItsLastFlight()
    {
        Fly(ship: 4, level: 6);
        var fanned = NextVolley();
        // These two checks make sure the first volley really carries a rotation and a second tag;
        // without them the reuse check below could pass with nothing to clear.
        Assert.Contains(fanned, shot => shot.Rotation != 0);
        Assert.Equal(2, fanned.Count(shot => shot.Tag == ListTag.TAG_DANTA2));
        // Switching the triggers off plants a leftover state that only a proper reset on launch
        // can undo.
        fanned.ForEach(shot => shot.Get<Trigger>()!.Enabled = false);

        // At level 5 ship 4 fires five shots against seven at level 6, so the copies already made
        // are enough and the next volley is made of reused ones.
        Plane.level = 5;

        Assert.All(
            NextVolley(),
            shot =>
            {
                Assert.Equal(new Vector2(0, Plane.speedAttack), shot.Get<Body>()!.Velocity);
                Assert.True(shot.Get<Trigger>()!.Enabled);
            }
        );
    }

    /// <summary>
    /// Only the number of children and the two outermost angles are checked. Ten children from -74
    /// to 70 fit an even step of 16, since -74 + 9 * 16 = 70.
    /// </summary>
    [Theory]
    [InlineData(11, 6, ShotPool.bullet11Child, 5, -60, 60)]
    [InlineData(11, 7, ShotPool.bullet11Child, 10, -74, 70)]
    [InlineData(12, 6, ShotPool.bullet12Child, 6, -120, 120)]
    [InlineData(12, 7, ShotPool.bullet12Child, 10, -120, 114)]
    public void ABurstingShellFansOut(int ship, int level, ShotPool children, int count, float first, float last)
    {
        Fly(ship, level);

        // The children are read at the first step that shows them, before homing can turn them
        // away from their starting angles.
        Game.Until(() => InFlight(children).Count > 0);

        var angles = InFlight(children).ConvertAll(child => child.Rotation);
        Assert.Equal((count, first, last), (angles.Count, angles.Min(), angles.Max()));
    }

    [Theory]
    [InlineData(ShotPool.rocket)]
    [InlineData(ShotPool.bullet11Child)]
    public void AHomingShotReachesAnEnemyOffItsCourse(ShotPool pool)
    {
        Fly(ship: 11);
        Plane.isFire = false;
        // The enemy stands 1.2 to the left and 3.5 above the ship, so a shot that merely flew
        // straight up would pass it by more than the 0.35 allowed.
        var enemy = Place(ListTag.TAG_ENEMY, FieldLayer.GamePlay, new(-1.2f, 3.5f));

        ObjectPoolerManager.Launch(pool, Plane.Position);

        var shot = Assert.Single(InFlight(pool));
        Game.Until(() => Vector2.Distance(shot.Position, enemy.Position) < 0.35f, 1.5f);
    }

    [Fact]
    public void AMissileWithNothingToHitClimbsAndExplodes()
    {
        Fly();
        var explosions = GameManager.Current.explosionFix1Pool;
        var free = explosions.Count;
        ObjectPoolerManager.Launch(ShotPool.rocket, new(0, -3.5f));
        var missile = Assert.Single(InFlight(ShotPool.rocket));

        Game.Wait(1.4f);
        // With no target the missile must have turned upright by 1.4 seconds; it is gone by 1.55,
        // and the one explosion missing from the pool shows that it blew up rather than just
        // vanished.
        Assert.True(missile.Up.Y > 0.99f);
        Game.Wait(0.15f);

        Assert.False(missile.IsActive);
        Assert.Equal(free - 1, explosions.Count);
    }

    [Fact]
    public void AllThreeWingBeamsGoOutEvenIfTheLevelHasFallen()
    {
        Fly(ship: 6, level: 5);
        Plane.supportPlane[5].SetActive(true);
        Game.Wait(1);
        // Level 5 lights three wing beams and level 4 only one. Lowering the level while three are
        // lit checks that switching off covers the beams that were lit, not just those the new
        // level would use.
        Assert.Equal(3, LitBeams().Count);

        Plane.level = 4;
        Game.Wait(1.2f);
        Assert.Empty(LitBeams());

        Game.Wait(0.5f);
        // The next burst follows the lowered level, so a single beam comes back.
        Assert.Single(LitBeams());
    }

    [Fact]
    public void ShotsLeaveTheFieldAndFreeTheirCopies()
    {
        Fly(ship: 12, level: 8);
        Game.Wait(3);

        // With firing stopped, two seconds must be enough for the last shots to leave and switch
        // themselves off; a copy left active could not be reused.
        Plane.isFire = false;
        Game.Wait(2);

        Assert.Empty(InFlight());
    }

    [Theory]
    [InlineData(2, 7)]
    [InlineData(6, 5)]
    [InlineData(9, 8)]
    [InlineData(11, 8)]
    [InlineData(12, 8)]
    public void WarmFiringAndCollectingAllocateNothing(int ship, int level)
    {
        Fly(ship, level, rank: 2);
        Plane.supportPlane[ship - 1].SetActive(true);
        Plane.fireRocket = true;

        Game.Wait(3);

        // Twice the load takes every pool and list well past the size that it needs afterwards.
        FireAndCollect(load: 2, () => Game.Step());

        // The measured pass calls World.Step directly, so the count covers the game's own step and
        // the borrowing in the loop, not the test's Game.Step.
        Assert.Equal(0, FireAndCollect(load: 1, World.Step));
        // Zero bytes would prove little if nothing had been picked up, so coins and crystals must
        // both have been gained.
        Assert.True(Constants.currentCoin > 0 && Constants.currentCrystal > 0);
    }

    [Fact]
    public unsafe void AWarmFightIsDrawnAndHeardWithoutAllocating()
    {
        // A small window: what counts is the program's part in drawing, and the driver's filling of pixels is slow.
        using var screen = new OffscreenRenderer("opengles2", 48, 80);
        var lists = new ListRenderer(screen.Renderer);
        // SDL's dummy driver plays to no device, so the test runs on a machine without sound. The
        // hint has to be set before the output is opened.
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "dummy"u8);
        using var sound = SoundOutput.Open() ?? throw new InvalidOperationException("There is no sound output.");
        Fly(9, 8, rank: 2);
        Plane.supportPlane[8].SetActive(true);
        Plane.fireRocket = true;
        Game.Wait(3);

        FireAndCollect(
            load: 2,
            () =>
            {
                Game.Step();
                Show();
            }
        );

        // The warm-up above also draws and plays, so that buffers which grow on first use are
        // already at size before this pass is measured.
        Assert.Equal(
            0,
            FireAndCollect(
                load: 1,
                () =>
                {
                    World.Step();
                    Show();
                }
            )
        );

        // What the window does after a step: it feeds the sound, and draws and presents the scenes.
        void Show()
        {
            sound.Update();
            lists.DrawScenes();
            SDL_RenderPresent(screen.Renderer);
        }
    }

    /// <summary>Half a minute of coins, blasts and every pickup.</summary>
    /// <returns>The bytes allocated.</returns>
    static long FireAndCollect(int load, Action step)
    {
        // At 90 frames a kind, 1800 frames leave room for 20 kinds of pickup.
        const int Frames = 1800;
        const int FramesBetweenPickups = 90;
        var pools = GameManager.Current;

        // The counter covers this thread only. The caller creates the step delegate before this
        // reading, so its own allocation is not included.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < Frames; frame++)
        {
            // Load 1 gives a coin, a blast and a score text every 10 frames, load 2 every 5. Load
            // must be from 1 to 10, or the divisor becomes zero.
            if (frame % (10 / load) == 0)
            {
                pools.goldPool.Borrow().SetInfo(Plane.Position + Vector2.UnitY);
                pools.explosionFix1Pool.Borrow().SetInfo(Vector2.Zero);
                pools.scoreAddedPool.Borrow().SetInfo(150, Vector2.Zero);
            }
            // Frame 181 gives kind 2 and wait 1: load 2 drops a pickup of kind 2 there, load 1
            // only at frame 180. Kinds past the end of the item list are skipped.
            var (kind, wait) = Math.DivRem(frame, FramesBetweenPickups);
            if (wait < load && kind < pools.listItemType.Length)
                pools.itemPool.Borrow().SetInfo(kind, Plane.Position);
            step();
        }
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    static List<Beam> LitBeams() => [.. Plane.Owner.GetAllInTree<Beam>().Where(beam => beam.IsActive)];

    (string Counts, string Pools) CountVolleys(Action arm, Action? disarm = null)
    {
        // Each pass clears shots and beams, then stops at the first step that shows any, so the
        // count is one volley. The loop variable is the plane's own level, which is left one above
        // the maximum afterwards. The set sorts pools by enum value, so the expected names must
        // follow that order.
        var counts = new List<int>();
        var pools = new SortedSet<ShotPool>();
        for (Plane.level = 1; Plane.level <= Ships.MaxLevel; Plane.level++)
        {
            InFlight().ForEach(shot => shot.SetActive(false));
            LitBeams().ForEach(beam => beam.SetActive(false));
            arm();
            Game.Until(() => InFlight().Count + LitBeams().Count > 0);
            counts.Add(InFlight().Count + LitBeams().Count);
            pools.UnionWith(ObjectPoolerManager.Current.Poolers.Keys.Where(pool => InFlight(pool).Count > 0));
            disarm?.Invoke();
        }
        return (string.Join(' ', counts), string.Join(' ', pools));
    }
}
