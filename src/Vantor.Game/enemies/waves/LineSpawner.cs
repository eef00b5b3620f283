namespace Vantor.Game.Enemies;

/// <summary>
/// Plays a level of the old format, in which each wave is one line: a kind, a path and a quantity. It wins when all
/// lines are out and no captain, sub-boss or boss is left.
/// </summary>
public abstract class LineSpawner<T>() : Spawner<T>(waitWin: 3)
    where T : LineSpawner<T>
{
    const int MostMiniBosses = 2;
    const float SecondsBetweenPasses = 0.2f;
    const float SecondsAfterCaptains = 2;
    const float SubBossStartHeight = -5.4f;

    /// <summary>Where the sub-bosses of a wave start across the field, by how many there are.</summary>
    static readonly float[][] SubBossColumns =
    [
        [],
        [0],
        [-1.2f, 1.2f],
        [-1.5f, 0, 1.5f],
    ];

    /// <summary>The captains' paths in and out, by how many come at once.</summary>
    static readonly (string Path, string Exit)[][] CaptainRoutes =
    [
        [],
        [("Path24", "Path24End")],
        [("Path25-1", "Path25-1End"), ("Path25-2", "Path25-2End")],
        [("Path26-1", "Path26-1End"), ("Path26-2", "Path26-2End"), ("Path26-3", "Path26-3End")],
    ];

    /// <summary>A pair of captains of an even code leaves by crossing over.</summary>
    static readonly (string Path, string Exit)[] CrossingCaptainPair =
    [
        ("Path25-1", "Path27-1End"),
        ("Path25-2", "Path27-2End"),
    ];

    /// <summary>The factor on the common enemies' stats.</summary>
    public float indexEnemy { get; private set; }

    /// <summary>The difficulty factor of each band of levels, in rising order.</summary>
    protected abstract (int LastLevel, float Factor)[] Difficulty { get; }

    protected abstract (float Min, float Max) SecondsAfterPathLine { get; }

    protected abstract float SecondsAfterSubBosses { get; }

    protected override int WaveCount => LoadJson.Current.pathList.Count;

    protected override bool IsFieldClear => Constants.countMiniBoss <= 0 && Constants.countBoss == 0;

    protected override bool IsHeldBack => Constants.countMiniBoss > MostMiniBosses || Constants.IsTutorial;

    /// <summary>Seconds for one pass of a path.</summary>
    protected abstract float FlightTime(int pathType);

    protected override void OnStart()
    {
        var level = Constants.currentLevel.Value;
        indexEnemy = Difficulty.FirstOrDefault(band => level <= band.LastLevel, Difficulty[^1]).Factor;
    }

    protected override void CreateEnemy()
    {
        var level = LoadJson.Current;
        var pathType = level.pathList[numberWave];
        var enemyType = level.enemyTypeList[numberWave];
        var quantity = level.quantityList[numberWave];
        if (pathType != 0)
        {
            SendEnemies(enemyType, pathType, quantity);
            return;
        }
        switch (enemyType)
        {
            case SpawnCode.Pause when quantity == 0:
                timeNextWave = Chance.Range(1f, 1.6f);
                break;
            case SpawnCode.SubBoss1 or SpawnCode.SubBoss2:
                SendSubBosses(enemyType, quantity);
                break;
            case >= SpawnCode.FirstBoss and <= SpawnCode.LastBoss:
                CallBoss(enemyType);
                break;
            case >= SpawnCode.FirstCaptain and <= SpawnCode.LastCaptain:
                SendCaptains(enemyType, quantity);
                break;
        }
    }

    /// <summary>Sends whole passes of one enemy a sub-path; a remainder stays home.</summary>
    void SendEnemies(int kind, int pathType, int quantity)
    {
        var lanes = OldPaths.SubPathCount(pathType);
        for (var i = 0; i < quantity - quantity % lanes; i++)
        {
            var pathName = PathGroup.NameOf(pathType, PathGroup.SubPathOf(i, lanes));
            var enemy = TakeActive(GameManager.Current.enemyPool, PathGroup.Current.posPathList[pathName]);
            var flight = enemy.MoveObj;
            enemy.SetInfo(kind - 1, indexEnemy);
            flight.pathName = pathName;
            flight.timeRun = FlightTime(pathType);
            flight.timeDelay = i / lanes * SecondsBetweenPasses;
            flight.Tween();
            if (WaveControl.instance is not null)
                enemy.StartHide();
            timeNextWave = Chance.Range(SecondsAfterPathLine.Min, SecondsAfterPathLine.Max);
        }
    }

    void SendSubBosses(int code, int quantity)
    {
        var columns = quantity >= 0 && quantity < SubBossColumns.Length ? SubBossColumns[quantity] : [];
        // The code picks the craft and its patterns; the stats are the first kind's for both.
        foreach (var x in columns)
            TakeSubBoss(code).SetInfo(SubBossType.SubBoss1, new Vector2(x, SubBossStartHeight));
        timeNextWave = SecondsAfterSubBosses;
    }

    void SendCaptains(int code, int quantity)
    {
        var routes = quantity switch
        {
            2 when code % 2 == 0 => CrossingCaptainPair,
            >= 0 when quantity < CaptainRoutes.Length => CaptainRoutes[quantity],
            _ => [],
        };
        foreach (var (path, exit) in routes)
        {
            TakeCaptain(code).SetInfo(Position, path, exit);
            timeNextWave = SecondsAfterCaptains;
        }
    }
}
