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

    /// <summary>What a player flies from each level on: the ship of `playtest --campaign`, at a rank that free chests give.</summary>
    static readonly (int FromLevel, Loadout Loadout)[] Usual =
    [
        (1, Unimproved),
        (3, new(1, 3)),
        (4, new(1, 4)),
        (6, new(1, 5)),
        (8, new(1, 6, 1)),
        (10, new(1, 7, 1, 2)),
        (13, new(1, 8, 1, 2)),
        (21, new(3, 7, 1, 2)),
        (23, new(3, 8, 1, 2)),
        (34, new(5, 7, 1, 2)),
        (36, new(5, 8, 1, 2)),
        (42, new(7, 6, 0, 2)),
        (44, new(7, 7, 0, 2)),
        (46, new(7, 8, 1, 2)),
        (54, new(10, 7, 0, 2)),
        (56, new(10, 8, 1, 2)),
    ];

    public static Loadout UsualAt(int level) => Usual.Last(row => row.FromLevel <= Sortie.PlaysAs(level)).Loadout;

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
        Constants.SetRocket(Stock);
        Constants.SetSupport(Stock);
        Constants.SetShield(Stock);
        Constants.speedAttPlane.Value = Fleet.Stats(Ship).speed;
        Fleet.ArmForRun();
    }

    public override string ToString() => $"{Ship}:{Level}";
}
