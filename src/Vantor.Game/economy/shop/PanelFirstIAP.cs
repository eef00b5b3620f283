namespace Vantor.Game.Economy;

/// <summary>Presents the one-time purchase, and leads to it in the shop.</summary>
public sealed class PanelFirstIAP : Behaviour
{
    /// <summary>What the one-time pack holds.</summary>
    public static readonly IReadOnlyList<Prize> Contents =
    [
        Prize.Gold(10_000),
        Prize.Missiles(10),
        Prize.Cards(Ships.ThunderStorm, 200),
    ];

    public static Widget ContentsLine() => Ui.Row(ShopParts.Amounts(Contents));

    public Popup Build() =>
        Ui.Popup(
                "FirstPurchasePrompt",
                "ONE-TIME PACK",
                ClickClose,
                Ui.Spotlit(Ui.Icon("products/pack-crate", 140)).Holding(Ui.Sparkles(280, 130)),
                Ui.Body("A head start for a new pilot, sold only once."),
                Ui.Grid(
                    Contents.Count,
                    Contents.Select(prize => Ui.Tile(TileStyle.Violet, prize.Picture(64), Ui.Heading(prize.Figure, 20)))
                ),
                Ui.Button("GO TO SHOP", ClickGoFirstIAP, ButtonStyle.Main).Wide(240).Shining()
            )
            .With(this);

    public void ClickGoFirstIAP()
    {
        MenuEventListener.Current.ItemClick();
        ClickClose();
    }

    public void ClickClose() => SetActive(false);
}
