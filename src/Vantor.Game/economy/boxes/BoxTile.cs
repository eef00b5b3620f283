/*
 * Lays out one box for sale and keeps its wording, price and button up to date. Describe fills in
 * what stays the same; after that a tile is driven either by ShowState, for a box with a free
 * opening, or by ShowStorePrice, for one sold at a store price.
 */
namespace Vantor.Game.Economy;

/// <summary>One box on offer: its picture, what it may hold, and the button that opens it.</summary>
public sealed class BoxTile : Widget
{
    const float CardsWidth = 264;
    const float CardWidth = 38;

    /// <summary>
    /// No click handler is attached in this class, so whoever owns the tile must wire the button.
    /// </summary>
    public readonly GameButton button = Ui.Button("OPEN", style: ButtonStyle.Buy).FillWidth().High(46).Shining();

    readonly Text txtName = Ui.Title(size: 24);
    readonly Text txtDescription = Ui.Styled("", Theme.Body, 15).FillWidth().Aligned(Anchor.Left);
    readonly Widget cards = Ui.Row();
    readonly PriceChip price = new();
    readonly Text txtTime = Ui.Number(size: 14).Colored(Theme.Energy);
    readonly Widget timer;
    readonly Image freeMark = Ui.Ribbon("FREE").Pulsing().Hidden();

    public BoxTile(string buttonName, BoxLook look)
    {
        button.Named(buttonName).Face.AddChild(price);
        timer = Ui.Well(Ui.Label("FREE IN", 10), txtTime).Flowing(Flow.Column, 0).Wide(126).Padded(0, 3).Hidden();
        var picture = Ui.Stack(
            Ui.Rays(look.Light.WithAlpha(0.55f), 190),
            Ui.Icon(look.Closed, 128).Bobbing(3),
            Ui.Sparkles(110, 110),
            freeMark.Floating(Anchor.TopLeft, 0, 4)
        );
        var details = Ui.Column(txtName, txtDescription, cards.FillHeight(), button).Spaced(4).Packed(Anchor.Left);
        var tile = Ui.Tile(look.Tile, Ui.Column(picture, timer).Spaced(0).Wide(144), details.Fill());
        this.FillWidth().High(190).Holding(tile.Flowing(Flow.Row, 12).Padded(12).Fill());
    }

    public void Describe(BoxDetail box, IReadOnlyList<int> ships)
    {
        txtName.Value = box.name.ToUpperInvariant();
        txtDescription.Value = box.description;
        // Cards stand 3 apart until they would outgrow the row, then overlap. Ten ships give 226 /
        // 9 - 38, about -12.9, which puts the last card's edge at 264. The Max keeps a single ship
        // from dividing by zero.
        cards
            .Spaced(MathF.Min(3, (CardsWidth - CardWidth) / Math.Max(1, ships.Count - 1) - CardWidth))
            .Holding(ships.Select(ship => new ShipCard(CardWidth, ship)));
    }

    /// <summary>
    /// Writes to the same chip as ShowState, so a tile should be given only one of the two.
    /// </summary>
    public void ShowStorePrice(string text) => price.Show(null, text);

    /// <summary>
    /// Called on every frame while the screen runs, so it sets each part for both cases.
    /// </summary>
    public void ShowState(CardBox box)
    {
        var isFree = box.IsFree;
        freeMark.SetActive(isFree);
        timer.SetActive(!isFree);
        txtTime.Value = $@"{box.TimeToFree:hh\h\ mm\m\ ss\s}";
        price.Show("icons/crystal", isFree ? "" : $"{box.Detail.cost}");
        button.Label.Value = isFree ? "OPEN FREE" : "OPEN";
        button.Style = isFree ? ButtonStyle.Main : ButtonStyle.Buy;
    }
}
