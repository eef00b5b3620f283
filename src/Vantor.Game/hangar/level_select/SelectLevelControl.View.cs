/*
 * Builds the widgets of the level map and ties them to handlers such as ClickLevel, ClickFight and
 * TapHide. Build places the JSON tables in the scene, constructs the control, and then puts its
 * widgets on one canvas with the control attached as its behaviour. The scrolling map comes first
 * in that canvas and the popups and overlays last, so that they lie above it.
 */
namespace Vantor.Game.Hangar;

public sealed partial class SelectLevelControl
{
    const float BannerY = 78;

    public readonly GameButton btnFight = Ui.Button("FIGHT", style: ButtonStyle.Main).Named("ButtonFight");

    readonly LevelManager levels = new();
    readonly Text txtStarCollected = Ui.Number("", 14);
    readonly Badge iconNotification = new();
    readonly Image chosenMark = new Image("map/chosen").Hidden().Breathing(0.6f, 1.2f);
    /// <summary>
    /// BuildBossFinal is static because a field initialiser cannot call an instance method.
    /// </summary>
    readonly Widget bossFinal = BuildBossFinal();
    readonly Popup panelSetting = new PauseControll().BuildSettings();
    readonly Overlay panelAchievement = new ArchiementControl().Build();

    readonly ScrollView scrollView;
    readonly ZoneBanner banner;
    readonly Widget dock;
    readonly Widget panelLevelSelected;
    readonly Popup popupNotEnough;

    /// <summary>
    /// These widgets need instance handlers or other fields, which field initialisers cannot use,
    /// so they are made here.
    /// </summary>
    SelectLevelControl()
    {
        // The mark and the level buttons are children of the same map, which lets MarkChosen place
        // the mark straight from CampaignMap.levelPos.
        scrollView = new ScrollView(
            CampaignMap.Build(LevelManager.Reached).Holding(bossFinal, chosenMark, levels.Build(ClickLevel))
        );
        banner = new ZoneBanner(txtStarCollected);
        dock = BuildDock();
        panelLevelSelected = new LevelInfo().Build(btnFight.OnClick(ClickFight), TapHide);
        popupNotEnough = BuildNotEnough();
        // Rewards may be claimed while the awards overlay is open, so the badge is counted again
        // when it closes.
        panelAchievement.Add(new Hooks { Hidden = CheckNotifiAchievement });
    }

    public static void Build(Scene scene)
    {
        scene.Place(new LoadJson());
        var map = new SelectLevelControl();
        scene.AddChild(
            new Canvas("Map", Order.Hud)
                .Holding(
                    map.scrollView.Fill(),
                    map.banner.Anchored(Anchor.Top, 0, BannerY),
                    Ui.BackButton(map.LoadMenu).Anchored(Anchor.TopLeft, 12, BannerY + 11),
                    map.dock,
                    map.panelLevelSelected,
                    new BalanceBar(corner: BalanceBar.SettingsButton(map.ClickSetting)).Anchored(Anchor.Top),
                    map.popupNotEnough,
                    map.panelAchievement,
                    map.panelSetting
                )
                .With(map)
        );
    }

    /// <summary>The last boss, who rises over the end of the route.</summary>
    static Widget BuildBossFinal()
    {
        // Starts hidden. OnFrame shows it once the scroll offset is 100 or less, and does not hide
        // it again when the player scrolls away.
        var shade = Ui.Stack(
            Ui.Glow(Theme.Alert.WithAlpha(0.7f), 420).Breathing(),
            Ui.Icon("bosses/portrait-4", 190).Tinted(new Color(0.5f, 0.3f, 0.45f)).Bobbing(6, 4)
        );
        return shade.Hidden().Anchored(Anchor.Top, 0, 130).WhenShown(Rise);

        void Rise()
        {
            // Cleared before the tween, or the boss would appear at full strength instead of
            // fading in.
            shade.Alpha = 0;
            Tween.Fade(shade, 1, 1.2f).Unscaled();
        }
    }

    Widget BuildDock()
    {
        const float Size = 46;
        // The strip blocks input, so a tap between two dock buttons does not reach the map behind.
        var strip = Ui.Cover(new Image("skin/strip")).Turned(180).Blocking();
        var rewards = Ui.MenuButton("icons/achievements", "AWARDS", () => panelAchievement.SetActive(true), Size);
        var entries = Ui.Row(
            Ui.MenuButton("icons/ranking", "RANKING", ShowRank, Size),
            rewards.Holding(iconNotification.At(-4, -8)),
            Ui.MenuButton("icons/cup", "TROPHIES", ShowAchievement, Size),
            Ui.MenuButton("icons/post", "SHARE", ShowShare, Size)
        );
        return Ui.Stack(strip, entries.Spaced(28).At(0, 3)).FillWidth().High(88).Anchored(Anchor.Bottom);
    }

    /// <summary>
    /// The close handler is a lambda because popupNotEnough is still null while this expression
    /// runs. The lambda reads the field only when tapped, whereas a direct method reference would
    /// need the popup already.
    /// </summary>
    Popup BuildNotEnough() =>
        Ui.Popup(
            "NotEnoughEnergy",
            "LOW ENERGY",
            () => popupNotEnough.Close(),
            Ui.Spotlit(Ui.Icon("icons/energy", 96)),
            Ui.Body("You do not have enough energy for this level."),
            Ui.Button("GET ENERGY", OkNotEnough, ButtonStyle.Main).Wide(240)
        );
}
