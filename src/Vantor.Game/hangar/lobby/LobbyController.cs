/*
 * Runs the title screen. Build makes the controller and its view, and OnStart requests the ads,
 * starts the music, picks a slogan and may open the holiday gift. After a second ShowStart reveals
 * the title and the full-screen tap button, and TapToPlay then plays the exit and loads the menu
 * scene. The back key closes the gift if it is open, and otherwise opens the quit dialog.
 */
namespace Vantor.Game.Hangar;

/// <summary>The scene "Lobby": the title, which a tap leaves for the hangar.</summary>
public sealed class LobbyController : SharedBehaviour<LobbyController>
{
    const int Interstitials = 10;
    const int HolidayCrystals = 200;
    const float TitleDelaySeconds = 1;
    const float LeaveSeconds = 0.5f;

    // The holiday gift's window, in local time
    static readonly DateTime dateTimeMin = new(2017, 9, 1);
    /// <summary>
    /// This is midnight at the start of its day, so the gift ends as that day begins and the day
    /// itself is not part of the window.
    /// </summary>
    static readonly DateTime dateTimeMax = new(2017, 9, 4);

    readonly Image art = Ui.Backdrop("scenes/title");
    readonly Widget bgTitle = Ui.Cover(new Widget("Title")).Hidden();
    readonly Text instructionText = Ui.GoldTitle("TAP TO PLAY", 34);
    readonly Text slogan = Ui.Caption(size: 16);
    readonly Button tapToPlay = Ui.Cover(new Button("TapToPlay")).Sounding("sfx/launch").Hidden();
    readonly Popup quitPanel;
    readonly Popup happyVietNam;

    /// <summary>
    /// Both popups take instance methods as handlers, so they are built here and not in field
    /// initialisers.
    /// </summary>
    LobbyController() => (quitPanel, happyVietNam) = (QuitDialog.Build(NoClick, YesClick), GiftPanel());

    public static void Build(Scene scene) => scene.AddChild(new LobbyController().View());

    public void TapToPlay()
    {
        // Stops a second tap from starting another exit during the half second before the scene
        // changes.
        tapToPlay.Interactable = false;
        instructionText.SetActive(false);
        Tween.Fade(bgTitle, 0, LeaveSeconds / 2);
        // The art grows to twice its size while its tint goes to black: at t = 0.5 the scale is
        // 1.5 and the grey 0.5. The title fades in half the time, so it is gone before the art is
        // dark.
        Tween.Run(art, LeaveSeconds, t => (art.Scale, art.Tint) = (1 + t, Color.Grey(1 - t)), Ease.In);
        // The wait equals the length of the art's tween, so the loading screen takes over from a
        // black picture.
        After(LeaveSeconds, () => LoadingScreen.Go(StringManager.SCENE_MENU));
    }

    /// <summary>Takes the holiday gift.</summary>
    public void ClickReceiveVietNam()
    {
        Constants.SetCrystal(Saturating.Balance(Constants.GetCrystal(), HolidayCrystals));
        // OnStart offers the gift only while this flag is 0, so setting it prevents a second
        // payment on a later visit.
        Constants.SetReceiveVietNam(1);
        CloseVietNam();
    }

    /// <summary>Closes the gift's panel. A gift not taken is offered again on the next visit.</summary>
    public void CloseVietNam() => happyVietNam.Close();

    /// <summary>Quits the game.</summary>
    public void YesClick()
    {
        quitPanel.Close();
        World.RequestQuit();
    }

    /// <summary>Stays in the game.</summary>
    public void NoClick() => quitPanel.Close();

    protected override void OnWake() => instance = this;

    protected override void OnStart()
    {
        // Interstitial ids run from 1 to 10. Without an ads manager the requests are skipped and
        // the lobby still starts.
        for (var id = 1; id <= Interstitials; id++)
            SdkManager.Instance.AdsManager?.LoadInterstitial(id, false);
        // The tap button stays hidden until then, so a tap in the first second does nothing.
        After(TitleDelaySeconds, ShowStart);
        SoundController.instance?.PlaySound(SoundController.MenuMusic);
        // Has to run before the slogan is picked, as the pick draws on Constants.listSlogan. The
        // fallback list covers a null one.
        StringManager.FillTipsAndSlogans();
        slogan.Value = Chance.Pick(Constants.listSlogan ?? [""]);
        // Both ends of the window are included, and the clock is read anew on each visit.
        if (Clock.Now >= dateTimeMin && Clock.Now <= dateTimeMax && Constants.GetReceiveVietNam() == 0)
            happyVietNam.Open();
    }

    protected override void OnFrame()
    {
        if (!Input.BackPressed)
            return;
        Audio.Play(Theme.BackSound);
        // The gift is tested first, so while it is open the back key needs two presses to reach
        // the quit dialog.
        if (happyVietNam.IsActive)
            CloseVietNam();
        else
            quitPanel.Open();
    }

    void ShowStart()
    {
        bgTitle.SetActive(true);
        tapToPlay.SetActive(true);
    }

    /// <summary>
    /// The tap button covers the whole screen, so the popups come after it to lie above it and
    /// receive their own taps.
    /// </summary>
    Canvas View() =>
        new Canvas("Lobby", Order.Hud)
            .With(this)
            .Holding(
                art,
                Ui.Stack(Ui.Streaks()).Floating(Anchor.Top),
                bgTitle.Holding(
                    TitleCard.Logo(),
                    TitleCard.Shade(),
                    Ui.Well(slogan).Padded(18, 8).Anchored(Anchor.Top, 0, 232).With(new PopUpLobby()),
                    instructionText.Anchored(Anchor.Bottom, 0, -44).Pulsing().Breathing(0.8f)
                ),
                tapToPlay.OnClick(TapToPlay),
                happyVietNam,
                quitPanel
            );

    /// <summary>
    /// The amount shown comes from the constant that ClickReceiveVietNam credits, so changing it
    /// alters both.
    /// </summary>
    Popup GiftPanel() =>
        Ui.Popup(
            "HolidayGift",
            "HAPPY HOLIDAY",
            CloseVietNam,
            Ui.Stack(
                Ui.Rays(Theme.Crystal.WithAlpha(0.6f), 230),
                Ui.Icon("products/crystal-4", 150),
                Ui.Sparkles(260, 140)
            ),
            Ui.Amount("icons/crystal", Ui.Title($"{HolidayCrystals}")),
            Ui.Body("A gift for every pilot on Vietnam's National Day."),
            Ui.Button("RECEIVE", ClickReceiveVietNam, ButtonStyle.Main).Wide(220).Sounding("sfx/reward")
        );
}
