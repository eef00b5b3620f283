using Vantor.Game.Hangar;
using Vantor.Game.Profile;
using Vantor.Game.Ship;

namespace Vantor.Workbench;

/// <summary>
/// Spends a player's earnings in the hangar, by taps: it works its way through a few ships, each to its top level, and
/// raises their ranks. It claims no gift, box or award, so a real player has more.
/// </summary>
sealed class Shopper(Driver game)
{
    static readonly int[] Plan = [1, 3, 5, 7, 10];

    /// <summary>It owns a ship that is not yet at its top level.</summary>
    public static bool HasShipToRaise => Project is { } ship && Fleet.Owns(ship);

    /// <summary>The ship that it is saving for or raising.</summary>
    static int? Project =>
        Array.Find(Plan, ship => !Fleet.Owns(ship) || Fleet.Level(ship) < Ships.MaxLevel) is > 0 and var ship
            ? ship
            : null;

    static int Gold => Constants.lastCoin;

    static int Crystals => Constants.lastCrystal;

    /// <summary>Buys all that it can, selects its strongest ship, and returns what it bought.</summary>
    public List<string> Shop()
    {
        game.ClearWayTo("SHOP");
        List<string> bought = [];
        while (Project is { } ship && (Fleet.Owns(ship) ? TryRaiseLevel(ship) : TryUnlock(ship)))
            bought.Add($"{Fleet.Table(ship).name} level {Fleet.Level(ship)}");

        var best = Plan.Where(Fleet.Owns).MaxBy(Firepower);
        Select(best);
        while (TryRaiseRank(best))
            bought.Add($"{Fleet.Table(best).name} rank {Fleet.Rank(best)}");
        return bought;
    }

    static float Firepower(int ship)
    {
        var shots = ShipDefinitions.Of(ship).Guns.VolleyAt(Fleet.Level(ship))?.Shots.Length ?? 0;
        return Fleet.Stats(ship).attack * shots / ShipDefinitions.Of(ship).Timing.IntervalAt(Fleet.Level(ship));
    }

    bool TryUnlock(int ship)
    {
        var table = Fleet.Table(ship);
        string[] taps =
            Fleet.Cards(ship) >= Fleet.CardsNeeded(ship) ? ["UnlockWithCards"]
            : Crystals >= table.cost_gems ? ["UnlockWithCrystals"]
            : Gold >= table.cost ? ["BuyShip", "YES"]
            : [];
        return TryBuy(ship, taps, () => Fleet.Owns(ship) ? 1 : 0);
    }

    bool TryRaiseLevel(int ship)
    {
        var next = Fleet.NextStats(ship);
        string[] taps =
            Gold >= next?.gold ? ["UPGRADE", "UpgradeWithGold"]
            : Crystals >= next?.crystal ? ["UPGRADE", "UpgradeWithCrystals"]
            : [];
        return TryBuy(ship, taps, () => Fleet.Level(ship));
    }

    bool TryRaiseRank(int ship) =>
        TryBuy(ship, Fleet.Cards(ship) >= Fleet.CardsNeeded(ship) ? ["RANK", "RaiseRank"] : [], () => Fleet.Rank(ship));

    bool TryBuy(int ship, string[] taps, Func<int> holding)
    {
        const float ShowSeconds = 4;
        if (taps.Length == 0)
            return false;
        Select(ship);
        var before = holding();
        Array.ForEach(taps, tap => game.Tap(tap));
        game.Until(() => holding() > before, awaited: $"what {taps[^1]} buys");
        game.Wait(ShowSeconds);
        game.ClearWayTo("SHOP");
        return true;
    }

    void Select(int ship)
    {
        const float PageSeconds = 0.6f;
        while (Fleet.Selected != ship)
        {
            game.TapWhenClear(Fleet.Selected < ship ? "NextShip" : "PreviousShip");
            game.Wait(PageSeconds);
        }
    }
}
