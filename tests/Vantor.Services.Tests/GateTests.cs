/*
 * Tests the gate in front of the services, which checks the secret and the host name before a
 * request reaches its route. Client carries the secret and Stranger does not. Request adds the
 * keys that the single services ask for, so a refusal can be put down to the gate. Everything
 * turns the whole database into text, which lets a test show that a refused request left no trace.
 */
using System.Net;
using System.Runtime.CompilerServices;
using System.Text;

namespace Vantor.Services.Tests;

public sealed class GateTests : ServicesFixture
{
    /// <summary>A request of each service that changes what it keeps, with the keys that its protocol asks for.</summary>
    public static TheoryData<string, string, string> ChangingRequests =>
        new()
        {
            { "GET", "vantor/update?username=p1&password=&level=3&money=0&win=1&lose=0&crystal=5&coin=2000000000", "" },
            { "POST", "graph/login", "" },
            { "GET", "pages/studio/like", "" },
            { "GET", "accounts/tessel_studio/follow", "" },
            { "POST", "sdk/ads/click/", "getId=more-1" },
            { "POST", "tracking/sdk/app/activity", """{"activityType":1}""" },
            { "POST", "studio/api/members", "{}" },
        };

    [Theory]
    [MemberData(nameof(ChangingRequests))]
    public async Task A_stranger_without_the_secret_is_answered_401_and_changes_nothing(
        string method,
        string route,
        string body
    )
    {
        var before = Everything();

        using var refused = await Stranger.SendAsync(Request(method, route, body));
        Assert.Equal(HttpStatusCode.Unauthorized, refused.StatusCode);
        Assert.Equal(before, Everything());

        // The same request from the game's client does change something, so the comparison above can see a change.
        await Client.SendAsync(Request(method, route, body));
        Assert.NotEqual(before, Everything());
    }

    /// <summary>
    /// The refused names include close relatives of the allowed ones: the right name as a prefix of
    /// another, "localhost" with the right port, and the loopback address with a wrong port or
    /// none.
    /// </summary>
    [Theory]
    [InlineData("evil.example")]
    [InlineData("evil.example:{port}")]
    [InlineData("vantor.localhost.evil.example")]
    [InlineData("localhost:{port}")]
    [InlineData("127.0.0.1:1")]
    [InlineData("127.0.0.1")]
    public async Task A_request_that_names_another_host_is_refused_even_with_the_secret(string host)
    {
        using var request = Request("GET", "pages/studio/like");
        // The header alone is changed; the connection still goes to the services. The port is
        // known only at run time, so the constant test data holds a placeholder for it.
        request.Headers.Host = host.Replace("{port}", $"{await Services.Port}");

        using var reply = await Client.SendAsync(request);

        Assert.Equal(HttpStatusCode.BadRequest, reply.StatusCode);
        // The route changes data on a GET, so a zero count shows that the request was stopped
        // before it ran.
        Assert.Equal(0, Services.Database.Scalar<long>($"SELECT COUNT(*) FROM graph_likes"));
    }

    [Theory]
    [InlineData(HostName)]
    [InlineData("127.0.0.1:{port}")]
    public async Task The_games_own_host_names_are_let_in(string host)
    {
        using var request = Request("GET", "probe");
        request.Headers.Host = host.Replace("{port}", $"{await Services.Port}");

        Assert.Equal(HttpStatusCode.OK, (await Client.SendAsync(request)).StatusCode);
    }

    /// <summary>
    /// A browser withholds an answer from a page of another origin unless Access-Control headers
    /// permit it. The preflight names the secret's header without carrying its value, as a
    /// browser's would, and is therefore sent by Stranger.
    /// </summary>
    [Fact]
    public async Task No_answer_invites_a_web_page_to_read_it()
    {
        using var preflight = Request("OPTIONS", "vantor/rankrich");
        preflight.Headers.Add("Origin", "http://evil.example");
        preflight.Headers.Add("Access-Control-Request-Method", "GET");
        preflight.Headers.Add("Access-Control-Request-Headers", LocalServices.SecretHeader);
        using var plain = Request("GET", "vantor/rankrich");
        plain.Headers.Add("Origin", "http://evil.example");

        HttpResponseMessage[] replies =
        [
            await Stranger.SendAsync(preflight),
            await Stranger.SendAsync(Request("GET", "vantor/rankrich")),
            await Client.SendAsync(plain),
        ];

        // One reply must be a success; otherwise the missing headers might be a feature of
        // refusals alone.
        Assert.Equal(HttpStatusCode.OK, replies[^1].StatusCode);
        // HttpClient splits a reply's headers into two collections, so both are searched.
        Assert.All(
            replies,
            reply =>
                Assert.DoesNotContain(
                    reply.Headers.Concat(reply.Content.Headers),
                    header => header.Key.StartsWith("Access-Control-", StringComparison.OrdinalIgnoreCase)
                )
        );
    }

    [Fact]
    public async Task The_secret_is_new_at_each_start_and_the_old_one_no_longer_counts()
    {
        var old = Services.Secret;

        await Restart();

        Assert.NotEqual(old, Services.Secret);
        // Restart has created new clients, so the old secret goes onto a Stranger that has no such
        // header yet.
        Stranger.DefaultRequestHeaders.Add(LocalServices.SecretHeader, old);
        Assert.Equal(HttpStatusCode.Unauthorized, (await Stranger.GetAsync("probe")).StatusCode);
        Assert.Equal(HttpStatusCode.OK, (await Client.GetAsync("probe")).StatusCode);
    }

    /// <summary>
    /// The content type follows from the body: "{" at the start means JSON, other text is sent as a
    /// form, and an empty body gives no content. A method or route that needs other keys must have
    /// them added here, or its 401 would no longer prove that the secret was missing.
    /// </summary>
    static HttpRequestMessage Request(string method, string route, string body = "")
    {
        var request = new HttpRequestMessage(new(method), route);
        if (body.StartsWith('{'))
            request.Content = new StringContent(body, Encoding.UTF8, "application/json");
        else if (body.Length > 0)
            request.Content = new StringContent(body, Encoding.UTF8, "application/x-www-form-urlencoded");
        request.Headers.Add("X-Client-Key", (string)Settings["studioSdk"]!["clientKeyReal"]!);
        request.Headers.Add("client_id", (string)Settings["tracking"]!["productionKey"]!);
        request.Headers.Add("X-API-KEY", (string)Settings["socialKit"]!["apiKey"]!);
        return request;
    }

    /// <summary>Every row of every table, as text.</summary>
    string Everything()
    {
        var tables = Services.Database.Query(
            $"SELECT name FROM sqlite_master WHERE type = 'table' ORDER BY name",
            row => row.GetString(0)
        );
        // A table name cannot be a query parameter, as an interpolated value would become, so the
        // finished text is wrapped as a format without arguments. The names come from the
        // database's own list.
        return string.Join(
            '\n',
            tables.SelectMany(table =>
                Services.Database.Query(
                    FormattableStringFactory.Create($"SELECT * FROM \"{table}\""),
                    row => $"{table}: {string.Join(", ", Enumerable.Range(0, row.FieldCount).Select(row.GetValue))}"
                )
            )
        );
    }
}
