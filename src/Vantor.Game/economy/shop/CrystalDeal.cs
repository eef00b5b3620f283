/*
 * Holds the wares that crystals buy and carries out the trade. UIListItem makes a DealTile for
 * each entry of Items and Gold, and passes the tile's current cost to TryBuy. The discount is one
 * flag in Constants, shared by all the deals, so after a sale the tiles must be priced anew.
 */
using static Vantor.Game.Run.StringManager;

namespace Vantor.Game.Economy;

/// <summary>Something sold for crystals, at its usual price or the reduced one that sharing earns.</summary>
public sealed record CrystalDeal(
    string Name,
    Sprite Picture,
    Prize Prize,
    int Price,
    int ReducedPrice,
    string AnalyticsTitle,
    string Toast
)
{
    // csharpier-ignore
    public static IReadOnlyList<CrystalDeal> Items { get; } =
    [
        new("MISSILES", "products/bundle-missiles", Prize.Missiles(3), 10, 9,
            GA_BuyItemRocket, "3 MISSILES SUCCESSFULLY RECEIVED !"),
        new("GALACTIC CREW", "products/bundle-crew", Prize.Crews(3), 10, 9,
            GA_BuyItemSupport, "3 GALACTIC CREWS SUCCESSFULLY RECEIVED !"),
        new("SHIELDS", "products/bundle-shields", Prize.Shields(3), 10, 9,
            GA_BuyItemShield, "3 SHIELDS SUCCESSFULLY RECEIVED !"),
        new("DOUBLE GOLD", "products/double-gold", Prize.DoubleGold(12), 35, 30,
            GA_BuyItemX2Gold, "X2 GOLDS IN 12H SUCCESSFULLY RECEIVED !"),
    ];

    /// <summary>
    /// The position gives the row id, counted from 1: POUCH is row 1 and VAULT is row 3.
    /// </summary>
    public static IReadOnlyList<CrystalDeal> Gold { get; } =
    [
        GoldPack("POUCH", "products/gold-3", 5000, 40, 36, GA_BuyGold1),
        GoldPack("CHEST", "products/gold-5", 10_000, 70, 63, GA_BuyGold2),
        GoldPack("VAULT", "products/gold-6", 15_000, 100, 90, GA_BuyGold3),
    ];

    /// <summary>Trades the crystals for the prize, which uses up the discount. False when they are short.</summary>
    public bool TryBuy(int price)
    {
        // A balance equal to the price is enough: 10 crystals buy a deal at 10, while 9 are
        // refused with nothing changed.
        if (Constants.lastCrystal.Value < price)
        {
            Audio.Play("sfx/deny");
            return false;
        }
        SDKManager.instance?.LogScreenGoogleAnalytics(AnalyticsTitle);
        Constants.isReduce10Percent = false;
        // The price goes in as a negative prize, so payment and goods pass through one grant.
        Prize.Grant(Prize.Crystals(-price), Prize);
        Audio.Play("sfx/purchase");
        DialogSocial.instance?.ShowDialog(Toast);
        return true;
    }

    /// <summary>
    /// Both prices are passed in, not worked out from each other. The toast is built from the
    /// amount, so 5000 reads "5000 GOLD SUCCESSFULLY RECEIVED !".
    /// </summary>
    static CrystalDeal GoldPack(string name, Sprite picture, int gold, int price, int reducedPrice, string title) =>
        new(name, picture, Prize.Gold(gold), price, reducedPrice, title, $"{gold} GOLD SUCCESSFULLY RECEIVED !");
}
