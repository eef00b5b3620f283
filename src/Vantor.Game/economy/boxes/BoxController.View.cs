/*
 * Builds the box page and the reward layer over it, which serves two uses: a grid for choosing a
 * ship and a stage for a box's reward. The constructor wires the tiles' buttons to their click
 * handlers, then adds the layer to the page and attaches this controller to it. ShowPopup picks
 * which use is active and opens the layer.
 */
namespace Vantor.Game.Economy;

public sealed partial class BoxController
{
    public readonly GameButton btnAccept = Ui.Button("ACCEPT", style: ButtonStyle.Main).Named("ButtonAccept");
    public readonly GameButton btnClose;

    /// <summary>The stage on which a box opens.</summary>
    public readonly Widget panelRewardSingle;

    public readonly Overlay page;

    readonly BoxTile common = new("ButtonGet1", BoxLook.Common);
    readonly BoxTile rare = new("ButtonGet2", BoxLook.Rare);
    readonly BoxTile mythical = new("ButtonGet3", BoxLook.Mythical);
    readonly BoxReveal reveal = new();
    readonly Overlay panelReward = new("BoxReward");
    readonly Text txtTitleReward = Ui.GoldTitle(size: 40);

    /// <summary>The twelve ships, of which the mythical box gives one.</summary>
    readonly Widget panelRewardList = Ui.Column().Spaced(14).Wide(440);

    /// <summary>The marks of the chosen ship, by index.</summary>
    readonly Image[] listMythical = [.. Enumerable.Range(0, Constants.ShipCount).Select(_ => Ui.Edge(Theme.Gold))];

    public BoxController()
    {
        // Comes before RewardLayer, which places this panel among its children.
        panelRewardSingle = reveal.Build();
        btnGetCommon.OnClick(ClickGetCommon);
        btnGetRare.OnClick(ClickGetRare);
        btnGetMythical.OnClick(ClickGetMythical).Style = ButtonStyle.Special;
        page = Ui.Page("Boxes", "CARD BOXES", ClickClose, new BalanceBar(), common, rare, mythical);
        // Ui.Page makes the back button itself, so it is looked up by name in the finished page
        // and then renamed. First throws if no button there is called Back.
        btnClose = page.Tree().OfType<GameButton>().First(button => button.Name == "Back").Named("ButtonCloseBox");
        page.Holding(RewardLayer()).With(this);
    }

    public GameButton btnGetCommon => common.button;

    public GameButton btnGetRare => rare.button;

    public GameButton btnGetMythical => mythical.button;

    Overlay RewardLayer()
    {
        var night = Ui.Backdrop("scenes/space").Tinted(Theme.Faded);
        // The number of cards is put into this sentence once, as the layer is built, unlike the
        // captions in Choice.
        panelRewardList.Holding(
            Ui.Body($"The chest holds {Ui.Grouped(cardNumberMythical)} of its cards.", 18),
            Ui.Grid(4, Enumerable.Range(0, Constants.ShipCount).Select(Choice))
        );
        return panelReward
            .Holding(
                night,
                txtTitleReward.Anchored(Anchor.Top, 0, 96).PoppingIn(),
                panelRewardSingle.At(0, 10),
                panelRewardList.At(0, -6).PoppingIn(),
                btnAccept.OnClick(ClickAccept).Sized(240, 60).At(0, 274).PoppingIn()
            )
            .WhenShown(() => Tween.Run(night, 0.15f, t => night.Alpha = t));
    }

    /// <summary>
    /// The index counts from 0 for listMythical and ChooseItemMythical, while Fleet, ShipCard and
    /// the tile's name count from 1: index 0 is ship 1, named Ship1.
    /// </summary>
    Widget Choice(int index)
    {
        var name = Ui.Caption(size: 12).FillWidth();
        var held = Ui.Caption();
        // Read when the caption is shown rather than when it is built, so that cards gained since
        // then are counted.
        name.WhenShown(() => (name.Value, held.Value) = (Fleet.Table(index + 1).name, $"{Fleet.Cards(index + 1)}"));
        var card = new ShipCard(76, index + 1).Holding(Ui.Amount("icons/cards", held).At(0, 35));
        var tile = Ui.Tile(card, name, listMythical[index]).Padded(5, 7).FillWidth();
        return Ui.Tappable($"Ship{index + 1}", () => ChooseItemMythical(index), tile);
    }

    /// <summary>Opens the reward layer on the choice of ships, or on the stage, whose button waits for the card.</summary>
    void ShowPopup(string title, bool choosing)
    {
        txtTitleReward.Value = title;
        // Exactly one of the two panels is active: choosing shows the list with its accept button,
        // otherwise the stage shows without it.
        panelRewardList.SetActive(choosing);
        panelRewardSingle.SetActive(!choosing);
        btnAccept.SetActive(choosing);
        panelReward.Open();
    }
}
