/*
 * Builds the upgrade screen's widget tree and keeps the parts that change later in fields. Build
 * creates the screen object, has Page lay out its widgets, and attaches the object to the
 * resulting overlay. Page in turn calls Window, FullBanner, WaitGroup's owner and SkipPanel, which
 * fill widgets already held in fields, so it must run only once per instance or their contents
 * would be added again. The rest of the class then writes prices, levels and styles into these
 * fields without rebuilding anything.
 */
namespace Vantor.Game.Hangar;

public sealed partial class UIUpgradeControl
{
    /// <summary>
    /// Shared by the ship and the explosion, so that the light stays centred on the ship; change
    /// both together.
    /// </summary>
    const float ShipY = 62;

    /// <summary>
    /// The lambda looks up the current listener at each click, not while the screen is being
    /// constructed.
    /// </summary>
    public readonly GameButton btnBack = Ui.BackButton(() => MenuEventListener.Current.Back2Click()).Sounding(null);
    public readonly GameButton upgradeGold = PayButton("UpgradeWithGold");
    public readonly GameButton upgradeCrystal = PayButton("UpgradeWithCrystals");

    /// <summary>The light that closes in on the ship as a level-up begins.</summary>
    public readonly Widget upgradeExplosion = Ui.Stack(
            Fx.Pop("shock-ring", Theme.Accent, 5, 0.4f, ChargeSeconds + 0.1f),
            Fx.Pop("shock-ring", Theme.Gold, 3, 0.2f, ChargeSeconds),
            Fx.Pop("glow", Theme.Accent, 1, 6, ChargeSeconds + 0.2f)
        )
        .Hidden()
        .HidingAfter(1);

    readonly UpgradeAnimDisplay upgradeAnimDisplay = new();
    readonly Text txtName = Ui.Title(size: 28).Wide(260).Aligned(Anchor.Left);
    readonly Text txtLevel = Ui.GoldTitle(size: 22);
    /// <summary>
    /// ShowLevel fills it with currentLevel / LevelCount, so level 3 of 12 gives 0.25.
    /// </summary>
    readonly Bar levelBar = new Bar(BarStyle.Gold, Ships.MaxLevel, 14).Wide(124);

    /// <summary>The question above the pay buttons.</summary>
    readonly Text level = Ui.Heading(size: 22);
    /// <summary>
    /// CheckCostUpgrade writes both costs, as a grouped number or as LIMITED when there is no next
    /// level.
    /// </summary>
    readonly Text costGold = Ui.Number(size: 19);
    readonly Text costCrystal = Ui.Number(size: 19);
    /// <summary>
    /// Visible only when the next level's row has a speed other than 0.
    /// </summary>
    readonly Widget bgSpeedAtt = Ui.Well().Spaced(4).Padded(8, 4);
    readonly Text txtSpeedAtt = Ui.Number(size: 16).Colored(Theme.Energy);
    readonly Popup fullBanner = new("TopLevelPopup");
    /// <summary>
    /// ItemClick can be named in this initializer because it is static; an instance method could
    /// not be.
    /// </summary>
    readonly Popup banner = new UIUpgradeBannerControl { showItemPanel = ItemClick }.Build();

    public static UIUpgradeControl Build()
    {
        var screen = new UIUpgradeControl();
        return screen.Page().Add(screen);
    }

    /// <summary>
    /// Static because field initializers call it. The click handlers are instance methods, so Page
    /// attaches them afterwards.
    /// </summary>
    static GameButton PayButton(string name) => Ui.Button("UPGRADE").Named(name).High(80).Upright().LabelSize(22);

    Overlay Page() =>
        Ui.Page(
                "UpgradePage",
                "SHIP UPGRADE",
                btnBack,
                MenuEventListener.TopBar(),
                Window(),
                Ui.Panel(new IndexPlaneUpdate().Build()).FillWidth().Padded(16, 14),
                level.High(32),
                Ui.Buttons(
                    upgradeGold.Costing("icons/coin", costGold).OnClick(UpgradeClickGold),
                    upgradeCrystal.Costing("icons/crystal", costCrystal).OnClick(UpgradeClickCrystal)
                )
            )
            .Holding(FullBanner(), banner, SkipPanel());

    /// <summary>The window onto the test flight.</summary>
    Widget Window()
    {
        var flight = Ui.Stack(
            new Image("backdrops/vantor/ground").Floating(Anchor.Centre).Bobbing(380, 70),
            Ui.Stack(Ui.Streaks()).Floating(Anchor.Top),
            upgradeAnimDisplay.Build().At(0, ShipY),
            upgradeExplosion.At(0, ShipY),
            new Image("skin/shade") { Color = Theme.Ink }
                .FillWidth()
                .High(110)
                .Anchored(Anchor.Top)
        );
        bgSpeedAtt.Holding(Ui.Icon("icons/speed", 20), Ui.Label("ATTACK SPEED", 11), txtSpeedAtt);
        // Only the flight is clipped, which keeps its moving ground inside the window; the edge,
        // name, level and wait group are siblings outside that clip.
        return Ui.Stack(
                flight.Fill().Clipping(),
                Ui.Edge(Theme.Frame),
                txtName.Anchored(Anchor.TopLeft, 14, 14),
                Ui.Column(txtLevel, levelBar).Spaced(2).Anchored(Anchor.TopRight, -14, 10),
                bgSpeedAtt.Anchored(Anchor.BottomRight, -8, -8),
                WaitGroup().Anchored(Anchor.Top, 0, 76)
            )
            .Fill();
    }

    Popup FullBanner()
    {
        // The null leaves the panel without a close action, unlike the skip panel, so OK is the
        // button that dismisses it.
        fullBanner.Body.AddChild(
            Ui.TitledPanel(
                Ui.Heading("FULLY UPGRADED", 24),
                null,
                Ui.Stack(
                    Ui.Rays(Theme.Gold.WithAlpha(0.5f), 170),
                    Ui.Icon("icons/medal-gold", 116),
                    Ui.Sparkles(220, 100)
                ),
                Ui.Body("This ship has reached its top level.\nCollect its cards to raise its rank."),
                Ui.Button("OK", OkClick, ButtonStyle.Main).Wide(180)
            )
        );
        return fullBanner;
    }
}
