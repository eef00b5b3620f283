/*
 * Builds the result overlay and animates its figures. Build arranges the widgets kept in fields,
 * and ShowFigures, which OnStart calls once the run is settled, fills them from Constants and from
 * the experience and isNewBest that settling has set. The counted figures go through
 * ShowShareOfFigures, which the count-up tween drives from 0 to 1 and ShowDoubled calls once more
 * at 1. Everything that slides in and out hangs on the sheet, while the night backdrop and the
 * tutorial's dark cover stay still.
 */
namespace Vantor.Game.Run;

public sealed partial class WinControl
{
    /// <summary>
    /// Shared by the panel, the crest and the rays, so that the crest stays centred on the panel's
    /// top edge.
    /// </summary>
    const float PanelTop = 190;
    const float ButtonsHeight = 72;
    const float WideWell = 234;
    /// <summary>
    /// The figures count from 0.35 to 1.25 seconds. The dropped card, the ribbon and the ticking
    /// sound are timed from this and CountSeconds, so they move along when either changes.
    /// </summary>
    const float CountDelay = 0.35f;
    const float CountSeconds = 0.9f;
    const float StarGap = 0.2f;
    const float SlideSeconds = 0.35f;

    static readonly Color night = Color.Hex(0x070B2E).WithAlpha(0.84f);

    /// <summary>
    /// Gets its click in DoubleButtons, because a field initializer cannot refer to the instance
    /// method WatchForDouble. Share is static, so the button below can name it here.
    /// </summary>
    public readonly GameButton btnAdsX2 = Ui.Button("×2 REWARDS", null, ButtonStyle.Special, "icons/glyphs/video");
    public readonly GameButton btnShare = Ui.Button("SHARE", Share, ButtonStyle.Secondary, "icons/glyphs/share")
        .Hidden();

    readonly Text txtScore = Ui.Styled("0", Theme.Score, 40);
    readonly Text txtBestScore = Ui.Number();
    readonly Text txtGold = Ui.Styled("0", Theme.GoldTitle with { Font = Theme.Bold }, 22);
    readonly Text txtCrystal = Ui.Number("0", 22).Colored(Theme.Crystal);
    readonly Text txtExperience = Ui.Number().Colored(Theme.Accent);
    readonly Text txtKill = Ui.Number("", 18);
    readonly Text txtKillCount = Ui.Label();
    readonly Image killRing = new("skin/ring") { Color = Theme.Accent, FillMode = FillMode.Radial };
    /// <summary>
    /// Pops in after 1.25 seconds, just as the score reaches its final value.
    /// </summary>
    readonly Image newBest = Ui.Ribbon("NEW BEST").Hidden().PoppingIn(CountDelay + CountSeconds);

    /// <summary>Advertises the shop discount that a share earns, while today's share is still open.</summary>
    readonly Image Add2Crystal = new Image("skin/ribbon").Padded(8, 2).Turned(8);
    readonly DroppedCard card = new();
    readonly Crest crest = new(won, won ? "VICTORY" : "DEFEAT");
    readonly GameButton btnHome = SmallButton("HOME", ButtonStyle.Neutral, "icons/glyphs/home");
    readonly Image panelDark = Ui.Cover(Ui.Solid(Theme.Dim)).Blocking().Hidden();
    readonly Image arrowTutorial = Ui.Icon("people/hand", 72)
        .Turned(180)
        .Floating(Anchor.Top, 0, -74)
        .Bobbing(7, 0.9f)
        .Hidden();
    readonly Widget sheet = new Widget().Fill();

    /// <param name="tip">Takes the place of the card on a defeat.</param>
    public Overlay Build(Widget? tip = null)
    {
        var panel = Ui.Panel(
                won ? Theme.Gold : Theme.Alert,
                ScoreHeading(),
                Ui.Rule(),
                Ui.RewardRow("icons/coin", "Gold collected", txtGold),
                Ui.RewardRow("icons/crystal", "Crystals", txtCrystal),
                Ui.Row(
                        Ui.RewardRow("icons/experience", "XP", txtExperience),
                        Ui.RewardRow("icons/cup", "Best total", txtBestScore).Wide(WideWell)
                    )
                    .Spaced(6)
                    .FillWidth(),
                Ui.Row(Kills().FillWidth(), (tip ?? card).Wide(WideWell).FillHeight()).Spaced(6).FillWidth().High(122),
                DoubleButtons()
            )
            .Spaced(6)
            .Wide(Theme.PopupWidth)
            .Padded(22, 50, 22, 16)
            .Anchored(Anchor.Top, 0, PanelTop);
        // The rays belong behind the panel, and the plate in front of it.
        var heading = Ui.Stack(crest.Floating(Anchor.Centre)).Anchored(Anchor.Top, 0, PanelTop);
        var light = Ui.Stack(crest.Light).Anchored(Anchor.Top, 0, PanelTop);
        var otherGame = Ui.Tappable("OtherGame", OpenOtherGame, Ui.Icon("icons/more-games", 44));
        sheet.Holding(light, panel, heading, otherGame.Anchored(Anchor.TopRight, -10, 10), Navigation());
        if (!won)
            crest.AddChild(Ui.Icon("icons/glyphs/skull", 84).Tinted(Theme.Alert).Floating(Anchor.Centre, 0, -86));
        // Later children are drawn over earlier ones, so panelDark must come last to cover the
        // sheet when PointAtHome shows it.
        return new Overlay(won ? "WinResult" : "LoseResult")
            .Holding(Ui.Cover(Ui.Solid(night)), sheet, panelDark)
            .WhenShown(SlideIn)
            .With(this);
    }

