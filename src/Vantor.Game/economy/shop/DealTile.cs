namespace Vantor.Game.Economy;

/// <summary>The card of a <see cref="CrystalDeal"/>, at its usual price until told otherwise.</summary>
public sealed class DealTile : Widget
{
    /// <summary>A line under the name, for what the player already has.</summary>
    public readonly Text note = Ui.Label(size: 13);

    readonly GameButton button;
    readonly Image reducedMark = Ui.Ribbon("-10%").Floating(Anchor.Right, -10, -8).Hidden();

    public DealTile(CrystalDeal deal, Action buy, float pictureSize)
    {
        Deal = deal;
        button = ShopParts.BuyButton("0", buy, icon: "icons/crystal");
        var card = ShopParts.Card(deal.Name, deal.Picture, pictureSize, Ui.GoldTitle(deal.Prize.Figure, 24), button);
        card.AddChild(note.Hidden()).SetSiblingIndex(1);
        this.FillWidth().Holding(card.Holding(reducedMark));
        SetReduced(false);
    }

    public CrystalDeal Deal { get; }

    public int Cost { get; private set; }

    public void SetReduced(bool reduced)
    {
        Cost = reduced ? Deal.ReducedPrice : Deal.Price;
        button.Label.SetNumber(Cost);
        reducedMark.SetActive(reduced);
    }

    /// <summary>Greys a price that cannot be paid. The button still answers, to say so.</summary>
    public void ShowAffordable() =>
        button.Style = Constants.lastCrystal.Value >= Cost ? ButtonStyle.Buy : ButtonStyle.Neutral;
}
