/*
 * Builds the rank screen and draws a ship on it. Build creates the controller, whose fields are
 * the page's widgets, then lays them out through Page and attaches the controller to the result.
 * ShowShip later changes the pictures and tints in place, without building the page again. A rank
 * is an index into RankLetters, counted from 0, and both the badges and the tabs depend on that
 * order.
 */
namespace Vantor.Game.Hangar;

public sealed partial class UpgradeRankController
{
    readonly Text txtName = Ui.GoldTitle(size: 28);
    readonly Text txtUpgradeTier = Ui.Heading(size: 18).Colored(Theme.Accent);
    readonly Text txtNumberCard = Ui.Number(size: 22);
    readonly Text txtGetInStage = Ui.Body(size: 13).Colored(Theme.Muted).FillWidth().Aligned(Anchor.Left);
    readonly Text txtContentRank = Ui.Body().FillWidth().Aligned(Anchor.Left);
    readonly Tabs listButtonTab;
    readonly GameButton btnBuyCard = Ui.Button("GET CARDS", ClickBuyCard, icon: "icons/box");
    /// <summary>
    /// Its click is attached in Page, because a field initialiser cannot refer to an instance
    /// method such as ClickUpgrade.
    /// </summary>
    readonly GameButton btnUpgrade = Ui.Button("UPGRADE").Named("RaiseRank");

    /// <summary>Takes the place of the buttons at the top rank.</summary>
    readonly Widget be = Ui.Stack(Ui.TitlePlate(Ui.GoldTitle("HIGHEST RANK", 24)), Ui.Sparkles(280, 44));
    readonly Widget fxUpgradeRank = Upgrades.Burst(Theme.Gold, 2.8f);
    /// <summary>
    /// Built with the starter ship only to have a body to lay out; ShowShip puts the real one in.
    /// </summary>
    readonly ShipBody body = ShipBody.Build(Ships.Starter, 1, 0.72f);
    readonly Widget craft = new();
    readonly Image imgRank = new Image { KeepsAspect = true }.Sized(190, 130);
    readonly Image imgSkill = Ui.Icon(null, 58);
    readonly Image imgSkillState = Ui.Icon(null, 26);
    readonly ShipCard imgCard = new(56);
    readonly Bar cardBar = new(segments: 10);

    /// <summary>The five badges in a row, lit as far as the ship has come.</summary>
    readonly Image[] listRank =
    [
        .. Enumerable.Range(0, RankLetters.Length).Select(rank => Ui.Icon(BadgeOf(rank), 0).Sized(84, 56)),
    ];

    /// <summary>
    /// The lowest rank gets no tab, so tab numbers run one behind ranks: tab 0 stands for
    /// RankLetters[1]. ClickTabRank receives the tab number, not the rank.
    /// </summary>
    UpgradeRankController() =>
        listButtonTab = new(
            RankLetters[1..].Select((letter, tab) => ($"RANK {letter}", (Action)(() => ClickTabRank(tab))))
        );

    public static UpgradeRankController Build()
    {
        var screen = new UpgradeRankController();
        return screen.Page().Add(screen);
    }

    /// <summary>
    /// The invariant lower case keeps the picture's path the same in every system language. The
    /// rank must be a valid index into RankLetters.
    /// </summary>
    static Sprite BadgeOf(int rank) => $"icons/ranks/rank-{char.ToLowerInvariant(RankLetters[rank])}";

    Overlay Page() =>
        Ui.Page(
            "RankPage",
            "SHIP RANK",
            ClickClose,
            null,
            Stage(),
            Ui.Panel(listButtonTab, Ui.Well(imgSkill, txtContentRank, imgSkillState).Spaced(12).FillWidth().High(70))
                .FillWidth()
                .Padded(14),
            CardPanel(),
            Ui.Stack(Ui.Buttons(btnBuyCard.High(58).LabelSize(20), btnUpgrade.High(58).OnClick(ClickUpgrade)), be)
                .FillWidth()
                .High(64),
            Ui.Space(MenuEventListener.BannerClearance)
        );

    /// <summary>
    /// The ship and the rank picture stand on opposite sides of the middle, at -108 and 112. The
    /// name repeats the 112 to stay in line with the rank picture, so move them together.
    /// </summary>
    Widget Stage() =>
        Ui.Stack(
                Ui.Stack(Ui.Rays(Theme.Blue.WithAlpha(0.4f), 330), craft.Holding(body.Owner).Bobbing(4), fxUpgradeRank)
                    .At(-108, -32),
                Ui.Column(
                        Ui.Stack(Ui.Glow(Theme.Gold.WithAlpha(0.35f), 170).Breathing(), imgRank),
                        txtUpgradeTier.Sized(210, 24)
                    )
                    .Spaced(0)
                    .At(112, -14),
                Ui.Well(listRank).Spaced(2).FillWidth().Padded(0, 2).Anchored(Anchor.Bottom),
                txtName.Wide(220).Anchored(Anchor.Top, 112, 16)
            )
            .Fill();

    /// <summary>
    /// ShowShip sets the card's picture but not the count, the bar or the hint below it, so a
    /// change of ship has to fill those separately.
    /// </summary>
    Image CardPanel() =>
        Ui.Panel(
                imgCard.Turned(6),
                Ui.Column(
                        Ui.Row(Ui.Label("SHIP CARDS", 13), new Widget().FillWidth(), txtNumberCard).FillWidth(),
                        cardBar,
                        txtGetInStage
                    )
                    .Spaced(4)
                    .FillWidth()
            )
            .Flowing(Flow.Row, 16)
            .FillWidth()
            .Padded(20, 12);

    /// <summary>
    /// Ownership is read from shown and not worked out from the ship passed in, so shown must
    /// already describe that same ship.
    /// </summary>
    void ShowShip(int ship, int rank)
    {
        body.Show(ship, Fleet.Level(ship));
        body.flames.SetActive(shown.Owned);
        imgCard.Show(ship);
        imgSkill.Sprite = SkillRankController.IconOf(ShipDefinitions.Of(ship).Skill);
        imgRank.Sprite = BadgeOf(rank);
        imgRank.Tint = shown.Owned ? Color.White : Theme.Faded;
        // Rank 2 lights the badges 0, 1 and 2. A ship that is not owned lights none, whatever its
        // rank.
        foreach (var (index, badge) in listRank.Index())
            badge.Tint = shown.Owned && index <= rank ? Color.White : Theme.Faded;
    }
}
