namespace Tessel.Sdk.Services.Tracking;

/// <summary>A further analytics service that hears of each session and event.</summary>
interface IAnalyticsHelper
{
    void StartSession();

    void StopSession();

    void LogActivity(ActivityType actionType, string? typeExtend, int amount);
}

/// <summary>Passes each call on to every analytics service, in order.</summary>
sealed class AnalyticsController : IAnalyticsHelper
{
    readonly List<IAnalyticsHelper> analyticsHelpers = [new GAHelper()];

    public void StartSession() => analyticsHelpers.ForEach(helper => helper.StartSession());

    public void StopSession() => analyticsHelpers.ForEach(helper => helper.StopSession());

    public void LogActivity(ActivityType actionType, string? typeExtend, int amount) =>
        analyticsHelpers.ForEach(helper => helper.LogActivity(actionType, typeExtend, amount));
}

/// <summary>The web-analytics service, which is switched off in this game.</summary>
sealed class GAHelper : IAnalyticsHelper
{
    public void StartSession() { }

    public void StopSession() { }

    public void LogActivity(ActivityType actionType, string? typeExtend, int amount) { }
}
