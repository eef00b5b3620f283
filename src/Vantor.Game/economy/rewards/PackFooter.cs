namespace Vantor.Game.Economy;

/// <summary>The foot of an offer: the time that it has left, and the button with its price.</summary>
public sealed class PackFooter : Widget
{
    public readonly Text txtTime = Ui.Styled("", Theme.Score, 22);

    readonly GameButton btnBuy = Ui.Button("BUY", style: ButtonStyle.Main, icon: "icons/coin").Named("Buy");

    public PackFooter(Action buy)
    {
        var timer = Ui.TimerWell("ENDS IN", txtTime);
        this.Flowing(Flow.Row, 12)
            .FillWidth()
            .Holding(timer.Sized(166, 60), btnBuy.OnClick(buy).FillWidth().High(62).Shining());
    }

    public void ShowPrice(Pack pack, bool isOwned)
    {
        btnBuy.Interactable = !isOwned;
        btnBuy.Icon.SetActive(!isOwned && pack is LevelOffer { GoldPrice: not null });
        btnBuy.Label.Value = isOwned ? "OWNED" : pack.GetPricePackage();
    }
}
