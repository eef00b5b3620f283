namespace Vantor.Platform;

/// <summary>A messaging client with no service behind it, which delivers what it is handed.</summary>
public sealed class LocalCloudMessaging(IOperatingSystem os) : ICloudMessaging
{
    EventHandler<string>? tokenHandlers;

    public event EventHandler<CloudMessage>? MessageReceived;

    public event EventHandler<string>? TokenReceived
    {
        add
        {
            tokenHandlers += value;
            MainThread.Post(() => tokenHandlers?.Invoke(this, $"messaging-{os.DeviceId}"));
        }
        remove => tokenHandlers -= value;
    }

    public void Deliver(CloudMessage message) => MainThread.Post(() => MessageReceived?.Invoke(this, message));
}
