namespace Tessel.Sdk.Services.Manager;

/// <summary>A prepared request to the studio's server, to which the caller adds its own headers and body.</summary>
public sealed class SdkRequest(HttpRequest request, Action<HttpReply>? onFinished)
{
    public SdkRequest WithHeader(string name, string value)
    {
        request.WithHeader(name, value);
        return this;
    }

    public SdkRequest WithField(string name, string value)
    {
        request.WithField(name, value);
        return this;
    }

    public SdkRequest WithJson(string json)
    {
        request.WithJson(json);
        return this;
    }

    public void Send() => Http.Send(request, onFinished);
}
