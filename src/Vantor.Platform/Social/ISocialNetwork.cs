namespace Vantor.Platform;

/// <summary>The social network's client library. Every callback comes on the main thread, on a later frame.</summary>
public interface ISocialNetwork
{
    bool IsInitialized { get; }

    /// <summary>Calls back whether or not it succeeded; <see cref="IsInitialized"/> tells which.</summary>
    void Initialize(Action onDone);

    /// <summary>Reports that the app was opened.</summary>
    void ActivateApp();

    /// <summary>Asks for the link that opened the app, which is empty when there was none.</summary>
    void GetAppLink(Action<string> onAnswer);
}
