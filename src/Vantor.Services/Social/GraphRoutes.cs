/*
 * Serves the profile, scores, likes and posts of one fixed player over HTTP and keeps them in the
 * graph_ tables. Map creates the tables before it maps the routes. LogIn stores the digest of a
 * new token, and RequireToken looks that digest up before a handler in the token-bound group runs,
 * so a client has to log in first. The handlers combine the ready-made people of People with what
 * the tables hold. The fan page and its like link work without a token, and the likes they record
 * are what /me/likes reports.
 */
using System.Security.Cryptography;
using System.Text;

namespace Vantor.Services.Social;

/// <summary>The social network: the player's profile, scores, posts, requests and likes, and everyone's pictures.</summary>
sealed class GraphRoutes(Database database, Pictures pictures) : IRouteFamily
{
    const string BearerPrefix = "Bearer ";

    public void Map(IEndpointRouteBuilder routes)
    {
        database.Execute(
            $"""
            CREATE TABLE IF NOT EXISTS graph_tokens(digest TEXT PRIMARY KEY);
            CREATE TABLE IF NOT EXISTS graph_scores(user_id TEXT PRIMARY KEY, score INTEGER);
            CREATE TABLE IF NOT EXISTS graph_likes(page TEXT PRIMARY KEY);
            CREATE TABLE IF NOT EXISTS graph_posts(id INTEGER PRIMARY KEY, kind TEXT, text TEXT, picture_bytes INTEGER)
            """
        );

        routes.MapGet("/pages/{page}", FanPage);
        routes.MapGet("/pages/{page}/like", Like);
        routes.MapPost("/graph/login", LogIn);
        routes.MapGet("/graph/{id}/picture", (string id) => pictures.Serve(People.AvatarOf(id)));

        // The filter covers just the routes mapped on this group. Login stays outside because its
        // caller has no token yet, and so do the pictures, whose plain addresses InvitableFriends
        // hands out.
        var graph = routes.MapGroup("/graph").AddEndpointFilter(RequireToken);
        graph.MapGet("/me", Profile);
        graph.MapGet("/me/scores", () => Listing(OwnScore().Select(best => new { score = best.Score })));
        graph.MapPost("/me/scores", SetScore);
        graph.MapGet("/app/scores", Board);
        graph.MapGet("/me/invitable_friends", InvitableFriends);
        // The reply is a list with one entry for a liked page and an empty list otherwise, not a
        // 404.
        graph.MapGet(
            "/me/likes/{page}",
            (string page) => Listing(IsLiked(page) ? [new { id = page }] : Array.Empty<object>())
        );
        graph.MapPost("/me/feed", (HttpRequest request) => Publish(request, "link", "link"));
        graph.MapPost("/me/photos", (HttpRequest request) => Publish(request, "photo", "name"));
        graph.MapPost("/me/apprequests", (HttpRequest request) => Publish(request, "request", "to"));
    }

    /// <summary>
    /// Wraps the entries in an object with a "data" member, so an empty sequence still gives
    /// {"data":[]}.
    /// </summary>
    static IResult Listing<T>(IEnumerable<T> entries) => Results.Json(new { data = entries });

