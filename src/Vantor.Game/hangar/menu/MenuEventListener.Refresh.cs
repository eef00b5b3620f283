namespace Vantor.Game.Hangar;

// What the rest of the game calls after changing a balance, a stock or a ship.
public sealed partial class MenuEventListener
{
    const float UpgradeEffectSeconds = 3;
    const float LockedAlpha = 0.4f;

    // The last two achievements never count toward the badge.
    const int BadgedAchievements = 13;

    /// <summary>Shows the stored balances, so save a changed one first.</summary>
    public void UpdateText() => BalanceBar.ShowBalances();

    /// <summary>Shows the time left to the next unit of energy.</summary>
    public void UpdateTxtCounter(int seconds) => BalanceBar.ShowCountdown(seconds);

    /// <summary>Shows the turns of the lucky wheel on its entry.</summary>
    public void UpdateTextSpin() =>
        spinWheel.ShowCount(Constants.countSpin == Constants.FreeSpin ? 1 : Constants.countSpin);

    /// <summary>Refreshes everything about the selected ship.</summary>
    public void CheckActive()
    {
        isWatchVideo = false;
        CheckLockPlane(Fleet.Selected);
        IndexPlane.instance?.SetInfoIndex();
        NamePlane.SetActive(false);
        CheckSpaceShip(Fleet.Selected);
        CheckItemContent();
        NamePlane.SetActive(true);
    }

    /// <summary>Offers either the play buttons or the ways to unlock a ship.</summary>
    public void CheckLockPlane(int ship)
    {
        var (table, locked) = (Fleet.Table(ship), !Fleet.CanFly(ship));
        var storeOnly = table.detail == Fleet.ForMoney;
        var phoenixOnSale = locked && storeOnly && ship == Ships.Phoenix;

        fight.SetActive(!locked);
        btOnline.SetActive(!locked);
        upgrade.Alpha = locked ? LockedAlpha : 1;
        lockPlane.SetActive(locked);
        buyPlane.SetActive(locked);
        unlockgems.SetActive(locked && ship != Ships.Phoenix);
        btnBuyForCost.SetActive(locked && !storeOnly);
        btnStoreUnlock.SetActive(locked && ship == Ships.ThunderStorm);
        btnRestorePlane.SetActive(phoenixOnSale && CanRestorePurchases);
        cardRequire.SetActive(!phoenixOnSale && Fleet.CardsNeeded(ship) is not null);
        planeScroller.ShowOwnership();
        ShowPrices(table, phoenixOnSale);
    }

    /// <summary>Brings one ship's stand to life and rests the others.</summary>
    public void CheckSpaceShip(int ship) => planeScroller.Animate(ship);

    /// <summary>Shows the selected ship's name, level, rank and cards.</summary>
    public void CheckItemContent()
    {
        var ship = Fleet.Selected;
        Constants.isShowAnim = true;
        txtNamePlane.Value = $"{Fleet.Table(ship).name} Lv.{Fleet.Level(ship)}";
        imgCard.Show(ship);
        imgHangarTab.Sprite = ShipBody.SpriteOf(ship, Fleet.Level(ship));
        ShowUpgradePrice(ship);

        DisableListRank();
        if (Fleet.Owns(ship))
            listRank[Fleet.Rank(ship)].SetActive(true);
        imgNoRank.SetActive(!Fleet.Owns(ship));

        var (have, need) = (Fleet.Cards(ship), Fleet.CardsNeeded(ship));
        rankAlert.SetActive(have >= need);
        if (need is null)
        {
            cardRequire.SetActive(false);
            return;
        }
        txtTier.Value = Fleet.Owns(ship) ? "NEXT RANK" : "LOCKED";
        txtCardRequire.Value = have < need ? $"<color=red>{have}</color>/{need}" : $"{have}/{need}";
    }

    public void DisableListRank()
    {
        foreach (var badge in listRank)
            badge.SetActive(false);
    }

    /// <summary>Hides the level-up effect once it has played.</summary>
    public IEnumerator<Wait> WaitHideEff()
    {
        yield return Wait.Seconds(UpgradeEffectSeconds);
        UIUpgradeControl.instance?.upgradeExplosion.SetActive(false);
    }

    /// <summary>Counts the achievements whose reward waits, into <see cref="Constants.countNotifiAchievement"/>.</summary>
    public static int CountClaimableAchievements() =>
        Constants.countNotifiAchievement = LoadJsonAchievement
            .Current.archiement.archiement.Take(BadgedAchievements)
            .Where(
                (row, index) =>
                    Constants.GetAchievementProcess(index) == row.require
                    && Preferences.GetInt(Constants.ClaimKey(index + 1)) == 1
            )
            .Count();

    /// <summary>Refreshes the badge on the achievements' entry.</summary>
    public void CheckNotifiAchievement() => btnAchievementPanel.ShowCount(CountClaimableAchievements());
}
