/*
 * Builds a popup from the one-time purchase's level offer, with its name and prize tiles, and
 * closes it again from either button.
 */
namespace Vantor.Game.Economy;

/// <summary>Presents the one-time purchase, and leads to it in the shop.</summary>
public sealed class PanelFirstIAP : Behaviour
{
    static LevelOffer Pack => LevelOffers.PackOneTimePurchase;

    public Popup Build() =>
        Ui.Popup(
                "FirstPurchasePrompt",
                Pack.namePackage,
                ClickClose,
                Ui.Spotlit(Ui.Icon("products/pack-crate", 140)).Holding(Ui.Sparkles(280, 130)),
                Ui.Body("A head start for a new pilot, sold only once."),
                Ui.Row(Pack.Contents.Select(prize => prize.Tile(76, TileStyle.Violet))),
                Ui.Button("GO TO SHOP", ClickGoFirstIAP, ButtonStyle.Main).Wide(240).Shining()
            )
            .With(this);

    /// <summary>
    /// Sells nothing itself: it passes the click to the menu's ItemClick, then hides the popup so
    /// that it does not stay open.
    /// </summary>
    public void ClickGoFirstIAP()
    {
        MenuEventListener.Current.ItemClick();
        ClickClose();
    }

    public void ClickClose() => SetActive(false);
}
