namespace Vantor.Game.Run;

/// <summary>Brings a vertical list to rest on a row boundary once it has been let go of and has slowed down.</summary>
public sealed class AutoPickRow : Behaviour
{
    /// <summary>In shares of the whole list a second.</summary>
    const float SlowSpeed = 0.3f;
    const float EasePerSecond = 3;

    /// <summary>Its content is a column of the rows.</summary>
    public required ScrollView scrollView;

    /// <summary>The offset to which the list is easing, once a row has been picked.</summary>
    float? targetPickting;

    /// <summary>The last drag went toward the top.</summary>
    bool up;

    /// <summary>The list has been let go of at least once.</summary>
    bool isChange;

    float lastValue;

    protected override void OnStart() => lastValue = scrollView.Progress;

    protected override void OnFrame()
    {
        var speed = (scrollView.Progress - lastValue) / Time.Step;
        lastValue = scrollView.Progress;
        if (Input.TouchCount > 0)
        {
            if (Input.GetTouch(0).Phase != TouchPhase.Ended)
            {
                (targetPickting, up) = (null, speed == 0 ? up : speed < 0);
                return;
            }
            isChange = true;
        }
        // Only the wheel sets a picked list coasting again, and the player's turn of it must win.
        if (scrollView.Velocity != 0)
            targetPickting = null;
        if (isChange && targetPickting is null && MathF.Abs(speed) < SlowSpeed)
            (scrollView.Velocity, targetPickting) = (0, ChooseRow());
        if (targetPickting is { } target)
            scrollView.Offset = float.Lerp(scrollView.Offset, target, EasePerSecond * Time.Step);
    }

    /// <summary>The start of the row to rest on; at the very bottom, the list's end serves as one.</summary>
    float ChooseRow()
    {
        var (offset, end, rowStart) = (scrollView.Offset, scrollView.MaxOffset, 0f);
        if (offset <= 0 || offset >= end)
            return Math.Clamp(offset, 0, end);
        foreach (var row in scrollView.Content.Children.OfType<Widget>().Where(row => row.ActiveSelf))
        {
            var rowEnd = rowStart + row.Size.Y + scrollView.Content.Gap;
            if (rowEnd > offset)
                return up ? rowStart : MathF.Min(rowEnd, end);
            rowStart = rowEnd;
        }
        return offset;
    }
}
