/*
 * Plays whole online matches against bots whose scores are scripted, and checks payouts, career,
 * recordings and the clock. Begin does the setup: it enters the lobby, shortens the match, gives
 * each bot a trace with one score per second, and waits for the clock to start. Enemies are
 * switched off, so the player scores only what a test adds through Constants.AddScore. Match,
 * Career and Constants hold the shared state that the tests read afterwards, and Campaign captures
 * the figures an online match must leave alone.
 */
using Vantor.Services;

namespace Vantor.Game.Tests.Online;

public sealed class MatchTests : VersusTest
{
    const int Bet = 2000;
    const int Seconds = 20;

    static PlayonlineControl Display => PlayonlineControl.Current;

    /// <summary>
    /// The bet is taken at the start, so a positive result is the whole payout and -Bet records a
    /// loss already paid. Third of ten gets 2000 back for the 2000 staked and ends level.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 2 * Bet)]
    [InlineData(4, 2, -Bet)]
    [InlineData(10, 1, 6 * Bet)]
    [InlineData(10, 3, Bet)]
    [InlineData(10, 4, -Bet)]
    public void AMatchPaysByPlaceOnceAndLeavesTheCampaignAlone(int players, int place, int result)
    {
        // Bots 1 to place - 1 hold 200 and the rest 50. The player's 100 falls between them, which
        // gives exactly the wanted place.
        Begin(players, bot => Steady(bot < place ? 200 : 50));
        var progress = Campaign();
        Constants.AddScore(100);

        Game.UntilText($"PLACE {place} OF {players}");
        // Time for a second payout to show up, if the result were settled twice.
        Game.Wait(3);

        Assert.Equal((result, StartingGold - Bet + Math.Max(0, result)), (Match.me.goldRe, Constants.GetGold()));
        // Only first place counts as a win; third of ten is a loss for the career even though the
        // bet came back.
        Assert.Equal(place == 1 ? (1, 0) : (0, 1), (Career.win, Career.lose));
        Assert.Equal(progress, Campaign());
    }

    [Fact]
    public void AFallenLeaderWinsAndTheCareerAndTheRecordingGoUp()
    {
        Begin(2, _ => Steady(50));
        Constants.AddScore(100);
        Game.Wait(2.5f);
        // The player falls while leading 100 to 50, and the match runs on to its end without the
        // plane.
        MyPlaneController.Current.energy = 0;
        Game.UntilText("YOU'RE OUT");
        Game.UntilText("VICTORY");
        Game.Tap("PLAY AGAIN");
        Game.UntilScene("Online");

        Restart(() =>
        {
            var uploads = ((LocalCloudDatabase)Phone.CloudDatabase).ValueAt("data_play_new")!.AsObject();
            // The recording stops at the fall, so it has three entries instead of twenty.
            Assert.Equal("100,100,100", $"{Assert.Single(uploads).Value!["socres"]}");

            var board = GameServer.Ranking(Board.Wins);
            Game.Until(() => board.Done.IsCompleted);
            var own = GameJson.Parse<ListRankModel>(board.Reply.Text).arr!.Single(row => row!.username == "100100")!;
            Assert.Equal((1, 2, StartingGold + Bet), (own.win, own.lelvel, own.money));
        });
    }

    [Theory]
    [InlineData(100, false)]
    [InlineData(10, true)]
    public void ALoneSurvivorFliesOnOnlyWhileBehind(int score, bool goesOn)
    {
        // Traces of two entries make all three bots drop out early, leaving the player alone
        // against their 50 points. At 100 the match is decided and ends; at 10 there is still
        // something to catch up.
        Begin(4, _ => [50, 50]);
        Constants.AddScore(score);
        Game.Wait(4);
        Assert.Equal((3, goesOn), (Match.listplayers.Count(slot => slot.isDie), Display.isStart));
    }

    [Fact]
    public void ScoresFloatClearOfTheStandings()
    {
        Begin(10, _ => Steady(50));
        Game.Wait(1.5f);
        // Placed high on the screen, where the score starts close to the standings of ten players.
        GameManager.Current.scoreAddedPool.Borrow().SetInfo(987, new(0, 3.9f));
        for (var frame = 0; frame < 45; frame++, Game.Step())
        {
            var seen = HitTest.Widgets();
            var standings = seen.Where(each => each.Widget is ItemOnlineControl).Max(each => each.Visible.Max.Y);
            var score = Assert.Single(seen, each => each.Widget is Text { Value: "987" });
            // Widget Y grows downwards, so the score's upper edge must stay below the lowest edge
            // of the standings in every frame as it moves.
            Assert.True(
                score.Visible.Min.Y > standings,
                $"A score reaches up to {score.Visible.Min.Y} at frame {frame}."
            );
        }
    }

