/*
 * Takes its waves from the loaded level and places all spawns of a wave in one call, when the base
 * class's timer comes due. Path 0 means a wave on the grid; any other number sends enemies,
 * sub-bosses and captains along that path's sub-paths, one after another. The helpers read the
 * wave through numberWave, which the base class raises only after CreateEnemy returns, so one call
 * sees one wave throughout. Living enemies do not hold up the next wave, only the win.
 */
namespace Vantor.Game.Enemies;

/// <summary>Plays a level of the new format, whose waves list every spawn, and wins when all of them are gone.</summary>
public sealed class WaveManager() : Spawner<WaveManager>(waitWin: 1)
{
    const float TutorialFirstWaveDelay = 10;
    const int MostSubPaths = 4;

    /// <summary>Live actors; see <see cref="LiveCount"/>.</summary>
    public int countEnemy;

    /// <summary>
    /// Empty until OnStart, which makes WaveCount 0 and so keeps CanWin false.
    /// </summary>
    List<WaveNew> wave = [];

    /// <summary>The start delay of the current wave's latest path flight.</summary>
    float timeEnemyDelay;

    protected override int WaveCount => wave.Count;

    protected override bool IsFieldClear => countEnemy <= 0;

    /// <summary>
    /// Valid only while numberWave is below WaveCount; once the last wave is out, the index is past
    /// the end.
    /// </summary>
    WaveNew CurrentWave => wave[numberWave];

    bool IsOnGrid => CurrentWave.path == 0;

    /// <summary>Units a second on the grid, seconds a pass on a path.</summary>
    float Pace => CurrentWave.enemySpeed;

    protected override void OnStart()
    {
        wave = LoadJson.Current.levelNew.wave;
        if (Constants.IsTutorial)
            timeNextWave = TutorialFirstWaveDelay;
    }

    protected override void CreateEnemy()
    {
        // Counts from this wave's start to the next one's. The first wave waits for the delay set
        // before it, and the last wave's own delay goes unused.
        timeNextWave = CurrentWave.waveDelay;
        timeEnemyDelay = 0;
        // Paths count from 1 and the list from 0. A sub-path count outside 1 to 4 places nothing,
        // yet the wave still counts as started and its delay still applies.
        var lanes = IsOnGrid ? 1 : LoadJson.Current.listPath2.pathData[CurrentWave.path - 1].pathNumber;
        if (lanes is < 1 or > MostSubPaths)
            return;
        var spawns = CurrentWave.enemyList;
        for (var index = 0; index < spawns.Count; index++)
            InstanceEnemy(spawns[index], PathGroup.NameOf(CurrentWave.path, PathGroup.SubPathOf(index, lanes)));
    }

    void InstanceEnemy(EnemyWave spawn, string pathName)
    {
        // Stones, traps and rockets use the cell even in a path wave; for enemies, sub-bosses and
        // captains it matters only on the grid.
        var cell = Field.GridPoint(spawn.columPos, spawn.rowPos);
        switch (spawn.enemyType)
        {
            case >= SpawnCode.FirstEnemy and <= SpawnCode.LastEnemy:
                PlaceEnemy(spawn, cell, pathName);
                break;
            case SpawnCode.SubBoss1 or SpawnCode.SubBoss2:
                SetInfoMiniBoss(spawn.enemyType, cell, pathName);
                break;
            case >= SpawnCode.FirstBoss and <= SpawnCode.LastBoss:
                CallBoss(spawn.enemyType);
                break;
            case >= SpawnCode.FirstCaptain and <= SpawnCode.LastCaptain:
                SetInfoCaptain(TakeCaptain(spawn.enemyType), cell, pathName);
                break;
            case >= SpawnCode.FirstStone and <= SpawnCode.LastStone:
                PlaceStone(spawn.enemyType, cell);
                break;
            case >= SpawnCode.FirstTrap and <= SpawnCode.LastTrap:
                // Column 0 puts a trap at X 0 instead of the cell's own X; the row still sets its
                // height.
                PlaceTrap(spawn.enemyType, spawn.columPos == 0 ? cell with { X = 0 } : cell);
                break;
            case SpawnCode.Rocket:
                PlaceRocketMarker(cell.X);
                break;
        }
    }

    /// <summary>
    /// Adds before it returns, so with an enemyDelay of 0.5 the flights wait 0.5, 1 and 1.5
    /// seconds. Call it once per flight, as each call moves all later ones back.
    /// </summary>
    float NextFlightDelay() => timeEnemyDelay += CurrentWave.enemyDelay;

    void PlaceEnemy(EnemyWave spawn, Vector2 cell, string pathName)
    {
        var start = IsOnGrid ? cell : PathGroup.Current.posPathList[pathName];
        var enemy = TakeActive(GameManager.Current.enemyPool, start);
        // Codes start at 1 and kinds at 0. The factor of 1 leaves the stats unscaled, where the
        // old format scales them by level.
        enemy.SetInfo(spawn.enemyType - 1, 1);
        enemy.idItemDrop = spawn.itemDrop;
        if (IsOnGrid)
        {
            (enemy.typeMove, enemy.speed) = (TypeMove.Grid, Pace);
            return;
        }
        var flight = enemy.MoveObj;
        enemy.typeMove = TypeMove.Path;
        (flight.pathName, flight.timeRun, flight.timeDelay) = (pathName, Pace, NextFlightDelay());
        enemy.StartHide();
        flight.Tween();
    }

    void SetInfoCaptain(CaptianControl captain, Vector2 cell, string pathName)
    {
        if (IsOnGrid)
        {
            (captain.typeMove, captain.speed, captain.Position) = (TypeMove.Grid, Pace, cell);
            // A borrowed captain may still be off, as TakeCaptain does not switch it on.
            captain.SetActive(true);
            return;
        }
        captain.typeMove = TypeMove.Path;
        captain.SetInfo(Position, pathName, Pace, NextFlightDelay());
    }

    void SetInfoMiniBoss(int code, Vector2 cell, string pathName)
    {
        var miniBoss = TakeSubBoss(code);
        // Each code gets its own type here, while the old format gives both the first one's.
        var type = code == SpawnCode.SubBoss1 ? SubBossType.SubBoss1 : SubBossType.SubBoss2;
        if (IsOnGrid)
        {
            (miniBoss.typeMove, miniBoss.speed) = (TypeMove.Grid, Pace);
            miniBoss.SetInfo(type, cell);
            return;
        }
        (miniBoss.typeMove, miniBoss.Position) = (TypeMove.Path, PathGroup.Current.posPathList[pathName]);
        miniBoss.SetInfo(type, pathName, Pace, NextFlightDelay());
    }

    void PlaceStone(int code, Vector2 cell)
    {
        var stone = TakeActive(GameManager.Current.stonePool, cell);
        stone.SetInfo(code - 1, 1);
        stone.speed = Pace;
    }

    void PlaceTrap(int code, Vector2 point)
    {
        // Trap pools count from 1: code 51 takes pool 1 and code 57 takes pool 7.
        var trap = GameManager.Current.TrapPool(code - SpawnCode.FirstTrap + 1).Borrow();
        (trap.speed, trap.Position) = (Pace, point);
        trap.SetInfoElement();
    }

    static void PlaceRocketMarker(float x)
    {
        var marker = GameManager.Current.trapRocketPool.Borrow();
        // The height comes from the marker's own target, so the marker has to be borrowed first.
        // The spawn's row plays no part.
        marker.Position = new(x, marker.target.Y + TrapRocketController.Height);
        marker.SetActive(true);
    }
}
