using static Vantor.Game.Economy.DailyOffer;

namespace Vantor.Game.Economy;

/// <summary>Three packs in a random order, and on the fourth day the whole fleet for as long as it is unsold.</summary>
public static class DailyOfferCycle
{
    /// <summary>The stored position counts the days of the cycle gone by, and is 0 again on the fleet's day.</summary>
    const int RotationDays = 3;
    const string LastPackKey = "IDLAST";

    static readonly DailyOffer PackUnlockAllPlan = InvinviblePack;
    static readonly DailyOffer[] listPackDailyOffer = [GoldMinePack, PowerupPack, TreasurePack];

    /// <summary>Where the pack of each day of the rotation is stored.</summary>
    static readonly string[] DayKeys = [.. Constants.LIST_ID_PACK_DAILY_OFFER, LastPackKey];

    public static bool IsFleetBought => Preferences.GetInt(Constants.CHEK_PURCHASED_ALL_PLAN) == 1;

    /// <summary>Today's pack, chosen first if a new one is due. Null when what is stored names none.</summary>
    public static DailyOffer? Today()
    {
        var position = Preferences.GetInt(Constants.TIME_SHOW_DAILY);
        if (!Constants.isRandomPackDailyOffer && !(position == 0 && IsFleetBought))
            return position == 0 ? PackUnlockAllPlan : ShowDailyInDay(position - 1);

        Constants.isRandomPackDailyOffer = false;
        if (position is >= 0 and < RotationDays)
            return Draw(position);
        Preferences.SetInt(Constants.TIME_SHOW_DAILY, 0);
        return PackUnlockAllPlan;
    }

    static DailyOffer? ShowDailyInDay(int day) =>
        DayKeys.ElementAtOrDefault(day) is { } key
            ? Array.Find(listPackDailyOffer, pack => pack.id == Preferences.GetInt(key))
            : null;

    static DailyOffer Draw(int day)
    {
        var seen = Constants.LIST_ID_PACK_DAILY_OFFER.Select(key => Preferences.GetInt(key));
        var pack = Chance.Pick([.. listPackDailyOffer.ExceptBy(seen, each => each.id)]);
        Preferences.SetInt(DayKeys[day], pack.id);

        var isLast = day == RotationDays - 1;
        if (isLast)
            Array.ForEach(Constants.LIST_ID_PACK_DAILY_OFFER, key => Preferences.SetInt(key, 0));
        Preferences.SetInt(Constants.TIME_SHOW_DAILY, isLast && IsFleetBought ? 0 : day + 1);
        return pack;
    }
}
