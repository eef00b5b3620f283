/*
 * Builds a card with the gold and crystals for completing the day's missions, and a veil that
 * marks them as claimed. Refresh looks the amounts up through Today and hides the whole card when
 * the table has no row for the number of missions.
 */
namespace Vantor.Game.Economy;

/// <summary>Shows what finishing all of the day's missions pays.</summary>
public sealed class DailyMissionReward : Widget
{
    /// <summary>
    /// The mission count of the table's first row: two missions read row 0, three read row 1, and
    /// one gives index -1, hence null.
    /// </summary>
    const int FewestMissions = 2;

    readonly Text goldText = Ui.GoldTitle(size: 24);
    readonly Text crystalText = Ui.Heading(size: 24).Colored(Theme.Crystal);
    readonly Image taken = Ui.Veil(Ui.Ribbon(Ui.Heading("CLAIMED", 22)));

    public DailyMissionReward()
    {
        var amounts = Ui.Row(Ui.Amount("icons/coin", goldText), Ui.Amount("icons/crystal", crystalText)).Spaced(16);
        var words = Ui.Column(Ui.Label("FINISH THEM ALL FOR").Colored(Theme.Bright), amounts).FillWidth();
        var card = Ui.Tile(TileStyle.Gold, Ui.Spotlit(Ui.Icon("products/gold-5", 92)), words, taken);
        this.FillWidth().Holding(card.Flowing(Flow.Row, Theme.Gap).Padded(16, 6).FillWidth());
    }

    /// <summary>The reward table's row for the number of the day's missions, if it has one.</summary>
    public static DailyMissionRewardTempalte? Today =>
        Constants.dailyMissionRewardTempList.ElementAtOrDefault(DailyMissionController.Today.Length - FewestMissions);

    public void Refresh()
    {
        SetActive(Today is not null);
        if (Today is not { } template)
            return;
        goldText.Value = Ui.Grouped(template.gold);
        crystalText.Value = Ui.Grouped(template.crystal);
        // Any value but zero counts as claimed and lays the veil over the amounts.
        taken.SetActive(Constants.getTodayMissionReward != 0);
    }
}
