namespace Vantor.Game.UI;

/// <summary>
/// Turns the scroll view that it sits on into pages, one for each child of the content: a drag ends on a page, a flick
/// moves exactly one, and the content glides there. The content is a row or a column, whose gap parts the pages.
/// </summary>
public sealed class Pager : Behaviour
{
    /// <summary>No frame of a glide covers more of the remaining way.</summary>
    const float LongestStride = 0.2f;

    readonly ScrollView view;
    bool isGliding;
    float dragStartTime;
    float dragStartOffset;

    public Pager(ScrollView view)
    {
        this.view = view;
        view.HasInertia = false;
        view.DragBegan += _ => BeginDrag();
        view.DragEnded += _ => EndDrag();
        view.Scrolled += () => pageSelectionIcons?.Select(GetNearestPage());
        view.Add(this);
    }

    /// <summary>Raised when a page is chosen, even the same one again: as its glide starts, not when it ends.</summary>
    public event Action<int>? PageChosen;

    /// <summary>A flick is over within this many seconds.</summary>
    public float flickTime { get; init; } = 0.3f;

    /// <summary>A flick covers more than this many pixels, and less than a page.</summary>
    public float flickDistance { get; init; } = 100;

    /// <summary>The share of the remaining way that a glide covers in a second.</summary>
    public float decelerationRate { get; init; } = 10;

    /// <summary>Marks that follow the nearest page.</summary>
    public PageMarks? pageSelectionIcons { get; set; }

    public int CurrentPage { get; private set; }

    public int PageCount => view.Content.Children.Count(page => page.ActiveSelf);

    float Step { get; set; }

    /// <summary>Makes every page as large as the view. Call it before the first page is set, and when pages change.</summary>
    public void SetPagePositions()
    {
        var size = view.Size;
        foreach (var page in view.Content.Children.OfType<Widget>())
            page.Sized(size.X, size.Y);
        Step = (view.IsHorizontal ? size.X : size.Y) + view.Content.Gap;
    }

    /// <summary>Jumps to a page.</summary>
    public void SetPage(int page)
    {
        LerpToPage(page);
        Arrive();
        pageSelectionIcons?.Select(CurrentPage);
    }

    /// <summary>Glides to a page.</summary>
    public void LerpToPage(int page)
    {
        CurrentPage = Clamp(page);
        isGliding = true;
        PageChosen?.Invoke(CurrentPage);
    }

    public void NextScreen() => LerpToPage(CurrentPage + 1);

    public void PreviousScreen() => LerpToPage(CurrentPage - 1);

    /// <summary>Of two pages equally near, the earlier.</summary>
    public int GetNearestPage() => Step > 0 ? Clamp((int)MathF.Ceiling(view.Offset / Step - 0.5f)) : CurrentPage;

    protected override void OnFrame()
    {
        if (!isGliding)
            return;
        var target = CurrentPage * Step;
        view.Offset = float.Lerp(view.Offset, target, MathF.Min(decelerationRate * Time.Step, LongestStride));
        if (MathF.Abs(view.Offset - target) < 0.5f)
            Arrive();
    }

    // A drag or a glide that is cut short must not leave the view between two pages.
    protected override void OnDisabled() => Arrive();

    int Clamp(int page) => Math.Clamp(page, 0, Math.Max(0, PageCount - 1));

    void Arrive() => (view.Offset, view.Velocity, isGliding) = (CurrentPage * Step, 0, false);

    void BeginDrag() => (isGliding, dragStartTime, dragStartOffset) = (false, Time.Unscaled, view.Offset);

    void EndDrag()
    {
        var moved = view.Offset - dragStartOffset;
        var distance = MathF.Abs(moved);
        var isFlick = Time.Unscaled - dragStartTime < flickTime && distance > flickDistance && distance < Step;
        LerpToPage(isFlick ? CurrentPage + MathF.Sign(moved) : GetNearestPage());
    }
}
