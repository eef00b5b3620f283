/*
 * Tests the game server's routes for login, progress updates and ranking boards through their JSON
 * replies. The key "lelvel" is spelled that way in the replies, so the tests must read it as it
 * stands.
 */
using System.Net;
using System.Text.Json.Nodes;

namespace Vantor.Services.Tests;

public sealed class GameServerTests : ServicesFixture
{
    [Fact]
    public async Task AnAccountWithSqlInItsNameIsKeptAsTextAcrossARestart()
    {
        const string Name = "x'); DROP TABLE online_accounts; --\"é";
        var user = Uri.EscapeDataString(Name);
        var login = $"login?username={user}&displayname={user}&password=&typelogin=0";
        var fresh = await Get(login);
        Assert.Equal((Name, Name, 1), ($"{fresh["username"]}", $"{fresh["displayname"]}", (int)fresh["lelvel"]!));

        await Get($"update?username={user}&password=&level=7&money=1&win=3&lose=4&crystal=5&coin=600");
        await Restart();

        var kept = await Get(login);
        // The reply's money repeats coin: the update sent money=1 and coin=600, and 600 is
        // expected for both.
        string[] figures = ["lelvel", "win", "lose", "crystal", "coin", "money"];
        Assert.Equal([7, 3, 4, 5, 600, 600], figures.Select(key => (int)kept[key]!));
    }

    [Theory]
    [InlineData("rankevent", "win")]
    [InlineData("ranklevel", "lelvel")]
    [InlineData("rankrich", "money")]
    public async Task ABoardIsSortedAndTakesInAnUnknownUser(string board, string figure)
    {
        // An update is enough to create this user. Its 900 levels, 900 wins and 9000000 coins put
        // it on top of the three boards, where typeUser 1 sets it apart from the next row's 0.
        await Get("update?username=stranger&password=&level=900&money=0&win=900&lose=0&crystal=0&coin=9000000");

        var reply = await Get(board);
        var rows = reply["arr"]!.AsArray();
        var figures = rows.Select(row => (int)row![figure]!).ToList();
        Assert.Equal(figures.OrderDescending(), figures);
        Assert.Equal(("stranger", rows.Count), ($"{rows[0]!["username"]}", (int)reply["count"]!));
        Assert.Equal((1, 0), ((int)rows[0]!["typeUser"]!, (int)rows[1]!["typeUser"]!));
    }

    /// <summary>
    /// The first request has an empty user name, the second a level that is not a number.
    /// </summary>
    [Theory]
    [InlineData("login?username=&displayname=A&typelogin=0")]
    [InlineData("update?username=a&level=high&win=0&lose=0&crystal=0&coin=0")]
    public async Task ABadRequestIsRefusedByItsStatus(string request)
    {
        using var reply = await Client.GetAsync($"vantor/{request}");
        Assert.Equal(HttpStatusCode.BadRequest, reply.StatusCode);
    }

    Task<JsonNode> Get(string request) => Json(Client.GetAsync($"vantor/{request}"));
}
