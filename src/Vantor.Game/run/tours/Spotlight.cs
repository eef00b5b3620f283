namespace Vantor.Game.Run;

/// <summary>Lifts a widget above the tours' dark panel, and holds it still, until it is disposed.</summary>
sealed class Spotlight : IDisposable
{
    /// <summary>During a tour a toast lies over the dark panel, but must not hide the button or the guide.</summary>
    public const int ToastOrder = Order.Tutorial + 1;

    public const int LitOrder = ToastOrder + 1;

    readonly Widget widget;
    readonly int? ownOrder;

    public Spotlight(Widget widget)
    {
        (this.widget, ownOrder) = (widget, widget.SortingOrder);
        widget.SortingOrder = LitOrder;
        LockScrolling(true);
    }

    public void Dispose()
    {
        widget.SortingOrder = ownOrder;
        LockScrolling(false);
    }

    // A drag or a turn of the wheel on the lit button could carry it off the screen, with no way to bring it back.
    void LockScrolling(bool locked)
    {
        foreach (var view in widget.Outward().OfType<ScrollView>())
            view.IsLocked = locked;
    }
}
