/*
 * Tests the ad routes of the studio's SDK service: paging through the lists of games, and the id
 * that a log request must carry.
 */
using System.Net;

namespace Vantor.Services.Tests;

public sealed class AdRouteTests : ServicesFixture
{
    /// <summary>
    /// The full list has six games, so offset 4 leaves two, and offset 1 with limit 3 gives three.
    /// Names are made distinct before counting, so a repeated game on a page would lower the count.
    /// </summary>
    [Theory]
    [InlineData("moregames?orientation=1&os=1", "7", 6)]
    [InlineData("moregames?orientation=1&os=1&offset=4", "7", 2)]
    [InlineData("moregames?orientation=1&os=1&offset=1&limit=3", "7", 3)]
    [InlineData("bubble?os=1", "4", 6)]
    public async Task A_list_names_each_game_once(string route, string bundleKey, int count)
    {
        AddClientKey();
        var games = (await Json(Client.GetAsync($"sdk/ads/{route}")))["data"]!["2"]!.AsArray();

        Assert.Equal(
            count,
            games.Select(game => (string)game![bundleKey]!).Distinct().Count(id => id.Contains("tessel"))
        );
    }

    /// <summary>
    /// The same getId that show/ and click/ accept is not enough for close/.
    /// </summary>
    [Theory]
    [InlineData("show/", "getId", HttpStatusCode.OK)]
    [InlineData("show/", "groupId", HttpStatusCode.OK)]
    [InlineData("click/", "getId", HttpStatusCode.OK)]
    [InlineData("close/", "getId", HttpStatusCode.BadRequest)]
    public async Task A_log_needs_its_id(string route, string field, HttpStatusCode status)
    {
        AddClientKey();
        Assert.Equal(status, (await Client.PostAsync($"sdk/ads/{route}", Form((field, "more")))).StatusCode);
    }

    void AddClientKey() =>
        Client.DefaultRequestHeaders.Add("X-Client-Key", (string)Settings["studioSdk"]!["clientKeyReal"]!);
}
