namespace Vantor.Game.Profile;

/// <summary>What the two profile generations' stores share: both live in the one preference store.</summary>
public abstract class ProfileStore<TCipher, TSchema>
    where TCipher : DataEncryption
    where TSchema : class
{
    static TCipher? dataEncryption;
    static TSchema? schema;

    public static TCipher DataEncryption => dataEncryption ?? throw NotOpen();

    public static TSchema settingProfile
    {
        get => schema ?? throw NotOpen();
        protected set => schema = value;
    }

    public static void SaveAll() => Preferences.Save();

    /// <summary>Deletes every preference: both generations and the plain keys.</summary>
    public static void DeleteAll() => Preferences.DeleteAll();

    /// <summary>The first opening wins; a later one changes nothing, whatever its password.</summary>
    protected static bool Open(Func<TCipher> newCipher, Action load)
    {
        if (schema is null)
        {
            dataEncryption = newCipher();
            load();
        }
        return true;
    }

    static InvalidOperationException NotOpen() => new($"{typeof(TSchema).Name} is used before its store is open.");
}

/// <summary>The store of the current profile.</summary>
public sealed class ProfileManager : ProfileStore<DataEncryption, SettingProfile>
{
    public static bool Init(string password, string saltKey) => Open(() => new(password, saltKey), Load);

    public static void Load()
    {
        settingProfile = new SettingProfile(DataEncryption);
        settingProfile.ConfineToTables();
        settingProfile.ConfineBalances();
    }
}

/// <summary>The store of the old profile.</summary>
public sealed class ProfileManagerOld : ProfileStore<DataEncryptionOld, SettingProfileOld>
{
    public static bool init(string password, string saltKey) => Open(() => new(password, saltKey), Reload);

    public static void Reload() => settingProfile = new SettingProfileOld();
}
