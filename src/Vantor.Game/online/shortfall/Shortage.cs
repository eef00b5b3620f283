using static Vantor.Game.Economy.InAppPurchaseController;

namespace Vantor.Game.Online;

/// <summary>A store pack that is proposed from a certain shortfall up.</summary>
public sealed record ShortfallPack(int From, string Sku, string Name, string Gives);

/// <summary>Something that the player can lack, and its packs from small to large. A video covers less than the first.</summary>
public sealed record Shortage(string Title, string VideoWord, Sprite Picture, params ShortfallPack[] Packs)
{
    static readonly Dictionary<RewardedAdsType, Shortage> byType = new()
    {
        [RewardedAdsType.ENERGY_ENOUGH] = new(
            "YOU NOT ENOUGH ENERGIES. GET IT NOW?",
            "ENERGIES",
            "products/energy-3",
            [new(15, SKU_ENERGY_CHEAP, "FULL 100 ENERGIES PACKAGE", "FILL MAX YOUR ENERGIES")]
        ),
        [RewardedAdsType.GOLD_ENOUGH] = new(
            "YOU NOT ENOUGH GOLD. GET IT NOW?",
            "GOLD",
            "products/gold-4",
            new(3000, SKU_GOLD_CHEAP1, "SMALL GOLD CHEST", "GIVE 9000 GOLD"),
            new(9000, SKU_GOLD_CHEAP2, "MEDIUM GOLD CHEST", "GIVE 20000 GOLD"),
            new(20_000, SKU_GOLD_CHEAP3, "ULTIMATE GOLD PACKAGE", "GIVE 100000 GOLD")
        ),
        [RewardedAdsType.CRYSTAL_ENOUGH] = new(
            "YOU NOT ENOUGH CRYSTALS. GET IT NOW?",
            "CRYSTAL",
            "products/crystal-4",
            new(10, SKU_CRYSTAL_CHEAP1, "SMALL CRYSTAL CHEST", "GIVE 35 CRYSTALS"),
            new(35, SKU_CRYSTAL_CHEAP2, "MEDIUM CRYSTAL CHEST", "GIVE 120 CRYSTALS"),
            new(120, SKU_CRYSTAL_CHEAP3, "ULTIMATE CRYSTAL PACKAGE", "GIVE 300 CRYSTALS")
        ),
    };

    /// <summary>Null for a type that is no shortage.</summary>
    public static Shortage? Of(RewardedAdsType type) => byType.GetValueOrDefault(type);

    public ShortfallPack? PackFor(int shortfall) => Array.FindLast(Packs, pack => shortfall >= pack.From);
}
