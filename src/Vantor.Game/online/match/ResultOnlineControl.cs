/*
 * Shows the result popup, which PlayonlineControl builds with the match's other widgets and
 * activates at its end. OnStart reads the standings and the player's goldRe, and derives the
 * verdict, colours, sound and stars from them. Both buttons and Back leave through onclick, to the
 * hangar or the lobby.
 */
namespace Vantor.Game.Online;

/// <summary>The result of a match: the final ranking, with what each player has won or lost.</summary>
public sealed class ResultOnlineControl : RowList<ResultOnlineControl, PlayerModel>
{
    const int ToHangar = 0;
    const int ToLobby = 1;
    const float RowStagger = 0.07f;
    const float RowPitch = 68;

    /// <summary>Whole rows, so that a list scrolled to its end shows none cut at the top.</summary>
    const int MostRowsInView = 6;

    readonly Popup popup = new("MatchResult");

    static OnlineManager Match => OnlineManager.getInstance();

    public Popup Build() => popup.With(this).With(new InputShield { Back = () => onclick(ToLobby) });

    public static void onclick(int type)
    {
        // StopFight has left isGamePaused set, so the run is resumed before the next scene loads.
        RunFlow.Resume();
        RunFlow.PlayMenuMusic();
        Scenes.Load(type == ToHangar ? StringManager.SCENE_MENU : TopControl.SceneName);
    }

    protected override void OnStart()
    {
        // Counts from 1 and needs the player's own slot in the list: a missing one would give 0,
        // and rows[place - 1] would fail.
        var place = Match.listplayers.FindIndex(Match.IsMine) + 1;
        // Breaking even is not a win: a goldRe of 0 gives the alert colour and the losing sound.
        var isPaid = Match.me.goldRe > 0;
        // RowPitch includes the gap after a row, and the last row has none, so one RowSpacing
        // comes off. Eight players get the height of six rows, 6 × 68 = 408 before that, and
        // scroll.
        var list = Ui.Scroll(container)
            .High(Math.Min(Match.NumPlayer, MostRowsInView) * RowPitch - RowSpacing + 2 * Ui.ScrollMargin);
        var crest = new Crest(isPaid, Verdict(place, isPaid)).Floating(Anchor.Top, 0, -70);
        var panel = Ui.Panel(isPaid ? Theme.Gold : Theme.Alert, Summary(place), list).Wide(440).Padded(10, 52, 10, 14);
        var buttons = Ui.Row(
            Ui.Button("HOME", () => onclick(ToHangar), ButtonStyle.Neutral, "icons/glyphs/home").Sized(150, 58),
            Ui.Button("PLAY AGAIN", () => onclick(ToLobby), ButtonStyle.Main).Sized(278, 58).Shining()
        );
        var light = crest.Light.Floating(Anchor.Top, 0, isPaid ? 0 : 40);
        popup.Body.AddChild(
            Ui.Column(light, panel.Holding(crest), buttons.Spaced(12)).Spaced(14).At(0, isPaid ? 76 : 26)
        );

        // The rows must exist before the list can scroll to the player's own.
        initWithData(Match.listplayers);
        list.Offset = list.OffsetRevealing(rows[place - 1]);
        Audio.Play(isPaid ? "sfx/win" : "sfx/lose");
        // A paid first place lights MostStars stars, and each place below it one fewer.
        for (var star = 0; isPaid && star <= Crest.MostStars - place; star++)
            LightStar(crest, star);
    }

    protected override ListRow<PlayerModel> addItem(PlayerModel record, int place) =>
        container.AddChild(new ResultItemControl(record).PoppingIn(place * RowStagger));

    /// <summary>
    /// Second and third place are named only when they paid; second without a gain reads DEFEAT.
    /// </summary>
    static string Verdict(int place, bool isPaid) =>
        place switch
        {
            1 => "VICTORY",
            2 when isPaid => "2ND PLACE",
            3 when isPaid => "3RD PLACE",
            _ => "DEFEAT",
        };

    static Widget Summary(int place) =>
        Ui.Row(
                Ui.Label($"PLACE {place} OF {Match.NumPlayer}", 14),
                Ui.Amount("icons/experience", Ui.Number($"+{Match.XpFor(won: place == 1)} XP", 16))
            )
            .Spaced(24);

    /// <summary>
    /// The stars light one after another, at 0.4, 0.6 and 0.8 seconds for stars 0, 1 and 2.
    /// </summary>
    void LightStar(Crest crest, int star) => After(Wait.RealSeconds(0.4f + 0.2f * star), () => crest.LightStar(star));
}
