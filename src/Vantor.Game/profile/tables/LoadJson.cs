namespace Vantor.Game.Profile;

/// <summary>
/// The tables of one scene: paths and cards from its start, enemy stats and a level on request.
/// A table that fails to load leaves its field as it was.
/// </summary>
public sealed partial class LoadJson : SharedBehaviour<LoadJson>
{
    const string DefaultFolder = "Json";

    // More than any level holds, so that a damaged file cannot stall a run
    const int MostWaves = 500;
    const int MostInAWave = 100;
    const string VietnameseFolder = "Json_vn";

    /// <summary>The folder of the tables that have a Vietnamese edition.</summary>
    public static string pathJson = DefaultFolder;

    public Level level = new();
    public LevelNew levelNew = new();
    public EnemyDetail enemyDetail = new();
    public ListPathData listPath = new();
    public ListPathData listPath2 = new();
    public DropCard dropCard = new();
    public BoxData boxData = new();
    public MarketData marketData = new();

    // The columns of an old-format level, by wave
    public List<int> pathList = [];
    public List<int> enemyTypeList = [];
    public List<int> quantityList = [];

    // The columns of the enemy stats, by row
    public List<int> healthList = [];
    public List<int> scoreList = [];
    public List<int> attackList = [];
    public List<int> defendList = [];
    public List<float> fireRateList = [];

    /// <summary>The last level file read has waves to play, and the enemy stats have rows.</summary>
    public bool IsLevelPlayable => levelWaves > 0 && healthList.Count > 0;

    /// <summary>The waves of the last level file read, or 0 when it failed.</summary>
    int levelWaves;

    public void LoadJsonPathData()
    {
        if (GameJson.LoadInto(ref listPath, $"{pathJson}/PathData"))
            GameJson.LoadInto(ref listPath2, $"{pathJson}/PathData2");
    }

    public void LoadJsonDropCard() => GameJson.LoadInto(ref dropCard, $"{pathJson}/DropCard");

    public void LoadJsonBoxData() => GameJson.LoadInto(ref boxData, $"{pathJson}/BoxData");

    public void LoadJsonMarketData() => GameJson.LoadInto(ref marketData, $"{pathJson}/MarketData");

    public void LoadJsonDataEnemy()
    {
        var rows = GameJson.LoadInto(ref enemyDetail, "Json/EnemyDetail") ? enemyDetail.enemy : [];
        healthList = rows.ConvertAll(row => row.health);
        scoreList = rows.ConvertAll(row => row.score);
        attackList = rows.ConvertAll(row => row.attack);
        defendList = rows.ConvertAll(row => row.defend);
        fireRateList = rows.ConvertAll(row => row.fireRate);
    }

    public void LoadJsonDataLevel(string levelName) => LoadOldFormat($"Json/Level/{levelName}");

    public void LoadJsonDataLevelTrial() => LoadJsonDataLevel("trial");

    public void LoadJsonDataLevelNew(int level) => LoadNewFormat($"Json/LevelNew/Level{level}");

    public void LoadJsonDataLevelNewTrial() => LoadNewFormat("Json/LevelNew/trial");

    /// <param name="type">0 for a map in the old format, anything else for the new.</param>
    /// <param name="levelName">The map's number.</param>
    public void LoadJsonDataLevelOnline(int type, int levelName)
    {
        if (type == 0)
            LoadOldFormat($"Json/LevelOnline/Level{levelName}");
        else
            LoadNewFormat($"Json/LevelOnlineNew/Level{levelName}");
    }

    protected override void OnWake()
    {
        pathJson = Phone.Os.Language == SystemLanguage.Vietnamese ? VietnameseFolder : DefaultFolder;
        instance = this;
    }

    protected override void OnStart()
    {
        LoadJsonPathData();
        LoadJsonDropCard();
        LoadJsonBoxData();
        LoadJsonMarketData();
    }

    void LoadOldFormat(string path)
    {
        var waves = GameJson.LoadInto(ref level, path) ? Bounded(level.wave, path) : [];
        pathList = waves.ConvertAll(wave => wave.path);
        enemyTypeList = waves.ConvertAll(wave => wave.enemyType);
        quantityList = waves.ConvertAll(wave => Math.Clamp(wave.quantity, 0, MostInAWave));
        if (!quantityList.SequenceEqual(waves.Select(wave => wave.quantity)))
            Log.Error($"{path} sends more than {MostInAWave} enemies in a wave, or fewer than none.");
        Constants.currentTotalEnemy.Value = quantityList.SaturatingSum();
        levelWaves = waves.Count;
    }

    static List<T> Bounded<T>(List<T> waves, string path)
    {
        if (waves.Count <= MostWaves)
            return waves;
        Log.Error($"{path} has more than {MostWaves} waves.");
        return waves[..MostWaves];
    }

    void LoadNewFormat(string path)
    {
        var waves = GameJson.LoadInto(ref levelNew, path) ? levelNew.wave = Bounded(levelNew.wave, path) : [];
        foreach (var wave in waves.Where(wave => wave.enemyList.Count > MostInAWave))
        {
            Log.Error($"{path} places more than {MostInAWave} enemies in wave {wave.waveNumber}.");
            wave.enemyList = wave.enemyList[..MostInAWave];
        }
        levelWaves = waves.Count;
        Constants.currentTotalEnemy.Value = waves.SaturatingSum(wave => wave.enemyList.Count);
    }
}
