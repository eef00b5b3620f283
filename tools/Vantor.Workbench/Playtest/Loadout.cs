using Vantor.Game.Hangar;
using Vantor.Game.Profile;

namespace Vantor.Workbench;

/// <summary>A ship, its level and rank, and the level of the three power-ups.</summary>
public sealed record Loadout(int Ship, int Level, int Rank = 0, int ItemLevel = 1)
{
    /// <summary>Of each power-up.</summary>
    const int Stock = 2;

    /// <summary>The ship of a fresh profile.</summary>
    public static readonly Loadout Unimproved = new(1, 2);

    /// <summary>What a player flies from each level on; a little behind what `playtest --campaign` has by then.</summary>
    static readonly (int FromLevel, Loadout Loadout)[] Usual =
    [
        (1, Unimproved),
        (3, new(1, 3)),
        (5, new(1, 4)),
        (7, new(1, 5)),
        (9, new(1, 6)),
        (12, new(1, 7)),
        (15, new(1, 8, 1)),
        (21, new(3, 7, 1)),
        (24, new(3, 8, 1, 2)),
        (33, new(5, 7, 1, 2)),
        (36, new(5, 8, 1, 2)),
        (44, new(7, 6, 0, 2)),
        (47, new(7, 8, 1, 3)),
        (56, new(10, 7, 0, 3)),
        (58, new(10, 8, 1, 3)),
    ];

    public static Loadout UsualAt(int level) => Usual.Last(row => row.FromLevel <= level).Loadout;

    /// <summary>Writes the ship into the profile.</summary>
    public void Store()
    {
        Constants.SetLockPlane(Ship - 1, 1);
        Constants.SetLevelPlane(Ship - 1, Level);
        Constants.SetLevelRankPlane(Ship - 1, Rank);
    }

    /// <summary>Writes it into the profile and arms the next run with it.</summary>
    public void Equip()
    {
        Store();
        Constants.currentPlane.Value = Ship;
        Constants.levelMissile.Value = Constants.levelSupport.Value = Constants.levelShield.Value = ItemLevel;
        Constants.totalRocketClick.Value = Constants.totalSupportClick.Value = Constants.totalShieldClick.Value = Stock;
        Constants.speedAttPlane.Value = Fleet.Stats(Ship).speed;
        Fleet.ArmForRun();
    }

    public override string ToString() => $"{Ship}:{Level}";
}
