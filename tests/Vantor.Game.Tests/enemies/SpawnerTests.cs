/*
 * Plays waves through the running game and checks both level formats: one spawned by WaveManager,
 * the other by WaveControl, which also takes endless runs. A test enters a level, usually replaces
 * its waves with Play, moves game time on with Wait, Step or Until, and then reads the live
 * enemies and the static state in Constants. Since that state and the spawner instances are shared
 * between runs, several tests look at what one run leaves for the next. EnterWithFile swaps the
 * asset root around a single entry, to reach levels whose file is broken or absent.
 */
namespace Vantor.Game.Tests.Enemies;

public sealed class SpawnerTests : FieldTest
{
    [Fact]
    public void RunsOfBothFormatsFollowOneAnotherWithNothingCarriedOver()
    {
        // The formats alternate, so a spawner left from the previous entry would fail one of the
        // two instance checks. Level 10 is below 18 but still belongs to WaveControl here, because
        // it is entered as endless.
        foreach (var (level, endless, isNew) in new[] { (2, 0, true), (18, 0, false), (3, 0, true), (10, 1, false) })
        {
            Enter(level, endless);
            Assert.Equal(isNew, WaveManager.instance is not null);
            Assert.Equal(isNew, WaveControl.instance is null);
            Assert.Same(isNew ? NewPaths.All : OldPaths.All, PathGroup.Current.pathList);

            // The first enemies appear between 4.9 and 5.1 s after entry, in both formats.
            Game.Wait(4.9f);
            Assert.Empty(Live<EnemyControl>());
            Game.Wait(0.2f);
            Assert.NotEmpty(Live<EnemyControl>());
            // On an old level WaveManager.instance is null, so the expression yields null and
            // matches the expected null. On a new one the counter has to agree with the enemies on
            // the field.
            Assert.Equal(isNew ? Live<EnemyControl>().Count : null, WaveManager.instance?.countEnemy);
        }
    }

    /// <summary>
    /// The pair runs in both directions, because a boss fight of either format must be cleared away
    /// by the entry into the other.
    /// </summary>
    [Theory]
    [InlineData(8, 38)]
    [InlineData(38, 8)]
    public void ABossFightLeftAtItsWorstMomentLeavesNothingToTheNextRun(int left, int next)
    {
        Enter(left);
        Game.Until(SkipToBoss, seconds: 200);
        GamePlayEventListener.Current.SaveMeCrystals();
        CamiAni.Current.StartShake();
        Game.Step(2);
        // Both flags stay raised on purpose: if the next entry did not lower them, its run would
        // begin paused and clearing the field.
        Constants.isGamePaused = GameManager.isDestroyAll = true;

        Enter(next);
        Game.Step();

        Assert.Equal((0, 0, 0), (Constants.countBoss, Constants.countMiniBoss, Constants.totalHit.Value));
        Assert.False(Constants.isFire || Constants.isRestartFire || Constants.isGamePaused || GameManager.isDestroyAll);
        Assert.Equal(Vector2.Zero, Camera.Shake);
        Game.Until(SkipToBoss, seconds: 200);
        // Single also fails if a boss of the abandoned run is still alive next to the new one.
        Assert.Equal(100, Live<Boss>().Single().indexHealth);

        static bool SkipToBoss()
        {
            // This predicate has a side effect: on every poll it empties the health of the live
            // mini bosses, so that they cannot hold up the waves before the boss.
            Live<MiniBoss>().ForEach(actor => actor.currentHP = 0);
            return Constants.isFire;
        }
    }

    [Fact]
    public void APathWaveIsDealtOverItsLanesOnOneBeat()
    {
        Enter(2);
        Play(Wave(path: 10, speed: 6, [.. Enumerable.Repeat((1, 0, 0), 3)]));

        // Sorting by delay puts the flights in order of departure, which is what the lane sequence
        // 1, 2, 1 is compared with.
        var flights = Live<EnemyControl>().Select(enemy => enemy.MoveObj).OrderBy(flight => flight.timeDelay).ToList();
        Assert.Equal(["Path10-1", "Path10-2", "Path10-1"], flights.Select(flight => flight.pathName));
        Assert.Equal([0.3, 0.6, 0.9], flights.Select(flight => Math.Round(flight.timeDelay, 2)));

        // The last one is removed 5 s after its flight, and the win follows 2 s later.
        Game.Wait(0.9f + 6 + 5 - 0.1f);
        // The last flight starts at 0.9 s, so it is removed at 0.9 + 6 + 5 = 11.9 s and the win is
        // due at 13.9 s. The checks fall at 11.8 s (still counted), 13.3 s (removed, not yet won)
        // and 14.1 s (won).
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
        // 1 + 1 + 50 + 20 entries make 72, so the two traps count as enemies too and none is
        // dropped when a pool runs out.
        Assert.Equal(72, WaveManager.Current.countEnemy);
        Assert.Equal([0, -2], Live<TrapController>().Select(trap => Math.Round(trap.Position.X, 2)));

        Constants.isGamePaused = true;
        Game.Wait(1);
        // After a whole paused second the enemies still stand on the grid point named in their
        // entries.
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
        // The line asks for 5, but four enemies come, as two pairs 0.2 s apart: an incomplete pass
        // is not sent.
        Assert.Equal([0, 0, 0.2f, 0.2f], enemies.Select(enemy => enemy.MoveObj.timeDelay).Order());
        // Enemy type 2 reads row 1, as rows count from zero. The cast cuts off the fraction after
        // the level's factor of 1.2.
        Assert.All(enemies, enemy => Assert.Equal((int)(EnemyStats.Row(1).health * 1.2f), enemy.currentHP));
        Game.Wait(5.9f);
        Assert.False(Constants.won);
        Game.Wait(0.3f);
        Assert.True(Constants.won);
        // Unlike the path wave above, an old line is won by time alone, while its four enemies are
        // still alive.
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

        // Three mini bosses stopped the next line. Two let it come, so numberWave moves from 0 to
        // 1, but the win waits until the count is zero.
        Constants.countMiniBoss = 2;
        Game.Wait(8);
        Assert.Equal(1, WaveControl.Current.numberWave);
        Assert.False(WaveControl.Current.isShowWin);
        Constants.countMiniBoss = 0;
        Game.Step();
        Assert.True(WaveControl.Current.isShowWin);
    }

