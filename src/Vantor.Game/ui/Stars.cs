/*
 * Shows a rating as a row of icons whose sprites are set only by the Lit setter.
 */
namespace Vantor.Game.UI;

/// <summary>A level's three stars, lit from the left.</summary>
public sealed class Stars : Widget
{
    const int Most = 3;

    readonly Image[] stars;

    public Stars(float size, int lit = 0)
    {
        stars = [.. Enumerable.Range(0, Most).Select(_ => Ui.Icon(null, size))];
        this.Flowing(Flow.Row, 0).Holding(stars).Lit = lit;
    }

    /// <summary>
    /// With 2, indices 0 and 1 are lit and 2 is empty; zero lights none.
    /// </summary>
    public int Lit
    {
        get;
        set
        {
            field = value;
            foreach (var (index, star) in stars.Index())
                star.Sprite = index < value ? "icons/star" : "icons/star-empty";
        }
    }
}
