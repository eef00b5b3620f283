/*
 * Talks to the short-message service: fetches tokens, posts texts, uploads pictures and looks up
 * who follows whom. A login runs GetRequestToken, then OpenAuthorizationPage, then GetAccessToken
 * with the PIN; its response signs the later calls. Each exchange builds a signed request, sends
 * it, yields until the call is done, and turns the reply into a callback. They are iterators, so
 * nothing happens, not even the length check, until the routine is run. To post a picture,
 * PostTweetWithImage yields a media id that PostTweet then takes.
 */
using System.Text.RegularExpressions;

namespace com.halden.sidekit;

/// <summary>The exchanges of the short-message service. Each is a routine that calls back exactly once.</summary>
public static partial class ShortMessageApi
{
    const int LongestStatus = 140;
    const string BadLength = "empty or too long";

    public static string RequestTokenURL => Api("/oauth/request_token");

    public static string AuthorizationURL => Api("/oauth/authenticate?oauth_token={0}");

    public static string AccessTokenURL => Api("/oauth/access_token");

    public static string PostTweetURL => Api("/1.1/statuses/update.json");

    public static string PostTweetURLWithMedia =>
        Secure(ShortMessageSettings.Current.UploadHost) + "/1.1/media/upload.json";

    /// <summary>The address of the authorisation page, with "{0}" for the request token.</summary>
    public static string GetAuthorizationURL() => AuthorizationURL;

    public static void OpenAuthorizationPage(string requestToken) =>
        Phone.Os.OpenUrl(string.Format(AuthorizationURL, requestToken));

    public static IEnumerator<Wait> GetRequestToken(
        string consumerKey,
        string consumerSecret,
        TwitterRequestTokenCallback callback
    )
    {
        // "oob" asks for a PIN instead of a redirect. The callback is signed through the map but
        // is not among the header's names, so it is sent as a form field; both places must hold
        // the same value.
        var request = Signed(RequestTokenURL, consumerKey, consumerSecret, new() { ["oauth_callback"] = "oob" });
        var call = Http.Send(request.WithField("oauth_callback", "oob"));
        yield return Wait.For(call.Done);
        Log.Info("Load done");
        var fields = ReadFields(nameof(GetRequestToken), call.Reply, "oauth_token", TokenSecretName);
        // The pattern does not match null, so a failed read gives false together with a null
        // response.
        callback(fields is not null, fields is [var token, var secret] ? new(token, secret) : null);
    }

    public static IEnumerator<Wait> GetAccessToken(
        string consumerKey,
        string consumerSecret,
        string requestToken,
        string pin,
        TwitterAccessTokenCallback callback
    )
    {
        // Token and PIN are both among the header's names, so they need no form fields.
        var request = Signed(
            AccessTokenURL,
            consumerKey,
            consumerSecret,
            new() { ["oauth_token"] = requestToken, ["oauth_verifier"] = pin }
        );
        var call = Http.Send(request.WithBody([0]));
        yield return Wait.For(call.Done);
        var fields = ReadFields(
            nameof(GetAccessToken),
            call.Reply,
            "oauth_token",
            TokenSecretName,
            "user_id",
            "screen_name"
        );
        callback(
            fields is not null,
            fields is [var token, var secret, var id, var name] ? new(token, secret, id, name) : null
        );
    }

    public static IEnumerator<Wait> PostTweet(
        string mediaId,
        string text,
        string consumerKey,
        string consumerSecret,
        TwitterAccessTokenResponse response,
        PostTweetCallback callback
    )
    {
        if (!Fits(text))
        {
            callback(false, BadLength);
            yield break;
        }

        var fields = new Dictionary<string, string> { ["status"] = text };
        // The assignment inside the log call is what adds the picture to the post; removing the
        // line would drop it. An empty id posts text alone.
        if (mediaId.Length > 0)
            Log.Info(fields["media_ids"] = mediaId);
        // The form must be filled before the header is made: GetHeaderWithAccessToken adds the
        // protocol values and both secrets to the same map, and they would otherwise be sent as
        // form fields.
        var request = fields.Aggregate(
            HttpRequest.Post(PostTweetURL),
            (form, field) => form.WithField(field.Key, field.Value)
        );
        var header = GetHeaderWithAccessToken("POST", PostTweetURL, consumerKey, consumerSecret, response, fields);
        var call = Http.Send(request.WithHeader("Authorization", header));
        yield return Wait.For(call.Done);
        var error = ErrorOf(call.Reply);
        // Success gives an empty message, unlike CheckFollow, which passes the reply's text.
        callback(error is null, error ?? "");
    }

