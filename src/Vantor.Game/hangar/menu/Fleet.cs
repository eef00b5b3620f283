namespace Vantor.Game.Hangar;

/// <summary>The player's ships, by their numbers from 1, as the tables and the profile describe them.</summary>
public static class Fleet
{
    // The kinds of unlock in a ship's table
    public const string ForGold = "gold";
    public const string ForCrystal = "crystal";
    public const string ForMoney = "iap";

    /// <summary>The number of the selected ship.</summary>
    public static int Selected => Constants.currentPlane;

    public static PlaneInfo Table(int ship) => LoadJsonUpgrade.Current.Planes[ship - 1];

    public static bool Owns(int ship) => Constants.GetLockPlane(ship - 1) != 0;

    /// <summary>The first ship flies whatever the profile says.</summary>
    public static bool CanFly(int ship) => ship == Ships.Starter || Owns(ship);

    public static int Level(int ship) => Constants.GetLevelPlane(ship - 1);

    /// <summary>0 to 4 for the ranks D to S.</summary>
    public static int Rank(int ship) => Constants.GetLevelRankPlane(ship - 1);

    public static int Cards(int ship) => Constants.GetCardCollectPlane(ship - 1);

    public static void AddCards(int ship, int count) =>
        Constants.SetCardCollectPlane(ship - 1, Saturating.Balance(Cards(ship), count));

    /// <summary>The cards that unlock the ship or, once it is owned, raise its rank. Null at the top rank.</summary>
    public static int? CardsNeeded(int ship) =>
        Table(ship).rank.ElementAtOrDefault(Rank(ship) + (Owns(ship) ? 1 : 0))?.cardRequire;

    /// <summary>The table's row for the ship's present level.</summary>
    public static Upgrade Stats(int ship)
    {
        return Table(ship).upgrade.RowOfLevel(Level(ship));
    }

    /// <summary>The row for the ship's next level, or null at its top level.</summary>
    public static Upgrade? NextStats(int ship) => Table(ship).upgrade.ElementAtOrDefault(Level(ship));

    /// <summary>Hands the selected ship's figures to the next run.</summary>
    public static void ArmForRun()
    {
        var stats = Stats(Selected);
        Constants.attackPlane.Value = stats.attack;
        Constants.defendPlane.Value = stats.defend;
        Constants.energyPlane.Value = stats.energy;
    }
}
