using System.Text.Json.Nodes;
using static Tessel.Sdk.Services.Authentication.AuthenticationConstants;

namespace Tessel.Sdk.Services.Authentication;

/// <summary>What the account requests share: how they are prepared, and how each failure is worded.</summary>
public abstract class AuthenticationHelper(AuthenticationManager manager)
{
    protected TokenController tokenController => manager.tokenController;

    /// <summary>A request whose successful HTTP reply goes to <paramref name="onBody"/>; null after a reported failure.</summary>
    protected static SdkRequest? Prepare(
        HttpMethod method,
        string route,
        Action<string> onBody,
        Action<int, string> fail,
        string statusSeparator = ": "
    )
    {
        if (!SdkManager.PrepareRequest(route, method, OnReply, out var request))
            fail(HTTP_BAD_REQUEST, "Bad Request: Sdk manager is not initialized");
        return request;

        void OnReply(HttpReply reply)
        {
            if (!reply.Arrived)
                fail(HTTP_TIMEOUT, "Request Time-out: Network connection problems");
            else if (!reply.IsSuccess)
                fail(reply.Status, reply.Error + statusSeparator + reply.Text);
            else
                onBody(reply.Text);
        }
    }

    protected static void OpenEnvelope(string body, Action<JsonNode?> onData, Action<int, string> fail)
    {
        if (ServerResponse.Read(body) is not { } envelope)
            FailUnreadable(fail);
        else if (envelope.IsSuccess())
            onData(envelope.data);
        else
            fail(envelope.code, envelope.data?.ToJsonString() ?? "");
    }

    // The body is left out of the message, since it may hold a token and messages are logged.
    protected static void FailUnreadable(Action<int, string> fail) =>
        fail(HTTP_BAD_REQUEST, "Bad Request: The reply is not readable");

    protected static SdkRequest? WithProvider(
        SdkRequest? request,
        AuthenticationProvider provider,
        string providerKey
    ) => request?.WithField("provider", $"{(int)provider}").WithField("provider_key", providerKey);

    protected SdkRequest? WithTokenIfValid(SdkRequest? request) =>
        tokenController.IsTokenValid()
            ? request?.WithHeader(SdkManagerConstants.HEADER_AUTH_TOKEN, tokenController.accessToken)
            : request;

    /// <summary>Caches the account that a reply carries, and reports it.</summary>
    protected void TakeAccount(string body, Action<string, long>? onSuccess, Action<int, string> fail) =>
        OpenEnvelope(
            body,
            data =>
            {
                if (!GameJson.TryParse(data?.ToJsonString(), out TokenResponse? account))
                {
                    FailUnreadable(fail);
                    return;
                }
                tokenController.SaveToCache(account);
                onSuccess?.Invoke(tokenController.accessToken, tokenController.userId);
            },
            fail
        );
}
