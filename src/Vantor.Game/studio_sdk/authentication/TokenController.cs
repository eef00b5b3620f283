/*
 * Keeps the signed-in account in memory and in storage. LoadFromCache restores it, SaveToCache
 * replaces it from a server reply, and IsTokenValid tells the helpers whether it may be used.
 * Missing or unusable values become ones that IsTokenValid rejects, so callers need no separate
 * error path.
 */
using System.Text.Json.Serialization;
using static Tessel.Sdk.Services.Authentication.AuthenticationConstants;

namespace Tessel.Sdk.Services.Authentication;

/// <summary>The payload of a successful sign-in.</summary>
/// <param name="expireTime">Seconds from now.</param>
public sealed record TokenResponse(
    [property: JsonPropertyName("token")] string? accessToken,
    [property: JsonPropertyName("expires_in")] int expireTime,
    [property: JsonPropertyName("user_id")] long userId
);

/// <summary>The cached account. The token lives in the credential store, its expiry and user id in the preferences.</summary>
public sealed class TokenController
{
    public string accessToken { get; private set; } = "";

    /// <summary>In local time.</summary>
    public DateTime expireTime { get; private set; }

    public long userId { get; private set; }

    /// <summary>
    /// Stands in for an expiry that cannot be read or represented; being a day old, it fails
    /// IsTokenValid.
    /// </summary>
    static DateTime LongExpired => Clock.Now.AddDays(-1);

    /// <summary>
    /// The comparison is strict, so a lifetime of 0 seconds is invalid from the start, while 3600
    /// lasts an hour.
    /// </summary>
    public bool IsTokenValid() => accessToken.Length > 0 && expireTime > Clock.Now && userId > 0;

    public void LoadFromCache()
    {
        accessToken = Phone.Credentials.ReadOrAdopt(CACHED_ACCESS_TOKEN);
        expireTime = DateTime.TryParse(Preferences.GetString(CACHED_EXPIRE_TIME), out var expiry)
            ? expiry
            : LongExpired;
        userId = long.TryParse(Preferences.GetString(CACHED_USER_ID), out var id) ? id : 0;
    }

    public void SaveToCache(TokenResponse response)
    {
        var (now, lifetime) = (Clock.Now, TimeSpan.FromSeconds(response.expireTime));
        // Adding a span that leaves DateTime's range would throw, so the room on both sides is
        // compared first.
        var isDate = lifetime <= DateTime.MaxValue - now && lifetime >= DateTime.MinValue - now;
        accessToken = response.accessToken ?? "";
        expireTime = isDate ? now + lifetime : LongExpired;
        // A negative id becomes 0, which IsTokenValid treats as no account.
        userId = Math.Max(0, response.userId);

        StoreToken(accessToken);
        Preferences.SetString(CACHED_EXPIRE_TIME, expireTime.ToString("G"));
        Preferences.SetString(CACHED_USER_ID, userId.ToString());
        Preferences.Save();
    }

    static void StoreToken(string token)
    {
        Phone.Credentials.Write(CACHED_ACCESS_TOKEN, token);
        // Removes any copy of the token under the same key in the preferences, leaving it to the
        // credential store.
        Preferences.DeleteKey(CACHED_ACCESS_TOKEN);
    }
}
