namespace Tessel.Sdk.Services.Interfaces;

/// <summary>Who vouches for a provider key. The numbers go to the server.</summary>
public enum AuthenticationProvider
{
    GOOGLE = 1,
    GAME_CENTER = 2,
    FACEBOOK = 3,
    SYSTEM = 4,
}

public enum DeviceOs
{
    NONE,
    ANDROID,
    IOS,
    WEB,
}

/// <summary>The studio account. A success carries (access token, user id) and a failure (code, message).</summary>
public interface IAuthenticationManager : ITesselService
{
    void RegisterAuthenticationListener(Action<string, long>? onSuccess, Action<int, string>? onFail);

    void AuthenticateAccount(AuthenticationProvider provider, string providerKey, bool isRefresh);

    /// <summary>Empty when there is none. An expired token is handed out too.</summary>
    string GetCachedAccessToken();

    /// <summary>0 when there is none.</summary>
    long GetCachedUserId();

    void RegisterLinkAccountListener(Action? onSuccess, Action<int, string>? onFail);

    void LinkAccount(AuthenticationProvider provider, string providerKey);

    void RegisterAccountLinkCodeListener(
        Action<string>? onGetLinkCodeSuccess,
        Action<int, string>? onGetLinkCodeFail,
        Action<string, long>? onAuthenticateLinkCodeSuccess,
        Action<int, string>? onAuthenticateLinkCodeFail
    );

    /// <summary>Asks for a code with which a second device can take over the account.</summary>
    void GetAccountLinkCode();

    void AuthenticateAccountLinkCode(AuthenticationProvider provider, string providerKey, string accountLinkCode);
}
