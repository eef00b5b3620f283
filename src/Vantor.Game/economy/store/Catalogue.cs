/*
 * Ties each store sku to its product kind, a fallback price and the action that pays it out.
 * InAppPurchaseController registers all Entries with the store at start-up, asks Find for a price
 * the store has not named, and runs the entry's Grant once a purchase arrives. The list is built
 * once, so the prizes in it are amounts before any sale; OnSale is applied later, when they are
 * shown or paid.
 */
using static Vantor.Game.Economy.InAppPurchaseController;
using static Vantor.Game.Economy.Prize;
using static Vantor.Game.Run.StringManager;
using static Vantor.Platform.ProductKind;

namespace Vantor.Game.Economy;

/// <summary>A store product, its price until the store has named one, and what buying it does.</summary>
public sealed record CatalogueEntry(string Sku, ProductKind Kind, decimal PresetDollars, Action Grant)
{
    /// <summary>
    /// While this is null, InAppPurchaseController.Grant logs the payment but no screen title.
    /// Daily and level packs leave it so.
    /// </summary>
    public string? AnalyticsTitle { get; init; }

    /// <summary>What it holds before any sale, where that is a plain list.</summary>
    public IReadOnlyList<Prize> Contents { get; init; } = [];
}

/// <summary>Everything that the game sells in the store, in the order registered.</summary>
public static partial class Catalogue
{
    // csharpier-ignore
    public static IReadOnlyList<CatalogueEntry> Entries { get; } =
    [
        new(SKU_REMOVE_ADS, NonConsumable, 0.99m, GrantNoAds),
        Goods(SKU_CRYSTAL1, 0.99m, GA_BuyCrystal1, "200 Crystals", Crystals(200)),
        Goods(SKU_CRYSTAL2, 2.99m, GA_BuyCrystal2, "800 Crystals", Crystals(800)),
        Goods(SKU_CRYSTAL3, 5.99m, GA_BuyCrystal3, "2000 Crystals", Crystals(2000)),
        Goods(SKU_ENERGY1, 0.99m, GA_BuyEnergy1, "15 Energies", Energy(15)),
        Goods(SKU_ENERGY2, 1.99m, GA_BuyEnergy2, "40 Energies", Energy(40)),
        Goods(SKU_ENERGY3, 3.99m, GA_BuyEnergy3, "100 Energies", Energy(100)),
        new(SKU_PLANE1, NonConsumable, 1.99m, GrantThunderStorm) { AnalyticsTitle = GA_ThunderStorm },
        Goods(SKU_GOLD_CHEAP1, 0.99m, GA_GoldCheap1, "9000 gold", Gold(9000)),
        Goods(SKU_GOLD_CHEAP2, 1.99m, GA_GoldCheap2, "20000 gold", Gold(20_000)),
        Goods(SKU_GOLD_CHEAP3, 2.99m, GA_GoldCheap3, "100000 gold", Gold(100_000)),
        Goods(SKU_CRYSTAL_CHEAP1, 0.99m, GA_CrystalCheap1, "35 crystals", Crystals(35)),
        Goods(SKU_CRYSTAL_CHEAP2, 1.99m, GA_CrystalCheap2, "120 crystals", Crystals(120)),
        Goods(SKU_CRYSTAL_CHEAP3, 2.99m, GA_CrystalCheap3, "300 crystals", Crystals(300)),
        new(SKU_ENERGY_CHEAP, Consumable, 0.99m, FillEnergy) { AnalyticsTitle = GA_EnergyFull },
        Goods(SKU_COMBO1, 0.99m, GA_Combo1, "Starter pack", OfEachItem(20)),
        Goods(SKU_COMBO2, 1.99m, GA_Combo2, "Treasure pack", Gold(15_000), Crystals(150)),
        Empty(SKU_COMBO3, 2.99m),
        Goods(SKU_COMBO4, 0.99m, GA_Combo4, "Lucky box", Gold(5000), Crystals(50)),
        Empty(SKU_COMBO5, 9.99m),
        Empty(SKU_COMBO6, 2.99m),
        new(SKU_VIP, Consumable, 2.99m, GrantVip) { AnalyticsTitle = GA_Vip },
        PremiumShip(SKU_PLANE_PHOENIX, 4.99m, GA_PhoenixPlane, Ships.Phoenix),
        PremiumShip(SKU_PLANE_DARKBUSTER, 4.99m, GA_DarkBuster, Ships.DarkBuster),
        DailyPack(SKU_TREASURE, Consumable, 1.99m, "TREASURE PURCHASE SUCCESSFUL"),
        DailyPack(SKU_INVINIBLE, NonConsumable, 19.99m, "INVINIBLE PURCHASE SUCCESSFUL"),
        DailyPack(SKU_POWER_UP, Consumable, 2.99m, "POWER UP PURCHASE SUCCESSFUL"),
        DailyPack(SKU_GLOD_MINE, Consumable, 4.99m, "GLOD MINE PURCHASE SUCCESSFUL"),
        LevelPack(SKU_ONE_TIME_PURCHSE, 0.99m),
        LevelPack(SKU_X2GOLD, 0.99m),
        LevelPack(SKU_UNLOCK5, 4.99m),
        LevelPack(SKU_UNLOCKALL, 4.99m),
        LevelPack(SKU_GOLD1, 0.99m),
        LevelPack(SKU_GOLD2, 1.99m),
        LevelPack(SKU_GOLD3, 2.99m),
        LevelPack(SKU_GOLD4, 3.99m),
        LevelPack(SKU_GOLD5, 4.99m),
        LevelPack(SKU_GOLD6, 9.99m),
        LevelPack(SKU_GOLD_X5ITEM, 1.99m),
        LevelPack(SKU_GEM2, 1.99m),
        LevelPack(SKU_GEM5, 4.99m),
        LevelPack(SKU_STARFALL5, 0.99m),
        LevelPack(SKU_DEATH3, 2.99m),
        LevelPack(SKU_NIGHTMARE4, 1.99m),
        LevelPack(SKU_THUNDER8, 4.99m),
        LevelPack(SKU_SHARPBLADE2, 2.99m),
        LevelPack(SKU_PHOENIX8, 4.99m),
        LevelPack(SKU_DARK8, 4.99m),
        new(SKU_BOX3, Consumable, 2.99m, BoxController.GrantMythicalBox),
    ];

