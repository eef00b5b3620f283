/*
 * Lays out the hangar's main screen and holds the widgets that the refresh methods later update in
 * place. The constructor makes the controls that need instance handlers, then Build stacks
 * backdrop, ship layer, control layer, top bar, panels and popups in that order. ShipLayer and
 * ControlLayer fill widgets that already exist as fields, so Build is meant to run once per
 * instance. CheckLockPlane and CheckItemContent then decide what is visible for the selected ship,
 * and MakeRoomForBanner adjusts the bottom deck.
 */
namespace Vantor.Game.Hangar;

// The main screen, from the back wall to the bottom bar.
public sealed partial class MenuEventListener
{
    /// <summary>The room that a page over the hangar leaves below its content, where the banner ad may be.</summary>
    public const float BannerClearance = 40;

    /// <summary>
    /// Shifts the whole pad stack, so its light, ring, beam and motes move together.
    /// </summary>
    const float PadY = 34;

    /// <summary>The ship on its pad, with its name, rank and cards.</summary>
    public readonly Widget showCanvas = Ui.Cover(new Widget("ShipLayer"));

    /// <summary>The controls around the ship.</summary>
    public readonly Widget LastCanvas = Ui.Cover(new Widget("ControlLayer"));

    public readonly ShipPager planeScroller = new();
    public readonly Text txtNamePlane = Ui.Title(size: 32).Wide(264);

    /// <summary>Opens the level offers, and shows only while there is one.</summary>
    public readonly PressButton btnLevelOffer;

    /// <summary>
    /// CheckActive hides this and shows it again around its refresh, so the name can pop in anew.
    /// </summary>
    readonly Widget NamePlane = new Widget().PoppingIn();
    readonly Widget cardRequire = Ui.Well().Padded(26, 4, 9, 4).Spaced(6);
    readonly ShipCard imgCard = new(24);
    readonly Text txtTier = Ui.Label(size: 11).Colored(Theme.Accent);
    readonly Text txtCardRequire = Ui.Number(size: 15);
    /// <summary>
    /// Fleet.Rank is the index into this array, so the letters must stay in rank order: 0 is d, 2
    /// is b and 4 is s. All start hidden, and CheckItemContent shows one for an owned ship.
    /// </summary>
    readonly Image[] listRank = [.. "dcbas".Select(rank => new Image($"icons/ranks/rank-{rank}").Wide(84).Hidden())];
    /// <summary>
    /// Takes the place of the rank badge while the ship is not owned.
    /// </summary>
    readonly Image imgNoRank = Ui.Icon("icons/cards", 44);
    readonly Badge rankAlert = new();
    readonly Widget lockPlane = Ui.Column().Spaced(6);
    readonly Image imgHangarTab = Ui.Icon(null, 50);
    readonly Widget deck = Ui.Column();

    public MenuEventListener()
    {
        // These need other instance members, which field initialisers cannot use, and must exist
        // before Build places them.
        btnInfo = MenuEntry.Tab(imgPilot, "PILOT");
        btnLevelOffer = Ui.Tappable("OFFER", ClickDailyOffer).Hidden();
        quitPanel = QuitDialog.Build(NoClick, YesClick);
    }

    public Canvas Build() =>
        new Canvas("Hangar", Order.Hud)
            .With(this)
            .Holding(Ui.Backdrop("scenes/hangar"), ShipLayer(), ControlLayer())
            .Holding(TopBar(BalanceBar.SettingsButton(ShowSetting)).Anchored(Anchor.Top))
            .Holding(Panels())
            .Holding(Popups());

    /// <summary>Lifts the lower controls clear of the banner ad, packed tightly enough to leave the arrows free.</summary>
    public void MakeRoomForBanner(bool shown)
    {
        deck.At(0, shown ? -Theme.BannerHeight : 0);
        // Both rows give up 18, from 112 to 94 and from 118 to 100, so the top of the deck rises
        // by 36 less than the banner's height.
        statsPanel.Height = shown ? 94 : 112;
        playRow.Height = shown ? 100 : 118;
    }

