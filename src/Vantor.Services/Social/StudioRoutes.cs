/*
 * Serves the studio's public pages and, behind an API key, one house ad and a log of posted JSON.
 * Map creates the log table, maps the pages openly and puts the rest in a group that demands the
 * X-API-KEY header. The three log routes share Record, which tells them apart by the kind it
 * stores.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vantor.Services.Social;

/// <summary>The studio's own server behind the social kit: its pages, its one house ad and its logs.</summary>
sealed class StudioRoutes(Database database, ServiceSettings settings) : IRouteFamily
{
    static readonly (string Question, string Answer)[] questions =
    [
        ("How do I steer?", "Hold the mouse button and move. Your ship fires by itself."),
        ("How do I get more energy?", "One unit comes back every three minutes, also while the game is closed."),
        ("What are cards for?", "Cards raise a ship's rank. From rank C, each ship has a skill of its own."),
        (
            "Does the store cost money?",
            "No. The store, the ads and the social services are stand-ins on this computer."
        ),
    ];

    public void Map(IEndpointRouteBuilder routes)
    {
        database.Execute($"CREATE TABLE IF NOT EXISTS studio_logs(id INTEGER PRIMARY KEY, kind TEXT, body TEXT)");

        routes.MapGet(
            "/studio",
            () =>
                Html.Page(
                    "Tessel Game Studio",
                    Html.Text("We make small games with big explosions."),
                    Html.Link("Questions and answers", "/studio/faq")
                )
        );
        routes.MapGet(
            "/studio/faq",
            () =>
                Html.Page(
                    "Questions and answers",
                    questions.Select(each => Html.Heading(each.Question) + Html.Text(each.Answer))
                )
        );

        // The key is read once, while the routes are mapped, so settings without a "socialKit"
        // section fail at that point.
        var api = routes.MapGroup("/studio/api").RequireKey("X-API-KEY", settings.Section<Kit>("socialKit").ApiKey);
        api.MapGet("/ads/{os:int}/{orientation:int}", HouseAd);
        // Each pass of the loop has its own variable, so each handler keeps the kind it was mapped
        // with.
        foreach (var kind in new[] { "members", "purchases", "ad-logs" })
            api.MapPost($"/{kind}", (HttpRequest request) => Record(request, kind));
    }

    /// <summary>
    /// The route demands two whole numbers, but they do not affect the answer: the same ad is
    /// served for each system and orientation. The default serializer options keep the member names
    /// as written here, whereas the web defaults would turn ImagePath into imagePath.
    /// </summary>
    static IResult HouseAd(HttpRequest request) =>
        Results.Json(
            new
            {
                status = true,
                Id = 1,
                ImagePath = Pictures.AddressOf(request, "scenes/arena"),
                StoreURL = $"{request.Origin()}/studio",
                Type = "full",
            },
            JsonSerializerOptions.Default
        );

    /// <summary>
    /// Stores the body as JSON text and answers with the new row's id as a JSON string, "7" and not
    /// 7, which is why the number is put through an interpolated string. A body that does not yield
    /// a JSON object gives a 400 and no row.
    /// </summary>
    async Task<IResult> Record(HttpRequest request, string kind) =>
        await request.JsonOrNull<JsonObject>() is { } body
            ? Results.Json(
                $"{database.Scalar<long>($"INSERT INTO studio_logs VALUES (NULL, {kind}, {body.ToJsonString()}) RETURNING id")}"
            )
            : Results.BadRequest();

    sealed record Kit(string ApiKey);
}
