namespace Vantor.Game.Profile;

/// <summary>
/// Opens the profile, carries the old generation's over once, and welcomes a new player.
/// Only one may start in a process: a second would take the first launch for a later one.
/// </summary>
public sealed class GetData : Behaviour
{
    /// <summary>Absent before the first launch, 0 during it, and -1 from then on.</summary>
    public const string LaunchKey = "lan_dau_tien";

    const int NeverLaunched = 1;
    const int FirstLaunch = 0;
    const int LaterLaunch = -1;
    const int WelcomeCrystals = 20;
    const int WelcomeShipLevel = 2;

    public static bool IsLaterLaunch => Preferences.GetInt(LaunchKey, NeverLaunched) == LaterLaunch;

    public static void OpenOldStore() =>
        ProfileManagerOld.init(ProfileSettings.Current.OldPassword, ProfileSettings.Current.Salt);

    public static void OpenStore() =>
        ProfileManager.Init(ProfileSettings.Current.Password, ProfileSettings.Current.Salt);

    /// <summary>Copies the core progress. Settings, VIP, achievements and spins stay behind.</summary>
    public void SetDataOldVersion()
    {
        Constants.SetRocket(GetDataOld.GetRocket());
        Constants.SetShield(GetDataOld.GetShield());
        Constants.SetSupport(GetDataOld.GetSupport());
        Constants.StoreBalances(GetDataOld.GetGold(), GetDataOld.GetCrystal(), GetDataOld.GetEnergy());
        Constants.SetTotalHighScore(GetDataOld.GetTotalHighScore());
        Constants.SetLevelCompleted(GetDataOld.GetLevelCompleted());
        Constants.SetLevelMissile(GetDataOld.GetLevelMissile());
        Constants.SetLevelSupport(GetDataOld.GetLevelSupport());
        Constants.SetLevelShield(GetDataOld.GetLevelShield());
        for (var ship = 0; ship < Constants.ShipCount; ship++)
        {
            Constants.SetLevelPlane(ship, GetDataOld.GetLevelPlane(ship));
            Constants.SetLockPlane(ship, GetDataOld.GetLockPlane(ship));
        }
        for (var level = 0; level < Constants.LevelCount; level++)
        {
            Constants.SetHighScore(level, GetDataOld.GetHighScore(level));
            Constants.SetLevelStar(level, GetDataOld.GetLevelStar(level));
        }
        Preferences.SetInt(Constants.REMOVE_ADS, GetDataOld.LoadDataRemoveAds());
        Preferences.SetInt(Constants.CHECK_START_GET_DATA, 1);
    }

    protected override void OnWake()
    {
        OpenOldStore();
        OpenStore();
    }

    protected override void OnStart()
    {
        if (Preferences.GetInt(Constants.CHECK_START_GET_DATA) == 0)
            SetDataOldVersion();

        var isFirst = Preferences.GetInt(LaunchKey, NeverLaunched) == NeverLaunched;
        Preferences.SetInt(LaunchKey, isFirst ? FirstLaunch : LaterLaunch);
        if (isFirst)
            GrantWelcome();
    }

    // The grant only ever raises: a migrated player may already have more.
    static void GrantWelcome()
    {
        Constants.SetCrystal(Math.Max(Constants.GetCrystal(), WelcomeCrystals));
        Constants.SetLockPlane(1, 1);
        Constants.SetLevelPlane(0, Math.Max(Constants.GetLevelPlane(0), WelcomeShipLevel));
    }
}
