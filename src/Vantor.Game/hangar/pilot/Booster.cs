namespace Vantor.Game.Hangar;

public enum TypeUpgradeItem
{
    typeMissile = 1,

    /// <summary>The galactic crew.</summary>
    typeSupport,
    typeShield,
}

/// <summary>One level of an item: its name, the price of reaching it, and its figures with their labels.</summary>
public sealed record BoosterLevel(string Name, int Cost, params (string Label, float Value)[] Figures);

/// <summary>One of the three items of a run, as the pilot's panel shows and upgrades it.</summary>
public sealed record Booster(TypeUpgradeItem Type, string Name, Sprite Icon, string Currency)
{
    public const int MaxLevel = 5;

    public static readonly Booster[] All =
    [
        new(TypeUpgradeItem.typeMissile, "MISSILE", "icons/missile", Fleet.ForCrystal)
        {
            Level = Constants.levelMissile,
            StoreLevel = Constants.SetLevelMissile,
            Stock = Constants.GetRocket,
            At = level => Describe(Tables.upgradeMissile.upgrade.RowAt(level - 1)),
            // The pilot's panel gives a missile's number before its speed; the upgrade popup, after.
            PanelOrder = [0, 2, 1],
        },
        new(TypeUpgradeItem.typeSupport, "GALACTIC CREW", "icons/crew", Fleet.ForGold)
        {
            Level = Constants.levelSupport,
            StoreLevel = Constants.SetLevelSupport,
            Stock = Constants.GetSupport,
            At = level => Describe(Tables.upgradeSupport.upgrade.RowAt(level - 1)),
        },
        new(TypeUpgradeItem.typeShield, "SHIELD", "icons/shield", Fleet.ForCrystal)
        {
            Level = Constants.levelShield,
            StoreLevel = Constants.SetLevelShield,
            Stock = Constants.GetShield,
            At = level => Describe(Tables.upgradeShield.upgrade.RowAt(level - 1)),
        },
    ];

    /// <summary>The working copy of its level.</summary>
    public required SecuredInt Level { get; init; }

    public required Action<int> StoreLevel { get; init; }

    public required Func<int> Stock { get; init; }

    /// <summary>Its table's row for a level, counted from 1.</summary>
    public required Func<int, BoosterLevel> At { get; init; }

    /// <summary>The order, by the popup's, in which the pilot's panel lists the figures.</summary>
    public int[]? PanelOrder { get; init; }

    public bool IsAtTop => Level.Value >= MaxLevel;

    public Sprite CurrencyIcon => Wallet.IconOf(Currency);

    static LoadJsonUpgradeItem Tables => LoadJsonUpgradeItem.Current;

    /// <summary>A level as the pilot's panel lists it.</summary>
    public BoosterLevel OnPanel(int level) =>
        At(level) is var row && PanelOrder is { } order
            ? row with
            {
                Figures = [.. order.Select(index => row.Figures[index])],
            }
            : row;

    public static Booster Of(TypeUpgradeItem type) => All.Single(booster => booster.Type == type);

    static BoosterLevel Describe(LoadJsonUpgradeItem.Missile row) =>
        new(row.upgrade, row.cost, ("ATK:", row.attack), ("SPEED:", row.speed), ("NUMBER:", row.number));

    static BoosterLevel Describe(LoadJsonUpgradeItem.Support row) =>
        new(row.upgrade, row.cost, ("ATK:", row.attack), ("SPEED:", row.speed), ("TIME:", row.duration));

    static BoosterLevel Describe(LoadJsonUpgradeItem.Shield row) =>
        new(row.upgrade, row.cost, ("DEF:", row.defend), ("TIME:", row.duration));
}
