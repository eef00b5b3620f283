/*
 * Builds and updates what the player sees of a running match: the clock, the standings, the dark
 * cover and the result. Build leaves the cover and the standings hidden; startCountTime reveals
 * the standings, showPanelDark the cover, and showRe swaps both for the result. While the match
 * runs, countTime refreshes the clock through ShowClock.
 */
namespace Vantor.Game.Online;

public sealed partial class PlayonlineControl
{
    const int RowsAcross = 5;
    const float RowGap = 3;
    const float StripTop = 60;
    const float StripTopUnderBossBar = 102;
    const float StripGlide = 0.15f;
    const float DimSeconds = 0.6f;

    /// <summary>The time left.</summary>
    readonly Text tTime = Ui.Styled("", Theme.Caption with { FixedDigits = true }, 20);

    /// <summary>Darkens the field once the player is out. The display stays above it.</summary>
    readonly Widget pndark = new Widget("Out").Fill().Sorted(Order.Hud - 1).Hidden();
    readonly ResultOnlineControl result = new();

    /// <summary>
    /// countTime keeps timePlay at 0 or above, so -1 matches no reading and the first ShowClock
    /// writes the text.
    /// </summary>
    int shownSeconds = -1;

    /// <summary>The height in the field below the standings, under which words float; no limit before they show.</summary>
    public float BelowStandings =>
        container.IsActive ? Camera.ScreenToWorld(new(0, container.ScreenBounds.Max.Y)).Y : float.PositiveInfinity;

    public Widget Build(UITextControl display)
    {
        display.ShowMatchClock(tTime);
        pndark.Holding(Ui.Cover(Ui.Solid(Theme.Dim)), OutNotice().PoppingIn(DimSeconds / 2)).WhenShown(Dim);
        container.Spaced(RowGap).Anchored(Anchor.Top).Hidden();
        return new Canvas("Match", Order.Hud + 3).Holding(pndark, container, result.Build()).With(this);
    }

    protected override ListRow<PlayerModel> addItem(PlayerModel record, int place)
    {
        // Places count from 1, so places 1, 6 and 11 each open a new row, and the item then joins
        // the last row.
        if ((place - 1) % RowsAcross == 0)
            container.AddChild(Ui.Row().Spaced(RowGap));
        // Five narrow items take 5 × 91 + 4 × 3 = 467 across and four wide ones 4 × 114 + 3 × 3 =
        // 465, so a full row is about equally wide either way.
        var isCrowded = Match.NumPlayer >= RowsAcross;
        return container.Children[^1].AddChild(new ItemOnlineControl(record).Wide(isCrowded ? 91 : 114));
    }

    static Widget OutNotice() =>
        Ui.Column(
                Ui.Stack(
                    Ui.Glow(Theme.Alert.WithAlpha(0.6f), 300).Breathing(),
                    Ui.Icon("icons/glyphs/skull", 72).Pulsing()
                ),
                new Crest(won: false, "YOU'RE OUT"),
                Ui.Body("Your score still counts.\nThe result comes when the others finish.", 18).Wide(400),
                Ui.Spinner(36)
            )
            .Spaced(10);

    void Dim()
    {
        pndark.Alpha = 0;
        Tween.Fade(pndark, 1, DimSeconds).Unscaled();
        GamePlayEventListener.Current.RightCanvas.SetActive(false);
    }

    /// <summary>The standings slide in with the score row, once the opening has left them room.</summary>
    void ShowStandings() => container.At(0, 0).SetActive(true);

    void KeepClearOfBossBar()
    {
        var top = Constants.countBoss > 0 ? StripTopUnderBossBar : StripTop;
        // Each call covers 15% of the way left: from 60 towards 102 the first step is 6.3, the
        // next about 5.4.
        container.At(0, float.Lerp(container.LocalPosition.Y, top, StripGlide));
    }

    void ShowClock()
    {
        var seconds = (int)Match.timePlay;
        // countTime comes here up to five times a second; this lets the text, the punch and the
        // tick happen once per whole second.
        if (seconds == shownSeconds)
            return;
        shownSeconds = seconds;
        tTime.Value = $"{seconds / 60}:{seconds % 60:00}";
        // The cast drops the fraction, so the alarm starts when the clock turns to 0:09.
        if (seconds >= FinishSeconds)
            return;
        tTime.Colored(Theme.Alert).Punch(1.4f);
        Audio.Play("sfx/tick");
    }

    void ShowResult()
    {
        // Hiding the standings also lifts the limit that BelowStandings sets.
        pndark.SetActive(false);
        container.SetActive(false);
        result.SetActive(true);
    }
}
