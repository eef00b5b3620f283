namespace Vantor.Game.Run;

/// <summary>Decides which of the four menu tours is due, and moves it on as the menus report the player's presses.</summary>
public sealed partial class TutorialController : SharedBehaviour<TutorialController>
{
    const int AllTours = 3;

    /// <summary>How far the tours go: 1 to the chest tour, 2 to the missile tour, 3 to the ship tour.</summary>
    public int steptutorial = AllTours;

    readonly Tour first = new(dueAt: 0, "TutorialFirst", FirstRunRows);
    readonly Tour chests = new(dueAt: 1, "TutorialOpenBox", ChestRows);
    readonly Tour missile = new(dueAt: 2, "TutorialLevel3", MissileRows);
    readonly Tour ship = new(dueAt: 3, "TutorialLevel4", ShipRows);

    /// <summary>The chest tour is running.</summary>
    public bool isTutorialBox => chests.IsRunning;

    /// <summary>The missile tour, which leads to level 3, is running.</summary>
    public bool isTutorialLevel3 => missile.IsRunning;

    /// <summary>The ship tour, which leads to level 4, is running.</summary>
    public bool isTutorialLevel4 => ship.IsRunning;

    int LastTourLevel => Math.Min(steptutorial, AllTours);

    Tour[] Tours => [first, chests, missile, ship];

    /// <summary>Marks the tour that is due, and tells whether there is one.</summary>
    public bool CheckTutorial() => Tours.Any(tour => tour.StartIfDue(LastTourLevel));

    public void CheckTutorialFirst() => first.Advance();

    public void CheckTutorialOpenBox() => chests.Advance();

    public void CheckTutorialLevel3() => missile.Advance();

    public void CheckTutorialLevel4() => ship.Advance();

    /// <summary>Lets the daily bonus show for a player who has got past the last tour without taking it.</summary>
    public void ReleaseOverdueDailyBonus()
    {
        if (Constants.GetLevelCompleted() > LastTourLevel)
            Preferences.SetInt(DailyRewardController.ReleasedKey, 1);
    }

    /// <summary>The scenes that the tours lead through; elsewhere they would only lock the screen.</summary>
    static readonly string[] TourScenes =
    [
        StringManager.SCENE_MENU,
        StringManager.SCENE_LOADING,
        StringManager.SCENE_SELECTLEVEL,
    ];

    protected override void OnWake()
    {
        if (ClaimPersistent())
            Scenes.Loaded += SetAsideOutsideTheMenus;
    }

    void SetAsideOutsideTheMenus(string scene)
    {
        if (!TourScenes.Contains(scene))
            Array.ForEach(Tours, tour => tour.SetAside());
    }

    // Better a tour cut short than a player locked in.
    protected override void OnFrame()
    {
        if (UITutorialController.instance is { IsStalled: true })
            Array.ForEach(Tours, tour => tour.End());
    }

    static TourRow[] FirstRunRows(UITutorialController ui) =>
        [
            new(ui.stepTutorialFirst[0], ui.btnFight, strTutFirst1),
            new(ui.stepTutorialFirst[1], ui.btnLevel1, strTutFirst2),
            new(ui.stepTutorialFirst[2], ui.btnFightLevel, strTutFirst3),
        ];

    // It ends at a chest that was opened earlier, rather than make the player pay for it.
    static TourRow[] ChestRows(UITutorialController ui) =>
        [
            new(ui.stepTutorialBox[0], ui.btnBox, strTutBox1) { Stores = true },
            new(ui.stepTutorialBox[1], CardBox.Common.IsFree ? ui.btnOpenBoxFree : null, strTutBox2),
            new(ui.stepTutorialBox[2], ui.btnAcceptBox, strTutBox3) { Picture = ui.cardRewardBox },
            new(ui.stepTutorialBox[3], CardBox.Rare.IsFree ? ui.btnOpenBoxFree2 : null, strTutBox4),
            new(ui.stepTutorialBox[4], ui.btnAcceptBox, strTutBox5) { Picture = ui.cardRewardBox },
            new(ui.stepTutorialBox[5], ui.btnCloseBox, strTutBox6),
        ];

    static TourRow[] MissileRows(UITutorialController ui) =>
        [
            new(ui.stepTutorialLevel2[0], ui.btnInfo, strTutUpgradeItem1),
            new(ui.stepTutorialLevel2[1], ui.btnMissile, strTutUpgradeItem2),
            new(ui.stepTutorialLevel2[2], ui.btnUpgradeMissile, strTutUpgradeItem3),
            new(ui.stepTutorialLevel2[3], ui.btnCloseInfo, strTutUpgradeItem4)
            {
                Stores = true,
                Begins = CloseItemPopup,
            },
            new(ui.stepTutorialLevel2[4], ui.btnFight, strTutUpgradeItem5),
            new(),
            new(ui.stepTutorialLevel2[5], ui.btnLevel3),
            new(ui.stepTutorialLevel2[6], ui.btnFightLevel),
        ];

    static TourRow[] ShipRows(UITutorialController ui) =>
        [
            new(ui.stepTutorialLevel3[0], ui.btnUpgrade, strTutUpgradePlane1),
            new(ui.stepTutorialLevel3[1], ui.btnUpgradeGold, strTutUpgradePlane2),
            new(ui.stepTutorialLevel3[2], ui.btnCloseUpgrade, strTutUpgradePlane3) { Stores = true },
            new(ui.stepTutorialLevel3[3], ui.btnFight, strTutUpgradePlane4),
            new(),
            new(ui.stepTutorialLevel3[4], ui.btnLevel4, strTutUpgradePlane5),
            new(ui.stepTutorialLevel3[5], ui.btnFightLevel),
        ];

    // It stays open after an upgrade, and would cover the way back.
    static void CloseItemPopup() => MenuEventListener.instance?.panelUpgradeItem.SetActive(false);
}
