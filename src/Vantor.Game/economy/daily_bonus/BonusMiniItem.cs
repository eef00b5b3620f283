/*
 * Draws one reward of the daily bonus, either as a large picture over its figure or as a small
 * row. Both take icon and figure from the Prize that BonusOption makes, so the cell shows what a
 * claim pays.
 */
namespace Vantor.Game.Economy;

/// <summary>One reward in a day's cell. The day's main reward stands large, the others on a line each.</summary>
public sealed class BonusMiniItem : Widget
{
    /// <summary>
    /// Only the small row looks here; a kind without an entry gets no name.
    /// </summary>
    static readonly Dictionary<BonusItemType, string> cardNames = new()
    {
        [BonusItemType.cardYeallow] = "Yeallow Stone",
        [BonusItemType.cardRed] = "Red Horn",
        [BonusItemType.cardEvil] = "WARLOCK",
        [BonusItemType.cardStarfall] = "Starfall",
    };

    public BonusMiniItem(BonusItemType type, int count, bool isMain)
    {
        var prize = BonusOption.PrizeOf(type, count);
        if (isMain)
        {
            var picture = ShopParts.Lit(HeapOf(prize), 76).Sized(76, 68);
            this.Flowing(Flow.Column, 0).Holding(picture, Ui.GoldTitle(prize.Figure, 21));
            return;
        }
        this.Flowing(Flow.Row, 4).Holding(prize.Picture(26), Ui.Caption(prize.Figure, 15));
        if (cardNames.TryGetValue(type, out var name))
            AddChild(Ui.Caption(name, 11));
    }

    /// <summary>
    /// The first match wins, so the larger amounts must come first: 5000 gold takes gold-5, 2000
    /// takes gold-3 and 1999 takes gold-2.
    /// </summary>
    static Sprite HeapOf(Prize prize) =>
        prize switch
        {
            { Kind: PrizeKind.Gold, Amount: >= 5000 } => "products/gold-5",
            { Kind: PrizeKind.Gold, Amount: >= 2000 } => "products/gold-3",
            { Kind: PrizeKind.Gold } => "products/gold-2",
            { Kind: PrizeKind.Crystals, Amount: >= 50 } => "products/crystal-4",
            { Kind: PrizeKind.Crystals } => "products/crystal-2",
            { Kind: PrizeKind.Energy } => "products/energy-2",
            _ => prize.Icon,
        };
}
