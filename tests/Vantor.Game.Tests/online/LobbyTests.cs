/*
 * Covers the lobby before a match: choosing a bet and table size, queueing, and the ranking
 * boards. EnterLobby logs in with a given amount of gold, and the choices are then read from
 * Match. The bet is taken when the match starts loading, not when PLAY is tapped.
 */
using Vantor.Services;

namespace Vantor.Game.Tests.Online;

public sealed class LobbyTests : VersusTest
{
    /// <summary>
    /// The preselected bet has to be below the gold, not equal to it: 2000 gold gives 1000, and one
    /// more gives 2000.
    /// </summary>
    [Theory]
    [InlineData(2000, 1000)]
    [InlineData(2001, 2000)]
    public void TheFirstBetIsOneThatLeavesSomeGold(int gold, int bet)
    {
        EnterLobby(gold);
        Game.Tap("PLAY");
        Assert.Equal((bet, 4), (Match.beted, Match.NumPlayer));
    }

    [Fact]
    public void ABetBeyondTheGoldOpensTheShopAndKeepsTheChoice()
    {
        EnterLobby(gold: 5000);
        Game.Tap("5 000");
        Game.Tap("10 000");
        Game.UntilText("Not enough gold to play!");
        Game.Tap("GoldList/Close");
        Game.Tap("PLAY");
        // A bet picked by hand may take all the gold, and the refused 10 000 must not replace it.
        Assert.Equal(5000, Match.beted);
    }

    [Fact]
    public void LeavingTheQueueCostsNothing()
    {
        EnterLobby();
        Game.Tap("PLAY");
        Game.UntilText("2 / 4");
        Game.Tap("Back");
        // Long enough for an abandoned queue to start a match if leaving had not cancelled it.
        Game.Wait(30);
        Assert.Equal(("Online", StartingGold), (Game.Scene, Constants.GetGold()));

        Game.Tap("2 PLAYERS");
        Game.Tap("PLAY");
        Game.UntilScene("Loading");
        Assert.Equal((2, StartingGold - 2000), (Match.NumPlayer, Constants.GetGold()));
    }

    [Fact]
    public void ABoardShowsOnlyTheReplyToTheLatestRequest()
    {
        EnterLobby();
        Game.Services.Faults.Answer("/vantor/rankevent", """{ "arr": [{ "displayname": "Stale" }] }""");
        // The null row has to be skipped without losing the row after it.
        Game.Services.Faults.Answer(
            "/vantor/ranklevel",
            """{ "arr": [null, { "displayname": "Fresh", "lelvel": 9 }] }"""
        );
        // Both requests are under way together, so the reply for the first board has to be
        // dropped.
        TopControl.Current.onClickTop(Board.Wins);
        TopControl.Current.onClickTop(Board.Level);
        Game.Wait(0.5f);
        Assert.Equal((true, false), (Game.Shows("Level: 9"), Game.Shows("Stale")));

        Game.Services.Faults.Set(Fault.Refuse, "/vantor/");
        Game.Tap("TOP RICH");
        Game.UntilText("Fail, Please check your connection!");
        Assert.False(Game.Shows("Fresh"));

        Game.Back();
        Game.Until(() => Game.CanTap("PLAY"));
        Game.Back();
        Game.UntilScene("Menu");
    }
}
