/*
 * Handles both ends of linking by code: GetAccountLinkCode fetches a code for the current account,
 * and AuthenticateAccountLinkCode trades a code for an account, which TakeAccount caches. Results
 * go to the four callbacks set by RegisterAccountLinkCodeListener, so that call has to come before
 * a request whose result matters. Preparation, headers and failure wording come from the base
 * class.
 */
using System.Text.Json.Serialization;
using static Tessel.Sdk.Services.Authentication.AuthenticationConstants;

namespace Tessel.Sdk.Services.Authentication;

/// <summary>The whole body of a link-code reply, which has no envelope.</summary>
public sealed record LinkCodeResponse(string? code, [property: JsonPropertyName("expires_in")] long expireTime);

/// <summary>Gets a link code on one device, and takes over the account with it on another.</summary>
public sealed class AuthenticationByCodeHelper(AuthenticationManager manager) : AuthenticationHelper(manager)
{
    Action<string>? onGetCodeSuccess;
    Action<int, string>? onGetCodeFail;
    Action<string, long>? onAuthenticateCodeSuccess;
    Action<int, string>? onAuthenticateCodeFail;

    /// <summary>
    /// Replaces all four callbacks at once; a null silences that outcome.
    /// </summary>
    public void RegisterAccountLinkCodeListener(
        Action<string>? onGetLinkCodeSuccess,
        Action<int, string>? onGetLinkCodeFail,
        Action<string, long>? onAuthenticateLinkCodeSuccess,
        Action<int, string>? onAuthenticateLinkCodeFail
    )
    {
        (onGetCodeSuccess, onGetCodeFail) = (onGetLinkCodeSuccess, onGetLinkCodeFail);
        (onAuthenticateCodeSuccess, onAuthenticateCodeFail) = (
            onAuthenticateLinkCodeSuccess,
            onAuthenticateLinkCodeFail
        );
    }

    public void GetAccountLinkCode()
    {
        // The separator only shapes the message of a failed HTTP reply, which here joins error and
        // body with a colon and no space.
        var request = Prepare(HttpMethod.Get, GET_ACCOUNT_LINK_CODE_ROUTE, OnCode, FailGetCode, statusSeparator: ":");
        // A null request means that Prepare has already reported the failure, so nothing is sent.
        // Without a valid token the request still goes out, only without the header.
        WithTokenIfValid(request)?.Send();
    }

    public void AuthenticateAccountLinkCode(AuthenticationProvider provider, string providerKey, string accountLinkCode)
    {
        var request = Prepare(HttpMethod.Post, AUTHENTICATE_ACCOUNT_LINK_CODE_ROUTE, OnAccount, FailAuthenticate);
        WithProvider(WithTokenIfValid(request)?.WithField("code", accountLinkCode), provider, providerKey)?.Send();
    }

    void OnCode(string body)
    {
        // The body is parsed directly, without OpenEnvelope. A reply that parses but lacks a code
        // is reported as unreadable, with status 400.
        if (GameJson.TryParse(body, out LinkCodeResponse? response) && response.code is { } code)
            onGetCodeSuccess?.Invoke(code);
        else
            FailUnreadable(FailGetCode);
    }

    void OnAccount(string body) => TakeAccount(body, onAuthenticateCodeSuccess, FailAuthenticate);

    void FailGetCode(int code, string message) => onGetCodeFail?.Invoke(code, message);

    void FailAuthenticate(int code, string message) => onAuthenticateCodeFail?.Invoke(code, message);
}
