/*
 * Checks captains and sub-bosses, the enemies between common waves and bosses: their health,
 * score, movement, and the shot patterns they lease. Tests enter a level with Enter or Lone, which
 * also parks the ship out of the way, and then spawn through Play, a pool or a maker object.
 * Results are read from the live actors, the counters in Constants and the shared pattern objects.
 * Stat rows must be changed after entering and before the actor spawns.
 */
namespace Vantor.Game.Tests.Enemies;

public sealed class MiniBossTests : FieldTest
{
    const int Captain1 = SpawnCode.FirstCaptain;

    /// <summary>
    /// Looked up on each use, so it follows the controller of the scene that is loaded now.
    /// </summary>
    static SceneObject[] Patterns => ShotPatternController.Current.patternObjects;

    /// <summary>
    /// The row's 123 points stay as they are at level 16, become ten times as many at 18, and reach
    /// 1470 at 25, just under twelve times. The score of 200 is paid as 400.
    /// </summary>
    [Theory]
    [InlineData(16, 123)]
    [InlineData(18, 1230)]
    [InlineData(25, 1470)]
    public void ACaptainScalesWithTheLevelAndPaysItsScoreTwice(int level, int health)
    {
        Enter(level);
        (EnemyStats.Row(16).health, EnemyStats.Row(16).score) = (123, 200);
        var captain = GameManager.Current.CaptianPool(1).Borrow();
        (captain.typeMove, captain.Position) = (TypeMove.Grid, new(0, 3));
        captain.SetActive(true);
        Game.Step();
        Assert.Equal((health, 1), (captain.currentHP, Constants.countMiniBoss));

        Probe("dan3", captain.Position);
        // Stops the captain so that it stays in contact with the beam until it falls.
        captain.speed = 0;
        Game.Until(() => !captain.IsActive, seconds: 3);
        Assert.Equal((400, 1, 0), (Constants.lastscore.Value, Constants.totalHit.Value, Constants.countMiniBoss));
        Assert.InRange(Live<CoinEffControl>().Count, 6, 19);
    }

    /// <summary>
    /// Against the row's 2000, the levels give factors of 1, 1.5, 1.8 and 2.
    /// </summary>
    [Theory]
    [InlineData(20, 2000)]
    [InlineData(30, 3000)]
    [InlineData(45, 3600)]
    [InlineData(50, 4000)]
    public void ASubBossScalesWithTheLevelWithoutLosingAPoint(int level, int health)
    {
        Enter(level);
        EnemyStats.Row(10).health = 2000;
        Play((SpawnCode.SubBoss1, 0, 1));
        Assert.Equal(health, Live<NPCMain1Controll>().Single().health);
    }

    [Fact]
    public void CaptainsTakeTheFreePatternsOfTheirGroupAndCarryThem()
    {
        Enter(2);
        Play(Wave(path: 0, speed: 0.2f, [.. Enumerable.Range(1, 5).Select(column => (Captain1, column, 11))]));
        Game.Wait(4.1f);

        var captains = Live<CaptianControl>().OrderBy(captain => captain.Position.X).ToList();
        // Four patterns, 10 to 13, go to the first four captains; the fifth gets none and reads 0.
        Assert.Equal([10, 11, 12, 13, 0], captains.Select(captain => captain.Lease.randomBullet));
        Assert.InRange(Vector2.Distance(Patterns[12].Position, captains[2].Position), 0.3f, 0.5f);
        captains[2].currentHP = 0;
        Game.Wait(1);
        // The dead captain's pattern stops, and the captain without one does not pick it up.
        Assert.False(Patterns[12].IsActive || captains[4].Lease.IsHeld);
    }

