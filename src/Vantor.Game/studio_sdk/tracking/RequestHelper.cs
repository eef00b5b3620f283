using System.Text.Json.Nodes;

namespace Tessel.Sdk.Services.Tracking;

/// <summary>Posts to the tracking server, which is not the SDK server and whose replies are ignored.</summary>
sealed class RequestHelper(bool isSandbox)
{
    readonly string serverUrl = isSandbox
        ? TrackingSettings.Current.SandboxUrl
        : TrackingSettings.Current.ProductionUrl;

    public void Post(string clientId, JsonObject activity) =>
        Http.Send(
            HttpRequest
                .Post(serverUrl + Constants.TRACKING_EVENT_ROUTE)
                .WithHeader(Constants.CLIENT_ID_HEADER, clientId)
                .WithJson(activity.ToJsonString())
        );
}
