/*
 * Gives the rest of the game typed access to the entries of the current SettingProfile, one pair
 * of methods for most of them. Gold, crystal, energy, the three stocks and the item levels also
 * have working copies in SecuredInt fields, which these methods neither read nor change. A balance
 * therefore moves from copy to store through SaveCoin and its siblings, and StoreBalances replaces
 * both sides at once. ProgressSnapshot reads and restores progress through these methods, and
 * checks the ranges of its values itself.
 */
namespace Vantor.Game.Profile;

// The stored progress. A Set writes at once when the value differs; indexes count from 0.
public static partial class Constants
{
    /// <summary>
    /// Looked up on each call, so a profile that ProfileManager puts in place later is used from
    /// the next access on.
    /// </summary>
    static SettingProfile Stored => ProfileManager.settingProfile;

    /// <summary>
    /// Gives the stored amount, without unsaved earnings. With 100 stored and 50 added by AddCoin,
    /// this is still 100 until SaveCoin runs.
    /// </summary>
    public static int GetGold() => Stored.goldEncryption;

    /// <summary>
    /// Leaves lastCoin alone, so a later SaveCoin would write the old working amount over this
    /// value. Use StoreBalances to change both.
    /// </summary>
    public static void SetGold(int value) => Stored.goldEncryption.Set(value);

    public static int GetCrystal() => Stored.crystalEncryption;

    public static void SetCrystal(int value) => Stored.crystalEncryption.Set(value);

    public static int GetEnergy() => Stored.energyEncryption;

    public static void SetEnergy(int value) => Stored.energyEncryption.Set(value);

    public static int GetRocket() => Stored.rocketEncryption;

    /// <summary>
    /// Stores even in the tutorial; the exception for its free power-ups is made in SaveItem, which
    /// calls this.
    /// </summary>
    public static void SetRocket(int value) => Stored.rocketEncryption.Set(value);

    public static int GetShield() => Stored.shieldEncryption;

    public static void SetShield(int value) => Stored.shieldEncryption.Set(value);

    public static int GetSupport() => Stored.supportEncryption;

    public static void SetSupport(int value) => Stored.supportEncryption.Set(value);

    /// <summary>
    /// A snapshot counts as valid with 1 to 5 here, and likewise for the support and shield levels.
    /// </summary>
    public static int GetLevelMissile() => Stored.levelMissile;

    public static void SetLevelMissile(int level) => Stored.levelMissile.Set(level);

    public static int GetLevelSupport() => Stored.levelSupport;

    public static void SetLevelSupport(int level) => Stored.levelSupport.Set(level);

    public static int GetLevelShield() => Stored.levelShield;

    public static void SetLevelShield(int level) => Stored.levelShield.Set(level);

    /// <summary>
    /// Runs from 0 to LevelCount inclusive, so at its highest it is one past the last index of the
    /// level rows.
    /// </summary>
    public static int GetLevelCompleted() => Stored.levelCompletedEncryption;

    public static void SetLevelCompleted(int value) => Stored.levelCompletedEncryption.Set(value);

    /// <summary>
    /// An entry of its own, not a sum worked out from the scores of the levels.
    /// </summary>
    public static int GetTotalHighScore() => Stored.totalHighScoreEncryption;

    public static void SetTotalHighScore(int score) => Stored.totalHighScoreEncryption.Set(score);

    public static int GetCountSpin() => Stored.countSpinWheel;

    /// <summary>
    /// Does not touch the static countSpin, unlike the watch counters below, whose setters update
    /// their copies.
    /// </summary>
    public static void SetCountSpin(int value) => Stored.countSpinWheel.Set(value);

    public static int GetLikedFacebook() => Stored.likedFacebook;

    /// <summary>
    /// Takes no value because the flag is only ever raised here.
    /// </summary>
    public static void SetLikedFacebook() => Stored.likedFacebook.Set(1);

    public static int GetFollowedTwitter() => Stored.followedTwitter;

    public static void SetFollowedTwitter() => Stored.followedTwitter.Set(1);

    /// <summary>
    /// Refreshes the static copy on the way, so code that reads numberWatchEnergy sees the stored
    /// count after this call.
    /// </summary>
    public static int GetWatchEnergy() => numberWatchEnergy = Stored.watchEnergy;

    /// <summary>
    /// The inner assignment runs first, so the copy and the entry are given the same number: 3 goes
    /// to both.
    /// </summary>
    public static void SetWatchEnergy(int value) => Stored.watchEnergy.Set(numberWatchEnergy = value);

    public static int GetWatchGold() => numberWatchGold = Stored.watchGold;

    public static void SetWatchGold(int value) => Stored.watchGold.Set(numberWatchGold = value);

    public static int GetWatchCrystal() => numberWatchCrystal = Stored.watchCrystal;

