namespace Vantor.Platform;

/// <summary>Analytics that stay on this machine: events go to the debug log.</summary>
public sealed class LocalAnalytics : IAnalytics
{
    public void LogEvent(AnalyticsEvent entry) =>
        Log.Info($"Analytics: {entry.Name}{(entry.Parameter is null ? "" : $" {entry.Parameter}={entry.Value}")}");
}
