/*
 * Declares the stored entries as properties whose initializers call the three factories during
 * construction, so an instance is complete once built. A derived profile passes factories that
 * make its own entry types, and they receive the tags and defaults given here. Rows with one entry
 * per level, ship or achievement come from Numbered, which puts tag number n at index n - 1. A
 * default counts only while its tag is absent, so changing one leaves profiles that already hold
 * the entry as they are.
 */
namespace Vantor.Game.Profile;

/// <summary>
/// The entries that both profile generations have. Building one reads the profile, and writes the default of every
/// entry that is absent. The tags are the stored format: never respell one.
/// </summary>
public abstract class ProfileSchema<TInt, TFloat, TBool>(
    Func<string, int, TInt> newInt,
    Func<string, float, TFloat> newFloat,
    Func<string, bool, TBool> newBool
)
{
    public TFloat TimeX2Coin { get; } = newFloat("timeX2Coin", 0);
    public TFloat soundVolume { get; } = newFloat("sound_volume", 1);
    public TFloat musicVolume { get; } = newFloat("music_volume", 0.5f);
    public TFloat buttonTransparency { get; } = newFloat("button_transparency", 1);
    public TBool isDynamicJoystick { get; } = newBool("dynamic_joystick", false);

    // Social features
    public TInt highScoreEncryptionSocial { get; } = newInt(ParaSocial.TAG_HIGH_SCORE, 0);
    public TInt isRemoveAdsEncryptionSocical { get; } = newInt(ParaSocial.IS_REMOVE_ADS, 0);
    public TFloat timeCountNowEncryptionSocial { get; } = newFloat(ParaSocial.TIME_COUNT_NOW, 0);
    public TInt giftNumberOfTimeEnCryptionSocial { get; } = newInt(ParaSocial.GIFT_NUMBER_OF_TIME, 0);
    public TInt sendGiftEncryptionSocial { get; } = newInt(ParaSocial.SEND_GIFT, 0);
    public TInt processCountTimeEncrytionSocial { get; } = newInt(ParaSocial.PROCESS_COUNT_TIME, 1);
    public TInt likedFacebook { get; } = newInt("LikedFacebook", 0);
    public TInt followedTwitter { get; } = newInt("FollowedTwitter", 0);

    // Campaign
    public TInt[] highScoreEncryption { get; } =
        Numbered(Constants.LevelCount, number => newInt($"HighScoreLV{number}", 0));
    /// <summary>
    /// Stored apart from the level bests because SaveHighScore compares their fresh sum with it:
    /// only a higher sum replaces it and goes on to be submitted.
    /// </summary>
    public TInt totalHighScoreEncryption { get; } = newInt("TotalHighScore", 0);
    /// <summary>
    /// Achievement ids count from 1, so id 1 has its progress at index 0, under the tag
    /// achievement1.
    /// </summary>
    public TInt[] achievementEncryption { get; } =
        Numbered(Constants.AchievementCount, number => newInt($"achievement{number}", 0));
    public TInt[] starLevelEncryption { get; } =
        Numbered(Constants.LevelCount, number => newInt($"LevelStar{number}", 0));
    /// <summary>
    /// Counts levels from 1, so it also serves as the length of the completed stretch: at 12,
    /// GetStar adds the stars at indexes 0 to 11.
    /// </summary>
    public TInt levelCompletedEncryption { get; } = newInt("LevelComplete", 0);

    // Balances and stocks
    public TInt energyEncryption { get; } = newInt("TotalEnergy", 50);
    public TInt goldEncryption { get; } = newInt("TotalCoin", 0);
    public TInt crystalEncryption { get; } = newInt("TotalCrystal", 0);
    public TInt rocketEncryption { get; } = newInt("TotalRocket", 3);
    public TInt shieldEncryption { get; } = newInt("TotalShield", 3);
    public TInt supportEncryption { get; } = newInt("TotalSupport", 3);
    /// <summary>
    /// A new profile starts with the free turn, stored as -1. It is a marker and not a debt, so
    /// code that adds to or spends this count must treat it separately from 0.
    /// </summary>
    public TInt countSpinWheel { get; } = newInt("CountSpin", Constants.FreeSpin);

    // Hangar
    public TInt[] lockPlaneEncryption { get; } =
        Numbered(Constants.ShipCount, number => newInt($"lockPlane{number}", number == 1 ? 1 : 0));
    /// <summary>
    /// Levels start at 1, which is also the floor that ConfineToTables sets. For a new player,
    /// GetData.GrantWelcome then raises the first ship to at least 2.
    /// </summary>
    public TInt[] levelPlaneEncryption { get; } =
        Numbered(Constants.ShipCount, number => newInt($"levelPlane{number}", 1));
    public TInt levelMissile { get; } = newInt("LevelMissile", 1);
    public TInt levelSupport { get; } = newInt("LevelSupport", 1);
    public TInt levelShield { get; } = newInt("LevelShield", 1);

    // The day
    public TInt watchEnergy { get; } = newInt("WatchEnergy", 0);
    public TInt watchGold { get; } = newInt("WatchGold", 0);
    public TInt watchCrystal { get; } = newInt("WatchCrystal", 0);
    public TInt pushTime { get; } = newInt("PushNotificationTime", 0);
    public TInt showEnoughItem { get; } = newInt("ShowEnoughItem", 0);

    // Purchases
    public TInt vipVantor { get; } = newInt("VipVantor", 0);
    public TInt BuyComboDW { get; } = newInt("BuyComboDW", 0);
    public TInt BuyComboSharp { get; } = newInt("BuyComboSharp", 0);
    public TInt BuyComboAll { get; } = newInt("BuyComboAll", 0);
    public TInt IsPurchaseRestored { get; } = newInt("IsPurchaseRestored", 0);

    /// <summary>A row of entries whose tags count from 1.</summary>
    protected static TInt[] Numbered(int count, Func<int, TInt> entry) => [.. Enumerable.Range(1, count).Select(entry)];
}
