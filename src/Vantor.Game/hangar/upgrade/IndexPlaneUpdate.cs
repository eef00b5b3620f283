/*
 * Draws a StatBar per figure with a gain label attached to each, and redraws both from the
 * selected ship's current and next rows whenever SetInfoIndex runs, as ShowLevelUp does once the
 * new level is stored.
 */
namespace Vantor.Game.Hangar;

/// <summary>The selected ship's three bars on the upgrade screen, each with the gain of the next level.</summary>
public sealed class IndexPlaneUpdate : SharedBehaviour<IndexPlaneUpdate>
{
    readonly StatBar[] indexCurrent = StatBar.All();
    readonly Text[] indexTextAdd;

    public IndexPlaneUpdate() => indexTextAdd = [.. indexCurrent.Select(bar => bar.AddChild(GainText()))];

    static Text GainText() => Ui.Number(size: 16).Colored(Theme.Energy).Wide(44).Aligned(Anchor.Right);

    public Widget Build() => Ui.Column(indexCurrent).Spaced(6).FillWidth().With(this);

    public void SetInfoIndex()
    {
        var (stats, next) = (Fleet.Stats(Fleet.Selected), Fleet.NextStats(Fleet.Selected));
        foreach (var (bar, gain) in indexCurrent.Zip(indexTextAdd))
        {
            bar.Show(stats, next);
            bar.Figure.Punch();
            // Going from 120 to 135 shows +15; with no next row the label is emptied and hidden.
            gain.Value = next is null ? "" : $"+{bar.Read(next) - bar.Read(stats)}";
            gain.SetActive(next is not null);
        }
    }

    protected override void OnWake() => instance = this;
}
