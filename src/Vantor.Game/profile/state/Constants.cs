namespace Vantor.Game.Profile;

/// <summary>
/// The game's process-wide state and the way to the stored profile, split into one file for each concern.
/// Readers poll. Nothing here is stored by itself: only the Set and Save operations write.
/// </summary>
public static partial class Constants
{
    public static readonly int ShipCount = ShipDefinitions.All.Length;
    public const int LevelCount = 60;
    public const int AchievementCount = 15;
    public const int TutorialLevel = 1;

    public const int MAX_ENERGY_REGEN = 100;

    /// <summary>Seconds for one unit of energy to refill.</summary>
    public const int ENERGY_REGEN_INTERVAL = 180;

    /// <summary>The spin count that stands for one free turn of the lucky wheel.</summary>
    public const int FreeSpin = -1;

    /// <summary>Seconds of double coins won on the lucky wheel.</summary>
    public const float maxTimeX2CoinSpin = 3600;

    /// <summary>Seconds of double coins bought in the item shop.</summary>
    public const float maxTimeX2CoinItime = 43200;

    public const string PAYMENT_TYPE_EXTEND = "GAME_PAYMENT_UPDATE";

    /// <summary>The studio account's id; 0 until a sign-in succeeds.</summary>
    public static int userID;

    public static string language = "ThaiLan";
    public static string[]? listTip;
    public static string[]? listSlogan;
    public static bool isLoadAchievement;

    public static string GetAndroidID() => Phone.Os.DeviceId;
}
