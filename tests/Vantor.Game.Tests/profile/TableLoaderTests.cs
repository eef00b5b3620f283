/*
 * Feeds small, damaged or oversized JSON files to the game's table loaders and checks the tables
 * and the static Constants counters that result. Write puts a file under DataFolder, and
 * StageLoader points Assets.Root there and starts a loader in a scene. The ship and item tables
 * are read without a call from the test, so their files are written before staging; level and
 * quest files are read by an explicit load and can be written after it. Two tests write no files
 * and check the game's own tables.
 */
namespace Vantor.Game.Tests.Profile;

public sealed class TableLoaderTests : GameTest
{
    [Fact]
    public void LevelsOfBothFormatsSetTheEnemyTotal()
    {
        var tables = StageLoader(new LoadJson());
        Write(
            "Json/LevelOnline/Level4",
            """{"wave":[{"path":3,"enemyType":2,"quantity":5},{},{"path":4,"enemyType":11,"quantity":1}]}"""
        );
        Write("Json/LevelOnlineNew/Level4", """{"wave":[{"enemyList":[{},{}]},{"enemyList":[]},{"enemyList":[{}]}]}""");

        // Mode 0 reads LevelOnline, where the quantities add up to 5 + 0 + 1 = 6. Mode 2 reads
        // LevelOnlineNew, where the listed enemies are counted: 2 + 0 + 1 = 3.
        tables.LoadJsonDataLevelOnline(0, 4);
        Assert.Equal(6, Constants.currentTotalEnemy.Value);
        tables.LoadJsonDataLevelOnline(2, 4);
        Assert.Equal(3, Constants.currentTotalEnemy.Value);
        // The lists still hold the old-format level, as the second load changed only the total.
        // The empty wave stays as a row of zeros, which keeps list indexes in step with waves.
        Assert.Equal(
            [
                [3, 0, 4],
                [2, 0, 11],
                [5, 0, 1],
            ],
            new[] { tables.pathList, tables.enemyTypeList, tables.quantityList }
        );

        // A missing file empties the lists and the total, but the level object keeps its three
        // waves.
        tables.LoadJsonDataLevel("missing");
        Assert.Empty(tables.pathList);
        Assert.Equal((3, 0), (tables.level.wave.Count, Constants.currentTotalEnemy.Value));
    }

    /// <summary>
    /// Absent, null, cut-off and empty text give no table, so energy stays at the 5 of QuestLevel1.
    /// Text that parses brings its own energy, and 1e99, too large for the member, turns only that
    /// member into 0.
    /// </summary>
    [Theory]
    [InlineData(null, 5)]
    [InlineData("null", 5)]
    [InlineData("""{"energy":""", 5)]
    [InlineData("", 5)]
    [InlineData("""{"energy":9,"listQuest":null}""", 9)]
    [InlineData("""{"energy":9,"listQuest":[{"name":"A"},7]}""", 9)]
    [InlineData("""{"energy":1e99,"listQuest":[{"name":"A","require":"x"}]}""", 0)]
    public void ABadQuestFileLeavesThePreviousTableAndABadMemberOnlyItself(string? text, int energy)
    {
        var quests = StageLoader(new LoadJsonQuest());
        Write("Json/Quest/QuestLevel1", """{"energy":5}""");
        if (text is not null)
            Write("Json/Quest/QuestLevel2", text);

        quests.LoadJsonDataQuest("QuestLevel1");
        quests.LoadJsonDataQuest("QuestLevel2");
        Assert.Equal(energy, quests.quest?.energy);
        // Even a null listQuest comes out as a list, so readers can walk it without a null check.
        Assert.NotNull(quests.quest?.listQuest);
    }

    [Fact]
    public void DamagedTablesStillGiveEveryReaderARow()
    {
        Write("Json/Plane/Plane1", """{"name":"One","cost":500,"rank":{"cardRequire":10},"upgrade":[{"attack":7}]}""");
        Write("Json/Plane/Plane2", """{"name":"Two","rank":[1,2],""");
        Write("Json/Item/ItemMissile", "");
        Write("Json/Translations", """{"18":{"French":"SANS FIN" """);
        var (ships, items) = (new LoadJsonUpgrade(), new LoadJsonUpgradeItem());
        Stage(scene =>
            {
                Assets.Root = DataFolder;
                scene.Place(new GetData());
                scene.Place(ships);
                scene.Place(items);
            })
            .Wait(0.1f);

        Assert.Equal(("One", 500f), (ships.Planes[0].name, ships.Planes[0].cost));
        Constants.currentPlane.Value = 1;
        // Plane1 has a single upgrade row, so level 3 lies past its end and reads as 0, while the
        // attack of 7 is kept.
        Assert.Equal(
            (0, 0, 7),
            (ships.GetCardRequireByPlane(2), ships.GetEnergyPlaneByLevel(3), Fleet.Stats(1).attack)
        );
        Assert.Equal(("", 0), (Fleet.Table(2).name, Fleet.Stats(2).attack));
        Assert.Equal(0, items.MissileRow.number);
        // The translations file is cut off before its closing braces, so this word has to come
        // from elsewhere.
        Assert.Equal("ENDLESS", MultiLanguageTutorial.Endless);
    }

