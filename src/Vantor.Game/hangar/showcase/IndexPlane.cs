namespace Vantor.Game.Hangar;

/// <summary>The selected ship's three bars in the hangar.</summary>
public sealed class IndexPlane : SharedBehaviour<IndexPlane>
{
    readonly StatBar[] indexCurrent = StatBar.All();

    public Widget Build() => Ui.Column(indexCurrent).FillWidth().With(this);

    /// <summary>Draws the bars, and hands the ship's attack speed to the next run.</summary>
    public void SetInfoIndex()
    {
        var stats = Fleet.Stats(Fleet.Selected);
        foreach (var bar in indexCurrent)
            bar.Show(stats, Fleet.NextStats(Fleet.Selected));
        Constants.speedAttPlane.Value = stats.speed;
    }

    protected override void OnWake() => instance = this;
}
