namespace Vantor.Game.Hangar;

/// <summary>One column of the item upgrade popup: an item at one level.</summary>
public sealed class LevelTile : Widget
{
    public readonly Image icon = Ui.Icon(null, 100);

    /// <summary>What holds the icon; an effect added here plays over it.</summary>
    public readonly Widget stage;

    readonly Text title = Ui.Caption(size: 14).FillWidth();
    readonly BoosterFigures figures;

    public LevelTile(TileStyle style, Color figureColor)
    {
        figures = new(18, figureColor);
        stage = Ui.Stack(Ui.Glow(Theme.Blue.WithAlpha(0.6f), 150), icon).High(108);
        this.FillWidth()
            .Holding(Ui.Tile(style, title.High(26), stage, Ui.Well(figures).FillWidth().High(86)).FillWidth());
    }

    public void Show(Booster item, int level)
    {
        title.Value = $"{item.Name} - LEVEL {level}";
        icon.Sprite = item.Icon;
        figures.Show(item.At(level));
    }

    /// <summary>Makes the icon glow and tremble, from 0 to 1.</summary>
    public void Heat(float heat)
    {
        const float TremblePeriod = 0.07f;
        (icon.Flash, icon.Scale) = (heat, 1 - 0.15f * heat);
        icon.At(4 * heat * Maths.Wave(Time.Now, TremblePeriod), 0);
    }
}
