using System.Globalization;
using System.Net;
using Vantor.Parsing;

namespace Vantor.Game.Profile;

/// <summary>
/// A clock that changing the device's date does not move. A network time is milliseconds since 1970 in a 32-bit float,
/// as it is stored, so it moves in steps of about two minutes; 0 or less means "use the device's clock".
/// </summary>
public static class DateTimeUtil
{
    const string TimePage = "/actualtime.cgi?lzbc=siqm9b";

    static readonly TimeSpan QueryTimeout = TimeSpan.FromSeconds(10);

    /// <summary>Short of the last date by enough for float rounding and any time zone.</summary>
    static readonly double LatestMilliseconds = (DateTime.MaxValue.AddDays(-2) - DateTime.UnixEpoch).TotalMilliseconds;

    static HttpCall? lastQuery;

    /// <summary>How many milliseconds the service was ahead of the device at its last good reply.</summary>
    static double correction;

    /// <summary>The local date and time by the network clock.</summary>
    public static DateTime GetCurrentTime() => NistTimeToDatetime(GetNistTimeInMilliseconds());

    /// <summary>
    /// Asks the time service, but waits only briefly: a slow one is stood in for by the corrected device clock.
    /// Gives 0 when the service refuses, and the device's time when the query fails.
    /// </summary>
    public static float GetNistTimeInMilliseconds()
    {
        if (StartQuery()?.WaitBriefly() is not { } reply)
            return (float)(Clock.UnixMilliseconds + correction);
        if (reply is { Arrived: true, Status: not (int)HttpStatusCode.OK })
            return 0;
        if (ReadTime(reply) is not { } milliseconds)
            return DeviceTimeInMilliseconds();
        correction = milliseconds - Clock.UnixMilliseconds;
        return (float)milliseconds;
    }

    /// <summary>Asks ahead of need. A process's first request is too slow for the brief wait.</summary>
    public static void Prefetch() => StartQuery();

    public static float DeviceTimeInMilliseconds() => Clock.UnixMilliseconds;

    public static DateTime NistTimeToDatetime(float nistTimeInMilliseconds) =>
        Clock.ToLocal(ToUtc(nistTimeInMilliseconds));

    public static DateTime ToUtc(float nistTimeInMilliseconds) =>
        nistTimeInMilliseconds > 0 && nistTimeInMilliseconds <= LatestMilliseconds
            ? DateTime.UnixEpoch.AddMilliseconds(nistTimeInMilliseconds)
            : Clock.UtcNow;

    /// <returns>Null while an earlier query is still pending.</returns>
    static HttpCall? StartQuery()
    {
        if (lastQuery is { Done.IsCompleted: false })
            return null;
        var request = HttpRequest
            .Get(ClockSettings.Current.TimeService.TrimEnd('/') + TimePage)
            .WithHeader("Accept", "text/html, application/xhtml+xml, */*")
            .WithHeader("User-Agent", "Mozilla/5.0 (compatible; MSIE 10.0; Windows NT 6.1; Trident/6.0)")
            .WithHeader("Content-Type", "application/x-www-form-urlencoded")
            .WithHeader("Cache-Control", "no-cache, no-store")
            .WithTimeout(QueryTimeout);
        // The reply may be delivered only after a long pause, so it is compared with the moment of asking.
        var askedAt = Clock.UnixMilliseconds;
        return lastQuery = Http.Send(request, reply => OnReply(reply, askedAt));
    }

    static void OnReply(HttpReply reply, long askedAt)
    {
        if (ReadTime(reply) is { } milliseconds)
            correction = milliseconds - askedAt;
        else
            Log.Info($"The time query failed: {reply.Error ?? "the reply holds no usable time"}");
    }

    static double? ReadTime(HttpReply reply)
    {
        if (
            reply.Status != (int)HttpStatusCode.OK
            || !long.TryParse(TimeAttribute(reply.Text), CultureInfo.InvariantCulture, out var microseconds)
        )
            return null;
        var milliseconds = microseconds / 1000d;
        return milliseconds <= LatestMilliseconds ? milliseconds : null;
    }

    /// <summary>The value of the first attribute time="...", or nothing when there is none.</summary>
    static ReadOnlySpan<char> TimeAttribute(string page)
    {
        const string Opening = "time=\"";
        for (
            var at = page.IndexOf(Opening, StringComparison.Ordinal);
            at >= 0;
            at = page.IndexOf(Opening, at + 1, StringComparison.Ordinal)
        )
        {
            // The name must start a word, so that "datetime" is not taken for it.
            if (at > 0 && WordLetters.Includes(page[at - 1]))
                continue;
            var value = page.AsSpan(at + Opening.Length);
            var end = value.IndexOf('"');
            return end < 0 ? [] : value[..end];
        }
        return [];
    }
}

sealed record ClockSettings(string TimeService)
{
    public static ClockSettings Current => Settings.Section<ClockSettings>("clock");
}