    /// <summary>
    /// The first match wins, so a second entry with the same sku would never be found. An unknown
    /// sku gives null, which PriceOf turns into an empty text and ContentsOf into an empty
    /// sequence.
    /// </summary>
    public static CatalogueEntry? Find(string sku) => Entries.FirstOrDefault(entry => entry.Sku == sku);

    /// <summary>What a product would pay now.</summary>
    public static IEnumerable<Prize> ContentsOf(string sku) => Find(sku)?.Contents.Select(OnSale) ?? [];

    /// <summary>
    /// The same contents serve the grant and the Contents list, and must be passed in without a
    /// sale, because GrantGoods and ContentsOf each apply OnSale themselves. With a salePayment of
    /// 1, 200 crystals pay 400; passing in 400 would pay 800.
    /// </summary>
    static CatalogueEntry Goods(string sku, decimal dollars, string title, string what, params Prize[] contents) =>
        new(sku, Consumable, dollars, () => GrantGoods(what, contents)) { AnalyticsTitle = title, Contents = contents };

    /// <summary>
    /// The sku is registered and has a price, but its grant does nothing and ContentsOf yields
    /// nothing for it.
    /// </summary>
    static CatalogueEntry Empty(string sku, decimal dollars) => new(sku, NonConsumable, dollars, () => { });

    /// <summary>
    /// As a non-consumable it stays owned in the store, and both ships sold this way have a row in
    /// Restorable that unlocks them again.
    /// </summary>
    static CatalogueEntry PremiumShip(string sku, decimal dollars, string title, int ship) =>
        new(sku, NonConsumable, dollars, () => GrantPremiumShip(ship)) { AnalyticsTitle = title };

    /// <summary>
    /// The kind is a parameter because the packs differ: SKU_INVINIBLE is the non-consumable one,
    /// and also the one with a row in Restorable. Contents stays empty, so ContentsOf cannot list
    /// what a daily pack holds.
    /// </summary>
    static CatalogueEntry DailyPack(string sku, ProductKind kind, decimal dollars, string paymentName) =>
        new(sku, kind, dollars, () => GrantDailyPack(sku, paymentName));

    /// <summary>
    /// The grant passes on only the sku, and PopupOfferController acts on it. A restore brings back
    /// just those packs that have a row in Restorable; the gold and gem packs have none and are
    /// skipped.
    /// </summary>
    static CatalogueEntry LevelPack(string sku, decimal dollars) =>
        new(sku, NonConsumable, dollars, () => GrantLevelPack(sku));
}
