/*
 * Tests the studio's SDK service over HTTP: signing in by provider key, linking further providers,
 * handing an account over by code, and storing player snapshots. SignIn yields the user id and
 * token that the other requests need. Refusals come in two forms: an HTTP error status, which
 * makes Json throw, or a successful reply whose nonzero code is read by Code.
 */
using System.Net;
using System.Net.Http.Json;
using System.Text.Json.Nodes;

namespace Vantor.Services.Tests;

public sealed class StudioSdkTests : ServicesFixture
{
    /// <summary>
    /// The rows marked false lack the client key; the others have it and fail on the forged token.
    /// Client sends the gate's secret in both groups, so the 401 comes from the service behind it.
    /// </summary>
    [Theory]
    [InlineData("GET", "sdk/auth/token?provider=1&provider_key=a", false)]
    [InlineData("POST", "tracking/sdk/app/activity", false)]
    [InlineData("GET", "sdk/player?player_id=0", true)]
    [InlineData("POST", "sdk/player", true)]
    [InlineData("GET", "sdk/auth/code", true)]
    [InlineData("POST", "sdk/auth/provider/link", true)]
    public async Task An_unknown_client_or_token_is_refused_by_status(string method, string route, bool knownClient)
    {
        var request = Request(new(method), route, token: "forged");
        if (!knownClient)
            request.Headers.Remove("X-Client-Key");

        Assert.Equal(HttpStatusCode.Unauthorized, (await Client.SendAsync(request)).StatusCode);
    }

    [Fact]
    public async Task A_provider_key_keeps_its_account_and_a_token_expires()
    {
        var first = await SignIn("one");
        await Restart();

        Assert.Equal(first.User, (await SignIn("one")).User);
        Assert.NotEqual(first.User, (await SignIn("two")).User);
        // The token from before the restart is still accepted: 4001 is the reply for an account
        // without a snapshot, not a refusal.
        Assert.Equal(4001, Code(await Get("sdk/player?player_id=0", first.Token)));

        // After 31 days the same request fails by HTTP status, which Json turns into an exception.
        Time.Now += TimeSpan.FromDays(31);
        await Assert.ThrowsAsync<HttpRequestException>(() => Get("sdk/player?player_id=0", first.Token));
    }

    [Fact]
    public async Task A_provider_is_linked_unless_another_account_has_it()
    {
        var (user, token) = await SignIn("one");
        await SignIn("taken");

        Task<JsonNode> Link(string key) =>
            Post("sdk/auth/provider/link", token, Form(("provider", "1"), ("provider_key", key)));

        // "taken" already belongs to the account created by the second sign-in, so linking it must
        // fail. "free" has no account yet and afterwards signs in to the first user.
        Assert.NotEqual(0, Code(await Link("taken")));
        Assert.Equal(0, Code(await Link("free")));
        Assert.Equal(user, (await SignIn("free")).User);
    }

    [Fact]
    public async Task A_link_code_hands_the_account_over_once_and_only_while_fresh()
    {
        var (user, token) = await SignIn("one");

        // This reply holds the link code itself, a string, under "code", where the other replies
        // have their numeric result. Code would fail on it.
        async Task<string> NewCode() => (string)(await Get("sdk/auth/code", token))["code"]!;
        Task<JsonNode> Redeem(string code) =>
            Post("sdk/auth/code/verify", "", Form(("code", code), ("provider", "1"), ("provider_key", "two")));

        var code = await NewCode();
        Assert.Equal(user, (long)(await Redeem(code))["data"]!["user_id"]!);
        // Redeeming has tied the key "two" to the first account, so signing in with it finds the
        // same user. Using the code again fails, as does a new code after eleven minutes.
        Assert.Equal(user, (await SignIn("two")).User);
        Assert.NotEqual(0, Code(await Redeem(code)));

        code = await NewCode();
        Time.Now += TimeSpan.FromMinutes(11);
        Assert.NotEqual(0, Code(await Redeem(code)));
    }

    /// <summary>
    /// Version 5 is stored first. Versions 6 and 5 replace it, so an equal version counts as
    /// acceptable; 4 is older and gets 4003. A negative version or another account's user id gets
    /// 4002, and the old data stays.
    /// </summary>
    [Theory]
    [InlineData(6, 0, 0, "new")]
    [InlineData(5, 0, 0, "new")]
    [InlineData(4, 0, 4003, "old")]
    [InlineData(-1, 0, 4002, "old")]
    [InlineData(6, 1, 4002, "old")]
    public async Task A_snapshot_replaces_version_five_unless_it_is_older_or_another_account_s(
        int version,
        int userOffset,
        int expectedCode,
        string expectedData
    )
    {
        var (user, token) = await SignIn("one");

        // The parameter is called user_id because the anonymous object takes its property name,
        // and so the JSON key, from it.
        Task<JsonNode> Save(long user_id, int version, string data) =>
            Post(
                "sdk/player",
                token,
                JsonContent.Create(
                    new
                    {
                        user_id,
                        player_id = 0,
                        version,
                        data,
                    }
                )
            );

        await Save(user, 5, "old");

        Assert.Equal(expectedCode, Code(await Save(user + userOffset, version, "new")));
        Assert.Equal(expectedData, (string?)(await Get("sdk/player?player_id=0", token))["data"]!["data"]);
    }

    static int Code(JsonNode envelope) => (int)envelope["code"]!;

    static HttpRequestMessage Request(HttpMethod method, string route, string token, HttpContent? body = null) =>
        new(method, route)
        {
            Content = body,
            Headers =
            {
                { "X-Client-Key", (string)Settings["studioSdk"]!["clientKeyReal"]! },
                { "X-Auth-Token", token },
            },
        };

    Task<JsonNode> Get(string route, string token) => Json(Client.SendAsync(Request(HttpMethod.Get, route, token)));

    Task<JsonNode> Post(string route, string token, HttpContent body) =>
        Json(Client.SendAsync(Request(HttpMethod.Post, route, token, body)));

    /// <summary>
    /// The token header is sent empty, since signing in is what produces a token. The same key
    /// returns the same user, and a new key creates one.
    /// </summary>
    async Task<(long User, string Token)> SignIn(string key)
    {
        var data = (await Get($"sdk/auth/token?provider=1&provider_key={key}&device_os=0", ""))["data"]!;
        return ((long)data["user_id"]!, (string)data["token"]!);
    }
}