    public static void SetWatchCrystal(int value) => Stored.watchCrystal.Set(numberWatchCrystal = value);

    public static int GetPushTime() => Stored.pushTime;

    public static void SetPushTime(int value) => Stored.pushTime.Set(value);

    public static int GetShowEnoughItem() => Stored.showEnoughItem;

    public static void SetShowEnoughItem(int value) => Stored.showEnoughItem.Set(value);

    public static int GetBuyComboDW() => Stored.BuyComboDW;

    public static void SetBuyComboDW(int value) => Stored.BuyComboDW.Set(value);

    public static int GetBuyComboSharp() => Stored.BuyComboSharp;

    public static void SetBuyComboSharp(int value) => Stored.BuyComboSharp.Set(value);

    public static int GetBuyComboAll() => Stored.BuyComboAll;

    public static void SetBuyComboAll(int value) => Stored.BuyComboAll.Set(value);

    public static int GetX2Gold() => Stored.IsX2Gold;

    public static void SetX2Gold(int value) => Stored.IsX2Gold.Set(value);

    public static int GetOneTimePurchase() => Stored.IsOneTimePurchase;

    public static void SetOneTimePurchase(int value) => Stored.IsOneTimePurchase.Set(value);

    public static int GetVip() => Stored.vipVantor;

    public static void SetVip(int value) => Stored.vipVantor.Set(value);

    public static int GetReceiveVietNam() => Stored.receiveEventVietNam;

    public static void SetReceiveVietNam(int value) => Stored.receiveEventVietNam.Set(value);

    /// <summary>0 while the free opening is available, 1 while its cooldown runs.</summary>
    public static int GetOpenCommonFree() => Stored.openCommonFree;

    public static void SetOpenCommonFree(int value) => Stored.openCommonFree.Set(value);

    public static int GetOpenRareFree() => Stored.openRareFree;

    public static void SetOpenRareFree(int value) => Stored.openRareFree.Set(value);

    /// <summary>
    /// Seconds left when the boost was last stored, not now. The time that has passed since has to
    /// be worked out from TIME_SAVE_X2_COIN.
    /// </summary>
    public static float GetTimeX2Coin() => Stored.TimeX2Coin;

    /// <summary>
    /// Stores the seconds without the moment they belong to. SaveTimeX2Coin writes both, and holds
    /// back until the old value has been restored.
    /// </summary>
    public static void SetTimeX2Coin(float time) => Stored.TimeX2Coin.Set(time);

    /// <summary>
    /// The index has to lie below LevelCount, the length that snapshots read and write.
    /// </summary>
    public static int GetHighScore(int index) => Stored.highScoreEncryption[index];

    public static void SetHighScore(int index, int value) => Stored.highScoreEncryption[index].Set(value);

    public static int GetLevelStar(int index) => Stored.starLevelEncryption[index];

    /// <summary>
    /// Snapshots accept 0 to 3 stars. The value replaces the old one even if it is lower, so
    /// keeping the best result is up to the caller.
    /// </summary>
    public static void SetLevelStar(int index, int value) => Stored.starLevelEncryption[index].Set(value);

    /// <summary>1 when the ship is owned.</summary>
    public static int GetLockPlane(int index) => Stored.lockPlaneEncryption[index];

    /// <summary>
    /// Writes 0 as readily as 1, which would lock the ship again. ProgressSnapshot therefore skips
    /// zeros when it restores this row.
    /// </summary>
    public static void SetLockPlane(int index, int value) => Stored.lockPlaneEncryption[index].Set(value);

    /// <summary>
    /// Levels start at 1, and the highest depends on the ship. The upgrade table counts ships from
    /// 1, so index 0 is checked against NumberUpgradePlane(1).
    /// </summary>
    public static int GetLevelPlane(int index) => Stored.levelPlaneEncryption[index];

    public static void SetLevelPlane(int index, int value) => Stored.levelPlaneEncryption[index].Set(value);

    /// <summary>0 to 4 for the ranks D, C, B, A and S.</summary>
    public static int GetLevelRankPlane(int index) => Stored.levelTierPlane[index];

    /// <summary>
    /// Snapshots do not carry ranks, so restoring one leaves this entry as it is on the device.
    /// </summary>
    public static void SetLevelRankPlane(int index, int value) => Stored.levelTierPlane[index].Set(value);

    public static int GetCardCollectPlane(int index) => Stored.cardCollectPlane[index];

    public static void SetCardCollectPlane(int index, int value) => Stored.cardCollectPlane[index].Set(value);

    /// <summary>
    /// Achievement progress is not part of a snapshot either, and stays with the local profile.
    /// </summary>
    public static int GetAchievementProcess(int index) => Stored.achievementEncryption[index];

    public static void SetAchievementProcess(int index, int value) => Stored.achievementEncryption[index].Set(value);
}
