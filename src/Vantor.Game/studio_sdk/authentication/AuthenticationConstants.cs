/*
 * Holds the routes, status codes and storage keys that the account helpers and the token
 * controller share.
 */
namespace Tessel.Sdk.Services.Authentication;

public static class AuthenticationConstants
{
    public const string GET_ACCESS_TOKEN_ROUTE = "auth/token";
    public const string LINK_ACCOUNT_ROUTE = "auth/provider/link";
    public const string GET_ACCOUNT_LINK_CODE_ROUTE = "auth/code";
    public const string AUTHENTICATE_ACCOUNT_LINK_CODE_ROUTE = "auth/code/verify";

    /// <summary>
    /// These codes also report local failures: 400 for an uninitialised SDK or an unreadable reply,
    /// 408 for a reply that never arrived.
    /// </summary>
    public const int HTTP_BAD_REQUEST = 400;
    public const int HTTP_TIMEOUT = 408;

    /// <summary>
    /// Changing one of these keys makes values saved under the old name unreachable.
    /// </summary>
    public const string CACHED_ACCESS_TOKEN = "Tessel.Sdk.Services.Authentication_access_token";
    public const string CACHED_EXPIRE_TIME = "Tessel.Sdk.Services.Authentication_expire_time";
    public const string CACHED_USER_ID = "Tessel.Sdk.Services.Authentication_user_id";
    public const string CACHED_PROVIDER_KEY = "Tessel.Sdk.Services.Authentication_provider_key";
}
