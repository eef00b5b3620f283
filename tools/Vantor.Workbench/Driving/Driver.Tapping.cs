namespace Vantor.Workbench;

// Finding a widget by its label, and getting a finger to it.
public sealed partial class Driver
{
    const float TapPatience = 5;
    const int MostStrokes = 60;
    const float StrokeSeconds = 0.1f;

    // Resting the finger before it lifts keeps the content from coasting on.
    const float StrokeRestSeconds = 0.25f;

    // A widget that moves less than this in a frame is still under the finger when it lifts.
    const float SteadyPixels = 2;

    /// <summary>
    /// Taps a widget by its text or its name, as a player would: waits for it to come within reach and settle, and
    /// scrolls to it if need be. "Card/BUY" looks for "BUY" within the object named or showing "Card".
    /// </summary>
    public void Tap(string label, float seconds = TapPatience) =>
        Tap(() => TapTarget.Find(label), $"\"{label}\"", seconds);

    /// <summary>Taps a widget that the caller holds, through the same hit-testing.</summary>
    public void Tap(Widget widget, float seconds = TapPatience) =>
        Tap(() => widget.IsActive ? [new(widget)] : [], Labels.PathOf(widget), seconds);

    /// <summary>Whether a finger could reach such a widget now, without scrolling.</summary>
    public bool CanTap(string label) => TapTarget.Find(label).Exists(target => target.IsReady);

    /// <summary>Like <see cref="Tap(Widget, float)"/>, but a widget that stays out of reach is no failure.</summary>
    public bool TryTap(Widget widget, float seconds) => TryTap(() => widget.IsActive ? [new(widget)] : [], seconds);

    /// <summary>Like <see cref="Tap(string, float)"/>, but a widget that stays out of reach is no failure.</summary>
    public bool TryTap(string label, float seconds) => TryTap(() => TapTarget.Find(label), seconds);

    void Tap(Func<List<TapTarget>> find, string description, float seconds)
    {
        if (TryTap(find, seconds))
            return;
        var reason = find() is [.., var last] ? $"it {last.Obstacle}" : "there is no such widget";
        throw new DriveException($"Cannot tap {description}: {reason}. {Screen()}");
    }

    bool TryTap(Func<List<TapTarget>> find, float seconds)
    {
        Vector2? lastPoint = null;
        var strokes = 0;
        for (var framesLeft = seconds / Time.Step; ; framesLeft--)
        {
            var targets = find();
            var point = targets.Find(target => target.IsReady)?.Point;
            if (point is { } at && (framesLeft <= 0 || (lastPoint - at)?.Length() < SteadyPixels))
            {
                Tap(at);
                return true;
            }
            if (framesLeft <= 0)
                return false;

            lastPoint = point;
            if (point is null && strokes < MostStrokes && TryScrollToward(targets))
                strokes++;
            else
                Step();
        }
    }

    bool TryScrollToward(List<TapTarget> targets)
    {
        if (
            targets.Select(target => target.StrokeIntoView()).FirstOrDefault(stroke => stroke is not null)
            is not var (from, to)
        )
            return false;
        Press(from);
        Step();
        Slide(to, StrokeSeconds);
        Wait(StrokeRestSeconds);
        Release();
        Wait(StrokeRestSeconds);
        return true;
    }
}
