namespace Vantor.Game.Tests.Enemies;

public sealed class SpawnerTests : FieldTest
{
    [Fact]
    public void RunsOfBothFormatsFollowOneAnotherWithNothingCarriedOver()
    {
        foreach (var (level, endless, isNew) in new[] { (2, 0, true), (18, 0, false), (3, 0, true), (10, 1, false) })
        {
            Enter(level, endless);
            Assert.Equal(isNew, WaveManager.instance is not null);
            Assert.Equal(isNew, WaveControl.instance is null);
            Assert.Same(isNew ? NewPaths.All : OldPaths.All, PathGroup.Current.pathList);

            Game.Wait(4.9f);
            Assert.Empty(Live<EnemyControl>());
            Game.Wait(0.2f);
            Assert.NotEmpty(Live<EnemyControl>());
            Assert.Equal(isNew ? Live<EnemyControl>().Count : null, WaveManager.instance?.countEnemy);
        }
    }

    [Fact]
    public void APathWaveIsDealtOverItsLanesOnOneBeat()
    {
        Enter(2);
        Play(Wave(path: 10, speed: 6, [.. Enumerable.Repeat((1, 0, 0), 3)]));

        var flights = Live<EnemyControl>().Select(enemy => enemy.MoveObj).OrderBy(flight => flight.timeDelay).ToList();
        Assert.Equal(["Path10-1", "Path10-2", "Path10-1"], flights.Select(flight => flight.pathName));
        Assert.Equal([0.3, 0.6, 0.9], flights.Select(flight => Math.Round(flight.timeDelay, 2)));

        // The last one is removed 5 s after its flight, and the win follows 2 s later.
        Game.Wait(0.9f + 6 + 5 - 0.1f);
        Assert.Equal(1, WaveManager.Current.countEnemy);
        Game.Wait(1.5f);
        Assert.False(GamePlayEventListener.Current.RightCanvas.ActiveSelf || Constants.won);
        Game.Wait(0.8f);
        Assert.True(Constants.won);
        Assert.Equal(0, Constants.totalHit.Value);
    }

    [Fact]
    public void AGridWaveLargerThanThePoolsIsPlacedWholeAndWaitsOutAPause()
    {
        Enter(2);
        Play(
            Wave(
                0,
                2,
                [(51, 0, 5), (52, 1, 5), .. Enumerable.Repeat((1, 7, 0), 50), .. Enumerable.Repeat((41, 1, 0), 20)]
            )
        );
        Assert.Equal(72, WaveManager.Current.countEnemy);
        Assert.Equal([0, -2], Live<TrapController>().Select(trap => Math.Round(trap.Position.X, 2)));

        Constants.isGamePaused = true;
        Game.Wait(1);
        Assert.All(Live<EnemyControl>(), enemy => Assert.Equal(Field.GridPoint(7, 0), enemy.Position));
        Constants.isGamePaused = false;
        Game.Until(() => Constants.won);
        Assert.Equal(0, WaveManager.Current.countEnemy);
    }

    [Fact]
    public void AnOldLineSendsWholePassesAtTheLevelsStrength()
    {
        Enter(18);
        Play((2, 5, 5));

        var enemies = Live<EnemyControl>();
        Assert.Equal([0, 0, 0.2f, 0.2f], enemies.Select(enemy => enemy.MoveObj.timeDelay).Order());
        Assert.All(enemies, enemy => Assert.Equal((int)(EnemyStats.Row(1).health * 1.2f), enemy.currentHP));
        Game.Wait(5.9f);
        Assert.False(Constants.won);
        Game.Wait(0.3f);
        Assert.True(Constants.won);
        Assert.Equal(4, Live<EnemyControl>().Count);
    }

    [Fact]
    public void MiniBossesHoldBackTheNextLineAndTheWin()
    {
        Enter(18);
        Constants.countMiniBoss = 3;
        Play((1, 8, 1));
        Game.Wait(8);
        Assert.Equal(0, WaveControl.Current.numberWave);

        Constants.countMiniBoss = 2;
        Game.Wait(8);
        Assert.Equal(1, WaveControl.Current.numberWave);
        Assert.False(WaveControl.Current.isShowWin);
        Constants.countMiniBoss = 0;
        Game.Step();
        Assert.True(WaveControl.Current.isShowWin);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(61)]
    public void ALevelWithoutAFileIsLoggedAndNeverWon(int level)
    {
        var lines = new List<string>();
        Log.Written += lines.Add;
        Enter(level);
        Game.Wait(15);

        Assert.Contains(lines, line => line.Contains("There is no table Json/Level"));
        Assert.False(Constants.won);
        Game.Back();
        Assert.True(GamePlayEventListener.Current.pausePanel.ActiveSelf);
    }

    [Fact]
    public void AMatchIsNeverWonByRunningOutOfWaves()
    {
        Enter(18);
        Constants.isplayonline.Value = 1;
        Play((1, 8, 1));
        Game.Wait(15);
        Assert.False(Constants.won);
    }
}
