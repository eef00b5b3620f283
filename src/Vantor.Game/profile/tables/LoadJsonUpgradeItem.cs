/*
 * Reads the missile, shield and support tables on start, and picks from each the row for the level
 * that Constants holds at the moment of the call, so a level change shows on the next read. Until
 * a table has loaded, its list is empty and the row is a new record with default values.
 */
namespace Vantor.Game.Profile;

/// <summary>The upgrade tables of the three power-ups, kept for the whole process.</summary>
public sealed partial class LoadJsonUpgradeItem : SharedBehaviour<LoadJsonUpgradeItem>
{
    public UpgradeMissile upgradeMissile = new();
    public UpgradeSupport upgradeSupport = new();
    public UpgradeShield upgradeShield = new();

    /// <summary>The row of the missile's present level.</summary>
    public Missile MissileRow => upgradeMissile.upgrade.RowOfLevel(Constants.levelMissile);

    /// <summary>
    /// RowOfLevel clamps: with five rows, level 0 reads the first and level 9 the last.
    /// </summary>
    public Support SupportRow => upgradeSupport.upgrade.RowOfLevel(Constants.levelSupport);

    public Shield ShieldRow => upgradeShield.upgrade.RowOfLevel(Constants.levelShield);

    protected override void OnWake()
    {
        instance = this;
        Owner.MakePersistent();
    }

    protected override void OnStart()
    {
        LoadUpgradeMissile();
        LoadUpgradeShield();
        LoadUpgradeSupport();
    }

    void LoadUpgradeMissile() => GameJson.LoadInto(ref upgradeMissile, "Json/Item/ItemMissile");

    void LoadUpgradeShield() => GameJson.LoadInto(ref upgradeShield, "Json/Item/ItemShield");

    void LoadUpgradeSupport() => GameJson.LoadInto(ref upgradeSupport, "Json/Item/ItemSupport");
}
