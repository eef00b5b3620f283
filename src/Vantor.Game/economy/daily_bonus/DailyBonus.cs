namespace Vantor.Game.Economy;

/// <summary>The popup of the login bonus: a week of cells, of which one can be claimed each day.</summary>
public sealed class DailyBonus : SharedBehaviour<DailyBonus>
{
    public const int Days = 7;

    /// <summary>The index of the ship that an aircraft day unlocks.</summary>
    public const int EVIL_WINGS_INDEX = 6;

    const int Columns = 3;
    const float ConfirmSeconds = 1;

    public readonly DailyBonusItem[] dailyBonusList = [.. Enumerable.Range(0, Days).Select(_ => new DailyBonusItem())];

    public List<BonusItemTemplate> dailyBonusData = [];

    readonly Popup popup = new("DailyBonus");
    readonly ConfirmDialog confirmDialog = new();
    readonly Text hint = Ui.Body("", 15);
    readonly Widget panel;

    DailyBonus() =>
        panel = Ui.TitledPanel(
                Ui.Heading("DAILY BONUS", 24),
                () => DailyRewardController.Current.CloseBonusPanel(),
                hint,
                Ui.Grid(Columns, dailyBonusList[..^1]),
                dailyBonusList[^1].FillWidth()
            )
            .Wide(440);

    public static DailyBonus Build()
    {
        var bonus = new DailyBonus();
        bonus.popup.Body.Holding(bonus.panel, bonus.confirmDialog.Build());
        return bonus.popup.Add(bonus);
    }

    public void LoadDailyBonusData() => GameJson.LoadInto(ref dailyBonusData, "Json/DailyBonus");

    /// <summary>Swaps the week for what has just been paid, and closes a moment later.</summary>
    public void ShowConfirmDialog(BonusOption todayBonus)
    {
        panel.SetActive(false);
        confirmDialog.SetInfo(todayBonus);
        WaitClose();
    }

    public void CloseBonus() => popup.Dismiss();

    protected override void OnWake()
    {
        instance = this;
        LoadDailyBonusData();
        foreach (var (cell, row) in dailyBonusList.Zip(dailyBonusData))
            cell.SetInfo(row, 0);
    }

    // At every showing, since a new day may have begun within this visit.
    protected override void OnEnabled()
    {
        panel.SetActive(true);
        confirmDialog.SetActive(false);
        var isTaken = DailyRewardController.IsClaimedToday;
        hint.Value = isTaken ? "Come back tomorrow for your next gift." : "A gift for every day that you fly with us.";

        // On the evening of the seventh day the week is shown complete, not as a new one.
        var daysClaimed = isTaken && Constants.loginDayInRow == 0 ? Days : Constants.loginDayInRow;
        foreach (var (day, cell) in dailyBonusList.Take(dailyBonusData.Count).Index())
        {
            cell.SetStatus(
                day < daysClaimed ? DailyBonusItemStatus.claimed
                : day == daysClaimed && !isTaken ? DailyBonusItemStatus.readyToClaim
                : DailyBonusItemStatus.notClaim
            );
        }
    }

    void WaitClose() => After(ConfirmSeconds, CloseBonus);
}
