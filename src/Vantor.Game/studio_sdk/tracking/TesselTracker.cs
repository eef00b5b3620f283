/*
 * Turns the app's milestones into JSON activities for the tracking server. Each Log method ends in
 * LogEvent, which posts what Describe builds and then hands the same event to the analytics
 * services. Describe reads the account and device facts afresh for each event, so one logged
 * before Init carries the account stored earlier, and the device id stands in for a push token or
 * advertising id that has not arrived.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tessel.Sdk.Services.Tracking;

/// <summary>Builds the activity events and posts each at once, with no queue and no retry.</summary>
public sealed class TesselTracker(string clientId, string pushAppId, string gameVersion, bool isSandbox)
{
    public readonly DeviceInfo deviceInfo = new(pushAppId);
    public readonly AccountInfo accountInfo = new();

    readonly RequestHelper requestHelper = new(isSandbox);
    readonly AnalyticsController analyticsController = new();

    public void Init(string accountName, long accountId, Action<bool>? onInitCompleted)
    {
        // Saved before the device asks for its app link, so that an event logged from the callback
        // already carries this account.
        accountInfo.SaveAccount(accountName, accountId);
        deviceInfo.Init(onInitCompleted);
    }

    /// <summary>Every open is reported as a first open and an install.</summary>
    public void LogOpenAppEvent()
    {
        analyticsController.StartSession();
        LogEvent(ActivityType.FIRST_OPEN);
        LogEvent(ActivityType.INSTALLED);
    }

    public void LogLoginEvent() => LogEvent(ActivityType.LOGIN_HALDEN);

    public void LogCloseAppEvent()
    {
        analyticsController.StopSession();
        LogEvent(ActivityType.CLOSE_APP);
    }

    public void LogEvent(
        ActivityType actionType,
        string? typeExtend = "",
        int amount = 0,
        GATrackingModel? trackingModel = null
    )
    {
        Log.Info($"Tracking: {actionType} {typeExtend}");
        requestHelper.Post(clientId, Describe(actionType, typeExtend, amount, trackingModel));
        analyticsController.LogActivity(actionType, typeExtend, amount);
    }

    JsonObject Describe(ActivityType actionType, string? typeExtend, int amount, GATrackingModel? trackingModel)
    {
        // Enums go as their numbers, so INSTALLED is sent as 7 and reordering ActivityType would
        // change what the server receives. The account id goes as text.
        var activity = new JsonObject
        {
            ["activityType"] = (int)actionType,
            ["activityTypeExtend"] = typeExtend,
            ["amount"] = amount,
            ["accountName"] = accountInfo.accountName,
            ["accountId"] = accountInfo.accountId.ToString(),
            ["clientId"] = clientId,
            ["deviceType"] = (int)deviceInfo.deviceType,
            ["deviceToken"] = deviceInfo.deviceToken,
            ["manufacture"] = deviceInfo.manufacturer,
            ["modelName"] = deviceInfo.deviceModel,
            ["adsId"] = deviceInfo.adsId,
            ["operatingSystem"] = deviceInfo.operatingSystem,
            ["operatingSystemVersion"] = deviceInfo.operatingSystemVersion,
            ["utm"] = deviceInfo.utm,
            ["trackingModel"] = JsonSerializer.SerializeToNode(trackingModel),
            ["version"] = gameVersion,
            ["screenResolution"] = deviceInfo.screenResolution,
        };
        // Without this, a null model would be posted as an explicit JSON null; a null typeExtend
        // still is.
        if (trackingModel is null)
            activity.Remove("trackingModel");
        // An install event omits the account keys altogether, while the FIRST_OPEN sent just
        // before it keeps them.
        if (actionType == ActivityType.INSTALLED)
        {
            activity.Remove("accountName");
            activity.Remove("accountId");
        }
        return activity;
    }
}

/// <summary>Details for web analytics that an event may carry.</summary>
public sealed record GATrackingModel(
    string gaTrackingId = "",
    string gaClientId = "",
    string hitType = "event",
    string category = "",
    string action = ""
);
