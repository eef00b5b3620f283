/*
 * Lists the studio's games as ads in two layouts and records what players do with them. MoreGames
 * and Bubbles each hand List a way to lay out one game, and List wraps the entries in the shared
 * reply. The ids that List builds can come back through the event routes, where Record stores them
 * as the subject.
 */
namespace Vantor.Services.StudioSdk;

/// <summary>The lists of the house ads, and the log of their shows, clicks and closes.</summary>
sealed class AdRoutes(Database database, TimeProvider time, ServiceSettings settings) : IRouteFamily
{
    public void Map(IEndpointRouteBuilder routes)
    {
        database.Execute(
            $"CREATE TABLE IF NOT EXISTS ad_events(id INTEGER PRIMARY KEY, received INTEGER, device TEXT, kind TEXT, subject TEXT, rewarded INTEGER)"
        );

        var ads = routes.MapSdk(settings).MapGroup("/ads");
        ads.MapGet("/moregames", MoreGames);
        ads.MapGet("/bubble", Bubbles);
        // A show may name a single ad or a whole group. With an empty getId and a groupId of
        // "bubble", the event is logged under "bubble".
        ads.MapPost("/show/", (HttpRequest request) => Record(request, "show", "getId", "groupId"));
        ads.MapPost("/click/", (HttpRequest request) => Record(request, "click", "getId"));
        ads.MapPost("/close/", (HttpRequest request) => Record(request, "close", "groupId"));
    }

    /// <summary>
    /// A limit of zero or less means no limit, and an offset past the end gives an empty list.
    /// </summary>
    static IResult MoreGames(HttpRequest request, int offset = 0, int limit = 0) =>
        List(
            "more",
            StudioGame.All.Skip(offset).Take(limit > 0 ? limit : int.MaxValue),
            (game, getId) =>
                Numbered(
                    game.Picture(request, "banner"),
                    game.Picture(request, "icon"),
                    game.Package,
                    getId,
                    game.Name,
                    game.Description,
                    game.Package,
                    game.Reward
                )
        );

    static IResult Bubbles(HttpRequest request) =>
        List(
            "bubble",
            StudioGame.All,
            (game, getId) => Numbered(game.Picture(request, "icon"), game.Package, getId, game.Package, 0)
        );

    /// <summary>
    /// The reply is numbered too, with the group id as "1" and the entries as "2". Each entry's id
    /// joins the group and the game, so the same game has different ids in the two lists.
    /// </summary>
    static IResult List(string groupId, IEnumerable<StudioGame> games, Func<StudioGame, string, object> entry) =>
        SdkServer.Success(Numbered(groupId, games.Select(game => entry(game, $"{groupId}-{game.Id}"))));

    /// <summary>The ad records name their members "1", "2" and so on.</summary>
    static Dictionary<string, object> Numbered(params object[] members) =>
        members.Index().ToDictionary(member => $"{member.Index + 1}", member => member.Item);

    /// <param name="subjectFields">The fields that may name what the event is about; the first one present counts.</param>
    async Task<IResult> Record(HttpRequest request, string kind, params string[] subjectFields)
    {
        // Fields are tried in the order given, and empty ones count as absent. If none is left,
        // the event is refused and nothing is stored.
        var form = await request.FormOrEmpty();
        if (subjectFields.Select(name => form[name].ToString()).FirstOrDefault(id => id.Length > 0) is not { } subject)
            return Results.BadRequest();

        var (now, device) = (time.GetUtcNow().ToUnixTimeSeconds(), request.Headers["X-Device-Id"].ToString());
        // Just the exact text "1" counts as rewarded. A missing field or another value such as
        // "true" is stored as not rewarded.
        var rewarded = form["isReceivedReward"] == "1";
        database.Execute($"INSERT INTO ad_events VALUES (NULL, {now}, {device}, {kind}, {subject}, {rewarded})");
        return SdkServer.Success();
    }
}