    /// <summary>Only uploads the picture; the caller posts the text with the media id.</summary>
    public static IEnumerator<Wait> PostTweetWithImage(
        string text,
        string consumerKey,
        string consumerSecret,
        byte[] image,
        TwitterAccessTokenResponse response,
        PostTweetWithMediaCallback callback
    )
    {
        // The text is only measured here, so that a picture is not uploaded for a post that
        // PostTweet would then refuse.
        if (!Fits(text))
        {
            Log.Info($"PostTweetWithMedia - text[{text}] is empty or too long.");
            callback(false, BadLength, "");
            yield break;
        }

        // The map starts empty because OAuth leaves multipart bodies out of the signature.
        var header = GetHeaderWithAccessToken("POST", PostTweetURLWithMedia, consumerKey, consumerSecret, response, []);
        var request = HttpRequest.Post(PostTweetURLWithMedia).WithFile("media", image, "unnamed.png", "image/png");
        var call = Http.Send(request.WithHeader("Authorization", header));
        yield return Wait.For(call.Done);
        var reply = call.Reply;
        var mediaId = LooseJson.Parse(reply.Text)["media_id"].Text;
        // Three ways to fail, in order: a failed exchange, an error element in a reply that
        // succeeded, and a reply without a media id, whose whole text becomes the message.
        var error = !reply.IsSuccess
            ? $"{reply.Error} - {reply.Text}"
            : ErrorOf(reply) ?? (mediaId.Length == 0 ? reply.Text : null);
        if (error is null)
            Log.Info(reply.Text);
        callback(error is null, error ?? "", error is null ? mediaId : "");
    }

    /// <summary>Calls back with the service's JSON relationship between two accounts.</summary>
    public static IEnumerator<Wait> CheckFollow(
        string sourceName,
        string targetName,
        string consumerKey,
        string consumerSecret,
        TwitterAccessTokenResponse response,
        PostTweetCallback callback
    )
    {
        var url = Api("/1.1/friendships/show.json");
        var names = new Dictionary<string, string>
        {
            ["source_screen_name"] = sourceName,
            ["target_screen_name"] = targetName,
        };
        // The signer gets the url without its query and the names through the map, so the names in
        // the query below must match those in the map.
        var header = GetHeaderWithAccessToken("GET", url, consumerKey, consumerSecret, response, names);
        var request = HttpRequest.Get($"{url}?source_screen_name={sourceName}&target_screen_name={targetName}");
        var call = Http.Send(request.WithHeader("Authorization", header));
        yield return Wait.For(call.Done);
        var error = ErrorOf(call.Reply);
        callback(error is null, error ?? call.Reply.Text);
    }

    public static void OnCheckFollowFinish(HttpReply response) =>
        Log.Info($"OnCheckFollowFinish :{response.IsSuccess}message : {response.Text}");

    /// <summary>A text for the log, with the values of any tokens left out.</summary>
    internal static string WithoutTokens(string text) => TokenValue().Replace(text, "");

    /// <summary>
    /// Reads the settings on each use, so the addresses above are built anew every time they are
    /// asked for.
    /// </summary>
    static string Api(string path) => Secure(ShortMessageSettings.Current.ApiHost) + path;

    /// <summary>A configured host as an https origin; only one on this machine may stay plain http.</summary>
    static string Secure(string host) =>
        Links.IsWeb(host) && Links.IsLoopback(new Uri(host)) ? host : "https://" + host.Split("://")[^1];

    /// <summary>
    /// Counts UTF-16 units, not visible characters: 140 pass, 141 do not, and many emoji count as
    /// two.
    /// </summary>
    static bool Fits(string text) => text.Length is > 0 and <= LongestStatus;

    static HttpRequest Signed(
        string url,
        string consumerKey,
        string consumerSecret,
        Dictionary<string, string> parameters
    )
    {
        // Adds to the map it is given, secrets included, so callers pass a fresh one.
        AddDefaultOAuthParams(parameters, consumerKey, consumerSecret);
        return HttpRequest.Post(url).WithHeader("Authorization", GetFinalOAuthHeader("POST", url, parameters));
    }

    /// <summary>The named fields of a form reply; null, and logged, unless all are there.</summary>
    static string[]? ReadFields(string exchange, HttpReply reply, params string[] names)
    {
        // The "=" right after the name keeps "oauth_token" from matching "oauth_token_secret":
        // "oauth_token=a&oauth_token_secret=b" gives "a" and "b". A missing field gives "". Values
        // keep the order of the names, on which the callers' list patterns rely.
        var values = Array.ConvertAll(names, name => Regex.Match(reply.Text, $"{name}=([^&]+)").Groups[1].Value);
        if (reply.IsSuccess && !values.Contains(""))
            return values;
        Log.Error(
            reply.IsSuccess
                ? $"{exchange} - failed. response : {WithoutTokens(reply.Text)}"
                : $"{exchange} - failed. error : {reply.Error}"
        );
        return null;
    }

    /// <summary>
    /// A reply that arrived well still counts as failed if its body holds an error element:
    /// "&lt;error&gt;Bad&lt;/error&gt;" gives "Bad".
    /// </summary>
    static string? ErrorOf(HttpReply reply) =>
        reply.Error ?? (ErrorElement().Match(reply.Text) is { Success: true } found ? found.Groups[1].Value : null);

    [GeneratedRegex("<error>([^&]+)</error>")]
    private static partial Regex ErrorElement();

    /// <summary>
    /// Looks behind for the name, so only the value is replaced: "oauth_token=a&amp;user_id=7"
    /// becomes "oauth_token=&amp;user_id=7".
    /// </summary>
    [GeneratedRegex("(?<=oauth_token(_secret)?=)[^&]*")]
    private static partial Regex TokenValue();
}
