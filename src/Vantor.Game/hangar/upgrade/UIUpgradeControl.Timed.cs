/*
 * Finishes a pending upgrade that is stored as a ship number. ClickSkipUpgrade prices and opens
 * the popup; paying crystals leads straight to UpgradeSuccessful, while choosing the video records
 * the reward type, asks for the ad and closes the popup. UpgradeSuccessful clears the pending
 * state, hides the wait group and hands the ship to ChangeUgrade, which stores currentLevel.
 */
namespace Vantor.Game.Hangar;

// A timed upgrade that the preferences hold as pending. Nothing counts it down: it ends only by being skipped.
public sealed partial class UIUpgradeControl
{
    public readonly Popup panelSkipTime = new("SkipUpgradePopup");

    public readonly Widget groupWaitUpgrade = Ui.Well().Padded(12, 8);
    public readonly Text txtTimeUpgrade = Ui.Number(size: 20);
    readonly Text txtCrystalSkip = Ui.Number();

    /// <summary>
    /// The stored number is a ship counted from 1, so 0 is free to mean that nothing is pending.
    /// </summary>
    static bool IsWaiting => Constants.GetPlaneUpgrading() != 0;

    static int SkipPrice => ForShipLevel(ParaSocial.COST_CRYSTAL_SKIP);

    /// <summary>Offers the two ways to skip the wait.</summary>
    public void ClickSkipUpgrade()
    {
        txtCrystalSkip.SetNumber(SkipPrice);
        panelSkipTime.Open();
    }

    public void ClickCrystalSkip()
    {
        if (Wallet.TryPay(Fleet.ForCrystal, SkipPrice))
            UpgradeSuccessful();
    }

    public void ClickVideoAds()
    {
        Constants.TypeTabTop = RewardedAdsType.SKIP_UPGRADE;
        AdManager.Instance?.showCircleReward(null);
        ClickCloseSkip();
    }

    public void ClickCloseSkip() => panelSkipTime.Close();

    /// <summary>Finishes the pending upgrade at once.</summary>
    public void UpgradeSuccessful()
    {
        ClickCloseSkip();
        if (!IsWaiting)
            return;
        // Read before the reset to 0 below, because the level-up still needs the number.
        var ship = Constants.GetPlaneUpgrading();
        ParaSocial.timeCountUpgrade = 0;
        Constants.SetPlaneUpgrading(0);
        ShowWait(false);
        // A number that matches no ship is cleared without giving a level. Unlike LevelUp, nothing
        // is added to currentLevel here: OnEnabled already set it one above the stored level, up
        // to LevelCount.
        if (Ships.Exists(ship))
            ChangeUgrade(ship);
    }

    /// <summary>
    /// The level itself is the index, capped at the last entry: with four entries, level 2 reads
    /// index 2 and level 6 reads index 3.
    /// </summary>
    static int ForShipLevel(int[] table) => table[Math.Min(Fleet.Level(Fleet.Selected), table.Length - 1)];

    void ShowWait(bool shown)
    {
        txtTimeUpgrade.Value = Ui.Minutes(ForShipLevel(ParaSocial.TIME_UPGRADE) - ParaSocial.timeCountUpgrade);
        groupWaitUpgrade.SetActive(shown);
    }

    Widget WaitGroup() =>
        groupWaitUpgrade.Holding(
            Ui.Amount("icons/timer", txtTimeUpgrade),
            Ui.Button("SKIP", ClickSkipUpgrade, ButtonStyle.Buy, "icons/glyphs/forward").Sized(110, 38)
        );

    Popup SkipPanel()
    {
        panelSkipTime.Body.AddChild(
            Ui.TitledPanel(
                Ui.Heading("SKIP THE WAIT", 24),
                ClickCloseSkip,
                Ui.Spotlit(Ui.Icon("icons/timer", 90)),
                Ui.Body("The crew can finish this upgrade right now."),
                Ui.Buttons(
                    Ui.Button("WATCH", ClickVideoAds, ButtonStyle.Special, "icons/glyphs/video"),
                    Ui.Button("FINISH", ClickCrystalSkip, ButtonStyle.Buy).Costing("icons/crystal", txtCrystalSkip)
                )
            )
        );
        return panelSkipTime;
    }
}
