/*
 * Reads single values out of the profile that ProfileManagerOld holds, so that
 * GetData.SetDataOldVersion can copy them into the current one. The getters go through Stored and
 * turn the entry into a plain int. ProfileManagerOld.init must have run, as it does in
 * GetData.OnWake; before that, reading Stored throws InvalidOperationException.
 */
namespace Vantor.Game.Profile;

/// <summary>A read-only view of the old profile, for the migration.</summary>
public static class GetDataOld
{
    static SettingProfileOld Stored => ProfileManagerOld.settingProfile;

    public static int GetRocket() => Stored.rocketEncryption;

    public static int GetShield() => Stored.shieldEncryption;

    public static int GetSupport() => Stored.supportEncryption;

    public static int GetGold() => Stored.goldEncryption;

    public static int GetCrystal() => Stored.crystalEncryption;

    public static int GetEnergy() => Stored.energyEncryption;

    public static int GetTotalHighScore() => Stored.totalHighScoreEncryption;

    public static int GetLevelCompleted() => Stored.levelCompletedEncryption;

    public static int GetLevelMissile() => Stored.levelMissile;

    public static int GetLevelSupport() => Stored.levelSupport;

    public static int GetLevelShield() => Stored.levelShield;

    public static int LoadDataRemoveAds() => Stored.isRemoveAdsEncryptionSocical;

    /// <summary>
    /// The index counts from 0 while the level tags count from 1: index 0 is level 1, and an index
    /// outside the row throws.
    /// </summary>
    public static int GetHighScore(int index) => Stored.highScoreEncryption[index];

    public static int GetLevelStar(int index) => Stored.starLevelEncryption[index];

    public static int GetLockPlane(int index) => Stored.lockPlaneEncryption[index];

    public static int GetLevelPlane(int index) => Stored.levelPlaneEncryption[index];
}
