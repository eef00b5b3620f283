namespace Vantor.Platform;

/// <summary>A request that is under way.</summary>
public sealed class HttpCall
{
    readonly Task<HttpReply> exchange;

    internal HttpCall(Task<HttpReply> exchange, Action<HttpReply>? onReply)
    {
        this.exchange = exchange;
        MainThread.When(exchange, () => onReply?.Invoke(Reply));
    }

    /// <summary>For a routine to wait on: <c>yield return Wait.For(call.Done)</c>.</summary>
    public Task Done => exchange;

    public HttpReply Reply =>
        exchange.IsCompleted ? exchange.Result : throw new InvalidOperationException("The reply has not come yet.");

    /// <summary>
    /// For a caller that cannot wait in a routine: the reply if it comes within the brief wait, else null. The request
    /// goes on, and its callback still gets the reply.
    /// </summary>
    public HttpReply? WaitBriefly() => exchange.Wait(Http.Limits.BriefWaitMilliseconds) ? Reply : null;
}