    [Fact]
    public void TheClockCatchesUpAndRunsThroughAPause()
    {
        // The entries are totals, not gains: after three seconds the bot has 3 points, not 1 + 2 +
        // 3.
        Begin(2, _ => [.. Enumerable.Range(1, 15)]);
        var bot = Match.listplayers[1];
        Game.JumpClock(TimeSpan.FromSeconds(3.4));
        Game.Wait(0.5f);
        // 3.4 + 0.5 seconds have passed. The jump must not lose the skipped seconds: the bot is at
        // its third entry, the player's recording has three, and 16 seconds remain.
        Assert.Equal((3, 3, true), (bot.score, Match.dataplay.listScore.Count, Game.Shows("0:16")));

        Game.Tap("Pause");
        // The result arrives while the game is paused, so the match clock cannot depend on the
        // scaled game time.
        Game.UntilText("DEFEAT");
        Assert.Equal((15, false), (bot.score, bot.isDie));
        Game.Tap("HOME");
        Game.UntilScene("Menu");
        // Leaving from the pause has to restore the time scale, or the menu would stand still.
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void QuittingForfeitsTheBetEvenAsTheClockRunsOut()
    {
        Begin(2, _ => Steady(50));
        var progress = Campaign();
        Constants.AddScore(100);
        Game.Tap("Pause");
        Game.Tap("QUIT");
        Game.UntilText("your bet");
        Game.Tap("YES");
        // Ends the clock just after the forfeit. The player leads 100 to 50, so a result settled
        // now would pay out and count a win.
        Game.JumpClock(TimeSpan.FromSeconds(Seconds));
        Game.UntilScene("Menu");
        Assert.Equal((StartingGold - Bet, 0, 0), (Constants.GetGold(), Career.win, Career.lose));
        Assert.Equal(progress, Campaign());
    }

    [Fact]
    public void ALevelOfferOpensOverTheResultAndTheBackKeyClosesOnlyTheOffer()
    {
        const int LevelWithAnOffer = 42;
        Begin(2, _ => Steady(50));
        Constants.currentLevel.Value = LevelWithAnOffer;
        Constants.StoreBalances(gold: 200_000, crystal: 0, energy: 0);
        Game.UntilText("DEFEAT");
        Game.Wait(1);
        Assert.True(Game.CanTap("LevelOffer/Close"));

        // The offer lies on top, so the first back press closes it, and PLAY AGAIN can be tapped
        // only if the result is still there.
        Game.Back();
        Game.Tap("PLAY AGAIN");
        Game.UntilScene("Online");
    }

    [Theory]
    [InlineData(Fault.Refuse, true)]
    [InlineData(Fault.Hang, true)]
    [InlineData(Fault.Rubbish, false)]
    public void ABrokenGameServerCostsTheMatchNothingAndEmptiesOnlyTheBoards(Fault fault, bool isTold)
    {
        Options = Options with { Settings = """{ "http": { "timeoutSeconds": 2.0 } }""" };
        Begin(2, _ => Steady(50), serverFault: fault);
        Constants.AddScore(100);
        Game.UntilText("VICTORY");
        Game.Tap("PLAY AGAIN");
        Game.UntilScene("Online");

        Game.Tap("TOP WINS");
        Game.Wait(0.5f);
        // Rubbish is still a reply, so no connection message appears, but the board is reported as
        // not loaded for all three faults.
        Assert.Equal(
            (isTold, true),
            (Game.Shows("Fail, Please check your connection!"), Game.Shows("could not be loaded"))
        );
        Assert.Equal(("100100", 1, 1), (Career.userid, Career.islogin, Career.win));
        Assert.Equal(StartingGold + Bet, Constants.GetGold());
        Game.Back();
        Game.Tap("PLAY");
        Game.UntilText("2 / 4");
    }

    /// <summary>Every stored figure of the campaign: progress, stars, best scores, cards and quests.</summary>
    static List<int> Campaign() =>
        [
            Constants.GetLevelCompleted(),
            Constants.GetTotalHighScore(),
            .. Enumerable.Range(0, Constants.LevelCount).Select(Constants.GetLevelStar),
            .. Enumerable.Range(0, Constants.LevelCount).Select(Constants.GetHighScore),
            .. Enumerable.Range(1, Constants.ShipCount).Select(Fleet.Cards),
            Preferences.Keys.Count(key => key.Contains("ClaimQuest") || key.Contains("ProgressLevel")),
        ];

    /// <summary>
    /// Three seconds recorded against 17 left is too little. Eight against 12 left is enough,
    /// although it is less than half of the whole match.
    /// </summary>
    [Theory]
    [InlineData(3, false)]
    [InlineData(8, true)]
    public void QuittingUploadsARecordingOfAtLeastHalfTheTimeLeft(float secondsFlown, bool isUploaded)
    {
        Begin(2, _ => Steady(50));
        FIRhelper.Current.levelShowAds = Constants.levelLose;
        Game.Wait(secondsFlown);
        foreach (var button in new[] { "Pause", "QUIT", "YES" })
            Game.Tap(button);
        Game.UntilScene("Menu");
        Game.Wait(1);

        Assert.Equal(isUploaded, ((LocalCloudDatabase)Phone.CloudDatabase).ValueAt("data_play_new") is not null);
    }

    /// <summary>
    /// One entry for each second of the match, so the bot lasts to the end.
    /// </summary>
    static List<int> Steady(int score) => [.. Enumerable.Repeat(score, Seconds)];

    /// <summary>
    /// Starts a match that a remote setting keeps short, without enemies and with a trace for each bot, counted from 1.
    /// A fault of the game server holds from the lobby on.
    /// </summary>
    void Begin(int players, Func<int, List<int>> traceOf, Fault? serverFault = null)
    {
        EnterLobby();
        // Set only after the lobby is reached, because the login itself needs the server.
        if (serverFault is { } fault)
            Game.Services.Faults.Set(fault, "/vantor/");
        // Has to be stored before PLAY for the match to take this length.
        Phone.CloudDatabase.SetValue("game_config/android/t_play_pvp", Seconds);
        Game.Tap($"{players} PLAYERS");
        Game.Tap("PLAY");
        // Slot 0 is the player. The slots exist once PLAY is tapped, and the traces are swapped
        // before the play scene starts reading them.
        for (var bot = 1; bot < players; bot++)
            Match.listplayers[bot].dataplay.listScore = traceOf(bot);
        Game.UntilScene(PlayScene.Name, seconds: 90);
        Game.Step(2);
        MapControll.Current.SetActive(false);
        Game.Until(() => Display.isStart);
    }
}
