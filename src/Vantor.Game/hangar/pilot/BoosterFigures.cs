/*
 * Builds a fixed set of rows once; Show then refills them for a level and hides those it does not
 * need.
 */
namespace Vantor.Game.Hangar;

/// <summary>The labelled figures of one level of an item, a line each.</summary>
public sealed class BoosterFigures : Widget
{
    /// <summary>
    /// Show walks these lines and not the figures, so a fourth figure would be left out.
    /// </summary>
    const int MostLines = 3;

    readonly (Text Label, Text Figure)[] lines;

    public BoosterFigures(float size, Color color)
    {
        lines =
        [
            .. Enumerable
                .Range(0, MostLines)
                .Select(_ => (Ui.Label(size: size - 4), Ui.Number(size: size).Colored(color))),
        ];
        this.Flowing(Flow.Column, 0)
            .FillWidth()
            .Holding(
                lines.Select(line => Ui.Row(line.Label.FillWidth().Aligned(Anchor.Left), line.Figure).FillWidth())
            );
    }

    public void Show(BoosterLevel level)
    {
        foreach (var (index, (label, figure)) in lines.Index())
        {
            // Children and lines share one order, so one index serves both. A shield has two
            // figures, which hides row 2.
            Children[index].SetActive(index < level.Figures.Length);
            if (index < level.Figures.Length)
                (label.Value, figure.Value) = (level.Figures[index].Label, $"{level.Figures[index].Value}");
        }
    }
}
