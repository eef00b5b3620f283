/*
 * Names the preference keys and reads and writes small flags and counters under them, with no
 * caching in front of the store except for the invite and share flags. Those getters also refresh
 * static copies such as isInviteEnergy and isShareFb, while their setters and resets touch the
 * store alone, so a copy is current only after its getter has run. Quest keys contain the current
 * level, so currentLevel has to be set before they are built.
 */
namespace Vantor.Game.Profile;

// The state that is stored as plain, unencrypted preferences.
public static partial class Constants
{
    /// <summary>
    /// Stored values are found by these exact strings, so their spelling and capitals are part of
    /// the player's data. Changing one leaves the old value behind under the old key.
    /// </summary>
    public const string ID_PACK_LAST = "IDLAST";
    public const string TIME_SHOW_DAILY = "TimeSHowDaily";
    public const string CHEK_PURCHASED_ALL_PLAN = "Check purchase unlock all";
    public const string CHECK_START_GET_DATA = "Check Get Data";
    /// <summary>
    /// Holds the clock ticks, as text, of the moment at which SaveTimeX2Coin stored the seconds
    /// left.
    /// </summary>
    public const string TIME_SAVE_X2_COIN = "TimeSaveX2Coin";
    public const string NUMBER_BUY_ENERGRY = "NumberBuyEnergy";
    public const string REMOVE_ADS = "RemoveAds";
    public const string TIME_UPGRADE = "TimeUpgrade";
    public const string INVITE_ENERGY = "InviteEnergy";
    public const string INVITE_GOLD = "InviteG";
    public const string INVITE_CRYSTAL = "InviteCrystal";
    public const string INVITE_SPIN = "InviteSpin";

    const string RECEIVE_CARD_1 = "ReceiveCard1";
    const string RECEIVE_CARD_2 = "ReceiveCard2";
    const string PLANE_UPGRADE = "PlaneUpgrade";
    const string NAME_PLANE_UPGRADE = "NamePlaneUpgrade";
    const string SHARE_FB = "ShareFb";
    const string SHARE_FB_IMAGE = "ShareFbImage";
    const string SHARE_TWITTER = "ShareTwitter";
    const string SHARE_TWITTER_IMAGE = "ShareTwitterImage";

    public static readonly string[] LIST_ID_PACK_DAILY_OFFER = ["DailyOffer1", "DailyOffer2"];

    /// <summary>The key of a quest's progress on the current level.</summary>
    public static string ProgressLevelKey(int id) => $"ProgressLevel{currentLevel.Value}-{id}";

    /// <summary>The key that is 1 once a quest of the current level is paid.</summary>
    public static string ClaimQuestKey(int id) => $"ClaimQuest{currentLevel.Value}-{id}";

    /// <summary>
    /// The same id reads another entry once the level changes: quest 2 on level 3 is kept under
    /// ProgressLevel3-2.
    /// </summary>
    public static int GetProgressLevel(int id) => Preferences.GetInt(ProgressLevelKey(id));

    public static int GetReceiveCard1() => Preferences.GetInt(RECEIVE_CARD_1);

    public static void SetReceiveCard1(int value) => Preferences.SetInt(RECEIVE_CARD_1, value);

    public static int GetReceiveCard2() => Preferences.GetInt(RECEIVE_CARD_2);

    public static void SetReceiveCard2(int value) => Preferences.SetInt(RECEIVE_CARD_2, value);

    /// <summary>The number of the ship under a timed upgrade, or 0 for none.</summary>
    public static int GetPlaneUpgrading() => Preferences.GetIndex(PLANE_UPGRADE, ShipCount + 1);

    /// <summary>
    /// Ships count from 1 here, since 0 ends the upgrade. Ending it also clears the stored time and
    /// name, so that neither outlives the ship it belonged to. Any other value leaves both as they
    /// are, for the caller to store.
    /// </summary>
    public static void SetPlaneUpgrading(int value)
    {
        Preferences.SetInt(PLANE_UPGRADE, value);
        if (value != 0)
            return;
        Preferences.SetInt(TIME_UPGRADE, 0);
        SetNamePlaneUpgrade("");
    }

    public static string GetNamePlaneUpgrade() => Preferences.GetString(NAME_PLANE_UPGRADE);

    public static void SetNamePlaneUpgrade(string str) => Preferences.SetString(NAME_PLANE_UPGRADE, str);

    /// <summary>
    /// The assignment is also the result, so one call reads the store and refreshes isInviteEnergy.
    /// </summary>
    public static int GetInviteEnergy() => isInviteEnergy = Preferences.GetInt(INVITE_ENERGY);

    public static int GetInviteGold() => isInviteG = Preferences.GetInt(INVITE_GOLD);

    public static int GetInviteCrystal() => isInviteCrystal = Preferences.GetInt(INVITE_CRYSTAL);

    /// <summary>
    /// Clears the spin flag as well, which has a key here but no getter. The static copies keep
    /// their old values until the getters run again.
    /// </summary>
    public static void ResetInviteReward() => ClearFlags(INVITE_ENERGY, INVITE_GOLD, INVITE_CRYSTAL, INVITE_SPIN);

    public static int GetShareFb() => isShareFb = Preferences.GetInt(SHARE_FB);

    /// <summary>
    /// Can only raise the flag; ResetShare lowers it together with the other three.
    /// </summary>
    public static void SetShareFb() => Preferences.SetInt(SHARE_FB, 1);

    public static int GetShareFbImage() => isShareFbImage = Preferences.GetInt(SHARE_FB_IMAGE);

    public static void SetShareFbImage() => Preferences.SetInt(SHARE_FB_IMAGE, 1);

    public static int GetShareTwitter() => isShareTwitter = Preferences.GetInt(SHARE_TWITTER);

    public static void SetShareTwitter() => Preferences.SetInt(SHARE_TWITTER, 1);

    public static int GetShareTwitterImage() => isShareTwitterImage = Preferences.GetInt(SHARE_TWITTER_IMAGE);

    public static void SetShareTwitterImage() => Preferences.SetInt(SHARE_TWITTER_IMAGE, 1);

    public static void ResetShare() => ClearFlags(SHARE_FB, SHARE_TWITTER, SHARE_FB_IMAGE, SHARE_TWITTER_IMAGE);

    /// <summary>
    /// Writes 0 and keeps the key, rather than deleting the entry.
    /// </summary>
    static void ClearFlags(params string[] keys)
    {
        foreach (var key in keys)
            Preferences.SetInt(key, 0);
    }
}
