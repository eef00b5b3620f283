namespace Vantor.Game.UI;

/// <summary>A row of diamonds, one for each page, with the current one lit.</summary>
public sealed class PageMarks : Widget
{
    public const float MarkSize = 9;

    const float SelectedScale = 1.6f;

    readonly Image[] marks;
    Predicate<int> isFaint = _ => false;
    int selected = -1;

    public PageMarks(int count)
    {
        marks = [.. Enumerable.Range(0, count).Select(_ => Ui.Icon("skin/diamond", MarkSize))];
        this.Flowing(Flow.Row, 6).Holding(marks);
    }

    public void Select(int page)
    {
        if (selected == page)
            return;
        selected = page;
        Paint();
    }

    /// <summary>Fades the marks of some pages, such as those still locked.</summary>
    public void Fade(Predicate<int> pages)
    {
        isFaint = pages;
        Paint();
    }

    void Paint()
    {
        foreach (var (page, mark) in marks.Index())
        {
            var resting = isFaint(page) ? Theme.Frame : Theme.Bright;
            (mark.Color, mark.Scale) = page == selected ? (Theme.Accent, SelectedScale) : (resting, 1);
        }
    }
}
