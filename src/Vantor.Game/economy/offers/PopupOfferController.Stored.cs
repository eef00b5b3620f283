namespace Vantor.Game.Economy;

// What is stored of each offer: its state, and a stamp of the time that it had left.
public sealed partial class PopupOfferController
{
    public const int NeverOffered = 0;
    public const int Running = 1;

    /// <summary>Ran out, or was bought from its popup. There is no way back.</summary>
    public const int Over = 2;

    const string StateKey = "OFFER_ACTIVED_";
    const string StampSecondKey = "OFFER_TIME_NOW_";
    const string StampDayKey = "OFFER_DAY_ACTIVED_";
    const string SecondsLeftKey = "OFFER_TIME_ACTIVED_";
    const string PurchasedKey = "OFFER_PURCHASED_";

    public static int GetOfferActived(int pack) => Preferences.GetInt(StateKey + pack);

    public static void SetOfferActived(int pack, int value) => Preferences.SetInt(StateKey + pack, value);

    /// <summary>The second of the day of the last stamp.</summary>
    public static int GetOfferTimeNow(int pack) => Preferences.GetInt(StampSecondKey + pack);

    public static void SetOfferTimeNow(int pack, int value) => Preferences.SetInt(StampSecondKey + pack, value);

    /// <summary>The day of the month of the last stamp.</summary>
    public static int GetOfferDayActived(int pack) => Preferences.GetInt(StampDayKey + pack);

    public static void SetOfferDayActived(int pack, int value) => Preferences.SetInt(StampDayKey + pack, value);

    /// <summary>The seconds that were left at the last stamp.</summary>
    public static int GetOfferTimeActived(int pack) => Preferences.GetInt(SecondsLeftKey + pack);

    public static void SetOfferTimeActived(int pack, int value) => Preferences.SetInt(SecondsLeftKey + pack, value);

    public static int GetOfferPurchased(int pack) => Preferences.GetInt(PurchasedKey + pack);

    public static void SetOfferPurchased(int pack) => Preferences.SetInt(PurchasedKey + pack, 1);

    /// <summary>Records that an offer has this many seconds left as of now.</summary>
    public static void Stamp(int pack, float secondsLeft)
    {
        SetOfferTimeNow(pack, Clock.SecondOfDay);
        SetOfferDayActived(pack, Clock.Now.Day);
        SetOfferTimeActived(pack, (int)secondsLeft);
    }

    /// <summary>By the device's clock. Any other day of the month counts as the next day.</summary>
    static float SecondsLeft(int pack)
    {
        var overnight = GetOfferDayActived(pack) == Clock.Now.Day ? 0 : TimeSpan.SecondsPerDay;
        return GetOfferTimeActived(pack) - (Clock.SecondOfDay - GetOfferTimeNow(pack) + overnight);
    }
}