    static GameButton SmallButton(string label, ButtonStyle style, Sprite icon) =>
        Ui.Button(label, null, style, icon).Upright().Sized(84, ButtonsHeight).LabelSize(14);

    /// <summary>
    /// An endless run has no level line. Otherwise level 4 reads "LEVEL 4" and its zone's name,
    /// which stays blank if no zone is found.
    /// </summary>
    static string Place() =>
        Constants.isEnless.Value == 1 ? MultiLanguageTutorial.Endless : $"LEVEL {Level}  ·  {Zone.Of(Level)?.Name}";

    /// <summary>
    /// Only displays the energy price, or 0 while no quest is loaded. The charge itself is made by
    /// RunFlow.PayForRetry in ClickRetry.
    /// </summary>
    static Image RetryPrice() =>
        new Image("skin/vitals") { SliceScale = 0.7f }
            .Padded(7, 3)
            .Floating(Anchor.TopRight, 6, -12)
            .Holding(Ui.Amount("icons/energy", Ui.Number($"{LoadJsonQuest.instance?.quest?.energy ?? 0}", 14)));

    Widget ScoreHeading() =>
        Ui.Column(Ui.Label(Place(), 13), txtScore, newBest.Floating(Anchor.Right, 6, 6)).Spaced(4).FillWidth();

    Image Kills()
    {
        // The dim full ring is the track behind killRing, and 28 less than the dial leaves the
        // percentage 60 wide inside it.
        const float Dial = 88;
        var dial = Ui.Stack(
            new Image("skin/ring") { Color = Theme.Frame.WithAlpha(0.4f) }.Sized(Dial, Dial),
            killRing.Sized(Dial, Dial),
            txtKill.Wide(Dial - 28)
        );
        return Ui.Well(dial, txtKillCount).Flowing(Flow.Column, 5).FillHeight();
    }

    /// <summary>
    /// Both buttons have one size and share one stack, so OfferShare can swap them without moving
    /// the layout. The discount ribbon hangs on the share button and therefore appears only with
    /// it.
    /// </summary>
    Widget DoubleButtons()
    {
        Add2Crystal.Holding(Ui.Amount("icons/sale", Ui.Caption("10% OFF", 14))).Floating(Anchor.TopRight, 12, -10);
        btnShare.Sized(304, 56).Holding(Add2Crystal);
        btnAdsX2.Sized(304, 56).OnClick(WatchForDouble).Face.Pulsing(0.03f);
        return Ui.Stack(btnAdsX2, btnShare).Padded(0, 6, 0, 0);
    }

    /// <summary>The large button is the way on: the map after a win, another try after a defeat.</summary>
    Widget Navigation()
    {
        var small = won
            ? SmallButton("RETRY", ButtonStyle.Secondary, "icons/glyphs/retry")
            : SmallButton("MAP", ButtonStyle.Secondary, "icons/glyphs/globe");
        var large = Ui.Button(won ? "NEXT" : "RETRY", null, ButtonStyle.Main)
            .High(ButtonsHeight)
            .LabelSize(35)
            .FillWidth();
        large.Face.Holding(Ui.Icon(won ? "icons/glyphs/forward" : "icons/glyphs/retry", 36));
        // The roles swap with the result, while the handlers follow the role. After a defeat the
        // small MAP button is btnNextLevel, so it too clears the loss count and the endless flag,
        // and the price badge lands on the large RETRY.
        var (btnRetry, btnNextLevel) = won ? (small, large) : (large, small);
        btnRetry.OnClick(ClickRetry).Holding(RetryPrice());
        btnNextLevel.OnClick(ClickNextLevel);
        btnHome.OnClick(ClickHome).Holding(arrowTutorial);
        // High enough for a toast to pass beneath.
        return Ui.Row(btnHome, small, large).Spaced(12).Wide(Theme.PopupWidth).Anchored(Anchor.Bottom, 0, -48);
    }

