/*
 * Lays out one item's row once, in the constructor, and leaves each value that changes to Refresh,
 * which reads them from the Booster. The card neither pays nor stores a level: its button runs the
 * action that PanelInfo passes in. PanelInfo.CheckIndex calls Refresh when the panel opens and
 * again when the upgrade popup closes.
 */
namespace Vantor.Game.Hangar;

/// <summary>An item's row on the pilot's panel: its stock, level and figures, and the button that upgrades it.</summary>
public sealed class BoosterCard : Widget
{
    public readonly GameButton button;

    readonly Booster booster;
    readonly Badge total = new(alert: false);
    readonly Text txtLevel = Ui.Number(size: 15).Colored(Theme.Gold);
    readonly Bar levelBar = new(BarStyle.Gold, Booster.MaxLevel, 14);
    readonly BoosterFigures figures = new(16, Theme.Bright);
    readonly PriceChip price = new();

    public BoosterCard(Booster booster, Action upgrade)
        : base(booster.Name)
    {
        this.booster = booster;
        button = Ui.Button("UPGRADE", upgrade).Sized(112, 72).Upright().LabelSize(18);
        button.Face.AddChild(price);
        var picture = Ui.Tile(Ui.Glow(Theme.Blue.WithAlpha(0.6f), 110), Ui.Icon(booster.Icon, 70).Bobbing(2), total);
        var details = Ui.Column(
            Ui.Row(Ui.Heading(booster.Name, 20).FillWidth().Aligned(Anchor.Left), txtLevel, levelBar.Wide(78))
                .FillWidth(),
            Ui.Row(Ui.Well(figures).Fill().Padded(10, 2), button).Spaced(10).FillWidth().High(72)
        );
        this.FillWidth()
            .Holding(
                Ui.Panel(picture.Sized(92, 100), details.Spaced(6).FillWidth())
                    .Flowing(Flow.Row, 12)
                    .FillWidth()
                    .Padded(14)
            );
    }

    public void Refresh()
    {
        // Capped, so that the tables are not asked for a row past MaxLevel: a stored 7 is shown as
        // 5 with a full bar, while 3 fills 0.6 of it.
        var level = Math.Min(booster.Level.Value, Booster.MaxLevel);
        total.Label.Value = $"x{booster.Stock()}";
        txtLevel.Value = booster.At(level).Name;
        levelBar.Value = level / (float)Booster.MaxLevel;
        figures.Show(booster.OnPanel(level));
        button.Style = booster.IsAtTop ? ButtonStyle.Neutral : ButtonStyle.Buy;
        button.Label.SetActive(!booster.IsAtTop);
        // The top level has no next row to take a price from, so At(level + 1) must stay in the
        // other branch.
        if (booster.IsAtTop)
            price.Show("icons/star", "MAX");
        else
            price.Show(booster.CurrencyIcon, Ui.Grouped(booster.At(level + 1).Cost));
    }
}
