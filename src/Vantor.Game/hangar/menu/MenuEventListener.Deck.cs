/*
 * Builds the hangar's panel of ship figures and the row of buttons that play or buy a ship. The
 * buttons and price chips are fields, created with the menu; BindControls gives most of them their
 * clicks. StatsPanel and PlayRow place the chips on the button faces and lay the buttons out.
 * ShowPrices and ShowUpgradePrice then only refill those chips, so they can run again whenever the
 * ship or its level changes.
 */
namespace Vantor.Game.Hangar;

// The ship's figures and the row of big buttons, which play an owned ship and sell a locked one.
public sealed partial class MenuEventListener
{
    const float PriceButtonWidth = 104;
    /// <summary>
    /// As wide as three price buttons and the two gaps of playRow: 3 × 104 + 2 × 10 = 332. A change
    /// to either figure calls for a new sum here.
    /// </summary>
    const float SoleButtonWidth = 332;

    public readonly GameButton fight = Ui.Button("FIGHT", style: ButtonStyle.Main).Sized(212, 82).LabelSize(44);
    public readonly GameButton trialplay = ModeButton(
        MultiLanguageTutorial.Endless,
        ButtonStyle.Special,
        "icons/glyphs/endless"
    );
    public readonly GameButton btOnline = ModeButton("ONLINE", ButtonStyle.Secondary, "icons/glyphs/globe");
    public readonly GameButton upgrade = PriceButton("UPGRADE", "UPGRADE", ButtonStyle.Buy).Wide(110);

    /// <summary>Unlocks with cards, or in the store.</summary>
    readonly GameButton buyPlane = PriceButton("UnlockWithCards", "UNLOCK", ButtonStyle.Secondary);
    readonly GameButton unlockgems = PriceButton("UnlockWithCrystals", "BUY", ButtonStyle.Special);
    readonly GameButton btnBuyForCost = PriceButton("BuyShip", "BUY", ButtonStyle.Main);
    readonly GameButton btnStoreUnlock = Ui.Button("GET IT NOW", style: ButtonStyle.Buy).Sized(140, 38);
    /// <summary>
    /// Takes its click here, because RestorePurchase is static; BindControls must not add it again.
    /// </summary>
    readonly GameButton btnRestorePlane = Ui.Button("RESTORE", RestorePurchase).Sized(140, 38);
    readonly Image statsPanel = Ui.Panel().Flowing(Flow.Row, 12).Wide(452).Padded(14, 0);
    readonly Widget playRow = Ui.Row().Spaced(10);
    readonly PriceChip upgradePrice = new();
    readonly PriceChip cardPrice = new();
    readonly PriceChip crystalPrice = new();
    readonly PriceChip listedPrice = new();

    /// <summary>
    /// Static, so that the field initialisers can call it. The click stays null until BindControls
    /// adds one.
    /// </summary>
    static GameButton ModeButton(string text, ButtonStyle style, Sprite icon) =>
        Ui.Button(text, null, style, icon).Sized(110, 68).Upright().LabelSize(17);

    static GameButton PriceButton(string name, string text, ButtonStyle style) =>
        Ui.Button(text, null, style).Named(name).Sized(PriceButtonWidth, 68).Upright().LabelSize(18);

    /// <summary>
    /// Field initialisers cannot refer to instance methods such as UpgradeClick, so the clicks are
    /// added here. Call it once: a second call would make one tap run its handler twice.
    /// </summary>
    void BindControls()
    {
        fight.Clicked += FightClick;
        trialplay.Clicked += trialClick;
        btOnline.Clicked += onClickOnline;
        upgrade.Clicked += UpgradeClick;
        buyPlane.Clicked += BuyPlaneClick;
        unlockgems.Clicked += BuyPlanegemsClick;
        btnBuyForCost.Clicked += AskToBuy;
        btnStoreUnlock.Clicked += OfferStoreUnlock;
    }

    Image StatsPanel()
    {
        upgrade.Face.AddChild(upgradePrice);
        var details = Ui.IconButton("ShipDetails", "icons/glyphs/info", clickDetail, ButtonStyle.Secondary, 32);
        return statsPanel.Holding(new IndexPlane().Build(), upgrade, details.Floating(Anchor.TopRight, 6, -16));
    }

    Widget PlayRow()
    {
        buyPlane.Face.AddChild(cardPrice);
        unlockgems.Face.AddChild(crystalPrice);
        btnBuyForCost.Face.AddChild(listedPrice);
        // The glow is larger than the button, 340 by 170 against 212 by 82, and goes in as the
        // first child, ahead of the face.
        fight.AddChild(Ui.Glow(Theme.Gold.WithAlpha(0.6f), 0).Sized(340, 170).Breathing(0.45f)).SetSiblingIndex(0);
        fight.Shining().Label.Pulsing(0.025f, 1.6f);
        return playRow.Holding(trialplay, fight, btOnline, buyPlane, unlockgems, btnBuyForCost);
    }

    /// <summary>
    /// Sets width, label size and style for both cases, because the same button serves one ship
    /// after another and would otherwise keep the look of the last.
    /// </summary>
    void ShowPrices(PlaneInfo table, bool inStore)
    {
        buyPlane.Wide(inStore ? SoleButtonWidth : PriceButtonWidth).LabelSize(inStore ? 26 : 18);
        buyPlane.Style = inStore ? ButtonStyle.Main : ButtonStyle.Secondary;
        // The store's price is ready-made text without an icon, left blank while there is no
        // purchase controller. Otherwise the price is the card count in the first row of the rank
        // table.
        if (inStore)
            cardPrice.Show(null, InAppPurchaseController.instance?.textPhoenixPlane ?? "");
        else
            cardPrice.Show("icons/cards", Ui.Grouped(table.rank.RowAt(0).cardRequire));
        crystalPrice.Show("icons/crystal", Ui.Grouped((int)table.cost_gems));
        listedPrice.Show(Wallet.IconOf(table.detail), Ui.Grouped((int)table.cost));
    }

    void ShowUpgradePrice(int ship)
    {
        // The level serves as a zero-based index: a ship at level 3 reads index 3, the row of
        // level 4. At the top level there is no such row, and MAX takes the price's place.
        if (Fleet.NextStats(ship) is { } next)
            upgradePrice.Show("icons/coin", Ui.Grouped(next.gold));
        else
            upgradePrice.Show("icons/star", "MAX");
    }
}