    [Fact]
    public void ACaptainThatHasStoppedItsPatternLeavesItToTheNextHolder()
    {
        Enter(2);
        Play(Wave(path: 2, speed: 6, (Captain1, 0, 0)));
        Game.Until(() => Patterns[10].IsActive);
        Game.Until(() => !Patterns[10].IsActive);
        // The test now acts as the next holder. When the captain leaves, it must neither stop this
        // pattern nor move it from (1, 1).
        ShotPatternController.Current.Shot(10);
        Patterns[10].Position = Vector2.One;

        Game.Until(() => Live<CaptianControl>().Count == 0, seconds: 5);
        Assert.True(Patterns[10].IsActive && Patterns[10].Position == Vector2.One);
    }

    [Fact]
    public void ACaptainKilledAsItLeavesTheFieldCountsOnce()
    {
        // Puts death and departure in the same frame. The counts must drop to 0, not below, and no
        // kill is scored.
        var captain = Lone<CaptianControl>(Captain1);
        (captain.Position, captain.currentHP) = (new(0, -5.6f), 0);
        Game.Step();
        Assert.Equal((0, 0, 0), (Constants.countMiniBoss, Constants.totalHit.Value, WaveManager.Current.countEnemy));
    }

    [Fact]
    public void OldFormatCaptainsEitherLeaveOrStayInReach()
    {
        Enter(18);
        Play([.. Enumerable.Repeat((Captain1, 0, 1), 12)]);
        Game.Wait(120);

        var stayers = Live<CaptianControl>();
        Assert.Equal((3, 3), (stayers.Count, Constants.countMiniBoss));
        Assert.True(WaveControl.Current.numberWave > 3);
        Assert.All(stayers, captain => Assert.InRange(captain.Position.Y, 0, 3.6f));
    }

    [Fact]
    public void ASubBossMakerMakesOneEachTimeItIsAsked()
    {
        Enter(2);
        var maker = Scenes.Current.Place(new InitBoss());
        Game.Wait(1);
        Assert.Empty(Live<NPCMain1Controll>());

        // Clearing isSpawned is the request for one more sub-boss.
        maker.isSpawned = false;
        Game.Wait(1);

        Assert.True(Assert.Single(Live<NPCMain1Controll>()).currentHP > 0);
    }

    [Fact]
    public void AnOldFormatSubBossRisesSinksAndRoamsBothSides()
    {
        Enter(18);
        Play((SpawnCode.SubBoss2, 0, 1));
        var subBoss = Live<NPCMain1Controll>().Single();
        Assert.Equal(EnemyStats.Row(10).health, subBoss.health);

        Game.Until(() => subBoss.Position.Y >= 7.4f, seconds: 2);
        Game.Until(() => subBoss.Position.Y <= 2.6f, seconds: 3);
        Game.Wait(3);
        var first = subBoss.Position;
        Game.Wait(3);
        // The negated product is positive only if the two positions lie on opposite sides: -1 and
        // 1 give 1, and -2.4 and 2.4 give 5.76.
        Assert.InRange(-first.X * subBoss.Position.X, 0.99f, 2.4f * 2.4f);
        Assert.Equal(19, subBoss.Lease.randomBullet);

        GameManager.isDestroyAll = true;
        Game.Step();
        Assert.True(subBoss.IsActive);
        subBoss.currentHP = 0;
        Game.Until(() => Constants.won, seconds: 7);
        Assert.Equal(EnemyStats.Row(10).score, Constants.lastscore.Value);
    }

    [Fact]
    public void ASubBossTakesUpItsFireAfterEveryPauseButNotAfterTheEnd()
    {
        Lone<NPCMain1Controll>(SpawnCode.SubBoss1);
        Game.Until(() => Patterns[17].IsActive, seconds: 5.1f);
        // Ends unpaused with the pattern firing, so the silence after the loss is caused by the
        // loss.
        foreach (var isPaused in new[] { true, false, true, false })
        {
            Constants.isGamePaused = isPaused;
            Game.Step();
            Assert.Equal(!isPaused, Patterns[17].IsActive);
        }
        Constants.lose = true;
        Game.Step();
        Assert.DoesNotContain(Patterns, pattern => pattern.IsActive);
    }
}
