namespace Vantor.Game.Profile;

/// <summary>
/// The player's core progress as it leaves the device. It holds stored values, not unsaved balances, and omits ranks
/// and cards. The fields' names and order are the stored format.
/// </summary>
public abstract class ProgressSnapshot
{
    const int TopItemLevel = 5;
    const int MostStars = 3;

    public int[]? lockPlane;
    public int[]? starLevel;
    public int[]? levelPlane;
    public int[]? levelScore;
    public int rocket;
    public int shield;
    public int support;
    public int levelCompleted;
    public int highScore;
    public int gold;
    public int energy;
    public int crystal;
    public int levelMissile;
    public int levelSupport;
    public int levelShield;

    /// <summary>Replaces the profile's progress with this. A ship that is owned is never locked again.</summary>
    public void WriteToProfile()
    {
        WriteStocksToProfile();
        Constants.StoreBalances(gold, crystal, energy);
        Constants.SetTotalHighScore(highScore);
        Constants.SetLevelCompleted(levelCompleted);
        Constants.SetLevelMissile(levelMissile);
        Constants.SetLevelSupport(levelSupport);
        Constants.SetLevelShield(levelShield);
        WriteRow(levelPlane, Constants.ShipCount, Constants.SetLevelPlane);
        WriteRow(lockPlane, Constants.ShipCount, UnlockShip);
        WriteRow(levelScore, Constants.LevelCount, Constants.SetHighScore);
        WriteRow(starLevel, Constants.LevelCount, Constants.SetLevelStar);
    }

    public void WriteStocksToProfile()
    {
        Constants.SetRocket(rocket);
        Constants.SetShield(shield);
        Constants.SetSupport(support);
    }

    public void ReadStocksFromProfile()
    {
        rocket = Constants.GetRocket();
        shield = Constants.GetShield();
        support = Constants.GetSupport();
    }

    protected static T FromProfile<T>(int ships)
        where T : ProgressSnapshot, new()
    {
        var snapshot = new T
        {
            lockPlane = ReadRow(ships, Constants.GetLockPlane),
            starLevel = ReadRow(Constants.LevelCount, Constants.GetLevelStar),
            levelPlane = ReadRow(ships, Constants.GetLevelPlane),
            levelScore = ReadRow(Constants.LevelCount, Constants.GetHighScore),
            levelCompleted = Constants.GetLevelCompleted(),
            highScore = Constants.GetTotalHighScore(),
            gold = Constants.GetGold(),
            energy = Constants.GetEnergy(),
            crystal = Constants.GetCrystal(),
            levelMissile = Constants.GetLevelMissile(),
            levelSupport = Constants.GetLevelSupport(),
            levelShield = Constants.GetLevelShield(),
        };
        snapshot.ReadStocksFromProfile();
        return snapshot;
    }

    /// <summary>Whether every value that picks a row of a table lies within that table, and no balance is negative.</summary>
    protected bool ValuesFitTheGame() =>
        this
            is {
                levelCompleted: >= 0 and <= Constants.LevelCount,
                levelMissile: >= 1 and <= TopItemLevel,
                levelSupport: >= 1 and <= TopItemLevel,
                levelShield: >= 1 and <= TopItemLevel,
                gold: >= 0,
                crystal: >= 0,
                energy: >= 0,
            }
        && (levelPlane ?? []).Index().All(ship => ship.Item >= 1 && ship.Item <= TopLevel(ship.Index + 1))
        && (starLevel ?? []).All(stars => stars is >= 0 and <= MostStars);

    static int TopLevel(int ship) => LoadJsonUpgrade.Current.NumberUpgradePlane(ship);

    static void UnlockShip(int index, int owned)
    {
        if (owned != 0)
            Constants.SetLockPlane(index, owned);
    }

    static int[] ReadRow(int count, Func<int, int> get) => [.. Enumerable.Range(0, count).Select(get)];

    static void WriteRow(int[]? values, int count, Action<int, int> set)
    {
        foreach (var (index, value) in (values ?? []).Take(count).Index())
            set(index, value);
    }
}

/// <summary>The snapshot that player-data sync keeps, as JSON.</summary>
public sealed class PlayerData : ProgressSnapshot
{
    public static PlayerData FromProfile() => FromProfile<PlayerData>(Constants.ShipCount);

    /// <summary>Whether every row is whole and every value that picks a row of a table lies within that table.</summary>
    public bool FitsTheGame() =>
        this
            is {
                lockPlane: not null,
                levelPlane: not null,
                levelScore.Length: >= Constants.LevelCount,
                starLevel.Length: >= Constants.LevelCount,
            }
        && lockPlane.Length <= Constants.ShipCount
        && levelPlane.Length >= lockPlane.Length
        && ValuesFitTheGame();
}
