/*
 * Gives the shared schema factories that bind each entry to one DataEncryption, and adds its own
 * entries over the same cipher. ProfileManager.Load constructs the profile, which reads the store,
 * then calls ConfineToTables and ConfineBalances. A profile built by another path needs both calls
 * before its values pick table rows or are spent.
 */
namespace Vantor.Game.Profile;

/// <summary>The current profile: the shared entries and those that came after the old generation.</summary>
public sealed class SettingProfile(DataEncryption dataEncryption)
    : ProfileSchema<IntProfileData, FloatProfileData, BoolProfileData>(
        (tag, value) => new(tag, value, dataEncryption),
        (tag, value) => new(tag, value, dataEncryption),
        (tag, value) => new(tag, value, dataEncryption)
    )
{
    /// <summary>
    /// These initializers run before the base constructor, so they create their entries directly,
    /// and can call Numbered only because it is static.
    /// </summary>
    public IntProfileData[] levelTierPlane { get; } =
        Numbered(Constants.ShipCount, number => new($"levelTierPlane{number}", 0, dataEncryption));
    public IntProfileData[] cardCollectPlane { get; } =
        Numbered(Constants.ShipCount, number => new($"cardCollectPlane{number}", 0, dataEncryption));
    public IntProfileData IsX2Gold { get; } = new("X2Gold", 0, dataEncryption);
    public IntProfileData IsOneTimePurchase { get; } = new("OneTimePurchase", 0, dataEncryption);
    public IntProfileData receiveEventVietNam { get; } = new("ReceiveVietNam", 0, dataEncryption);
    public IntProfileData openCommonFree { get; } = new("OpenCommon", 0, dataEncryption);
    public IntProfileData openRareFree { get; } = new("OpenRare", 0, dataEncryption);

    /// <summary>Keeps the entries that pick a row of a table within that table.</summary>
    public void ConfineToTables()
    {
        const int MostStars = 3;
        const int TopRank = 4;
        // 0 stands for no level completed, so the range holds one value more than there are
        // levels.
        levelCompletedEncryption.Confine(0, Constants.LevelCount);
        Array.ForEach(starLevelEncryption, stars => stars.Confine(0, MostStars));
        // Ship levels start at 1, unlike stars and ranks, where 0 is a valid value.
        Array.ForEach(levelPlaneEncryption, level => level.Confine(1, Ships.MaxLevel));
        Array.ForEach(levelTierPlane, rank => rank.Confine(0, TopRank));
        Array.ForEach([levelMissile, levelSupport, levelShield], level => level.Confine(1, Booster.MaxLevel));
    }

    /// <summary>Keeps the balances, stocks and cards from reading below 0, whatever was stored or restored.</summary>
    public void ConfineBalances()
    {
        IntProfileData[] balances =
        [
            goldEncryption,
            crystalEncryption,
            energyEncryption,
            rocketEncryption,
            shieldEncryption,
            supportEncryption,
            .. cardCollectPlane,
        ];
        // The upper bound is the largest integer, so only negative values are affected.
        Array.ForEach(balances, balance => balance.Confine(0, int.MaxValue));
        // Kept out of the list above because -1 is valid here: a floor of 0 would take away the
        // free turn.
        countSpinWheel.Confine(Constants.FreeSpin, int.MaxValue);
    }
}
