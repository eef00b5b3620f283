namespace Vantor.Game.UI;

/// <summary>A layer over the whole screen that swallows clicks. It starts hidden and opens above those already open.</summary>
public class Overlay : Widget
{
    static readonly List<Overlay> open = [];

    public Overlay(string name)
        : base(name)
    {
        Ui.Cover(this).Blocking().Hidden();
        Add(new Hooks { Shown = Rise, Hidden = () => open.Remove(this) });
    }

    /// <summary>Whether any overlay is open above the scene's main screen.</summary>
    public static bool AnyOpen => open.Count > 0;

    /// <summary>The lowest sorting order that it takes.</summary>
    public int BaseOrder { get; set; } = Order.Popups;

    public void Open() => SetActive(true);

    public void Close() => SetActive(false);

    void Rise()
    {
        // Two apart, so that an overlay can lift a piece of its own by one.
        SortingOrder =
            open.Where(other => other.BaseOrder == BaseOrder).Max(other => other.SortingOrder + 2) ?? BaseOrder;
        open.Add(this);
    }
}

/// <summary>An overlay that dims the screen and pops its content up in the middle.</summary>
public sealed class Popup : Overlay
{
    const float OpeningScale = 0.85f;
    const float OpeningSeconds = 0.22f;
    const float LeavingScale = 0.5f;
    const float LeavingSeconds = 0.2f;

    readonly Image dim = Ui.Cover(Ui.Solid(Theme.Dim));
    Tween? leaving;

    public Popup(string name)
        : base(name) => this.Holding(dim, Body).With(new Hooks { Shown = PopUp });

    /// <summary>What pops up: it holds the panel, or any content without one.</summary>
    public Widget Body { get; } = new();

    /// <summary>It has been dismissed, and is shrinking away.</summary>
    public bool IsLeaving => leaving is { IsRunning: true };

    /// <summary>Shrinks away, and then closes.</summary>
    public void Dismiss()
    {
        if (!IsActive || IsLeaving)
            return;
        Tween.Scale(Body, LeavingScale, LeavingSeconds, Ease.In).Unscaled();
        leaving = Tween.Fade(this, 0, LeavingSeconds, Ease.In).Unscaled().Then(Close);
    }

    void PopUp()
    {
        Audio.Play(Theme.PopupSound);
        (Alpha, dim.Alpha, Body.Scale) = (1, 0, OpeningScale);
        Tween.Fade(dim, 1, OpeningSeconds / 2).Unscaled();
        Tween.Scale(Body, 1, OpeningSeconds, Ease.OutBack).Unscaled();
    }
}
