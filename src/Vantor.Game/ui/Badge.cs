namespace Vantor.Game.UI;

/// <summary>A round mark on the corner of whatever it is added to: red for attention, blue for a stock.</summary>
public sealed class Badge : Image
{
    public Badge(string text = "!", bool alert = true)
        : base(alert ? "skin/badge-alert" : "skin/badge-count")
    {
        Label = Ui.Number(text, 13);
        this.High(22).Padded(7, 0).Floating(Anchor.TopRight, 2, -8).Holding(new Widget().Wide(8), Label);
    }

    public Text Label { get; }

    /// <summary>Shows a count, or hides the badge when there is none.</summary>
    public void Show(int count)
    {
        Label.SetNumber(count);
        SetActive(count > 0);
    }
}
