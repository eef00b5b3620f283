namespace Vantor.Platform;

public sealed record CloudMessage(string From, IReadOnlyDictionary<string, string> Data);

/// <summary>Messages from the studio's cloud project to the running game.</summary>
public interface ICloudMessaging
{
    event EventHandler<CloudMessage>? MessageReceived;

    /// <summary>The device's registration token, on the frame after a handler is added.</summary>
    event EventHandler<string>? TokenReceived;
}
