namespace Vantor.Game.Run;

// The buttons that the tours light. The overlay outlives the scenes, so each scene hands its own over as it starts.
public sealed partial class UITutorialController
{
    // In the hangar
    public Button? btnFight;
    public Button? btnBox;
    public Button? btnOpenBoxFree;
    public Button? btnOpenBoxFree2;
    public Button? btnAcceptBox;
    public Button? btnCloseBox;
    public Widget? cardRewardBox;
    public Button? btnInfo;
    public Button? btnMissile;
    public Button? btnUpgradeMissile;
    public Button? btnCloseInfo;
    public Button? btnUpgrade;
    public Button? btnUpgradeGold;
    public Button? btnCloseUpgrade;

    // On the map
    public Button? btnLevel1;
    public Button? btnLevel3;
    public Button? btnLevel4;
    public Button? btnFightLevel;

    /// <summary>Takes the buttons from whichever of the two screens is there, and lets go of the other's.</summary>
    public void GetObjectTutorial()
    {
        var hangar = MenuEventListener.instance;
        btnFight = hangar?.fight;
        btnBox = hangar?.btnBox.button;
        btnOpenBoxFree = hangar?.btnOpenBoxFree;
        btnOpenBoxFree2 = hangar?.btnOpenBoxFree2;
        btnAcceptBox = hangar?.btnAcceptBox;
        btnCloseBox = hangar?.btnCloseBox;
        cardRewardBox = hangar?.cardRewardBox;
        btnInfo = hangar?.btnInfo.button;
        btnMissile = hangar?.pilotPanel.btnMissile;
        btnUpgradeMissile = hangar?.itemUpgrade.btnUpgrade;
        btnCloseInfo = hangar?.pilotPanel.btnClose;
        btnUpgrade = hangar?.upgrade;
        btnUpgradeGold = hangar?.upgradeScreen.upgradeGold;
        btnCloseUpgrade = hangar?.upgradeScreen.btnBack;

        var map = SelectLevelControl.instance;
        (btnLevel1, btnLevel3, btnLevel4, btnFightLevel) = (map?.level1, map?.level3, map?.level4, map?.btnFight);
    }
}
