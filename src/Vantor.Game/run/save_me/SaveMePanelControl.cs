/*
 * Runs the timed offer to revive the ship. Enabling the panel resets the ten seconds and the
 * price, and OnFrame counts down until the player pays, earns the revive with a video or gives up.
 * Both revivals are handed to GamePlayEventListener, whereas giving up, by button, back key or
 * timeout, closes the panel and sets Constants.lose. Constants.isSaveMe stays true while the panel
 * is enabled.
 */
namespace Vantor.Game.Run;

/// <summary>The offer to bring the fallen ship back for crystals or, once a run, for watching a video.</summary>
public sealed class SaveMePanelControl : Behaviour
{
    const float OfferSeconds = 10;
    const float HurrySeconds = 4;
    const float ReviveDelay = 0.5f;
    const int FirstPrice = 1;
    const int PricePerRevive = 10;

    const int NoCrystalsText = 8;
    const int TitleText = 9;
    const int ReviveText = 10;

    readonly Text timer = Ui.Styled("", Theme.Score, 68);
    readonly Text costTxt = Ui.Number("", 22);
    readonly Text balanceTxt = Ui.Number("", 16).Colored(Theme.Crystal);
    readonly Image countdown = new("skin/ring") { FillMode = FillMode.Radial };
    readonly GameButton btnWatchAd = Ui.Button("WATCH VIDEO", null, ButtonStyle.Special, "icons/glyphs/video");
    readonly Popup popupNotEnough = ShortfallPopup.Build(
        "icons/crystal",
        MultiLanguageTutorial.Translate(NoCrystalsText, "NOT ENOUGH CRYSTALS"),
        "You do not have enough crystals for this revive."
    );

    float waitTime;
    /// <summary>
    /// The whole second last drawn, by which CountDown punches and ticks once a second instead of
    /// every frame.
    /// </summary>
    int shownSeconds;
    int costSaveMe;
    /// <summary>
    /// Turned off once a video has earned the revive, which halts the countdown.
    /// </summary>
    bool isRunTime;

    public Popup Build()
    {
        const float Dial = 150;
        var dial = Ui.Stack(
            Ui.Glow(Theme.Blue.WithAlpha(0.6f), Dial * 1.8f),
            new Image("skin/ring") { Color = Theme.Inset }.Sized(Dial, Dial),
            countdown.Sized(Dial, Dial),
            timer
        );
        var save = Ui.Button(MultiLanguageTutorial.Translate(ReviveText, "REVIVE"), SaveClick, ButtonStyle.Main)
            .Costing("icons/crystal", costTxt);
        var noSave = Ui.Button("GIVE UP", NoSaveClick, ButtonStyle.Neutral);
        return Ui.Popup(
                "SaveMePanel",
                MultiLanguageTutorial.Translate(TitleText, "SAVE ME!"),
                null,
                dial.Padded(0, 6),
                Ui.Body("Fight on with full HP and a shield."),
                save.High(66).FillWidth(),
                btnWatchAd.OnClick(WatchAds).FillWidth(),
                Ui.Row(
                        Ui.Well(Ui.Label("YOU HAVE"), Ui.Amount("icons/crystal", balanceTxt)).High(40).FillWidth(),
                        noSave.High(40).FillWidth()
                    )
                    .Spaced(12)
                    .FillWidth()
            )
            .Holding(popupNotEnough)
            .With(this);
    }

    public void SaveClick()
    {
        // Too few crystals only opens the notice, and the offer stays up. Having exactly the price
        // is enough.
        if (Constants.lastCrystal.Value < costSaveMe)
        {
            popupNotEnough.Open();
            return;
        }
        // Stored with the rest of the run's takings, by the result screen or on quitting.
        Constants.AddCrystal(-costSaveMe);
        GamePlayEventListener.Current.SaveMeCrystals();
    }

    public void NoSaveClick()
    {
        SetActive(false);
        // Restores normal game speed, so that the lost run does not go on slowed or stopped.
        Time.Scale = 1;
        Constants.lose = true;
    }

    public void WatchAds()
    {
        Constants.TypeTabTop = RewardedAdsType.SAVEME;
        // Comparing with true catches both a missing ad manager and a video that could not be
        // shown.
        if (AdManager.Instance?.showCircleReward(_ => Reward()) != true)
            DialogSocial.instance?.ShowDialog("FAILED TO LOAD VIDEO !");
    }

    protected override void OnEnabled()
    {
        Constants.TypeTabTop = RewardedAdsType.SAVEME;
        Constants.isSaveMe = isRunTime = true;
        waitTime = OfferSeconds;
        // The price rises with the revives counted so far: none costs 1, since 10 * 0 is lifted to
        // the minimum, one costs 10 and two cost 20.
        costSaveMe = Math.Max(FirstPrice, PricePerRevive * Constants.totalSaveMe.Value);
        costTxt.SetNumber(costSaveMe);
        balanceTxt.Value = Ui.Grouped(Constants.lastCrystal.Value);
        // The video is offered only until the run's isShowWatchAd is set. Later offers take
        // crystals alone.
        btnWatchAd.SetActive(!GamePlayEventListener.Current.isShowWatchAd);
    }

    protected override void OnFrame()
    {
        if (Input.BackPressed || waitTime < 0)
            NoSaveClick();
        // A video that covers the game must not use the offer up.
        else if (isRunTime && InputShield.Top is null)
            CountDown();
    }

    /// <summary>
    /// Runs however the panel is closed, so the flag cannot outlast it and the notice is not left
    /// open for the next offer.
    /// </summary>
    protected override void OnDisabled()
    {
        Constants.isSaveMe = false;
        popupNotEnough.Close();
    }

    void CountDown()
    {
        waitTime -= Time.Delta;
        countdown.FillAmount = waitTime / OfferSeconds;
        countdown.Color = waitTime < HurrySeconds ? Theme.Alert : Theme.Accent;
        // The cast drops the fraction: 9.4 shows 9, and the last second shows 0 before OnFrame
        // sees a negative time and gives up.
        timer.SetNumber((int)waitTime);
        if (shownSeconds == (int)waitTime)
            return;
        shownSeconds = (int)waitTime;
        timer.Punch();
        Audio.Play("sfx/tick");
    }

    void Reward()
    {
        // The video's callback can arrive after the run has gone, and then there is no ship to
        // revive.
        if (GamePlayEventListener.instance is not { } run)
            return;
        // The result screen reads this count too, and does not ask for a rating after a win that
        // used a video revive.
        run.countRewardSaveMe++;
        // Must precede the half-second delay, or the countdown could run out during it and give up
        // the run just rescued.
        isRunTime = false;
        After(ReviveDelay, run.SaveMeAds);
    }
}