    /// <summary>
    /// A null text means that the file does not exist. The other cases are cut-off JSON, a null
    /// list, a wrong shape and a path numbered 99.
    /// </summary>
    [Theory]
    [InlineData(2, null)]
    [InlineData(2, """{ "wave": [{ "path": """)]
    [InlineData(2, """{ "wave": null }""")]
    [InlineData(2, """{ "wave": [{ "path": 99, "enemyList": [{ "enemyType": 1 }] }] }""")]
    [InlineData(18, null)]
    [InlineData(18, "[1, 2]")]
    [InlineData(18, """{ "wave": [{ "path": 99, "enemyType": 1, "quantity": 1 }] }""")]
    public void AMissingOrMalformedLevelIsLoggedPaysNothingAndLeadsBackToTheMap(int level, string? file)
    {
        var lines = new List<string>();
        Game.UntilScene("Menu");
        var gold = Constants.lastCoin.Value;
        Log.Written += lines.Add;
        EnterWithFile(level, file);
        // Waves start about 5 s after entry, so 20 s shows that the field stays empty and is not
        // merely early.
        Game.Wait(20);

        // A file that cannot be read is logged under its table name, and the prefix fits both
        // level folders. A file that parses but names an impossible wave is logged by wave number.
        Assert.Contains(lines, line => line.Contains("table Json/Level") || line.Contains("Wave 1"));
        Assert.Empty(Live<EnemyControl>());
        Assert.False(Constants.won);
        Assert.True(Game.Shows(Spawner<WaveManager>.UnplayableMessage));
        Game.Tap("OK");
        Game.UntilScene("SelectLevel");
        Assert.Equal(gold, Constants.GetGold());
    }

    [Fact]
    public void TheBriskSpawnerPlaysAnOldLevelByItsOwnTable()
    {
        Enter(10, endless: 1);
        Play((1, 8, 1));
        // The first spawner and its enemies have to go before WaveEndless is placed, or the single
        // enemy found below could be theirs.
        WaveControl.Current.Owner.Destroy();
        Live<EnemyControl>().ForEach(enemy => enemy.SetActive(false));
        Scenes.Current.Place(new WaveEndless());
        // Any count but zero holds back the win, so -1 keeps it away until the test sets 0.
        Constants.countMiniBoss = -1;
        Game.Wait(5.1f);

        var enemy = Assert.Single(Live<EnemyControl>());
        Assert.Equal(((int)(EnemyStats.Row(0).health * 1.3f), 4), (enemy.health, enemy.MoveObj.timeRun));
        Game.Wait(1);
        Assert.False(Scenes.Find<WaveEndless>()!.isShowWin);
        Constants.countMiniBoss = 0;
        Game.Until(() => Constants.won, seconds: 6.1f);
    }

    [Fact]
    public void AMatchIsNeverWonByRunningOutOfWaves()
    {
        Enter(18);
        // An old line is otherwise won some 6 s after it starts, so 15 s would be ample for a win
        // if this flag did not prevent it.
        Constants.isplayonline.Value = 1;
        Play((1, 8, 1));
        Game.Wait(15);
        Assert.False(Constants.won);
    }

    /// <summary>Enters a level with assets in which its file has another text, or none.</summary>
    void EnterWithFile(int level, string? text)
    {
        var (packaged, standIn) = (Assets.Root, Directory.CreateTempSubdirectory().FullName);
        var file = Path.Combine(
            standIn,
            level < 18 ? $"Json/LevelNew/Level{level}.json" : $"Json/Level/LevelData{level}.json"
        );
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        // Other asset folders are only linked. Json becomes a real folder, so writing the level's
        // text cannot touch the packaged one.
        foreach (
            var folder in Directory
                .GetDirectories(packaged)
                .Where(each => !each.EndsWith("Json", StringComparison.Ordinal))
        )
            Directory.CreateSymbolicLink(Path.Combine(standIn, Path.GetFileName(folder)), folder);
        // GetFiles does not descend, so the level folder made above stays empty unless a text is
        // given.
        foreach (var table in Directory.GetFiles(Assets.PathOf("Json")))
            File.Copy(table, Path.Combine(standIn, "Json", Path.GetFileName(table)));
        if (text is not null)
            File.WriteAllText(file, text);

        Assets.Root = standIn;
        Enter(level);
        Game.Step();
        Assets.Root = packaged;
        Directory.Delete(standIn, recursive: true);
    }
}
