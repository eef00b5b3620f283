using static Vantor.Game.Economy.InAppPurchaseController;

namespace Vantor.Game.Economy;

/// <summary>The cards and buttons from which every shop is laid out.</summary>
public static class ShopParts
{
    /// <summary>The picture of a card in a list of four.</summary>
    public const float LargePicture = 104;

    const float ButtonHeight = 40;

    /// <summary>The store's crystal packs, in the order of their row ids.</summary>
    static readonly (string Sku, string Name, Sprite Picture)[] CrystalPacks =
    [
        (SKU_CRYSTAL1, "POUCH", "products/crystal-3"),
        (SKU_CRYSTAL2, "CART", "products/crystal-4"),
        (SKU_CRYSTAL3, "HOARD", "products/crystal-5"),
    ];

    public static GameButton BuyButton(
        string label,
        Action buy,
        ButtonStyle style = ButtonStyle.Buy,
        Sprite? icon = null
    ) => Ui.Button(label, buy, style, icon).Named("Buy").High(ButtonHeight).LabelSize(18);

    /// <summary>A button that shows the store's price of a product, as it is whenever the button appears.</summary>
    public static GameButton StoreButton(string sku, Action buy, ButtonStyle style = ButtonStyle.Buy)
    {
        var button = BuyButton("BUY", buy, style);
        return button.WhenShown(() => button.Label.Value = InAppPurchaseController.instance?.PriceOf(sku) ?? "BUY");
    }

    public static Widget Lit(Sprite picture, float size, Color? light = null) =>
        Ui.Stack(Ui.Glow((light ?? Theme.Blue).WithAlpha(0.55f), size * 1.6f), Ui.Icon(picture, size));

    /// <summary>An upright card: name, picture, figure and button.</summary>
    public static Image Card(
        string name,
        Sprite picture,
        float pictureSize,
        Text figure,
        GameButton button,
        TileStyle style = TileStyle.Plain
    ) =>
        Ui.Tile(style, Ui.Heading(name, 16), Lit(picture, pictureSize), figure, button.FillWidth())
            .Named(name)
            .Spaced(3)
            .Padded(10)
            .FillWidth();

    /// <summary>The card of a store product that holds one kind of prize.</summary>
    public static Image StoreCard(string sku, string name, Sprite picture, float pictureSize, Action buy)
    {
        var figure = Ui.GoldTitle(size: 24);
        figure.WhenShown(() => figure.Value = Catalogue.ContentsOf(sku).First().Figure);
        return Card(name, picture, pictureSize, figure, StoreButton(sku, buy));
    }

    /// <summary>The four cards of a crystal list. The click is given a row id.</summary>
    public static Widget CrystalCards(Action<int> click) =>
        Ui.Grid(
            2,
            CrystalPacks
                .Select((pack, i) => StoreCard(pack.Sku, pack.Name, pack.Picture, LargePicture, () => click(i + 1)))
                .Append(VideoCard(VideoDeal.Crystals, () => click(VideoDeal.RowId)))
        );

    /// <summary>The tiles for a gold list. The click is given a row id.</summary>
    public static DealTile[] GoldTiles(Action<int> click) =>
        [.. CrystalDeal.Gold.Select((deal, i) => new DealTile(deal, () => click(i + 1), LargePicture))];

    public static Widget GoldCards(DealTile[] tiles, Action<int> click) =>
        Ui.Grid(2, [.. tiles, VideoCard(VideoDeal.Gold, () => click(VideoDeal.RowId))]);

    /// <summary>What a row of a crystal list does, in the hangar and in the lobby.</summary>
    public static void BuyCrystalRow(int id)
    {
        if (id == VideoDeal.RowId)
            VideoDeal.Crystals.Watch();
        else if (id >= 1 && id <= CrystalPacks.Length)
            InAppPurchaseController.instance?.BuyProductID(CrystalPacks[id - 1].Sku);
    }

    /// <summary>A card that lies across the list: picture, name over details, and button.</summary>
    public static Image Strip(
        TileStyle style,
        Sprite picture,
        string name,
        Widget details,
        GameButton button,
        float pictureSize = 72
    ) =>
        Ui.Tile(
                style,
                Lit(picture, pictureSize, style == TileStyle.Gold ? Theme.Gold : null),
                Ui.Column(Ui.Heading(name, 19), details).Spaced(3).FillWidth().Packed(Anchor.Left),
                button.Wide(108)
            )
            .Named(name)
            .Flowing(Flow.Row, 10)
            .Padded(10, 8)
            .FillWidth();

    /// <summary>The strip of a pack that the store sells.</summary>
    public static Image PackStrip(Pack pack, Action buy, Sprite? picture = null)
    {
        var details = pack switch
        {
            { Contents: [] } => Details(pack.infoPackage),
            { Picture: null } => Ui.Row(pack.Contents.Select(ship => ship.Picture(34))).Spaced(0),
            _ => Ui.Row(Amounts(pack.Contents)).Spaced(4),
        };
        var name = pack.Contents is [{ Kind: PrizeKind.Ship, Amount: > 1 } first, ..]
            ? $"{pack.namePackage} {first.Figure}"
            : pack.namePackage;
        picture ??= pack.Picture ?? pack.Contents[0].Icon;
        return Strip(TileStyle.Violet, picture, name, details, StoreButton(pack.sku, buy));
    }

    public static Text Details(string text) => Ui.Body(text, 14).FillWidth().Aligned(Anchor.Left);

    /// <summary>Prizes in a line, each a small picture and its figure.</summary>
    public static IEnumerable<Widget> Amounts(IEnumerable<Prize> prizes) =>
        prizes.Select(prize => Ui.Row(prize.Picture(21), Ui.Number(prize.Figure, 14)).Spaced(1));

    public static Widget Section(string title) => Ui.Row(Ui.Label(title), Ui.Rule()).FillWidth();

    static Image VideoCard(VideoDeal deal, Action watch)
    {
        var button = BuyButton("WATCH", watch, ButtonStyle.Special, "icons/glyphs/video");
        var left = new Badge(alert: false).At(4, -6);
        button.Holding(left).EachFrame(() => left.Show(VideoDeal.LeftToday));
        return Card("FREE", deal.Picture, LargePicture, Ui.GoldTitle(deal.Prize.Figure, 24), button, TileStyle.Violet);
    }
}
