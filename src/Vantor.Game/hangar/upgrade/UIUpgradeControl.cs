namespace Vantor.Game.Hangar;

/// <summary>The screen that raises the selected ship one level at a time, for gold or for crystals.</summary>
public sealed partial class UIUpgradeControl : SharedBehaviour<UIUpgradeControl>
{
    const float ChargeSeconds = 0.45f;
    const float ClickLockSeconds = 3;
    const float LockedAlpha = 0.55f;
    const int XpPerLevel = 10;

    // Achievements
    const int FirstUpgrade = 1;
    const int SecondShipAtLevel2 = 5;
    const int ShipAtLevel3 = 6;
    const int ShipAtLevel4 = 7;

    /// <summary>The level that the screen works with: the stored one, or the one that a timed upgrade will reach.</summary>
    public int currentLevel = 1;

    /// <summary>The pay buttons ignore clicks.</summary>
    bool isClickUpgrade
    {
        get;
        set
        {
            field = value;
            upgradeGold.Alpha = upgradeCrystal.Alpha = value ? LockedAlpha : 1;
        }
    }

    static int LevelCount => Fleet.Table(Fleet.Selected).upgrade.Count;

    /// <summary>The row of the level on offer, or null at the top.</summary>
    Upgrade? Next => Fleet.Table(Fleet.Selected).upgrade.ElementAtOrDefault(currentLevel);

    /// <summary>Shows the ship, and asks about its next level.</summary>
    public void SetAnimationMain()
    {
        ShowQuestion(atTop: "MAXIMUM UPGRADE");
        upgradeAnimDisplay.SetAnim(Fleet.Selected, currentLevel);
    }

    /// <summary>Shows the prices and the attack-speed bonus of the next level.</summary>
    public void CheckCostUpgrade()
    {
        var next = Next;
        costGold.Value = next is null ? "LIMITED" : Ui.Grouped(next.gold);
        costCrystal.Value = next is null ? "LIMITED" : Ui.Grouped(next.crystal);
        upgradeGold.Style = next is null ? ButtonStyle.Neutral : ButtonStyle.Main;
        upgradeCrystal.Style = next is null ? ButtonStyle.Neutral : ButtonStyle.Special;
        bgSpeedAtt.SetActive(next is { speed: not 0 });
        txtSpeedAtt.Value = $"+{next?.speed}";
    }

    public void UpgradeClickGold()
    {
        if (TutorialController.instance is not { isTutorialLevel4: true } tours)
        {
            Buy(Fleet.ForGold, Next?.gold);
            return;
        }
        // The tour's level is a gift.
        if (Next is not null)
            LevelUp();
        tours.CheckTutorialLevel4();
    }

    public void UpgradeClickCrystal() => Buy(Fleet.ForCrystal, Next?.crystal);

    /// <summary>Dismisses the news that the ship is at its top level.</summary>
    public void OkClick() => fullBanner.Close();

    /// <summary>Leaves for the shop.</summary>
    public static void ItemClick() => MenuEventListener.Current.ItemClick();

    protected override void OnWake() => instance = this;

    protected override void OnEnabled()
    {
        MenuEventListener.Current.spinWheel.SetActive(false);
        UIListItem.instance?.reduce10Percent.SetActive(false);
        isClickUpgrade = false;
        currentLevel = Math.Min(Fleet.Level(Fleet.Selected) + (IsWaiting ? 1 : 0), LevelCount);
        ShowWait(IsWaiting);
        txtName.Value = Fleet.Table(Fleet.Selected).name;
        ShowLevel("Level");
        CheckCostUpgrade();
    }

    protected override void OnDisabled()
    {
        foreach (var piece in new[] { upgradeExplosion, fullBanner, banner, panelSkipTime })
            piece.SetActive(false);
    }

    static void CountTowardGoals(int level)
    {
        Constants.upgradeShipToday++;
        DailyMissionController.instance?.UpdateMissionProgress();
        DailyMissionController.instance?.UpdateNotification();

        int? achievement = level switch
        {
            2 => Constants.GetAchievementProcess(FirstUpgrade - 1) == 1 ? SecondShipAtLevel2 : FirstUpgrade,
            3 => ShipAtLevel3,
            4 => ShipAtLevel4,
            _ => null,
        };
        if (achievement is { } id)
            Constants.SaveAchievement1(id);
        MenuEventListener.Current.CheckNotifiAchievement();
    }

    void Buy(string currency, int? price)
    {
        if (isClickUpgrade)
            return;
        if (IsWaiting)
        {
            DialogSocial.Refuse("Please wait while spaceship upgrade");
            return;
        }
        if (price is null)
            fullBanner.Open();
        else if (Upgrades.TryPay(currency, price.Value))
            LevelUp();
        isClickUpgrade = true;
        After(ClickLockSeconds, () => isClickUpgrade = false);
    }

    void LevelUp()
    {
        currentLevel++;
        CheckCostUpgrade();
        ChangeUgrade(Fleet.Selected);
    }

    /// <summary>Gives a ship the current level and all that comes with it, so that leaving during the show loses nothing.</summary>
    void ChangeUgrade(int ship)
    {
        Constants.SetLevelPlane(ship - 1, currentLevel);
        CountTowardGoals(currentLevel);
        PlayerDataManager.instance?.mPlayer.addXp(Fleet.Level(Fleet.Selected) * XpPerLevel);
        SDKManager.instance?.LogScreenGoogleAnalytics($"Upgrade successful plane {Fleet.Selected}");
        StartRoutine(ShowLevelUp());
    }

    IEnumerator<Wait> ShowLevelUp()
    {
        upgradeExplosion.SetActive(true);
        ShowLevel("LEVEL");
        ShowQuestion(atTop: $"MAXIMUM LEVEL {LevelCount}");
        if (Fleet.Selected < Ships.Phoenix)
        {
            Audio.Play("sfx/power-up");
            upgradeAnimDisplay.Charge(ChargeSeconds);
            yield return Wait.Seconds(ChargeSeconds);
        }
        upgradeAnimDisplay.ShowUpgradeAnim(currentLevel);
        txtLevel.Punch(1.5f);
        IndexPlaneUpdate.instance?.SetInfoIndex();
        DialogSocial.instance?.ShowDialog("UPGRADE SUCCESSFUL !");
    }

    void ShowLevel(string word)
    {
        txtLevel.Value = $"{word} {currentLevel}";
        levelBar.Value = currentLevel / (float)LevelCount;
    }

    void ShowQuestion(string atTop) => level.Value = Next is null ? atTop : $"UPGRADE LEVEL {currentLevel + 1}?";
}
