namespace Vantor.Platform;

public enum PushLogLevel
{
    None,
    Verbose,
}

/// <summary>How a notification is shown when it arrives while the game is in front.</summary>
public enum PushDisplay
{
    None,
    Notification,
}

/// <param name="WasInForeground">Whether the game was in front when the notification arrived.</param>
public sealed record PushNotification(
    string Message,
    IReadOnlyDictionary<string, object>? AdditionalData,
    bool WasInForeground
);

/// <summary>One caller's set-up of the push client. Its handlers are called on the main thread, on a later frame.</summary>
public sealed record PushSetup(string AppId)
{
    public string SenderNumber { get; init; } = "";

    public PushLogLevel LogLevel { get; init; }

    public PushDisplay InForeground { get; init; }

    public Action<PushNotification>? OnReceived { get; init; }

    public Action<PushNotification>? OnOpened { get; init; }

    /// <summary>Told the push user id and the push token once the device is registered.</summary>
    public Action<string, string>? OnIdsAvailable { get; init; }
}

/// <summary>The push-notification client.</summary>
public interface IPushClient
{
    /// <summary>Registers the device. A second start adds its handlers to those of the first.</summary>
    void Start(PushSetup setup);

    /// <summary>Withdraws the notifications that still wait for the player, who is back in the game.</summary>
    void CancelLocalNotifications();
}
