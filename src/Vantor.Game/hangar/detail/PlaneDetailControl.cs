/*
 * Fills a popup with the selected ship's name, story, picture and stat bars. Build makes it once
 * with empty texts, and each time it is switched on OnEnabled reads the fleet again, so a new
 * selection or upgrade shows at the next opening. It does not follow changes while open.
 */
namespace Vantor.Game.Hangar;

/// <summary>The popup with the selected ship's story, and its figures against those of its top level.</summary>
public sealed class PlaneDetailControl : Behaviour
{
    readonly Text nametitle = Ui.GoldTitle(size: 26);
    readonly Text txtdes = Ui.Body();
    readonly StatBar[] bars = StatBar.All();
    /// <summary>
    /// The starter ship only fills the place until OnEnabled shows the selected one.
    /// </summary>
    readonly ShipBody body = ShipBody.Build(Ships.Starter, 1, 0.78f);

    public static PlaneDetailControl Build()
    {
        var detail = new PlaneDetailControl();
        foreach (var bar in detail.bars)
            bar.Figure.Wide(124);
        var ship = Ui.Stack(
            Ui.Rays(Theme.Accent.WithAlpha(0.35f), 290),
            Ui.Stack(detail.body.Owner).At(0, -16).Bobbing(4)
        );
        return Ui.Popup(
                "ShipDetailPopup",
                "SHIP DETAILS",
                detail.clickClose,
                detail.nametitle,
                ship.High(236),
                Ui.Well(Ui.Column(detail.bars).FillWidth()).FillWidth().Padded(10),
                detail.txtdes
            )
            .Add(detail);
    }

    public void clickDetail() => SetActive(true);

    public void clickClose() => SetActive(false);

    protected override void OnEnabled()
    {
        var ship = Fleet.Selected;
        var (table, stats) = (Fleet.Table(ship), Fleet.Stats(ship));
        // The last row stands for the top level, so the table needs at least one row and its
        // levels in rising order.
        var top = table.upgrade.RowAt(table.upgrade.Count - 1);
        body.Show(ship, Fleet.Level(ship));
        nametitle.Value = $"{table.name} Lv.{Fleet.Level(ship)}";
        txtdes.Value = table.des;
        foreach (var bar in bars)
        {
            bar.Show(stats, top);
            bar.Figure.Value = $"{bar.Read(stats)}(Max: <color=#69EFF1FF>{bar.Read(top)}</color>)";
        }
    }
}
