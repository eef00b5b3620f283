namespace Vantor.Game.Hangar;

/// <summary>A price on a dark plate, whose currency changes with the ship.</summary>
public sealed class PriceChip : Image
{
    readonly Image currency = Ui.Icon(null, 19);
    readonly Text amount = Ui.Number(size: 16);

    public PriceChip()
        : base("skin/plate")
    {
        (Color, SliceScale) = (Theme.Ink.WithAlpha(0.5f), 0.6f);
        this.Flowing(Flow.Row, 3).High(25).Padded(6, 0).Holding(currency, amount);
    }

    /// <summary>A store's price names its own currency, and has no icon.</summary>
    public void Show(Sprite? icon, string price)
    {
        (currency.Sprite, amount.Value) = (icon, price);
        currency.SetActive(icon is not null);
        SetActive(price.Length > 0);
    }
}