    [Fact]
    public void CountsReadFromALevelAreBounded()
    {
        var tables = StageLoader(new LoadJson());
        Write("Json/Level/Flood", """{"wave":[{"path":3,"enemyType":2,"quantity":200000},{"path":3,"quantity":-5}]}""");
        var crowd = string.Join(",", Enumerable.Repeat("""{"enemyType":1}""", 5000));
        Write("Json/LevelNew/Level9", $$"""{"wave":[{"enemyList":[{{crowd}}]}]}""");

        tables.LoadJsonDataLevel("Flood");
        // 200000 is cut to 100 and -5 is raised to 0, and the total is the sum of these bounded
        // values.
        Assert.Equal([100, 0], tables.quantityList);
        Assert.Equal(100, Constants.currentTotalEnemy.Value);
        // The new format lists enemies one by one, so here the 5000 entries themselves are counted
        // only up to 100.
        tables.LoadJsonDataLevelNew(9);
        Assert.Equal(100, Constants.currentTotalEnemy.Value);
    }

    [Fact]
    public void ShipTablesFollowTheLanguageAndAFailedOneAddsNoEntry()
    {
        Options = Options with { Language = "vi" };
        Write("Json/Plane/Plane1", """{"name":"One"}""");
        Write("Json_vn/Plane/Plane1", """{"name":"Một"}""");
        Write("Json_vn/Plane/Plane3", """{"name":"Ba","upgrade":[{"attack":10},{"attack":20,"energy":300}]}""");
        var ships = StageLoader(new LoadJsonUpgrade());

        // The missing Plane2 adds no name, so Ba sits at index 1 although its ship number is still
        // 3.
        Assert.Equal(["Một", "Ba"], ships.namePlane);
        // Asked by ship number: ship 3 has two upgrade rows, and numbers without a table give 0
        // instead of throwing.
        Assert.Equal([0, 0, 2, 0], new[] { 0, 2, 3, 13 }.Select(ships.NumberUpgradePlane));
        Constants.currentPlane.Value = 3;
        // Levels count from 1, so level 2 reads the second upgrade row.
        Assert.Equal((20, 300), (ships.GetAttackPlaneByLevel(2), ships.GetEnergyPlaneByLevel(2)));
    }

    [Fact]
    public void EveryLevelThatCanBePlayedHasEnemiesToCount()
    {
        var tables = new LoadJson();
        Stage(scene => scene.Place(tables)).Wait(0.1f);
        var enemies = Constants.currentTotalEnemy;
        const int FirstOldFormatLevel = 18;
        // Levels 1 to 17 fall under true and load in the new format; 18 and up fall under false
        // and load in the old one.
        var levels = Enumerable.Range(1, Constants.LevelCount).ToLookup(level => level < FirstOldFormatLevel);
        Action[] loads =
        [
            .. levels[true].Select(level => (Action)(() => tables.LoadJsonDataLevelNew(level))),
            .. levels[false].Select(level => (Action)(() => tables.LoadJsonDataLevel($"LevelData{level}"))),
            .. Enumerable.Range(1, 5).Select(map => (Action)(() => tables.LoadJsonDataLevelOnline(0, map))),
            .. Enumerable.Range(1, 5).Select(map => (Action)(() => tables.LoadJsonDataLevelOnline(2, map))),
            () => tables.LoadJsonDataLevel("endless"),
            tables.LoadJsonDataLevelNewTrial,
        ];
        Assert.All(
            loads,
            load =>
            {
                // Cleared before each load, so one that leaves the total alone cannot pass on the
                // count of the load before it.
                enemies.Value = 0;
                load();
                Assert.True(enemies.Value > 0);
            }
        );
    }

    [Fact]
    public void TablesReadByPositionHoldARowForEachLevelAndAchievement()
    {
        foreach (var folder in (string[])["Json", "Json_vn"])
        {
            var stages = GameJson.LoadTable<DropCard>($"{folder}/DropCard")!.stageList;
            // Rows are found by position, so the stage numbers must run from 1 without a gap or a
            // swap.
            Assert.Equal(Enumerable.Range(1, Constants.LevelCount), stages.Select(stage => stage.stageNumber));
            Assert.All(
                stages,
                stage =>
                {
                    Assert.Equal(Constants.ShipCount, stage.dropCard.Count);
                    Assert.DoesNotContain(stage.dropCard, weight => weight < 0);
                    Assert.InRange(stage.dropCard.Count(weight => weight > 0), 1, 4);
                    Assert.Equal(100, stage.dropCard.Sum());
                    Assert.InRange(stage.easyMin, 1, stage.easyMax);
                }
            );
        }
        var achievements = GameJson.LoadTable<ArchievementList>("Json/Archievement")!.archiement;
        Assert.Equal(
            Enumerable.Range(1, Constants.AchievementCount).Select(id => $"{id}"),
            achievements.Select(row => row.id)
        );
    }

    T StageLoader<T>(T loader)
        where T : Behaviour
    {
        Stage(scene =>
            {
                Assets.Root = DataFolder;
                // Other loaders get a LoadJson placed ahead of them; a LoadJson under test is
                // placed just once.
                if (loader is not LoadJson)
                    scene.Place(new LoadJson());
                scene.Place(loader);
            })
            .Wait(0.1f);
        return loader;
    }

    void Write(string path, string json)
    {
        var file = new FileInfo(Path.Combine(DataFolder, path + ".json"));
        // WriteAllText does not create missing folders.
        file.Directory?.Create();
        File.WriteAllText(file.FullName, json);
    }
}
