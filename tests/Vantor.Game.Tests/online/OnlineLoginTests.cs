/*
 * Covers the login that stands between the hangar and the online lobby. EnterHangar prepares the
 * stored account and balances, ONLINE starts the login, and success leads to the Online scene
 * while failure stays in the menu. The outcome is read from Career and Constants. Server replies
 * are replaced or recorded through Game.Services.Faults, which has to be set before ONLINE is
 * tapped.
 */
using Vantor.Services;

namespace Vantor.Game.Tests.Online;

public sealed class OnlineLoginTests : VersusTest
{
    [Theory]
    [InlineData("SOCIAL ACCOUNT", "Allow", PlayerModel.SocialAccount, "typelogin=0")]
    [InlineData("GAME SERVICES", "Continue", PlayerModel.GameServicesAccount, "typelogin=1")]
    public void EitherAccountLogsInOnceAndIsKept(string choice, string consent, int type, string sent)
    {
        EnterHangar(socialId: "12345");
        Game.Services.Faults.RecordRequests = true;
        Game.Tap("ONLINE");
        Game.Tap(choice);
        Game.Tap(consent);
        Game.UntilScene("Online");
        Assert.Contains(Game.Services.Faults.Requests, request => request.EndsWith(sent, StringComparison.Ordinal));

        Restart(() =>
        {
            // The login address now fails, so reaching the lobby shows that the kept login is used
            // and no new one is needed.
            Game.Services.Faults.Set(Fault.ServerError, "/vantor/login");
            Game.Tap("LATER", seconds: 10); // The news of a second launch.
            EnterLobby();
            Assert.Equal((type, 1), (Career.typeuser, Career.islogin));
        });
    }

    [Fact]
    public void IdsAndNamesReachTheServerWholeAndAreStoredAsText()
    {
        // These characters have a meaning in a query string or in SQL. Unescaped, the id would end
        // at the ampersand.
        const string Id = "a&b=c #1'";
        const string Name = "Tess' & \"Co\"); DROP TABLE online_accounts; --";
        EnterHangar(socialId: Id);
        Preferences.SetString(ParaSocial.AccountNameKey, Name);
        Game.Tap("ONLINE");
        Game.UntilScene("Online");
        Assert.Equal((Id, Name), (Career.userid, Career.disname));

        // Reading the ranking back shows what the server stored, not just what the game kept in
        // Career.
        var board = GameServer.Ranking(Board.Wins);
        Game.Until(() => board.Done.IsCompleted);
        var rows = GameJson.Parse<ListRankModel>(board.Reply.Text).arr!;
        Assert.Contains(rows, row => (row!.username, row.displayname) == (Id, Name));
    }

    [Fact]
    public void ALoginRestoresTheCareerAndOnlyEmptyBalances()
    {
        EnterHangar(gold: 0);
        Game.Services.Faults.Answer(
            "/vantor/login",
            """{ "username": "100100", "lelvel": 6, "crystal": 50, "coin": 3000 }"""
        );
        Game.Tap("ONLINE");
        Game.UntilScene("Online");
        // Gold was 0 and takes the server's 3000. Crystals stood at 5, so the 50 in the reply is
        // ignored, while the level is taken over.
        Assert.Equal((6, 3000, 5), (Career.level, Constants.GetGold(), Constants.GetCrystal()));
    }

    /// <summary>
    /// Each row has either a fault or a body. The last body is readable but has no username, so it
    /// counts as a failed login and its 5 coins are not applied.
    /// </summary>
    [Theory]
    [InlineData(Fault.Refuse, null, true)]
    [InlineData(Fault.Hang, null, true)]
    [InlineData(Fault.Rubbish, null, false)]
    [InlineData(null, """{ "displayname": "Nobody", "coin": 5 }""", true)]
    public void AFailedLoginKeepsTheAccountAndTheGold(Fault? fault, string? body, bool isTold)
    {
        // The short timeout lets the hanging server fail soon, and it has to be in the options
        // before the game starts.
        Options = Options with { Settings = """{ "http": { "timeoutSeconds": 2.0 } }""" };
        EnterHangar();
        if (fault is { } misbehaviour)
            Game.Services.Faults.Set(misbehaviour, "/vantor/");
        else
            Game.Services.Faults.Answer("/vantor/", body!);

        Game.Tap("ONLINE");
        Game.Wait(0.5f);

        Assert.Equal(("Menu", isTold), (Game.Scene, Game.Shows("Login fail")));
        // The local id stays and only the login flag is 0, so the player can try again with the
        // same account.
        Assert.Equal(("100100", 0, StartingGold), (Career.userid, Career.islogin, Constants.GetGold()));
    }
}
