/*
 * Loads the game's level, path, quest, ship and stat tables and checks them against what the code
 * that reads them relies on. Levels come in two formats, and FileOf picks the file by level
 * number. CodesOf and MovesOf reduce either format to actor codes or moves, so one check can cover
 * the whole campaign. NewFiles and OldFiles name the files of each format, for the checks that
 * depend on it. The tests only read, so their order does not matter.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Vantor.Game.Tests.Campaign;

/// <summary>Every level and table, against what its readers rely on. A failure names the file.</summary>
public sealed partial class ContentTests
{
    /// <summary>
    /// Levels 1 to 17 are in the new format, and those from 18 on in the old one.
    /// </summary>
    const int FirstOldFormatLevel = 18;
    const int OnlineMaps = 5;
    const int MatchSeconds = 240;
    /// <summary>
    /// The highest path that an old-format line may name; IsWhole rejects a higher one.
    /// </summary>
    const int LastOldPath = 23;

    static readonly string[] folders = ["Json", "Json_vn"];

    static IEnumerable<int> Levels => Enumerable.Range(1, Constants.LevelCount);

    static IEnumerable<int> Maps => Enumerable.Range(1, OnlineMaps);

    static IEnumerable<string> NewFiles =>
        [
            .. Levels.Take(FirstOldFormatLevel - 1).Select(FileOf),
            .. Maps.Select(map => $"Json/LevelOnlineNew/Level{map}"),
            "Json/LevelNew/trial",
        ];

    static IEnumerable<string> OldFiles =>
        [
            .. Levels.Skip(FirstOldFormatLevel - 1).Select(FileOf),
            .. Maps.Select(map => $"Json/LevelOnline/Level{map}"),
            "Json/Level/endless",
        ];

    [Fact]
    public void EveryNewFormatWaveCanBeFlownAndCleared()
    {
        var groups = Load<ListPathData>("Json/PathData2").pathData.Count;
        Assert.All(NewFiles, file => Assert.NotEmpty(Load<LevelNew>(file).wave));
        Assert.All(NewFiles, file => Assert.All(Load<LevelNew>(file).wave, Check));

        void Check(WaveNew wave)
        {
            // 0 stands for a wave without a path and the groups count from 1, so the number of
            // groups is itself a valid path.
            Assert.InRange(wave.path, 0, groups);
            Assert.True(wave.enemySpeed > 0);
            foreach (var spawn in wave.enemyList)
            {
                // Hazards are accepted only in waves without a path.
                var isHazard = spawn.enemyType is (>= 41 and <= 43) or (>= 51 and <= SpawnCode.Rocket);
                Assert.True(IsCommon(spawn.enemyType) || IsLeader(spawn.enemyType) || (isHazard && wave.path == 0));
                // 0 is no drop and n means Kinds[n - 1], so the array's length is the highest
                // valid value.
                Assert.InRange(spawn.itemDrop, 0, ItemType.Kinds.Length);
                var needsNoColumn = IsBoss(spawn.enemyType) || spawn.enemyType is >= 51 and <= SpawnCode.LastTrap;
                // The columns are 1 to 6. A 0 passes only where no column is needed: on a path, or
                // for a boss or a code from 51 to the last trap.
                Assert.InRange(spawn.columPos, wave.path > 0 || needsNoColumn ? 0 : 1, 6);
            }
        }
    }

    [Fact]
    public void EachLevelMapAndModeHasOneFileAndBothPathTablesParse()
    {
        var packaged = (string[])["LevelNew", "Level", "LevelOnlineNew", "LevelOnline"];
        var files = packaged.SelectMany(folder => Directory.GetFiles(Assets.PathOf($"Json/{folder}")));
        // Two sorted lists are compared, so a missing file and a surplus one both show. Extensions
        // go and backslashes are turned, to match the names above on any system.
        Assert.Equal(
            NewFiles.Concat(OldFiles).Order(StringComparer.Ordinal),
            files
                .Select(file => Path.ChangeExtension(Path.GetRelativePath(Assets.Root, file), null).Replace('\\', '/'))
                .Order(StringComparer.Ordinal)
        );
        // The lists come to LevelCount + 12: five maps in each format, the trial and the endless
        // map. 72 files therefore mean 60 levels.
        Assert.Equal(72, files.Count());

        foreach (var folder in folders)
        {
            Assert.NotEmpty(Load<ListPathData>($"{folder}/PathData").pathData);
            var groups = Load<ListPathData>($"{folder}/PathData2").pathData;
            Assert.Equal(15, groups.Count);
            Assert.All(groups, group => Assert.InRange(group.pathNumber, 1, 4));
        }
    }

    /// <summary>The tutorial cues its lessons by the wave count, and waits a fixed time from a cue to its popup.</summary>
    [Fact]
    public void TheTutorialsWavesKeepInStepWithItsLessons()
    {
        const float AllyDelay = 17.5f;
        const float MissileDelay = 3;
        var waves = Load<LevelNew>(FileOf(Constants.TutorialLevel)).wave;
        var codes = waves.Select(wave => wave.enemyList.Select(spawn => spawn.enemyType).ToList()).ToList();

        Assert.Equal(TutorialManager.BossWave, waves.Count);
        Assert.Equal([SpawnCode.LastBoss], codes[^1]);
        Assert.DoesNotContain(SpawnCode.Rocket, codes.SelectMany(wave => wave));
        // The ally lesson's 17.5 seconds must fall after the first wave's delay and before the
        // first three delays have run out.
        Assert.True(waves[0].waveDelay < AllyDelay && waves.Take(3).Sum(wave => wave.waveDelay) > AllyDelay);
        Assert.True(waves[3].waveDelay < MissileDelay);
        // The missile lesson is cued as wave 4 starts and shows during wave 5. A captain must come after it, as its
        // death does not answer it, and die before the boss.
        var captainWaves = codes.Index().Where(wave => wave.Item.Exists(IsCaptain)).Select(wave => wave.Index);
        // Index counts from 0: 5 is the sixth wave, and BossWave - 2 the one just before the boss.
        Assert.All(captainWaves, wave => Assert.InRange(wave, 5, TutorialManager.BossWave - 2));
        // Assert.All passes on an empty list, so the captain's presence is checked apart.
        Assert.NotEmpty(captainWaves);

        static bool IsCaptain(int code) => code is >= SpawnCode.FirstCaptain and <= SpawnCode.LastCaptain;
    }

    [Fact]
    public void EveryOldFormatLineSpawnsAllThatItCounts() =>
        Assert.All(
            OldFiles,
            file =>
            {
                var lines = Load<LoadJson.Level>(file).wave;
                // A file of nothing but pauses would satisfy the line check below.
                Assert.Contains(lines, line => line.quantity > 0);
                Assert.All(lines, line => Assert.True(IsWhole(line), $"Line {line.waveNumber}"));
            }
        );

    [Fact]
    public void TheBossesAreThoseThatTheMapShows()
    {
        foreach (var level in Levels.Skip(1))
        {
            // A level that the map gives no boss must have none. Bosses are numbered from 1 on the
            // map, so FirstBoss itself becomes 1.
            int[] shown = LevelItem.bossOfLevel.TryGetValue(level, out var boss) ? [boss] : [];
            Assert.Equal(shown, CodesOf(FileOf(level)).Where(IsBoss).Select(code => code - SpawnCode.FirstBoss + 1));
        }
        // A boss appears at most once in a file, level 1 and the online maps included.
        Assert.All(NewFiles.Concat(OldFiles), file => Assert.Distinct(CodesOf(file).Where(IsBoss)));
    }

    [Fact]
    public void TheCampaignMeetsEveryActorAndRepeatsNoLevel()
    {
        var levels = Levels.Select(level => CodesOf(FileOf(level))).ToList();
        var actors = Enumerable.Range(1, SpawnCode.Rocket).Where(code => code is <= 43 or >= SpawnCode.FirstTrap);
        // Except leaves the actors that no level spawns, so a failure lists the missing codes.
        Assert.Empty(
            actors
                .Where(code => IsCommon(code) || IsLeader(code) || code >= SpawnCode.FirstStone)
                .Except(levels.SelectMany(codes => codes))
        );
        // Levels with the same actors in the same order count as repeats, even if their paths
        // differ.
        Assert.Distinct(levels.Select(codes => string.Join(' ', codes)));

        // Two levels may share a move, a path flown by one kind of actor, but not most of their moves.
        var moves = Levels.Select(MovesOf).ToList();
        // Each level is paired only with later ones, so no pair is checked twice and none with
        // itself.
        foreach (var (a, b) in moves.Index().SelectMany(first => moves.Index().Skip(first.Index + 1), (x, y) => (x, y)))
        {
            var shared = a.Item.Intersect(b.Item).Count();
            // Two levels of 10 moves that share 6 have 14 between them, and 12 < 14 passes. With 7
            // shared it is 14 against 13, which fails.
            Assert.True(2 * shared < a.Item.Union(b.Item).Count(), $"Levels {a.Index + 1} and {b.Index + 1}");
        }
    }

    [Fact]
    public void TheEndlessMapGrowsHeavierActByAct()
    {
        // Acts end in a long pause; an act with no common enemies is a boss's.
        var acts = new List<int> { 0 };
        var pauses = 0;
        foreach (var line in Load<LoadJson.Level>("Json/Level/endless").wave)
        {
            if (line is { path: 0, enemyType: SpawnCode.Pause })
            {
                // Just the third pause in a row opens an act, so a longer pause does not open
                // several. An act that is still empty is used again instead.
                if (++pauses == 3 && acts[^1] > 0)
                    acts.Add(0);
                continue;
            }
            pauses = 0;
            // Lines on path 0 add nothing to the act, though they do end a run of pauses.
            if (line.path > 0)
                acts[^1] += line.quantity;
        }
        // Only the last act can still be 0, when no common enemies follow the last long pause.
        acts.RemoveAll(enemies => enemies == 0);

        Assert.True(acts.Count >= 10, $"{acts.Count} acts");
        // Each act must have strictly more enemies than the one before: 30 then 30 fails.
        Assert.All(
            acts.Zip(acts.Skip(1)),
            pair => Assert.True(pair.Second > pair.First, $"{pair.First} then {pair.Second}")
        );
    }

    /// <summary>
    /// Zones are numbered from 1 and themes from 0, hence the - 1.
    /// </summary>
    [Fact]
    public void EachLevelFliesOverTheZoneThatTheMapShowsItIn() =>
        Assert.All(
            Levels.Where(level => level != FirstVantorLevel),
            level => Assert.Equal(Zone.Of(level)!.Number - 1, Backdrop.ThemeOf(level))
        );

    // The first level of the Vantor theme, though the map shows it in the desert.
    const int FirstVantorLevel = 46;

    [Fact]
    public void OnlineMapsFillAMatchAndTheEndlessMapTenMinutes()
    {
        Assert.All(
            Maps,
            map =>
            {
                var waves = Load<LevelNew>($"Json/LevelOnlineNew/Level{map}").wave;
                Assert.True(waves.Sum(wave => wave.waveDelay) > MatchSeconds);
                Assert.True(LeastSeconds($"Json/LevelOnline/Level{map}") > MatchSeconds);
            }
        );
        Assert.True(LeastSeconds("Json/Level/endless") > 600);

        // A low estimate for each line: 4 seconds on a path, 1 for a pause with its quantity of 0,
        // and 2 for a leader. Three path lines, a pause and a boss make 12 + 1 + 2 = 15.
        static int LeastSeconds(string file) =>
            Load<LoadJson.Level>(file).wave.Sum(line => line.path > 0 ? 4 : Math.Min(line.quantity + 1, 2));
    }

    [Fact]
    public void QuestsAreKnownPayableAndCanBeMet() =>
        Assert.All(
            Levels,
            level =>
            {
                var quests = Load<QuestList>($"Json/Quest/QuestLevel{level}").listQuest;
                var codes = CodesOf(FileOf(level));
                Assert.InRange(quests.Count, 1, 4);
                // With two, meeting only one of them would forfeit the third star for good.
                Assert.InRange(quests.Count(quest => quest.rewardInfo == "star"), 0, 1);
                // Holds both ways: the tutorial level opens with the tutorial quest, and no other
                // level does.
                Assert.Equal(level == Constants.TutorialLevel, quests[0].detail == "tutorial");
                foreach (var quest in quests)
                {
                    Assert.NotNull(QuestCondition.Of(quest.detail));
                    Assert.Contains(quest.rewardInfo, (string[])["star", "gold", "crystal"]);
                    Assert.True(quest is { require: > 0, reward: > 0, index: >= 0 and <= 1 });
                    // Here index is a share of the level's actors. If 45 of 50 have codes below
                    // FirstTrap the average is 0.9, so a quest that asks for 0.95 could not be
                    // met.
                    if (quest.detail == "with enemy")
                        Assert.True(quest.index <= codes.Average(code => code < SpawnCode.FirstTrap ? 1f : 0));
                    // FixedDropsOf gives nothing above level 5, so this quest passes only in the
                    // first five levels, and only where the item is certain to drop.
                    if (quest.detail == "with nuke bomb")
                        Assert.Contains(FixedDropsOf(level), drop => drop.tag == ListTag.TAG_ITEMDESTROY);
                }
            }
        );

    /// <summary>
    /// The reverse of the check that each quest's condition is known: a condition that no quest
    /// uses fails here.
    /// </summary>
    [Fact]
    public void TheQuestsAskForEveryConditionThatThereIs() =>
        Assert.Empty(
            QuestCondition.Details.Except(
                Levels
                    .SelectMany(level => Load<QuestList>($"Json/Quest/QuestLevel{level}").listQuest)
                    .Select(q => q.detail)
            )
        );

    [Fact]
    public void TheVietnameseTablesDifferFromTheEnglishInWordsAlone()
    {
        var files = Directory.GetFiles(Assets.PathOf("Json_vn"), "*.json", SearchOption.AllDirectories);
        string[] tables =
        [
            .. Levels.Select(level => $"Quest/QuestLevel{level}"),
            .. Enumerable.Range(1, Constants.ShipCount).Select(ship => $"Plane/Plane{ship}"),
            .. (string[])["PathData", "PathData2", "DropCard", "BoxData", "MarketData"],
        ];
        Assert.Equal(tables.Length, files.Length);
        // With the words taken out, the two languages must leave one and the same text, so a
        // number changed in one table has to be changed in the other.
        Assert.All(tables, table => Assert.Single(folders.Select(folder => Wordless($"{folder}/{table}")).Distinct()));
        // Quest and ship tables must hold at least one letter beyond ASCII. A missing file reads
        // as empty text and fails.
        Assert.All(
            tables.Where(table => table.Contains('/')),
            table => Assert.Contains(Assets.Text($"Json_vn/{table}") ?? "", letter => letter > '~')
        );
        // Zip stops at the shorter list, but the comparison above has already shown that both have
        // the same quests.
        Assert.All(
            Levels,
            level =>
                Assert.All(
                    Load<QuestList>($"Json/Quest/QuestLevel{level}")
                        .listQuest.Zip(Load<QuestList>($"Json_vn/Quest/QuestLevel{level}").listQuest),
                    pair =>
                    {
                        Assert.NotEqual(pair.First.name, pair.Second.name);
                        Assert.Matches(VietnameseLetter(), pair.Second.name);
                    }
                )
        );

        // Writing the parsed table out again removes differences in layout, and the pattern relies
        // on there being no space around the colon.
        static string Wordless(string file) => Words().Replace(Load<JsonNode>(file).ToJsonString(), "");
    }

    [Fact]
    public void TheStatTablesHaveTheRowsThatAreReadByPosition()
    {
        var enemies = Load<LoadJson.EnemyDetail>("Json/EnemyDetail").enemy;
        Assert.Equal(31, enemies.Count);
        Assert.All(enemies, enemy => Assert.True(enemy.health > 0));
        // The last boss's defence counts ten times, and must leave the weakest ship some damage.
        Assert.True(10 * enemies[15].defend < Load<PlaneInfo>("Json/Plane/Plane1").upgrade[0].attack);

        // A file without an upgrade array gives null, which does not equal MaxLevel and so fails.
        Assert.All(
            (string[])["Missile", "Support", "Shield"],
            item => Assert.Equal(Booster.MaxLevel, Load<JsonNode>($"Json/Item/Item{item}")["upgrade"]?.AsArray().Count)
        );
        // The order matters as well as the values: the rows that need 100, 500 and 1000 are the
        // eleventh to the thirteenth.
        Assert.Equal(
            [1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 100, 500, 1000, 1, 1],
            Load<ArchievementList>("Json/Archievement").archiement.Select(row => row.require)
        );
        Assert.All(
            Load<List<DailyMissionTemplate>>("Json/DailyMission").Where(mission => mission.type is 3 or 9),
            mission => Assert.Equal(1, mission.number)
        );
        Assert.All(
            folders,
            folder =>
            {
                var stages = Load<DropCard>($"{folder}/DropCard").stageList;
                // Stage n must stand at index n - 1, with no gap or repeat.
                Assert.Equal(Enumerable.Range(1, Constants.LevelCount), stages.Select(stage => stage.stageNumber));
                Assert.All(
                    stages,
                    stage =>
                    {
                        // One weight for each ship. They add up to 100, so each reads as a
                        // percentage, and one to four ships can drop in a stage.
                        Assert.Equal(Constants.ShipCount, stage.dropCard.Count);
                        Assert.InRange(stage.dropCard.Count(weight => weight > 0), 1, 4);
                        Assert.Equal(100, stage.dropCard.Sum());
                    }
                );
            }
        );
        var boxes = Load<BoxData>("Json/BoxData").boxList;
        Assert.Equal([(3, 5), (20, 25)], boxes.Take(2).Select(box => (box.numberMin, box.numberMax)));
        // Less than 86,400 seconds; a full day already fails.
        Assert.All(boxes, box => Assert.True(box.timeReload < TimeSpan.SecondsPerDay));
    }

    /// <summary>
    /// Fails on null, so callers can use the result unchecked. The inexact match lets JsonNode
    /// accept the JsonObject or JsonArray that parsing really gives.
    /// </summary>
    static T Load<T>(string file)
        where T : class => Assert.IsType<T>(GameJson.LoadTable<T>(file), exactMatch: false);

    /// <summary>
    /// 17 gives Json/LevelNew/Level17, and 18 gives Json/Level/LevelData18.
    /// </summary>
    static string FileOf(int level) =>
        level < FirstOldFormatLevel ? $"Json/LevelNew/Level{level}" : $"Json/Level/LevelData{level}";

    /// <summary>One code for each actor of a file, in order.</summary>
    static List<int> CodesOf(string file) =>
        NewFiles.Contains(file)
            ? [.. Load<LevelNew>(file).wave.SelectMany(wave => wave.enemyList).Select(spawn => spawn.enemyType)]
            : [.. Load<LoadJson.Level>(file).wave.SelectMany(line => Enumerable.Repeat(line.enemyType, line.quantity))];

    /// <summary>
    /// Levels above 5 yield nothing, whatever their waves hold.
    /// </summary>
    static IEnumerable<ItemType> FixedDropsOf(int level) =>
        from wave in level <= 5 ? Load<LevelNew>(FileOf(level)).wave : []
        from spawn in wave.enemyList
        where spawn.itemDrop > 0
        select ItemType.Kinds[spawn.itemDrop - 1];

    static bool IsCommon(int code) => code is >= SpawnCode.FirstEnemy and <= SpawnCode.LastEnemy;

    static bool IsBoss(int code) => code is >= SpawnCode.FirstBoss and <= SpawnCode.LastBoss;

    static bool IsLeader(int code) =>
        IsBoss(code)
        || code is SpawnCode.SubBoss1 or SpawnCode.SubBoss2 or (>= SpawnCode.FirstCaptain and <= SpawnCode.LastCaptain);

    /// <summary>
    /// A pause counts 0, a boss 1 and other leaders 1 to 3. On a path the quantity must divide
    /// evenly among the sub-paths: with three of them, 12 passes and 10 fails. Anything else is
    /// rejected, such as a path above 23 or an empty path line.
    /// </summary>
    static bool IsWhole(LoadJson.Wave line) =>
        line switch
        {
            { path: 0, enemyType: SpawnCode.Pause } => line.quantity == 0,
            { path: 0 } => IsLeader(line.enemyType)
                && line.quantity >= 1
                && line.quantity <= (IsBoss(line.enemyType) ? 1 : 3),
            { path: > 0 and <= LastOldPath, quantity: > 0 } => IsCommon(line.enemyType)
                && line.quantity % OldPaths.SubPathCount(line.path) == 0,
            _ => false,
        };

    /// <summary>The moves of a level: each path with the actor that flies it, or a grid wave with its actors.</summary>
    static HashSet<string> MovesOf(int level) =>
        level < FirstOldFormatLevel
            ?
            [
                .. Load<LevelNew>(FileOf(level))
                    .wave.Select(wave =>
                        $"{wave.path}:{string.Join(',', wave.enemyList.Select(spawn => spawn.enemyType).Distinct().Order())}"
                    ),
            ]
            :
            [
                .. Load<LoadJson.Level>(FileOf(level))
                    .wave.Where(line => line.enemyType != SpawnCode.Pause)
                    .Select(line => $"{line.path}:{line.enemyType}"),
            ];

    /// <summary>
    /// From À to ỹ, which plain English letters fall outside.
    /// </summary>
    [GeneratedRegex("[\u00C0-\u1EF9]")]
    private static partial Regex VietnameseLetter();

    /// <summary>
    /// A quote must follow the colon, so an upgrade that is an array is left in, and its numbers
    /// are compared.
    /// </summary>
    [GeneratedRegex("\"(name|des|description|content|upgrade)\":\"[^\"]*\"")]
    private static partial Regex Words();
}