    void SlideIn()
    {
        Audio.Play(Theme.PopupSound);
        // The start pose must be set before the tweens, which travel from here to the resting
        // place and full opacity. They are unscaled, so a slowed or stopped game clock does not
        // hold them up.
        sheet.At(0, 60).Alpha = 0;
        Tween.MoveLocal(sheet, Vector2.Zero, SlideSeconds, Ease.OutBack).Unscaled();
        Tween.Fade(sheet, 1, SlideSeconds / 2).Unscaled();
    }

    void SlideOut()
    {
        Tween.MoveLocal(sheet, new(0, 60), SlideSeconds, Ease.In).Unscaled();
        Tween.Fade(sheet, 0, SlideSeconds).Unscaled();
    }

    /// <summary>A tour of the hangar is due: everything but the way there goes dark.</summary>
    void PointAtHome()
    {
        panelDark.SetActive(true);
        arrowTutorial.SetActive(true);
        // One order above the overlay lifts the home button, with the hand it holds, over the dark
        // cover that blocks the rest of the sheet.
        btnHome.SortingOrder = Owner.SortingOrder + 1;
    }

    /// <summary>
    /// Must run after SettleWin or SettleLoss, or the experience and the new-best ribbon would show
    /// their defaults.
    /// </summary>
    void ShowFigures()
    {
        txtKillCount.Value = $"KILLS {Constants.totalHit.Value} / {Constants.currentTotalEnemy.Value}";
        txtBestScore.SetNumber(Constants.GetTotalHighScore());
        newBest.SetActive(isNewBest);
        // One network still at 0 is enough to keep the ribbon. It goes only when both have been
        // shared to.
        Add2Crystal.SetActive(Constants.GetShareFbImage() == 0 || Constants.GetShareTwitterImage() == 0);
        // The tween waits out CountDelay before its first step, so the zero state is drawn by
        // hand. Without it the kill percentage would be blank until then.
        ShowShareOfFigures(0);
        Tween.Run(sheet, CountSeconds, ShowShareOfFigures, Ease.Out).Delay(CountDelay).Unscaled();
        StartRoutine(PlayCounting());
        if (won)
            StartRoutine(LandStars());
    }

    /// <summary>
    /// Draws the figures at a share from 0 to 1 of their final values. With 30 of 40 enemies hit
    /// and a share of 0.5, killShare is 0.375, which gives "37.5%" and a ring filled to the same
    /// part.
    /// </summary>
    void ShowShareOfFigures(float share)
    {
        // A run without enemies divides by 1 instead of 0 and shows 0 kills as 0%.
        var killShare = share * Constants.totalHit.Value / Math.Max(1, Constants.currentTotalEnemy.Value);
        // Read on each call, so the steps of a count still running when the reward is doubled use
        // the factor too. Gold and crystals are multiplied after rounding: 7 gold shows as 14 at
        // the end.
        var multiple = Constants.isX2Reward ? 2 : 1;
        txtScore.SetNumber(Part(Constants.lastscore.Value));
        txtGold.SetNumber(Part(Constants.currentCoin.Value) * multiple);
        txtCrystal.SetNumber(Part(Constants.currentCrystal.Value) * multiple);
        txtExperience.SetNumber(Part(experience), "+0");
        txtKill.Value = $"{killShare * 100:0.0}%";
        killRing.FillAmount = killShare;

        // In double, since a float drops digits above 16,777,216 and a large score would end on
        // the wrong number. The long result leaves room for the doubling.
        long Part(int figure) => (long)Math.Round(figure * (double)share);
    }

    void ShowDoubled()
    {
        ShowShareOfFigures(1);
        txtGold.Punch(1.6f);
        txtCrystal.Punch(1.6f);
        // The copy changes only what the card shows. The drop keeps its count, which DoubleReward
        // has already granted a second time.
        if (won)
            card.Show(drop with { Count = 2 * drop.Count }, 0);
        Audio.Play("sfx/reward");
    }

    /// <summary>
    /// Ticks for 0.63 of the 0.9 seconds, about nine times, because the eased count changes slowest
    /// near its end. Real seconds keep it in step with the unscaled tween.
    /// </summary>
    static IEnumerator<Wait> PlayCounting()
    {
        const float Tick = 0.07f;
        yield return Wait.RealSeconds(CountDelay);
        for (var time = 0f; time < CountSeconds * 0.7f; time += Tick)
        {
            Audio.Play("sfx/count");
            yield return Wait.RealSeconds(Tick);
        }
    }

    IEnumerator<Wait> LandStars()
    {
        // The wait comes before each star, so three stars light at 0.2, 0.4 and 0.6 seconds. With
        // no stars nothing happens.
        for (var index = 0; index < Constants.countStar4Level.Value; index++)
        {
            yield return Wait.RealSeconds(StarGap);
            crest.LightStar(index);
        }
    }
}
