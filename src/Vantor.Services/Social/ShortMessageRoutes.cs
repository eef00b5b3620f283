/*
 * Plays the server's side of an OAuth 1.0a login by PIN, and then answers signed calls for one
 * fixed account. The login runs in order: RequestToken registers a token in pins, the
 * authorisation page links to Grant, Grant sets the PIN, and AccessToken trades token and PIN for
 * an access token. Signed calls go through AsUser, which finds the token's salt, works out its
 * secret and checks the signature before it runs the handler. Pending logins live in memory and
 * are lost on a restart, while access tokens, posts, media and follows are in the database.
 */
using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace Vantor.Services.Social;

/// <summary>The short-message service: the PIN login, posts, pictures and follows of its one account.</summary>
sealed class ShortMessageRoutes(Database database, ServiceSettings settings) : IRouteFamily
{
    const string UserId = "700100";
    const string ScreenName = "robin_skylark";
    /// <summary>
    /// Added to the row id of each upload, so the first one, with row id 1, is reported as
    /// 710000000000000001.
    /// </summary>
    const long FirstMediaId = 710_000_000_000_000_000;

    /// <summary>
    /// Read when the object is built, so settings without a "shortMessage" section fail here and
    /// not at the first request.
    /// </summary>
    readonly Consumer consumer = settings.Section<Consumer>("shortMessage");

    // The PIN of each request token; null until access is granted.
    readonly ConcurrentDictionary<string, string?> pins = new();

    public void Map(IEndpointRouteBuilder routes)
    {
        database.Execute(
            $"""
            CREATE TABLE IF NOT EXISTS message_tokens(digest TEXT PRIMARY KEY, salt TEXT);
            CREATE TABLE IF NOT EXISTS message_media(id INTEGER PRIMARY KEY, bytes INTEGER);
            CREATE TABLE IF NOT EXISTS message_posts(id INTEGER PRIMARY KEY, status TEXT, media_ids TEXT);
            CREATE TABLE IF NOT EXISTS message_follows(account TEXT PRIMARY KEY)
            """
        );

        routes.MapPost("/oauth/request_token", RequestToken);
        routes.MapGet("/oauth/authenticate", AuthorisationPage);
        routes.MapGet("/oauth/grant", Grant);
        routes.MapPost("/oauth/access_token", AccessToken);
        routes.MapPost("/1.1/statuses/update.json", (HttpRequest request) => AsUser(request, PostStatus));
        routes.MapPost("/1.1/media/upload.json", UploadMedia);
        routes.MapGet("/1.1/friendships/show.json", (HttpRequest request) => AsUser(request, Relationship));
        routes.MapGet("/home", (string? status) => Html.Page("New post", Html.Text(status)));
        routes.MapGet("/accounts/{account}", AccountPage);
        routes.MapGet("/accounts/{account}/follow", Follow);
    }

    /// <summary>
    /// Gives 32 hex digits, which is 16 random bytes. None of them needs escaping in the
    /// form-encoded replies below.
    /// </summary>
    static string NewToken() => RandomNumberGenerator.GetHexString(32);

    static string Digest(string text) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    // Worked out from the token, of which only a digest is kept, so that the database holds no usable secret.
    static string SecretOf(string token, string salt) => Digest(token + salt);

    /// <summary>
    /// The parameter is spelt like the query field because it is bound by name. The token is passed
    /// on unchecked: Grant is the step that refuses a missing or unknown one.
    /// </summary>
    static IResult AuthorisationPage(string? oauth_token) =>
        Html.Page(
            "Let Vantor use your account?",
            Html.Text($"The game could post as @{ScreenName} and see whom you follow."),
            Html.Text("This short-message service is a stand-in on this computer. Nothing is published."),
            Html.Link("Authorize", $"/oauth/grant?oauth_token={Uri.EscapeDataString(oauth_token ?? "")}")
        );

    /// <summary>
    /// The request must name the configured consumer and be signed with its secret. The token
    /// secret is the second half of the signing key, and its default serves callers that have no
    /// access token to derive one from.
    /// </summary>
    bool IsFromConsumer(SignedRequest signed, string tokenSecret = "") =>
        signed["oauth_consumer_key"] == consumer.ConsumerKey
        && signed.IsSignedWith(consumer.ConsumerSecret, tokenSecret);