    static string Digest(string token) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(token)));

    static IResult Profile() =>
        Results.Json(
            new
            {
                id = People.Player.Id,
                name = People.Player.Name,
                first_name = People.Player.FirstName,
                friends = new { summary = new { total_count = People.Friends.Length } },
            }
        );

    /// <summary>
    /// Without a limit the whole list is returned, which is the 18 of the 30 friends who have no
    /// score in People. Each picture address leads back to the open picture route above.
    /// </summary>
    static IResult InvitableFriends(HttpRequest request, int? limit) =>
        Listing(
            from friend in People.InvitableFriends.Take(limit ?? int.MaxValue)
            let url = $"{request.Origin()}/graph/{friend.Id}/picture"
            select new
            {
                id = friend.Id,
                name = friend.Name,
                picture = new { data = new { url } },
            }
        );

    // The consent was given on the phone's own sheet, and only this computer can reach the services.
    IResult LogIn()
    {
        // The 40 hex digits carry 20 random bytes. The plain token appears just in this reply,
        // since the table receives its digest.
        var token = RandomNumberGenerator.GetHexString(40);
        database.Execute($"INSERT INTO graph_tokens VALUES ({Digest(token)})");
        return Results.Json(new { access_token = token, user_id = People.Player.Id });
    }

    ValueTask<object?> RequireToken(EndpointFilterInvocationContext call, EndpointFilterDelegate next)
    {
        // A missing header becomes an empty token. Its digest matches no row, because LogIn stores
        // digests of 40-character tokens, so the call ends in a 401.
        var token = call.HttpContext.Request.Headers.Authorization.ToString().Replace(BearerPrefix, "");
        var known = database.Scalar<long>($"SELECT COUNT(*) FROM graph_tokens WHERE digest = {Digest(token)}") > 0;
        return known ? next(call) : ValueTask.FromResult<object?>(Results.Unauthorized());
    }

    /// <summary>
    /// Gives one entry or none: SetScore writes under the player's id alone, and that id is the
    /// primary key.
    /// </summary>
    List<(Person Person, int Score)> OwnScore() =>
        database.Query($"SELECT score FROM graph_scores", row => (People.Player, row.GetInt32(0)));

    async Task<IResult> SetScore(HttpRequest request)
    {
        if (!int.TryParse((await request.FormOrEmpty())["score"], out var score))
            return Results.BadRequest();
        // The row is replaced whatever it held, so the last score sent counts, even if it is lower
        // than the one before.
        database.Execute($"REPLACE INTO graph_scores VALUES ({People.Player.Id}, {score})");
        return Results.Json(new { success = true });
    }

    /// <summary>
    /// The friends' scores are packed as score * 10000 + level * 100 + ship, so 184250, 58 and 11
    /// give 1842505811, which still fits an int. The player's score is compared as it was sent, so
    /// it must be packed the same way to rank properly. A player without a score is left off the
    /// board.
    /// </summary>
    IResult Board() =>
        Listing(
            from entry in People.FriendsWhoPlay.Concat(OwnScore())
            orderby entry.Score descending
            select new { score = entry.Score, user = new { id = entry.Person.Id, name = entry.Person.Name } }
        );

    /// <summary>
    /// Stores a link, a photo or a request as one row, with the text taken from the form field that
    /// Map names for that kind. Of a picture, just the length is kept. A photo without image bytes
    /// is refused before anything is written, while the other kinds may come without one.
    /// </summary>
    async Task<IResult> Publish(HttpRequest request, string kind, string textField)
    {
        var form = await request.FormOrEmpty();
        var pictureBytes = form.Files["image"]?.Length ?? 0;
        if (kind == "photo" && pictureBytes == 0)
            return Results.BadRequest();
        var id = database.Scalar<long>(
            $"INSERT INTO graph_posts VALUES (NULL, {kind}, {form[textField].ToString()}, {pictureBytes}) RETURNING id"
        );
        return Results.Json(new { id });
    }

    bool IsLiked(string page) => database.Scalar<long>($"SELECT COUNT(*) FROM graph_likes WHERE page = {page}") > 0;

    IResult FanPage(HttpRequest request, string page) =>
        Html.Page(
            "Tessel Game Studio",
            Html.Text("News, sketches and tips from the makers of Vantor."),
            IsLiked(page)
                ? Html.Heading("You like this page.")
                : Html.Link("Like this page", $"/pages/{Uri.EscapeDataString(page)}/like"),
            Html.Picture(Pictures.AddressOf(request, "scenes/title"))
        );

    /// <summary>
    /// Liking a page twice leaves one row, as the page is the primary key. The fan page is built
    /// after the insert, so it already shows the like.
    /// </summary>
    IResult Like(HttpRequest request, string page)
    {
        database.Execute($"INSERT OR IGNORE INTO graph_likes VALUES ({page})");
        return FanPage(request, page);
    }
}
