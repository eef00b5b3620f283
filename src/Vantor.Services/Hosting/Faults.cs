using System.Collections.Immutable;

namespace Vantor.Services;

public enum Fault
{
    /// <summary>The connection is dropped without a reply.</summary>
    Refuse,

    /// <summary>No reply comes until the client gives up.</summary>
    Hang,

    /// <summary>Status 500.</summary>
    ServerError,

    /// <summary>Status 200 with JSON that breaks off.</summary>
    Rubbish,
}

/// <summary>Switches that make all routes, or those under a path, misbehave. The latest one that matches holds.</summary>
public sealed class Faults
{
    const string RubbishBody = """{"code":0,"data":{"1":[{"\u00""";

    ImmutableStack<(string Path, Func<HttpContext, CancellationToken, Task> Answer)> switches = [];
    ImmutableList<string> requests = [];

    /// <summary>Whether <see cref="Requests"/> is kept.</summary>
    public bool RecordRequests { get; set; }

    /// <summary>The requests received while recording, such as "GET /sdk/player?player_id=0".</summary>
    public IReadOnlyList<string> Requests => requests;

    public void Set(Fault fault, string pathPrefix = "/") =>
        switches = switches.Push(
            (
                pathPrefix,
                fault switch
                {
                    Fault.Refuse => Drop,
                    Fault.Hang => Hang,
                    Fault.ServerError => Canned("", StatusCodes.Status500InternalServerError),
                    _ => Canned(RubbishBody, StatusCodes.Status200OK),
                }
            )
        );

    /// <summary>Gives a fixed reply in place of the route's own.</summary>
    public void Answer(string pathPrefix, string body, int status = StatusCodes.Status200OK) =>
        switches = switches.Push((pathPrefix, Canned(body, status)));

    public void Clear() => switches = [];

    internal Task Apply(HttpContext context, RequestDelegate next, CancellationToken stopping)
    {
        var request = context.Request;
        var path = request.Path.Value ?? "/";
        if (RecordRequests)
            ImmutableInterlocked.Update(
                ref requests,
                seen => seen.Add($"{request.Method} {path}{request.QueryString}")
            );

        var (_, answer) = switches.FirstOrDefault(entry => path.StartsWith(entry.Path, StringComparison.Ordinal));
        return answer is null ? next(context) : answer(context, stopping);
    }

    static Func<HttpContext, CancellationToken, Task> Canned(string body, int status) =>
        (context, _) => Results.Text(body, statusCode: status).ExecuteAsync(context);

    static Task Drop(HttpContext context, CancellationToken stopping)
    {
        context.Abort();
        return Task.CompletedTask;
    }

    static async Task Hang(HttpContext context, CancellationToken stopping)
    {
        using var either = CancellationTokenSource.CreateLinkedTokenSource(context.RequestAborted, stopping);
        await Task.Delay(Timeout.Infinite, either.Token).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        context.Abort();
    }
}