    async Task<IResult> RequestToken(HttpRequest request)
    {
        if (!IsFromConsumer(await SignedRequest.Read(request)))
            return Results.Unauthorized();
        var token = NewToken();
        // Null marks the token as known but not yet granted. Grant accepts just the tokens that
        // have an entry here.
        pins[token] = null;
        return Results.Text($"oauth_token={token}&oauth_token_secret={NewToken()}&oauth_callback_confirmed=true");
    }

    IResult Grant(string? oauth_token)
    {
        if (oauth_token is null || !pins.ContainsKey(oauth_token))
            return Results.Unauthorized();
        // A PIN is text, so leading zeros survive. Opening the grant page again draws a new PIN,
        // and the earlier one stops working.
        var pin = pins[oauth_token] = RandomNumberGenerator.GetString("0123456789", 7);
        return Html.Page("Access granted", Html.Text("Your PIN is"), Html.Code(pin));
    }

    async Task<IResult> AccessToken(HttpRequest request)
    {
        var signed = await SignedRequest.Read(request);
        // The pair overload removes the entry just when both token and PIN match, in one step, so
        // a PIN can be redeemed once. A token that was not granted holds null, which the verifier
        // cannot equal, because a missing parameter reads as an empty string.
        if (!IsFromConsumer(signed) || !pins.TryRemove(new(signed["oauth_token"], signed["oauth_verifier"])))
            return Results.Unauthorized();
        var (token, salt) = (NewToken(), NewToken());
        database.Execute($"INSERT INTO message_tokens VALUES ({Digest(token)}, {salt})");
        return Results.Text(
            $"oauth_token={token}&oauth_token_secret={SecretOf(token, salt)}&user_id={UserId}&screen_name={ScreenName}"
        );
    }

    /// <summary>
    /// Checks the token and the signature, then runs the answer with the parameters already read.
    /// The salt is looked up first because the secret that signs the call is derived from it. An
    /// unknown token has no salt and gets the same 401 as a bad signature.
    /// </summary>
    async Task<IResult> AsUser(HttpRequest request, Func<SignedRequest, IResult> answer)
    {
        var signed = await SignedRequest.Read(request);
        var token = signed["oauth_token"];
        var salt = database.Scalar<string>($"SELECT salt FROM message_tokens WHERE digest = {Digest(token)}");
        return salt is not null && IsFromConsumer(signed, SecretOf(token, salt))
            ? answer(signed)
            : Results.Unauthorized();
    }

    IResult PostStatus(SignedRequest signed) =>
        Results.Json(
            new
            {
                id = database.Scalar<long>(
                    $"INSERT INTO message_posts VALUES (NULL, {signed["status"]}, {signed["media_ids"]}) RETURNING id"
                ),
            }
        );

    /// <summary>
    /// The file travels in a multipart body, whose fields SignedRequest leaves out of the
    /// signature, so its length is read separately from the form. An absent or empty file gives a
    /// 400, but just after the caller has passed AsUser.
    /// </summary>
    async Task<IResult> UploadMedia(HttpRequest request)
    {
        var bytes = (await request.FormOrEmpty()).Files["media"]?.Length ?? 0;
        return await AsUser(
            request,
            _ => bytes > 0 ? Results.Json(new { media_id = FirstMediaId + Keep() }) : Results.BadRequest()
        );

        // Called inside the answer, so a refused or empty upload leaves no row behind.
        long Keep() => database.Scalar<long>($"INSERT INTO message_media VALUES (NULL, {bytes}) RETURNING id");
    }

    bool IsFollowed(string account) =>
        database.Scalar<long>($"SELECT COUNT(*) FROM message_follows WHERE account = {account}") > 0;

    IResult Relationship(SignedRequest signed) =>
        Results.Json(
            new { relationship = new { source = new { following = IsFollowed(signed["target_screen_name"]) } } }
        );

    IResult AccountPage(string account) =>
        Html.Page(
            $"@{account}",
            Html.Text("Short notes from the makers of Vantor."),
            IsFollowed(account)
                ? Html.Heading("You follow this account.")
                : Html.Link("Follow", $"/accounts/{Uri.EscapeDataString(account)}/follow")
        );

    /// <summary>
    /// Following twice keeps one row. The page is rendered after the insert and therefore shows the
    /// new state.
    /// </summary>
    IResult Follow(string account)
    {
        database.Execute($"INSERT OR IGNORE INTO message_follows VALUES ({account})");
        return AccountPage(account);
    }

    sealed record Consumer(string ConsumerKey, string ConsumerSecret);
}
