/*
 * Holds the callback shapes, token responses and settings that the short-message exchanges use. An
 * access token response extends the request token one, so both carry a token and its secret.
 */
namespace com.halden.sidekit;

public delegate void TwitterRequestTokenCallback(bool success, TwitterRequestTokenResponse? response);

public delegate void TwitterAccessTokenCallback(bool success, TwitterAccessTokenResponse? response);

/// <summary>
/// On failure msg holds the error; on success it is empty after PostTweet and the JSON reply after
/// CheckFollow.
/// </summary>
public delegate void PostTweetCallback(bool success, string msg);

/// <summary>
/// mediaId is empty whenever success is false.
/// </summary>
public delegate void PostTweetWithMediaCallback(bool success, string msg, string mediaId);

// Classes rather than records, whose ToString would print the secrets.
public class TwitterRequestTokenResponse(string token, string tokenSecret)
{
    public string Token { get; } = token;

    public string TokenSecret { get; } = tokenSecret;
}

/// <summary>The account that is logged in; all empty when there is none.</summary>
public sealed class TwitterAccessTokenResponse(
    string token = "",
    string tokenSecret = "",
    string userId = "",
    string screenName = ""
) : TwitterRequestTokenResponse(token, tokenSecret)
{
    public string UserId { get; } = userId;

    public string ScreenName { get; } = screenName;
}

sealed record ShortMessageSettings(
    string ApiHost,
    string UploadHost,
    string WebHost,
    string ConsumerKey,
    string ConsumerSecret
)
{
    public static ShortMessageSettings Current => Settings.Section<ShortMessageSettings>("shortMessage");
}
