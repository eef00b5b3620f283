/*
 * Attaches another provider key to the account whose token is cached. LinkAccount refuses without
 * a valid token, and otherwise posts the key with that token; the outcome reaches the callbacks
 * set by RegisterLinkAccountListener.
 */
using static Tessel.Sdk.Services.Authentication.AuthenticationConstants;

namespace Tessel.Sdk.Services.Authentication;

/// <summary>Links a further provider to the signed-in account.</summary>
public sealed class LinkAccountHelper(AuthenticationManager manager) : AuthenticationHelper(manager)
{
    Action? onSuccess;
    Action<int, string>? onFail;

    public void RegisterLinkAccountListener(Action? onSuccess, Action<int, string>? onFail) =>
        (this.onSuccess, this.onFail) = (onSuccess, onFail);

    public void LinkAccount(AuthenticationProvider provider, string providerKey)
    {
        // Fails at once with status 400 and sends nothing, since the token is what identifies the
        // account to link to.
        if (!tokenController.IsTokenValid())
        {
            Fail(HTTP_BAD_REQUEST, "You have to login before link account");
            return;
        }

        var request = Prepare(HttpMethod.Post, LINK_ACCOUNT_ROUTE, OnBody, Fail);
        WithProvider(WithTokenIfValid(request), provider, providerKey)?.Send();
    }

    /// <summary>
    /// Only the envelope's success matters; its data is ignored and the cached account stays as it
    /// is.
    /// </summary>
    void OnBody(string body) => OpenEnvelope(body, _ => onSuccess?.Invoke(), Fail);

    void Fail(int code, string message) => onFail?.Invoke(code, message);
}
