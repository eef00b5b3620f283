/*
 * Runs matchmaking from the first slot to the play scene. show leads to findPlayer, which sets up
 * the match in OnlineManager, fills the rows and starts randomPlayerfill; that calls Join for each
 * bot and StartMatch at the end. countFillPlayer counts the taken slots and is also the index of
 * the next free one, as the player holds slot 0. The bet is taken in StartMatch, so leaving the
 * queue costs nothing.
 */
namespace Vantor.Game.Online;

/// <summary>The matchmaking screen: the bots join one by one, and then the bet is paid and the match begins.</summary>
public sealed class WaitControl : RowList<WaitControl, PlayerModel>
{
    const float ShortestJoin = 2.5f;
    const float LongestJoin = 7.5f;
    const float StartDelay = 2;
    const float FadeSeconds = 0.25f;

    readonly Text heading = Ui.Title();
    readonly Text txtCount = Ui.GoldTitle("", 34);

    /// <summary>The rule by which this match is paid.</summary>
    readonly Text txtlaw = Ui.Body("", 15).FillWidth();
    readonly Widget prizes = Ui.Row().Spaced(18);
    readonly GameButton back = Ui.IconButton("Back", "icons/glyphs/back").Sounding(Theme.BackSound);
    readonly ScrollView list;

    /// <summary>The slots that are taken.</summary>
    int countFillPlayer;

    public WaitControl() => list = Ui.Scroll(container);

    /// <summary>Everyone has joined, and there is no way back.</summary>
    public bool IsFull => countFillPlayer == Match.NumPlayer;

    static OnlineManager Match => OnlineManager.getInstance();

    public Widget Build(Action leave) =>
        Ui.Column(
                Ui.Header(heading, back.OnClick(leave)),
                Ui.Row(Ui.Icon("icons/friends", 44), txtCount),
                list,
                Ui.Panel(Theme.Gold, prizes, txtlaw).Spaced(6).Padded(16, 12).FillWidth()
            )
            .Named("Matchmaking")
            .Fill()
            .Padded(14, 14, 14, 0)
            .Hidden()
            .With(this);

    public void show(int num, int bet)
    {
        SetActive(true);
        Owner.Alpha = 0;
        Tween.Fade(Owner, 1, FadeSeconds);
        findPlayer(num, bet);
    }

    /// <summary>Also ends the joining.</summary>
    public void hide() => SetActive(false);

    protected override ListRow<PlayerModel> addItem(PlayerModel record, int place) =>
        container.AddChild(new PlayerItemControl(record));

    void findPlayer(int num, int bet)
    {
        // The match is set up before anything is drawn, since the rows, the rule and the count
        // read from it.
        Match.initNewMatch(num, bet);
        Match.MapdatavsUser();
        // The player's own slot is already taken, and the reset also clears the count of an
        // earlier search.
        countFillPlayer = 1;
        initWithData(Match.listplayers);
        ShowRule(Pot.Prizes(num, bet));
        ShowCount();
        // Comes after the rows are made, because it measures the container.
        CentreShortList();
        StartRoutine(randomPlayerfill());
    }

    /// <summary>Lets the bots join, each after a wait of its own, and starts the match.</summary>
    IEnumerator<Wait> randomPlayerfill()
    {
        // Each pass fills one slot. Ten players need nine joins, so filling takes between 22.5 and
        // 67.5 seconds; two players need just one.
        while (!IsFull)
        {
            yield return Wait.Seconds(Chance.Range(ShortestJoin, LongestJoin));
            Join(Match.listplayers[countFillPlayer]);
        }
        yield return Wait.Seconds(StartDelay);
        StartMatch();
    }

    void Join(PlayerModel slot)
    {
        Match.nextPlayer();
        var bot = Match.getcurrUser();
        (slot.userid, slot.disname, slot.typeuser) = (bot.fbid, bot.username, PlayerModel.SocialAccount);
        // The new userid turns the slot's card to its filled face, and the SocialAccount type lets
        // AvatarFrame fetch the picture. The rows show the change at this call.
        updateList();
        // Punches the row just filled and then counts it: the first join punches rows[1] and
        // leaves the count at 2. The steps below need the new count, so they must stay after it.
        rows[countFillPlayer++].Punch(0.9f);
        ShowCount();
        txtCount.Punch();
        Audio.Play(IsFull ? "sfx/go" : "sfx/notice");
        ScrollToNewest();
    }

    void StartMatch()
    {
        AdManager.Instance?.HideBanner(TopControl.BannerId);
        SDKManager.instance?.LogScreenGoogleAnalytics("Online_play");
        // The bet is taken and saved before the loading screen is called.
        Constants.AddCoin(-Match.beted);
        Constants.SaveCoin();
        StartRoutine(Match.updatePlayer());
        Match.ArmRun();
        LoadingScreen.Go(PlayScene.Name);
    }

    void ShowCount()
    {
        heading.Value = IsFull ? "GET READY!" : "FINDING PILOTS";
        txtCount.Value = $"{countFillPlayer} / {Match.NumPlayer}";
        back.SetActive(!IsFull);
    }

    void ShowRule(int[] amounts)
    {
        const string AllToTheBest = "The best score takes the whole pot.";
        // The last case serves each size other than 2 and 4, which from the lobby means 10
        // players.
        var (textId, english) = Match.NumPlayer switch
        {
            2 => (19, AllToTheBest),
            4 => (20, AllToTheBest),
            _ => (21, "The three highest scores share the pot: 60%, 30% and 10%."),
        };
        txtlaw.Value = MultiLanguageTutorial.Translate(textId, english);
        // The number of prizes depends on the match, so those of an earlier search are removed
        // first.
        prizes.DestroyChildren();
        prizes.Holding(
            amounts.Select((gold, index) => Ui.Amount($"icons/place-{index + 1}", Ui.GoldTitle(Ui.Grouped(gold), 22)))
        );
    }

    void CentreShortList()
    {
        // The padding is cleared before measuring, or the top padding of an earlier search would
        // count as content. A list 500 high with 200 of rows has 300 to spare and gets 150 on top;
        // rows taller than the list give a negative spare, which becomes 0.
        var spare = list.Size.Y - container.Padded(0).Size.Y;
        container.Padded(0, MathF.Max(0, spare / 2), 0, 0);
        list.Offset = 0;
    }

    void ScrollToNewest()
    {
        // Join has already raised the count, so the newest row is one below it.
        var (from, to) = (list.Offset, list.OffsetRevealing(rows[countFillPlayer - 1]));
        Tween.Run(list, FadeSeconds, t => list.Offset = float.Lerp(from, to, t), Ease.Out);
    }
}
