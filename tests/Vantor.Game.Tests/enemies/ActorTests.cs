/*
 * Checks how enemies, stones, traps, bullets and the field's edges act on each other. A test
 * enters a level, puts its targets in place with Wave or Lone, and lays shots on them with Probe.
 * It then steps the game and reads the health lost, the counters in Constants and whether each
 * object is still active. Health is often set by hand, to 0 for a kill at the next step or to
 * Plenty for a target that outlives the test.
 */
namespace Vantor.Game.Tests.Enemies;

public sealed class ActorTests : FieldTest
{
    /// <summary>
    /// Far more health than the measured hits take, so the loss can be read as a difference. A loss
    /// of the full amount means that the health went to zero.
    /// </summary>
    const int Plenty = 100_000;

    [Fact]
    public void EachWeaponHurtsEachActorByItsOwnRule()
    {
        Enter(2);
        Play(Wave(0, 0, (1, 1, 12), (41, 6, 12), (51, 0, 15)));
        Hostile enemy = Live<EnemyControl>()[0],
            stone = Live<StoneController>()[0],
            node = Live<TrapElement>()[0];
        (MyPlaneController.Current.att, Constants.dmgSupport.Value, Constants.dmgRocket.Value) = (50, 10, 34);
        (Hostile Victim, int Defence, string Tag, int Lost, bool IsSpent)[] cases =
        [
            (enemy, 55, "danta", 20, true),
            (enemy, 50, "danta", 30, true),
            (enemy, 40, "danta", 30, true),
            (enemy, 39, "danta", 11, true),
            (enemy, 0, "danta2", 3, false),
            (enemy, 0, "dan5", 34, true),
            (enemy, 0, "dan3", 60, false),
            (enemy, 50, "bullet9", 100, false),
            (enemy, 55, "bullet9", 70, false),
            (enemy, 30, "bullet9", 60, false),
            (stone, 0, "danta", 50, true),
            (stone, 0, "dan6", 0, false),
            (node, 0, "danta2", 10, false),
            (node, 0, "dan5", 102, true),
            (node, 0, "dan3", 120, false),
            (enemy, 0, "dan6", Plenty, false),
        ];
        foreach (var (victim, defence, tag, lost, isSpent) in cases)
        {
            (victim.currentHP, victim.def) = (Plenty, defence);
            var shot = Probe(tag, victim.Position);
            Game.Wait(0.25f);
            // The tag is on both sides so that a failure names its case. A spent shot is one that
            // its hit has switched off.
            Assert.Equal((tag, lost, isSpent), (tag, Plenty - victim.currentHP, !shot.IsActive));
            shot.SetActive(false);
            // Gives a lock set by this shot time to lift before the next case.
            Game.Wait(0.2f);
        }
    }

    [Fact]
    public void BeamsAndTheDarkBusterTickUnderALock()
    {
        var stone = Lone<StoneController>(41);
        stone.currentHP = Plenty;
        SceneObject[] beams = [Probe("dan3", stone.Position), Probe("dan3", stone.Position)];
        Game.Wait(1.1f);
        // Four ticks of 60 and not eight: the lock belongs to the stone, so a second beam on it
        // adds nothing.
        Assert.Equal(4 * 60, Plenty - stone.currentHP);

        Array.ForEach(beams, beam => beam.SetActive(false));
        // Lets the beams' lock run out, so that it cannot hold back the skill's first tick.
        Game.Wait(0.5f);
        stone.currentHP = Plenty;
        SkillRankController.Current.dmgReceive = 7;
        SkillRankController.Current.destroySkill.SetActive(true);
        Game.Wait(1.2f);
        // Three ticks, each taking twice dmgReceive: 3 * 14 = 42.
        Assert.Equal(3 * 2 * 7, Plenty - stone.currentHP);
    }

    [Fact]
    public void HitsAllocateNothing()
    {
        var enemy = Lone<EnemyControl>(1);
        var shot = Probe("danta", enemy.Position);
        enemy.currentHP = Plenty;
        Hit(360); // Past the opening of the run.

        // Counts this thread's allocations only, so work on other threads cannot disturb the zero.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Hit(60);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // The shot is switched on before each step, so finding it off shows that the hits really
        // took place.
        Assert.False(shot.IsActive);

        void Hit(int times)
        {
            for (var i = 0; i < times; i++)
            {
                shot.SetActive(true);
                World.Step();
            }
        }
    }

    /// <summary>
    /// Level 5 is the last on which the pickup falls; from level 6 the kill only pays.
    /// </summary>
    [Theory]
    [InlineData(5, 1)]
    [InlineData(6, 0)]
    public void AKillPaysAndDropsItsWavesPickupOnEarlyLevels(int level, int pickups)
    {
        var enemy = Lone<EnemyControl>(1, level);
        (enemy.idItemDrop, enemy.currentHP, Constants.hit) = (4, 0, 9);
        Game.Step();

        Assert.Equal((EnemyStats.Row(0).score, 1), (Constants.lastscore.Value, Constants.totalHit.Value));
        // The drop's id counts from 1 and the table from 0, so id 4 is entry 3.
        Assert.Equal(pickups, Live<Itemcontroller>().Count(item => item.Owner.Tag == ItemType.Kinds[3].tag));
        Assert.Single(Live<TestEffText>());
        // The pool hands out this very enemy again, so the kill has returned it.
        Assert.Same(enemy, GameManager.Current.enemyPool.Borrow());
    }

