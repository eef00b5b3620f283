namespace Vantor.Game.Economy;

/// <summary>One of the market's nine slots. It remembers what it offers, and whether that is sold.</summary>
public sealed class UIItemMarket : Widget
{
    const float PictureSize = 88;

    readonly int slot;
    readonly Text txtName = Ui.Caption().FillWidth();
    readonly ShipCard iconCard = new(PictureSize * 0.75f);
    readonly Image iconItem = Ui.Icon(null, PictureSize * 0.75f).At(0, -10);
    readonly Text txtNumber = Ui.GoldTitle(size: 16);
    readonly Widget picture;
    readonly GameButton buy;
    readonly Image soldMark = Ui.Ribbon(Ui.Heading("SOLD", 24));

    /// <summary>The sold cover, which also swallows the button's clicks.</summary>
    readonly Image disable;

    public UIItemMarket(int slot, TileStyle style, Sprite currency, Action click)
        : base($"Slot{slot}")
    {
        this.slot = slot;
        buy = ShopParts.BuyButton("0", click, icon: currency).FillWidth();
        picture = Ui.Stack(Ui.Glow(Theme.Blue.WithAlpha(0.55f), 130), iconCard, iconItem).FillWidth().High(PictureSize);
        picture.AddChild(txtNumber.Floating(Anchor.Centre, 0, PictureSize * 0.36f));
        disable = Ui.Veil(soldMark).Hidden();
        AddChild(Ui.Tile(style, txtName.Wrapping().High(27), picture, buy, disable).FillWidth());
    }

    /// <summary>The position of its offer in its row of the table.</summary>
    public int id
    {
        get => Preferences.GetInt($"ListMarket{slot}");
        set => Preferences.SetInt($"ListMarket{slot}", value);
    }

    public bool IsOnSale
    {
        get => Preferences.GetInt($"ActiveItem{slot}", 1) == 1;
        set => Preferences.SetInt($"ActiveItem{slot}", value ? 1 : 0);
    }

    public void Show(MarketItem offer, Prize goods)
    {
        txtName.Value = offer.name;
        txtNumber.Value = $"x{offer.quantity}";
        buy.Label.Value = Ui.Grouped(offer.cost);
        iconItem.Sprite = goods.Icon;
        iconItem.SetActive(goods.Kind != PrizeKind.Cards);
        iconCard.SetActive(goods.Kind == PrizeKind.Cards);
        if (iconCard.ActiveSelf)
            iconCard.Show(goods.ShipNumber);
        disable.SetActive(!IsOnSale);
    }

    /// <summary>Greys a price that cannot be paid. The button still answers, to say so.</summary>
    public void ShowAffordable(bool affordable) => buy.Style = affordable ? ButtonStyle.Buy : ButtonStyle.Neutral;

    /// <summary>Turns the goods face up, each slot a moment after the one before.</summary>
    public void Deal()
    {
        picture.LocalScale = new(0, 1);
        Tween.Scale(picture, 1, 0.25f, Ease.OutBack).Delay(slot * 0.04f).Unscaled();
    }

    public void Sell()
    {
        IsOnSale = false;
        disable.SetActive(true);
        soldMark.Punch(2.2f);
    }
}
