namespace Vantor.Game.Run;

// The buttons that the tours light. The overlay outlives the scenes, so it reads them from the screen that is there,
// and holds none of an ended one.
public sealed partial class UITutorialController
{
    static MenuEventListener? Hangar => MenuEventListener.instance;

    static SelectLevelControl? Map => SelectLevelControl.instance;

    // In the hangar
    public Button? btnFight => Hangar?.fight;
    public Button? btnBox => Hangar?.btnBox.button;
    public Button? btnOpenBoxFree => Hangar?.btnOpenBoxFree;
    public Button? btnOpenBoxFree2 => Hangar?.btnOpenBoxFree2;
    public Button? btnAcceptBox => Hangar?.btnAcceptBox;
    public Button? btnCloseBox => Hangar?.btnCloseBox;
    public Widget? cardRewardBox => Hangar?.cardRewardBox;
    public Button? btnInfo => Hangar?.btnInfo.button;
    public Button? btnMissile => Hangar?.pilotPanel.btnMissile;
    public Button? btnUpgradeMissile => Hangar?.itemUpgrade.btnUpgrade;
    public Button? btnCloseInfo => Hangar?.pilotPanel.btnClose;
    public Button? btnUpgrade => Hangar?.upgrade;
    public Button? btnUpgradeGold => Hangar?.upgradeScreen.upgradeGold;
    public Button? btnCloseUpgrade => Hangar?.upgradeScreen.btnBack;

    // On the map
    public Button? btnLevel1 => Map?.level1;
    public Button? btnLevel3 => Map?.level3;
    public Button? btnLevel4 => Map?.level4;
    public Button? btnFightLevel => Map?.btnFight;
}
