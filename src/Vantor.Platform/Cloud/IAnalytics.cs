namespace Vantor.Platform;

/// <summary>An analytics event, with at most one named figure.</summary>
public sealed record AnalyticsEvent(string Name, string? Parameter = null, int Value = 0)
{
    public const string Login = "player_login";
    public const string PurchaseRefund = "store_refund";
}

/// <summary>The cloud project's analytics client.</summary>
public interface IAnalytics
{
    void LogEvent(AnalyticsEvent entry);
}