    [Fact]
    public void DestroyAllCountsADyingEnemyOnceAndPaysOnlyForStones()
    {
        Enter(2);
        Play(Wave(0, 0, (1, 1, 12), (41, 6, 12), (51, 0, 15)));
        // The enemy is already dying when everything is destroyed, so two rules reach it in the
        // same step.
        Live<EnemyControl>()[0].currentHP = 0;
        GameManager.isDestroyAll = true;
        Game.Step();

        // One for the enemy and one for the stone. The score holds the stone's alone, and both
        // trap nodes survive.
        Assert.Equal(2, Constants.totalHit.Value);
        Assert.Equal(EnemyStats.Row(EnemyStats.FirstStoneRow).score, Constants.lastscore.Value);
        Assert.Equal(2, Live<TrapElement>().Count);
    }

    [Fact]
    public void AMineBurstsWhereItIsRemoved()
    {
        var mine = Lone<EnemyControl>(10);
        var burst = ShotPatternController.Current.patternObjects[ShotPatternController.MineBurst];
        // The mine is switched off without any damage, so the burst must come from the removal
        // itself.
        mine.SetActive(false);
        Assert.Equal((true, mine.Position), (burst.IsActive, burst.Position));
    }

    [Fact]
    public void SomeEnemiesAimAtTheShipWithTheirAttack()
    {
        Enter(2);
        // Only some of the hundred enemies fire, so the number of bullets is checked as a range.
        Play(Wave(0, 0, [.. Enumerable.Repeat((5, 2, 13), 50), .. Enumerable.Repeat((1, 7, 13), 50)]));
        Game.Step(5);

        var bullets = Live<EnemyBullet1>();
        Assert.InRange(bullets.Count, 3, 20);
        Assert.Equal(EnemyStats.Row(4).attack, EnemyBullet1.Current.damage);
        // A product above 0.9999 allows the bullet to point less than one degree away from the
        // ship.
        Assert.All(
            bullets,
            bullet => Assert.True(Vector2.Dot(bullet.Owner.Up, bullet.DirectionTo(MyPlaneController.Current)) > 0.9999f)
        );
    }

    [Fact]
    public void ATrapLosesTheBeamsOfItsDeadNodesAndPaysNothing()
    {
        var trap = Lone<TrapController>(56);
        trap.listTrap[0].currentHP = 0;
        Game.Step();
        // The beams form a ring, so the first node carries the first and the last of the four.
        Assert.Equal([false, true, true, false], trap.listLaser.Select(beam => beam.IsActive));
        // The trap still counts as one enemy of the wave after losing a node.
        Assert.Equal((0, 0, 1), (Constants.lastscore.Value, Constants.totalHit.Value, WaveManager.Current.countEnemy));
    }

    [Fact]
    public void ARocketFallsInTheColumnThatWasMarked()
    {
        var marker = Lone<TrapRocketController>(58);
        // Frames the launch: nothing has fallen at 2.4 seconds, and the rocket is there by 2.55,
        // above the top of the field with its marker gone.
        Game.Wait(2.4f);
        Assert.Empty(Live<BigRocket>());
        Game.Wait(0.15f);

        var rocket = Assert.Single(Live<BigRocket>());
        Assert.Equal(Field.GridPoint(3, 0).X, rocket.Position.X);
        Assert.True(rocket.Position.Y > Field.Top && !marker.IsActive);
    }

    [Fact]
    public void ATutorialTargetHaltsAtThePauseAndAdvancesTheStepWhenShot()
    {
        Enter(1);
        var target = new EnemyTutorial { pathName = "Path1-2", timeRun = 4 };
        Scenes.Current.AddChild(target.Build(new(0, 6)));
        Game.Wait(1);
        // A single paused step is enough to halt the target for good; it must not move on when the
        // pause ends.
        Constants.isTutorialPause = true;
        Game.Step();
        var stop = target.Position;
        Constants.isTutorialPause = false;
        Game.Wait(0.5f);
        Assert.Equal(stop, target.Position);

        MyPlaneController.Current.isFire = true;
        var step = TutorialManager.instance?.step;
        // Two shots hit in the same step, and the tutorial may still advance by only one.
        var shots = new[] { Probe("danta", stop), Probe("danta2", stop) };
        Game.Step();
        Assert.Equal(step + 1, TutorialManager.instance?.step);
        Assert.False(target.IsActive || shots[0].IsActive || MyPlaneController.Current.isFire);
    }

    [Fact]
    public void TheEdgesRemoveShotsOnAllSidesButLetSkillRocketsRise()
    {
        Enter(2);
        // One point past each of the four sides, and one far out at a corner. Each gets a shot of
        // the player's and one of the enemies'.
        Vector2[] beyond = [new(0, 4.6f), new(0, -4.6f), new(3, 0), new(-3, 0), new(-6, 8)];
        var shots = beyond
            .SelectMany(at => new[] { Probe("danta", at), Probe("dandich2", at, FieldLayer.EnemyShots) })
            .ToList();
        // Starts far below the field, where a normal shot would be removed, and has to survive to
        // fly in.
        var rocket = Probe("dan5", new(0, -9));
        Game.Step();
        Assert.DoesNotContain(shots, shot => shot.IsActive);
        Assert.True(rocket.IsActive);
    }

    [Fact]
    public void ADisarmedShotIsArmedWhenItIsFiredAgain()
    {
        Enter(2);
        // Lays an edge across the middle of the field, right where the shot will stand.
        Scenes.Current.AddChild(
            new SceneObject().With(new BoxTrigger(FieldLayer.Edges, 1, 1)).With(new Boundary3Control())
        );
        var shot = Probe("danta", Vector2.Zero);
        Game.Step();
        Assert.False(shot.Get<Trigger>()?.Enabled);

        // Switching the shot off and on is how it is fired again. If its trigger stayed disabled,
        // it would fly on without hitting anything.
        shot.SetActive(false);
        shot.SetActive(true);
        Assert.True(shot.Get<Trigger>()?.Enabled);
    }
}
