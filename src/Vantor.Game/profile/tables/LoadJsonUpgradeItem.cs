namespace Vantor.Game.Profile;

/// <summary>The upgrade tables of the three power-ups, kept for the whole process.</summary>
public sealed partial class LoadJsonUpgradeItem : SharedBehaviour<LoadJsonUpgradeItem>
{
    public UpgradeMissile upgradeMissile = new();
    public UpgradeSupport upgradeSupport = new();
    public UpgradeShield upgradeShield = new();

    protected override void OnWake()
    {
        instance = this;
        Owner.MakePersistent();
    }

    protected override void OnStart()
    {
        GameJson.LoadInto(ref upgradeMissile, "Json/Item/ItemMissile");
        GameJson.LoadInto(ref upgradeShield, "Json/Item/ItemShield");
        GameJson.LoadInto(ref upgradeSupport, "Json/Item/ItemSupport");
    }
}
