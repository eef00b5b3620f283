namespace Tessel.Sdk.Services.Tracking;

/// <summary>The two tracking servers, whose addresses end in "/", and the client id for each.</summary>
sealed record TrackingSettings(
    string SandboxUrl,
    string ProductionUrl,
    string SandBoxKey,
    string ProductionKey,
    string PushAppId
)
{
    public static TrackingSettings Current => Settings.Section<TrackingSettings>("tracking");
}
