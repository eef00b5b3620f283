namespace Vantor.Game.Economy;

/// <summary>What a pack really saves this player, worked out from the ships' tables and the store's best rates.</summary>
public static class PackSaving
{
    const int LeastPercentWorthTelling = 10;

    /// <summary>The saving in a few words, or null when there is none to boast of.</summary>
    public static string? Of(Pack pack)
    {
        if (Catalogue.Find(pack.sku) is not { } product)
            return null;
        if (pack.Contents.Sum(GoldSpared) is > 0 and var gold)
            return $"SAVES {Ui.Grouped(gold)} GOLD";
        var usual = pack.Contents.Sum(UsualDollars);
        var percent = usual > 0 ? (int)(100 * (1 - product.PresetDollars / usual)) : 0;
        return percent >= LeastPercentWorthTelling ? $"SAVE {percent}%" : null;
    }

    /// <summary>What the unlock and the upgrades that the player still lacks would cost in the hangar.</summary>
    static int GoldSpared(Prize prize)
    {
        if (prize.Kind != PrizeKind.Ship)
            return 0;
        var (ship, table) = (prize.ShipNumber, Fleet.Table(prize.ShipNumber));
        var unlock = Fleet.Owns(ship) || table.detail != Fleet.ForGold ? 0 : (int)table.cost;
        return unlock + table.upgrade.Take(prize.Amount).Skip(Fleet.Level(ship)).Sum(level => level.gold);
    }

    static decimal UsualDollars(Prize prize) =>
        Catalogue.Entries.Min(product =>
            product.Contents is [var goods] && goods.Kind == prize.Kind
                ? product.PresetDollars * prize.Amount / Catalogue.OnSale(goods).Amount
                : (decimal?)null
        ) ?? 0;
}