    static Widget Pad()
    {
        var motes = new Particles("skin/glow", capacity: 24)
        {
            Rate = 7,
            Life = (1.6f, 2.8f),
            Speed = (0.3f, 0.8f),
            Spread = 0,
            Area = new(2.3f, 0.35f),
            Size = (0.04f, 0.11f),
            FadeIn = 0.2f,
            Color = Theme.Accent,
            Additive = true,
        };
        // The beam and Ripple's cycle use the same 2.4; change all three together to keep them in
        // step.
        var deckLight = Ui.Glow(Theme.Accent.WithAlpha(0.45f), 0).Sized(300, 90).At(0, -20).Breathing(0.3f, 2.4f);
        var beam = new Image("scenes/hangar-beam").Floating(Anchor.Centre, 0, -126).Breathing(0.55f, 2.4f);
        return Ui.Stack(new Image("scenes/hangar-pad"), deckLight, Ripple(), beam, motes.At(0, -20)).At(0, PadY);
    }

    /// <summary>A ring of light that spreads over the pad again and again.</summary>
    static Image Ripple()
    {
        const float Seconds = 2.4f;
        var ring = new Image("skin/ring-thin") { Color = Theme.Accent, Additive = true }
            .Sized(262, 62)
            .At(0, -20);
        // Runs on unscaled time, so the ring keeps moving when game time is slowed or stopped.
        return ring.EachFrame(() =>
        {
            // Progress wraps from 1 to 0: at 3 seconds, 3 / 2.4 is 1.25, which gives 0.25 and an
            // alpha of 0.75. The ring has faded out by the time it wraps, which hides the jump
            // back to its small size.
            var progress = Maths.Repeat(Time.Unscaled / Seconds, 1);
            (ring.Scale, ring.Alpha) = (Ease.Out.Apply(progress), 1 - progress);
        });
    }

    /// <summary>
    /// The sideways offset points into the screen: 2 from the left, -2 for any other corner, so
    /// pass only the two top corners.
    /// </summary>
    static Widget Rail(Vector2 corner, MenuEntry[] entries) =>
        Ui.Column(entries).Spaced(10).Anchored(corner, corner == Anchor.TopLeft ? 2 : -2, 68);

    Widget ShipLayer()
    {
        var offerFace = Ui.Stack(Ui.Rays(Theme.Gold, 96), Ui.Icon("icons/offer", 44).Pulsing(0.08f));
        // The badges lie on top of one another, which is why DisableListRank clears them before
        // one is shown.
        var rankFace = Ui.Stack(listRank).Holding(imgNoRank, rankAlert.At(-2, -2)).Sized(68, 58);
        return showCanvas
            .Holding(
                Pad(),
                planeScroller.Build(),
                NamePlane.Holding(txtNamePlane).Anchored(Anchor.Top, 0, 78),
                cardRequire
                    .Holding(imgCard.Floating(Anchor.Left, -2).Turned(8), txtTier, txtCardRequire)
                    .Anchored(Anchor.Top, 0, 117),
                lockPlane
                    .Holding(Ui.Icon("icons/lock", 58), btnStoreUnlock, btnRestorePlane)
                    .Anchored(Anchor.Top, 0, 330),
                btnLevelOffer
                    .Holding(Ui.Column(offerFace, Ui.Caption("OFFER", 12)).Spaced(4))
                    .Anchored(Anchor.Top, -116, 124),
                Ui.Tappable("RANK", ClickUpRank, Ui.Column(rankFace, Ui.Caption("RANK", 12)).Spaced(0))
                    .Anchored(Anchor.Top, 116, 114)
            )
            .With(new ShowCanvas { hangar = this });
    }

    Widget ControlLayer()
    {
        var tabs = new Image("skin/dock").Sized(Screen.Width, 68).Flowing(Flow.Row, 2).Blocking().Holding(BottomTabs());
        // The column is anchored at the bottom, so shrinking a row lowers what stands above it and
        // leaves the tabs in place.
        deck.Spaced(0)
            .Anchored(Anchor.Bottom)
            .Holding(planeScroller.pageSelectionIcons, Ui.Space(10), StatsPanel(), PlayRow(), tabs);
        return LastCanvas.Holding(Rail(Anchor.TopLeft, LeftRail()), Rail(Anchor.TopRight, RightRail()), deck);
    }

    /// <summary>
    /// CheckItemContent gives the icon the selected ship's sprite at its current level. The height
    /// of 68 matches the dock's.
    /// </summary>
    Widget HangarTab() =>
        Ui.Stack(
                new Image("skin/dock-tab").Floating(Anchor.Bottom),
                Ui.Column(imgHangarTab, Ui.Caption("HANGAR")).Spaced(2).At(0, -5)
            )
            .Sized(100, 68);
}
