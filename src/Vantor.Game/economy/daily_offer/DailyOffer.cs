/*
 * Defines the packs as static records, each tying a store sku to its wording and contents.
 * DailyOfferCycle stores the id of a drawn pack and finds the pack by it later, so ids must stay
 * unique and unchanged, with 0 kept free for a day not yet drawn. After a sale, DailyBonusOffer
 * looks the pack up by sku in the full list and grants it.
 */
using static Vantor.Game.Economy.InAppPurchaseController;

namespace Vantor.Game.Economy;

/// <summary>A pack that the daily offer can present.</summary>
public sealed record DailyOffer(string ShownTitle) : Pack
{
    public static readonly DailyOffer GoldMinePack = new(StringManager.DAILY_GOLD_MINE_PACK)
    {
        id = 1,
        sku = SKU_GLOD_MINE,
        namePackage = "GOLD MINE",
        infoPackage = "A chest of gold, and shields to guard it",
        Picture = "products/gold-5",
        Contents = [Prize.Gold(50_000), Prize.Shields(20)],
    };

    /// <summary>Unlocks every ship.</summary>
    public static readonly DailyOffer InvinviblePack = new(StringManager.DAILY_INVINIBLE_PACK)
    {
        id = 2,
        sku = SKU_INVINIBLE,
        namePackage = "INVINCIBLE FLEET",
        infoPackage = "Unlocks every ship in the hangar",
        Contents = [.. Enumerable.Range(Ships.Starter + 1, Constants.ShipCount - 1).Select(ship => Prize.Ship(ship))],
        AlsoGrants = () => Preferences.SetInt(Constants.CHEK_PURCHASED_ALL_PLAN, 1),
    };

    public static readonly DailyOffer PowerupPack = new(StringManager.DAILY_POWERUP_PACK)
    {
        id = 3,
        sku = SKU_POWER_UP,
        namePackage = "POWER UP",
        infoPackage = "Missiles, crews and shields for many a fight",
        Picture = "products/bundle-items",
        Contents = Prize.OfEachItem(20),
    };

    public static readonly DailyOffer TreasurePack = new(StringManager.DAILY_TREASURE_PACK)
    {
        id = 4,
        sku = SKU_TREASURE,
        namePackage = "TREASURE",
        infoPackage = "Gold and crystals in one crate",
        Picture = "products/pack-crate",
        Contents = [Prize.Gold(10_000), Prize.Crystals(200)],
    };

    /// <summary>
    /// Must stay below the packs: static initializers run from top to bottom, so a list placed
    /// above them would be filled with nulls.
    /// </summary>
    public static IReadOnlyList<DailyOffer> All { get; } = [GoldMinePack, InvinviblePack, PowerupPack, TreasurePack];
}
