namespace Vantor.Workbench;

/// <summary>A clock that moves only when told to. The local services read it from their own threads.</summary>
sealed class SimulatedClock(DateTimeOffset start, TimeZoneInfo zone) : TimeProvider
{
    long elapsedTicks;
    long startTicks = start.UtcTicks;

    public override TimeZoneInfo LocalTimeZone => zone;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => Interlocked.Read(ref elapsedTicks);

    public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref startTicks) + GetTimestamp(), TimeSpan.Zero);

    /// <summary>Lets time pass.</summary>
    public void Advance(TimeSpan span) => Interlocked.Add(ref elapsedTicks, span.Ticks);

    /// <summary>Changes the date, as someone resetting the device's clock would, while no time passes.</summary>
    public void Shift(TimeSpan span) => Interlocked.Add(ref startTicks, span.Ticks);
}
