/*
 * Shows one quest in a row that LevelInfo keeps and refills. Show writes the texts and icon, then
 * leaves the tick and the reward to Mark, which ClaimQuest also calls when a quest is paid.
 */
namespace Vantor.Game.Hangar;

/// <summary>One quest of the level info panel: what to do, how far it has come, and what it pays.</summary>
public sealed class QuestRow : Widget
{
    static readonly Dictionary<string, Sprite> rewardIcons = new()
    {
        ["star"] = "icons/star",
        ["gold"] = "icons/coin",
        ["crystal"] = "icons/crystal",
    };

    readonly Text questName = Ui.Styled("", Theme.Body, 15).FillWidth().Aligned(Anchor.Left);
    readonly Text require = Ui.Styled("", Theme.Label with { Spacing = 0.02f }, 12);
    readonly Text reward = Ui.Number("", 16);
    readonly Image rewardImg = Ui.Icon(null, 24);
    readonly Image complete = Ui.Icon("icons/glyphs/check", 22).Tinted(Theme.Energy).Floating(Anchor.Centre);

    public QuestRow()
    {
        var box = Ui.Stack(Ui.Icon("skin/ring-thin", 22).Tinted(Theme.Frame), complete);
        var words = Ui.Column(questName, require).Spaced(3).Packed(Anchor.Left).FillWidth();
        this.FillWidth()
            .High(40)
            .Holding(Ui.Well(box, words, Ui.Row(reward, rewardImg).Spaced(4)).Padded(10, 0).Fill());
    }

    public void Show(Quest quest, int progress)
    {
        questName.Value = quest.name;
        require.Value = $"Progress: {progress}/{quest.require}";
        reward.Value = Ui.Grouped(quest.reward);
        // A reward name without an icon in the table leaves the present sprite in place.
        rewardImg.Sprite = rewardIcons.GetValueOrDefault(quest.rewardInfo) ?? rewardImg.Sprite;
        // Progress 3/3 ticks the box and 2/3 does not. Passing paid as false brings back a reward
        // that an earlier Mark hid on this reused row.
        Mark(done: progress == quest.require, paid: false);
        SetActive(true);
    }

    public void Mark(bool done, bool paid)
    {
        complete.SetActive(done);
        reward.SetActive(!paid);
        rewardImg.SetActive(!paid);
    }
}
