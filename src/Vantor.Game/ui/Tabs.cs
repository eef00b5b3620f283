/*
 * Pairs each button with its outline in the order of the entries, so that one index serves both
 * the indexer and the Selected setter, which restyles the whole row on each change.
 */
namespace Vantor.Game.UI;

/// <summary>A row of tabs. A click only calls the tab's action; its owner then sets <see cref="Selected"/>.</summary>
public sealed class Tabs : Widget
{
    const float TabHeight = 42;

    readonly List<(GameButton Button, Image Edge)> tabs = [];

    public Tabs(params IEnumerable<(string Label, Action Click)> entries)
    {
        this.Flowing(Flow.Row, Theme.Gap).FillWidth();
        foreach (var (label, click) in entries)
        {
            var button = AddChild(
                Ui.Button(label, click).FillWidth().High(TabHeight).LabelSize(16).Sounding(Theme.PageSound)
            );
            tabs.Add((button, button.AddChild(Ui.Edge())));
        }
        // This goes through the setter, so the first tab is highlighted but its action does not
        // run.
        Selected = 0;
    }

    public GameButton this[int index] => tabs[index].Button;

    public int Selected
    {
        get;
        set
        {
            // An index outside the row throws nothing here; it leaves no tab highlighted.
            field = value;
            foreach (var (index, (button, edge)) in tabs.Index())
            {
                button.Style = index == value ? ButtonStyle.Secondary : ButtonStyle.Neutral;
                edge.SetActive(index == value);
            }
        }
    }
}
