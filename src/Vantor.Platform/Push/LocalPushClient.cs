namespace Vantor.Platform;

/// <summary>A push client with no service behind it: it registers at once, and delivers what it is handed.</summary>
public sealed class LocalPushClient(IOperatingSystem os) : IPushClient
{
    readonly List<PushSetup> setups = [];

    /// <summary>Makes registration fail, so that no ids are ever reported.</summary>
    public bool Fails { get; set; }

    /// <summary>How often the game withdrew its local notifications. A desktop has no tray of them to clear.</summary>
    public int Cancellations { get; private set; }

    public void CancelLocalNotifications() => Cancellations++;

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
