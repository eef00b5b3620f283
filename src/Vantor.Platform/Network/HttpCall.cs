using System.Diagnostics;

namespace Vantor.Platform;

/// <summary>A request that is under way.</summary>
public sealed class HttpCall
{
    static (long Frame, TimeSpan Span) waited;

    readonly Task<HttpReply> exchange;

    internal HttpCall(Task<HttpReply> exchange, Action<HttpReply>? onReply)
    {
        this.exchange = exchange;
        MainThread.When(exchange, () => onReply?.Invoke(Reply));
    }

    /// <summary>How long brief waits have held this frame up.</summary>
    public static TimeSpan WaitedThisFrame => waited.Frame == Time.Frame ? waited.Span : TimeSpan.Zero;

    /// <summary>For a routine to wait on: <c>yield return Wait.For(call.Done)</c>.</summary>
    public Task Done => exchange;

    public HttpReply Reply =>
        exchange.IsCompleted ? exchange.Result : throw new InvalidOperationException("The reply has not come yet.");

    /// <summary>
    /// For a caller that cannot wait in a routine: the reply if it comes within the brief wait, else null. The request
    /// goes on, and its callback still gets the reply. All the callers of one frame share one brief wait.
    /// </summary>
    public HttpReply? WaitBriefly()
    {
        var start = Stopwatch.GetTimestamp();
        var left = Http.Limits.BriefWaitMilliseconds - (int)WaitedThisFrame.TotalMilliseconds;
        var hasCome = exchange.Wait(Math.Max(0, left));
        waited = (Time.Frame, WaitedThisFrame + Stopwatch.GetElapsedTime(start));
        return hasCome ? Reply : null;
    }
}
