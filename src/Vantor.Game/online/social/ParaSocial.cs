namespace Vantor.Game.Online;

/// <summary>The keys, texts, timer tables and working state of the social features.</summary>
public static class ParaSocial
{
    // Tags of profile entries
    public const string TAG_HIGH_SCORE = "highScore";
    public const string IS_REMOVE_ADS = "isRemoveAds";
    public const string TIME_COUNT_NOW = "timeCountNow";
    public const string GIFT_NUMBER_OF_TIME = "giftNumberOfTime";
    public const string SEND_GIFT = "sendGift";
    public const string PROCESS_COUNT_TIME = "processCountTime";

    // Plain preference keys
    public const string TAG_RANK_CURR_PLAYER = "rankCurrPlayer";
    public const string TAG_NAME_PLAYER = "namePlayer";
    public const string TAG_ID_FB = "idfacebook";
    public const string TAG_COUNT_SHOW_INTER = "countInter";
    public const string SpinTimeKey = "timeCountNowSpin";

    /// <summary>The social-network account that online play may use.</summary>
    public const string AccountIdKey = "fb_id";
    public const string AccountNameKey = "fb_name";

    public const string LINK_CAPTION = "FANTASTIC GAME";
    public const string LINK_DESCRIPTION = "Starwright is now on Google Play";

    /// <summary>The end of an avatar's address.</summary>
    public const string URL2FB = "/picture?type=large";

    /// <summary>The avatar's cache file in the data folder, without its extension.</summary>
    public const string URL_SAVE_IMG = "/AvatarMe";

    /// <summary>Rows of the friends board.</summary>
    public const int MAXI_ITEM = 10;

    /// <summary>The row of a player who has not been looked for yet.</summary>
    public const int NoRank = 99;

    /// <summary>Seconds to the lucky wheel's next spin.</summary>
    public const int TIME_SPIN = 600;

    /// <summary>The index of the last online gift.</summary>
    public const int NUMBER_GIFT = 5;

    /// <summary>Seconds before each online gift.</summary>
    public static readonly int[] TIME_GIFT = [120, 180, 180, 120, 300, 300];

    /// <summary>Seconds of a timed ship upgrade, by ship level.</summary>
    public static readonly int[] TIME_UPGRADE = [0, 0, 180, 300, 300, 420, 420, 600];

    /// <summary>Crystals to skip a timed ship upgrade, by ship level.</summary>
    public static readonly int[] COST_CRYSTAL_SKIP = [0, 0, 3, 5, 5, 8, 8, 10];

    /// <summary>The player's id on the social network.</summary>
    public static string id_fb = "";
    public static string name_player = "Vantor Pilot";

    /// <summary>The player's score on the friends board, which also carries a level and a ship.</summary>
    public static int highScore = 10101;

    /// <summary>The player's row on the last board that they saw.</summary>
    public static int rankCurrPlayer;

    /// <summary>The player's row in the latest fetch, or -1 when they are not in it.</summary>
    public static int rankNow = NoRank;

    /// <summary>The row to which the player is about to climb.</summary>
    public static int rankTmp;

    /// <summary>A rank-up fetch is under way.</summary>
    public static bool checkLeaderBoardSpecial;

    /// <summary>The index of the gift that is being counted down or offered.</summary>
    public static int giftNumberOfTime;

    /// <summary>Seconds counted toward that gift.</summary>
    public static float timeCountNow;

    /// <summary>The gift's countdown is running.</summary>
    public static bool processCountTime = true;

    /// <summary>The gift waits to be taken.</summary>
    public static bool sendGift;

    /// <summary>The gift was just taken, and the ladder moves on next frame.</summary>
    public static bool hasReceiveGift;

    /// <summary>Seconds counted toward a spin.</summary>
    public static float timeCountNowSpin;

    /// <summary>Seconds that the upgrade countdown has counted in this process.</summary>
    public static float timeCountUpgrade;

    public static bool isRemoveAds;
    public static int numberCountShowInter;

    /// <summary>Ends every short message.</summary>
    public static string LINK_ANDROID => $" Download Android: {ConfigLoader.Current.AndroidStorePage}";

    /// <summary>The picture of a link share.</summary>
    public static string URLIMAGE => ConfigLoader.Current.feedShareImageUrl;

    /// <summary>The start of an avatar's address.</summary>
    public static string URL1FB => SocialNetworkSettings.Current.GraphHost;

    public static string AvatarAddress(string id) => URL1FB + Uri.EscapeDataString(id) + URL2FB;

    /// <summary>Stores the player's id and name as the account for online play.</summary>
    public static void StoreAccount()
    {
        Preferences.SetString(AccountIdKey, id_fb);
        Preferences.SetString(AccountNameKey, name_player);
    }
}
