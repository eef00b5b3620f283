namespace Tessel.Sdk.Services.Tracking;

/// <summary>The tracking service. As nothing signs in, the close event at quit is all that it sends in normal play.</summary>
public sealed class TrackingManager : SharedBehaviour<TrackingManager>, ITrackingManager
{
    public string sandBoxKey = TrackingSettings.Current.SandBoxKey;
    public string productionKey = TrackingSettings.Current.ProductionKey;
    public string pushAppId = TrackingSettings.Current.PushAppId;
    public string gameVersion = AppSettings.Current.Version;

    /// <summary>Null until the service has started.</summary>
    public TesselTracker? tesselTracker { get; private set; }

    public void Init(string accountName, long accountId, Action<bool>? onInitCompleted) =>
        tesselTracker?.Init(accountName, accountId, onInitCompleted);

    public void Stop() => tesselTracker?.LogCloseAppEvent();

    public void LogOpenAppEvent() => tesselTracker?.LogOpenAppEvent();

    public void LogLoginEvent() => tesselTracker?.LogLoginEvent();

    public void LogPaymentEvent(int amount) =>
        tesselTracker?.LogEvent(ActivityType.OTHER, Constants.PAYMENT_TYPE_EXTEND, amount);

    public void LogEvent(int actionType, string? typeExtend, int amount) =>
        tesselTracker?.LogEvent((ActivityType)actionType, typeExtend, amount);

    /// <summary>For a platform whose native side finds the install referrer itself.</summary>
    public void OnReceiveUtmFromiOSNative(string urlReceived) => tesselTracker?.deviceInfo.SetUtm(urlReceived);

    protected override void OnStart()
    {
        if (!ClaimPersistent())
            return;
        SdkManager.Instance.RegisterService(ServiceType.TRACKING, this);
        var isSandbox = SdkManager.IsSandbox();
        tesselTracker = new(isSandbox ? sandBoxKey : productionKey, pushAppId, gameVersion, isSandbox);
    }

    protected override void OnAppQuit() => Stop();
}
