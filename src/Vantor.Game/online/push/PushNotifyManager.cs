namespace Vantor.Game.Online;

/// <summary>Registers the device for push notifications, which the platform shows, and can route their custom data.</summary>
public sealed class PushNotifyManager : Behaviour
{
    const string BroadcastKey = "all";

    static readonly Dictionary<string, Action<object>> listReceiverCallback = [];

    /// <summary>Told when a notification opened the game.</summary>
    public static Action? openGameByNotify { get; set; }

    /// <summary>Told of every notification.</summary>
    public static Action? broadcastMgs { get; set; }

    /// <summary>Told the value of a notification's broadcast key.</summary>
    public static Action<object>? broadcastMgsCustom { get; set; }

    /// <exception cref="ArgumentException">The name already has a listener.</exception>
    public static void AddListenerNotify(string name, Action<object> cb) => listReceiverCallback.Add(name, cb);

    public static void RemoveListenerNotify(string name) => listReceiverCallback.Remove(name);

    /// <summary>Tells the hooks, and then the listener of each key of the data.</summary>
    /// <param name="isActive">Whether the game was in front.</param>
    public static void HandleNotification(
        string message,
        IReadOnlyDictionary<string, object>? additionalData,
        bool isActive
    )
    {
        if (!isActive)
            openGameByNotify?.Invoke();
        broadcastMgs?.Invoke();
        if (additionalData is null)
            return;

        if (additionalData.TryGetValue(BroadcastKey, out var broadcast))
            broadcastMgsCustom?.Invoke(broadcast);
        foreach (var (key, value) in additionalData)
            listReceiverCallback.GetValueOrDefault(key)?.Invoke(value);
    }

    /// <summary>The client's handler of a notification that has arrived. The platform shows it; the game does nothing.</summary>
    public static void HandleNotificationReceived(PushNotification notification) { }

    /// <summary>The client's handler of a notification that the player opened. The game does nothing with it.</summary>
    public static void HandleNotificationOpened(PushNotification result) { }

    protected override void OnStart()
    {
        var (pushAppId, googleProjectNumber) = Settings.Section<PushSettings>("push");
        Phone.Push.Start(
            new PushSetup(pushAppId.Trim())
            {
                SenderNumber = googleProjectNumber.Trim(),
                LogLevel = PushLogLevel.None,
                InForeground = PushDisplay.Notification,
                OnReceived = HandleNotificationReceived,
                OnOpened = HandleNotificationOpened,
            }
        );
    }

    sealed record PushSettings(string PushAppId, string GoogleProjectNumber);
}
