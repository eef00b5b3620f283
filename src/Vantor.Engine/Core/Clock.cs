namespace Vantor.Engine;

/// <summary>The device's clock and time zone, which the host injects.</summary>
public static class Clock
{
    static long startStamp = TimeProvider.System.GetTimestamp();

    public static TimeProvider Provider
    {
        get;
        set
        {
            field = value;
            startStamp = value.GetTimestamp();
        }
    } = TimeProvider.System;

    public static TimeZoneInfo Zone => Provider.LocalTimeZone;

    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;

    /// <summary>The local date and time.</summary>
    public static DateTime Now => Provider.GetLocalNow().DateTime;

    /// <summary>The whole seconds since local midnight.</summary>
    public static int SecondOfDay => (int)Now.TimeOfDay.TotalSeconds;

    public static long UnixMilliseconds => Provider.GetUtcNow().ToUnixTimeMilliseconds();

    internal static TimeSpan SinceStart => Provider.GetElapsedTime(startStamp);

    public static DateTime ToLocal(DateTime utc) =>
        TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(utc, DateTimeKind.Utc), Zone);
}
