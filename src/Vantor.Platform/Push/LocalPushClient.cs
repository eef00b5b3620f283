namespace Vantor.Platform;

/// <summary>A push client with no service behind it: it registers at once, and delivers what it is handed.</summary>
public sealed class LocalPushClient(IOperatingSystem os) : IPushClient
{
    readonly List<PushSetup> setups = [];

    /// <summary>Makes registration fail, so that no ids are ever reported.</summary>
    public bool Fails { get; set; }

    /// <summary>A desktop has no tray of local notifications to clear.</summary>
    public void CancelLocalNotifications() { }

    public void Start(PushSetup setup)
    {
        setups.Add(setup);
        if (setup.LogLevel == PushLogLevel.Verbose)
            Log.Info($"Push client started for {setup.AppId}.");
        if (!Fails)
            MainThread.Post(() => setup.OnIdsAvailable?.Invoke($"user-{os.DeviceId}", $"push-{os.DeviceId}"));
    }

    /// <summary>A notification reaches the device.</summary>
    public void Deliver(PushNotification notification) => TellAll(setup => setup.OnReceived, notification);

    /// <summary>The player taps a notification.</summary>
    public void Open(PushNotification notification) => TellAll(setup => setup.OnOpened, notification);

    void TellAll(Func<PushSetup, Action<PushNotification>?> handlerOf, PushNotification notification)
    {
        foreach (var setup in setups)
            MainThread.Post(() => handlerOf(setup)?.Invoke(notification));
    }
}
