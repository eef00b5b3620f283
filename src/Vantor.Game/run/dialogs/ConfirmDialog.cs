/*
 * Shows a bonus's rewards in a fixed set of cells that Build lays out once and each showing
 * refills. SetInfo stores the bonus and activates the panel, and OnEnabled then fills the cells.
 */
namespace Vantor.Game.Run;

/// <summary>Lists what a bonus has just given, apart from its cards.</summary>
public sealed class ConfirmDialog : Behaviour
{
    const int Columns = 4;
    /// <summary>
    /// Counts the kinds numbered from 0 through aircraft; OnEnabled drops kinds with higher
    /// numbers.
    /// </summary>
    const int ListedKinds = (int)BonusItemType.aircraft + 1;

    readonly RewardItem[] itemList = [.. Enumerable.Range(0, ListedKinds).Select(_ => new RewardItem())];

    BonusOption bonusTemplate = new();

    /// <summary>The panel, hidden. It has no button: its owner takes it away.</summary>
    public Widget Build()
    {
        var rows = Ui.Column(itemList.Chunk(Columns).Select(Ui.Row));
        return Ui.Stack(
                Ui.Rays(Theme.Gold.WithAlpha(0.5f), 620),
                Ui.TitledPanel(Ui.GoldTitle("YOU RECEIVED", 24), close: null, rows).PoppingIn(),
                Ui.Sparkles(Theme.PopupWidth, 200)
            )
            .Named("ConfirmDialog")
            .Hidden()
            .With(this);
    }

    public void SetInfo(BonusOption bonus)
    {
        // Must precede the activation, since OnEnabled reads it.
        bonusTemplate = bonus;
        SetActive(true);
    }

    protected override void OnEnabled()
    {
        var rewards = bonusTemplate.Rewards().Where(reward => (int)reward.Kind < ListedKinds).ToList();
        foreach (var (index, item) in itemList.Index())
        {
            // Cells fill by position, not by kind: with two rewards, cells 0 and 1 show and the
            // rest hide.
            item.SetActive(index < rewards.Count);
            if (index < rewards.Count)
                item.SetInfo(rewards[index].Kind, rewards[index].Amount);
        }
    }
}
