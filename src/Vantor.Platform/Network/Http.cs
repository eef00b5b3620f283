using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Vantor.Platform;

/// <summary>The game's one HTTP client. A request belongs to no scene, and never throws: it always ends in a reply.</summary>
public static class Http
{
    const int MaxReplyBytes = 16 * 1024 * 1024;

    static readonly ConcurrentDictionary<Task, bool> inFlight = new();
    static readonly Lazy<HttpClient> remote = new(() => NewClient(new()));
    static readonly Lazy<HttpClient> local = new(() =>
        NewClient(new() { UseProxy = false, ConnectCallback = ConnectToLocalServices })
    );
    static Task<int>? servicesPort;
    static (string Header, string Value)? servicesSecret;

    internal static HttpSettings Limits => Settings.Section<HttpSettings>("http");

    /// <summary>
    /// Says where <see cref="Links.LocalHost"/> is, and the header that admits a request there, which no other address
    /// is sent. Requests made before the port is known wait for it.
    /// </summary>
    public static void UseLocalServices(Task<int> port, string secretHeader, string secret)
    {
        servicesPort = port;
        servicesSecret = (secretHeader, secret);
        port.ContinueWith(
            failed => Log.Error($"The local services did not start: {failed.Exception?.GetBaseException().Message}"),
            TaskContinuationOptions.OnlyOnFaulted
        );
    }

    public static HttpCall Get(string url, Action<HttpReply>? onReply = null) => Send(HttpRequest.Get(url), onReply);

    /// <summary>Sends on a worker. The reply is delivered on the main thread, on a later frame.</summary>
    public static HttpCall Send(HttpRequest request, Action<HttpReply>? onReply = null)
    {
        var exchange = Task.Run(() => Exchange(request));
        inFlight[exchange] = true;
        exchange.ContinueWith(done => inFlight.TryRemove(done, out _), TaskScheduler.Default);
        return new HttpCall(exchange, onReply);
    }

    /// <summary>Gives the requests sent while quitting a short time to leave. Their replies are not delivered.</summary>
    public static void WaitAtQuit() => Task.WaitAll([.. inFlight.Keys], Limits.QuitWaitMilliseconds);

    static async Task<HttpReply> Exchange(HttpRequest request)
    {
        var longest = TimeSpan.FromSeconds(Limits.TimeoutSeconds);
        using var timeout = new CancellationTokenSource(request.Timeout < longest ? request.Timeout.Value : longest);
        try
        {
            using var message = request.ToMessage();
            var isLocal = Links.IsLocalService(message.RequestUri!);
            if (isLocal && servicesSecret is var (header, secret))
            {
                message.Headers.Remove(header);
                message.Headers.Add(header, secret);
            }
            using var response = await (isLocal ? local : remote).Value.SendAsync(message, timeout.Token);
            var bytes = await response.Content.ReadAsByteArrayAsync(timeout.Token);
            var error = response.IsSuccessStatusCode ? null : response.ReasonPhrase ?? "";
            return new((int)response.StatusCode, bytes, error);
        }
        catch (OperationCanceledException)
        {
            return HttpReply.None("The request timed out") with { TimedOut = true };
        }
        catch (Exception error) when (error is HttpRequestException or FormatException or IOException)
        {
            return HttpReply.None(error.Message);
        }
    }

    static HttpClient NewClient(SocketsHttpHandler handler)
    {
        handler.UseCookies = false;
        return new(handler) { Timeout = Timeout.InfiniteTimeSpan, MaxResponseContentBufferSize = MaxReplyBytes };
    }

    static async ValueTask<Stream> ConnectToLocalServices(SocketsHttpConnectionContext _, CancellationToken cancel)
    {
        var port = await (servicesPort ?? throw new IOException("The local services are not running")).WaitAsync(
            cancel
        );
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        try
        {
            await socket.ConnectAsync(IPAddress.Loopback, port, cancel);
            return new NetworkStream(socket, ownsSocket: true);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }
}

sealed record HttpSettings(float TimeoutSeconds, int BriefWaitMilliseconds, int QuitWaitMilliseconds);
