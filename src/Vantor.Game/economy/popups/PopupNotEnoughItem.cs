/*
 * Sells a refill for crystals in the middle of a run. Constants.buyMoreItem must be set before the
 * popup is enabled, since OnEnabled stops time and fills in the texts from it. Both buttons end in
 * ClickClose, and the disabling that follows lets the run go on.
 */
namespace Vantor.Game.Economy;

/// <summary>Stops the run to sell ten more of the power-up that has run out.</summary>
public sealed class PopupNotEnoughItem : Behaviour
{
    /// <summary>
    /// Used for the prizes, the badge and the receipt, so all three agree.
    /// </summary>
    const int PackSize = 10;

    /// <summary>In the order of <see cref="Constants.buyMoreItem"/>, from 1.</summary>
    static readonly Refill[] Refills =
    [
        new("MISSILE", "products/bundle-missiles", Prize.Missiles(PackSize), 15),
        new("GALACTIC CREW", "products/bundle-crew", Prize.Crews(PackSize), 25),
        new("SHIELD", "products/bundle-shields", Prize.Shields(PackSize), 15),
    ];

    readonly Text txtContentEnoughItem = Ui.Heading(size: 18).FillWidth();
    readonly Text txtCrystal = Ui.Number().Colored(Theme.Crystal);
    readonly Text txtCost = Ui.Number();
    readonly Image imgIcon = Ui.Icon(null, 130);

    /// <summary>
    /// Counts from 1: 1 is missiles and 3 shields. With 0 or 4 the index falls outside the table
    /// and the result is null.
    /// </summary>
    static Refill? Wanted => Refills.ElementAtOrDefault(Constants.buyMoreItem - 1);

    public Popup Build() =>
        Ui.Popup(
                "RefillPopup",
                "RESUPPLY",
                ClickClose,
                txtContentEnoughItem,
                Ui.Spotlit(imgIcon).Holding(Ui.GoldTitle($"×{PackSize}").Floating(Anchor.BottomRight, 34, 0)),
                Ui.RewardRow("icons/crystal", "Your crystals", txtCrystal),
                Ui.Buttons(
                    Ui.Button("FLY ON", ClickClose, ButtonStyle.Neutral),
                    Ui.Button("BUY", ClickBuyItem, ButtonStyle.Buy).Costing("icons/crystal", txtCost)
                )
            )
            .With(this);

    /// <summary>
    /// The popup closes even if the purchase was refused or nothing was wanted.
    /// </summary>
    public void ClickBuyItem()
    {
        if (Wanted is { } refill)
            Buy(refill);
        ClickClose();
    }

    /// <summary>
    /// Deactivating is what triggers OnDisabled, so the run is released however the popup gets
    /// disabled.
    /// </summary>
    public void ClickClose() => SetActive(false);

    protected override void OnEnabled()
    {
        (Constants.isMoveMap, Time.Scale) = (false, 0);
        txtCrystal.Value = Ui.Grouped(Constants.GetCrystal());
        // Time is already stopped at this point. Without a refill, the picture, text and cost stay
        // as they were.
        if (Wanted is not { } refill)
            return;
        (imgIcon.Sprite, txtContentEnoughItem.Value) = (refill.Picture, $"YOU DON'T HAVE ENOUGH {refill.Name}");
        txtCost.SetNumber(refill.Cost);
    }

    protected override void OnDisabled()
    {
        RunFlow.Release();
        // Read after Release, so the map moves again only if time does. If the scale is still 0,
        // the map stays still.
        Constants.isMoveMap = Time.Scale > 0;
    }

    /// <summary>
    /// Having exactly the cost is enough: 15 crystals buy missiles, 14 are refused before anything
    /// changes.
    /// </summary>
    static void Buy(Refill refill)
    {
        if (Constants.GetCrystal() < refill.Cost)
        {
            Audio.Play("sfx/deny");
            DialogSocial.instance?.ShowDialog("YOU DON'T HAVE ENOUGH CRYSTALS !");
            return;
        }
        // The cost goes in as a negative prize, so payment and goods are granted in one call. The
        // stock display is refreshed afterwards to show the new counts.
        Prize.Grant(Prize.Crystals(-refill.Cost), refill.Prize);
        UITextControl.instance?.ShowStocks();
        Audio.Play("sfx/purchase");
        DialogSocial.instance?.ShowDialog($"RECEIVE {refill.Name} x{PackSize} SUCCESSFUL !");
    }

    sealed record Refill(string Name, Sprite Picture, Prize Prize, int Cost);
}
