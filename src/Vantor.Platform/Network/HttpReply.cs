using System.Text;

namespace Vantor.Platform;

/// <summary>What came of a request.</summary>
/// <param name="Status">The HTTP status, or 0 when no reply came: a bad address, no connection, a time-out.</param>
/// <param name="Error">Why the request failed; null for a success. It never quotes the query or a header.</param>
public sealed record HttpReply(int Status, byte[] Bytes, string? Error)
{
    /// <summary>Whether the server answered at all, with any status.</summary>
    public bool Arrived => Status != 0;

    public bool TimedOut { get; init; }

    public bool IsSuccess => Status is >= 200 and <= 299;

    public string Text => Encoding.UTF8.GetString(Bytes);

    internal static HttpReply None(string error) => new(0, [], error);
}
