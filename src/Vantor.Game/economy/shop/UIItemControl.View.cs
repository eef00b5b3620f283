/*
 * Lays out the shop: a page with tabs, the four lists that slide over it, and the popups of the
 * rows. The constructor makes the lists and the cards first and the page last, and Build then
 * stacks them with the page at the bottom. Clicks lead to the handlers in the other half of this
 * class, to UIListItem or to the menu. The lists and the page share one UIListItem, so prices,
 * stocks and the discount mark come from the same object.
 */
using static Vantor.Game.Economy.InAppPurchaseController;
using static Vantor.Game.Economy.ShopParts;

namespace Vantor.Game.Economy;

public sealed partial class UIItemControl
{
    const float TabPicture = 116;

    public readonly Overlay page;
    public readonly ShopList listItem;
    public readonly ShopList listGold;
    public readonly ShopList listCrystal;
    public readonly ShopList listCombo;

    /// <summary>The one-time purchase's card, until it is bought.</summary>
    public readonly Widget popUpOneTimePurchase;

    /// <summary>
    /// Created before the constructor's body runs, which takes the item, gold and combo rows from
    /// it.
    /// </summary>
    readonly UIListItem rows = new();
    readonly Widget removeAdsBanner;

    /// <summary>Covers the VIP card while the pass runs.</summary>
    readonly Image bgBlackVip = Ui.Cover(Ui.Tile(TileStyle.Gold))
        .Flowing(Flow.Row, 18)
        .Blocking()
        .Holding(
            Lit("products/vip-crest", 72, Theme.Gold),
            Ui.Column(Ui.GoldTitle("YOU ARE A VIP", 24), PanelBuyVip.Timer()).Spaced(2)
        );

    public UIItemControl()
    {
        listItem = List("ItemList", "ITEMS", CloseItem, rows.ItemRows());
        // Gold and crystals close through the menu, looked up at the click, while items and combos
        // close through this class.
        listGold = List("GoldList", "GOLD", () => MenuEventListener.Current.CloseGoldClick(), rows.GoldRows());
        listCrystal = List(
            "CrystalList",
            "CRYSTALS",
            () => MenuEventListener.Current.ColseCrystalClick(),
            CrystalCards(UIListItem.BuyCrystalClick)
        );
        listCombo = List("ComboList", "COMBOS", CloseCombo, rows.ComboRows());
        // The picture given here takes precedence over the pack's own, which PackStrip uses only
        // when none is passed.
        popUpOneTimePurchase = PackStrip(LevelOffers.PackOneTimePurchase, OneTimePurchaseClick, "icons/starter-pack");
        removeAdsBanner = Corner("icons/no-ads", "NO ADS", StoreButton(SKU_REMOVE_ADS, UIListItem.RemoveAdsClick));
        // Must come after the two cards above, since BuildPage places both popUpOneTimePurchase
        // and removeAdsBanner.
        page = BuildPage();
    }

    /// <summary>The page, the lists and the popups. The gold and crystal lists also open without the page.</summary>
    public Widget Build() =>
        Ui.Cover(new Widget("ShopLayer")).Holding(page, listItem, listGold, listCrystal, listCombo, rows.Build());

    /// <summary>
    /// Gives each list a balance bar of its own, whose two buttons call the menu's gold and crystal
    /// clicks.
    /// </summary>
    static ShopList List(string name, string title, Action close, params IEnumerable<Widget> content) =>
        new(
            name,
            title,
            close,
            new(() => MenuEventListener.Current.GoldClick(), () => MenuEventListener.Current.CrystalClick()),
            content
        );

    /// <summary>
    /// The rays are 1.5 times the picture, 174 for 116, and lie behind the glow and icon that Lit
    /// stacks.
    /// </summary>
    static PressButton Tab(string name, Sprite picture, Color light, Action open)
    {
        var lit = Ui.Stack(Ui.Rays(light.WithAlpha(0.22f), TabPicture * 1.5f), Lit(picture, TabPicture, light));
        return Ui.Tappable(name, open, Ui.Tile(lit, Ui.Heading(name, 21)).Spaced(0).Fill()).Fill();
    }

    static Image Corner(Sprite picture, string name, GameButton button) =>
        Ui.Tile(Lit(picture, 62), Ui.Column(Ui.Heading(name, 16).Wrapping().Sized(132, 30), button.Wide(124)).Spaced(6))
            .Named(name)
            .Flowing(Flow.Row, 10)
            .Padded(8, 6)
            .FillWidth();

    /// <summary>
    /// Puts the page together from top to bottom. The cover bgBlackVip goes over the VIP strip, and
    /// CheckBuyVip later switches it.
    /// </summary>
    Overlay BuildPage()
    {
        var vip = Strip(
            TileStyle.Gold,
            "products/vip-crest",
            "VIP PASS",
            Details($"{VipController.DailyCrystals} crystals each day for {VipController.TermDays} days"),
            StoreButton(SKU_VIP, VipClick, ButtonStyle.Main).Shining()
        );
        const int FreeText = 16;
        var freeTitle = MultiLanguageTutorial.Translate(FreeText, $"{VideoDeal.FreeTab.Prize.Figure} FOR FREE");
        var free = BuyButton("WATCH", FreeClick, ButtonStyle.Special, "icons/glyphs/video");
        var shop = Ui.Page(
            "Shop",
            "SHOP",
            () => MenuEventListener.Current.Back2Click(),
            MenuEventListener.TopBar(),
            vip.Holding(Ui.Stack(Ui.Sparkles(70, 60)).Floating(Anchor.Left, 46), bgBlackVip),
            Ui.Row(
                    Tab("ITEMS", "products/bundle-items", Theme.Accent, ItemClick),
                    Tab("COMBOS", "products/pack-crate", Theme.Energy, ComboClick)
                )
                .Fill(),
            Ui.Row(
                    Tab("GOLD", "products/gold-5", Theme.Gold, GoldClick),
                    Tab("CRYSTALS", "products/crystal-6", Theme.Crystal, CrystalClick)
                )
                .Fill(),
            popUpOneTimePurchase,
            Ui.Row(Corner(VideoDeal.FreeTab.Picture, freeTitle, free), removeAdsBanner).FillWidth()
        );
        // Press and release drive isClick, which the tab and purchase handlers test. Without the
        // release handler, the first press would block them until the page is disabled.
        shop.Pressed += OnMouseButtonDown;
        shop.Released += () => isClick = false;
        // The discount mark belongs to the rows, which switch it in ShowReduce10; the page only
        // gives it a place.
        return shop.Holding(rows.reduce10Percent.Floating(Anchor.TopRight, -22, 82).Pulsing()).With(this);
    }
}
