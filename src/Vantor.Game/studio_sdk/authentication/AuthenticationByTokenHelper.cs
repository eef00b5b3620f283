/*
 * Exchanges a provider key for an access token and user id, and reports them to the registered
 * callbacks. AuthenticateAccount may answer from the cached account; otherwise it remembers the
 * key and calls GetAccessToken, whose reply TakeAccount unwraps and caches before reporting.
 */
using static Tessel.Sdk.Services.Authentication.AuthenticationConstants;

namespace Tessel.Sdk.Services.Authentication;

/// <summary>Signs in by a provider key.</summary>
public sealed class AuthenticationByTokenHelper(AuthenticationManager manager) : AuthenticationHelper(manager)
{
    Action<string, long>? onSuccess;
    Action<int, string>? onFail;

    public void RegisterAuthenticationListener(Action<string, long>? onSuccess, Action<int, string>? onFail) =>
        (this.onSuccess, this.onFail) = (onSuccess, onFail);

    /// <summary>Answers from the cache while it holds a valid token for this key, and else asks the server.</summary>
    public void AuthenticateAccount(AuthenticationProvider provider, string providerKey, bool isRefresh)
    {
        if (!isRefresh && providerKey == Preferences.GetString(CACHED_PROVIDER_KEY) && tokenController.IsTokenValid())
        {
            // Runs the callback before AuthenticateAccount returns, whereas a server reply arrives
            // through the request's callback.
            onSuccess?.Invoke(tokenController.accessToken, tokenController.userId);
            return;
        }

        Preferences.SetString(CACHED_PROVIDER_KEY, providerKey);
        Preferences.Save();
        GetAccessToken(provider, providerKey);
    }

    /// <summary>
    /// Goes to the server without looking at the cache or storing the key.
    /// </summary>
    public void GetAccessToken(AuthenticationProvider provider, string providerKey)
    {
        // The key is escaped so that its characters cannot split the query: "a&b" is sent as
        // "a%26b". The enums travel as their numbers.
        var query =
            $"?provider={(int)provider}&provider_key={Uri.EscapeDataString(providerKey)}&device_os={(int)DeviceOs.NONE}";
        Prepare(HttpMethod.Get, GET_ACCESS_TOKEN_ROUTE + query, body => TakeAccount(body, onSuccess, Fail), Fail)
            ?.Send();
    }

    void Fail(int code, string message) => onFail?.Invoke(code, message);
}
