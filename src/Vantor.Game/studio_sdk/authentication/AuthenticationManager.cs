namespace Tessel.Sdk.Services.Authentication;

/// <summary>
/// The studio account service. Signing in and linking are switched off in this game: it only hands out an account that
/// is already cached, and leaves its three helpers, which do speak to the server, uncalled.
/// </summary>
public sealed class AuthenticationManager : SharedBehaviour<AuthenticationManager>, IAuthenticationManager
{
    public readonly TokenController tokenController = new();
    public readonly AuthenticationByTokenHelper authenByTokenHelper;
    public readonly LinkAccountHelper linkAccountHelper;
    public readonly AuthenticationByCodeHelper authenByCodeHelper;

    public AuthenticationManager()
    {
        authenByTokenHelper = new(this);
        linkAccountHelper = new(this);
        authenByCodeHelper = new(this);
    }

    public string GetCachedAccessToken() => tokenController.accessToken;

    public long GetCachedUserId() => tokenController.userId;

    public void RegisterAccountLinkCodeListener(
        Action<string>? onGetLinkCodeSuccess,
        Action<int, string>? onGetLinkCodeFail,
        Action<string, long>? onAuthenticateLinkCodeSuccess,
        Action<int, string>? onAuthenticateLinkCodeFail
    ) =>
        authenByCodeHelper.RegisterAccountLinkCodeListener(
            onGetLinkCodeSuccess,
            onGetLinkCodeFail,
            onAuthenticateLinkCodeSuccess,
            onAuthenticateLinkCodeFail
        );

    // The operations that are switched off.
    public void RegisterAuthenticationListener(Action<string, long>? onSuccess, Action<int, string>? onFail) { }

    public void AuthenticateAccount(AuthenticationProvider provider, string providerKey, bool isRefresh) { }

    public void RegisterLinkAccountListener(Action? onSuccess, Action<int, string>? onFail) { }

    public void LinkAccount(AuthenticationProvider provider, string providerKey) { }

    public void GetAccountLinkCode() { }

    public void AuthenticateAccountLinkCode(
        AuthenticationProvider provider,
        string providerKey,
        string accountLinkCode
    ) { }

    protected override void OnWake()
    {
        if (!ClaimPersistent())
            return;
        SdkManager.Instance.RegisterService(ServiceType.AUTHENTICATION, this);
        tokenController.LoadFromCache();
    }

    protected override void OnDestroyed() => SdkManager.Instance.UnregisterService(ServiceType.AUTHENTICATION, this);
}
