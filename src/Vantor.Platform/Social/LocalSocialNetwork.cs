namespace Vantor.Platform;

/// <summary>An invented social network.</summary>
public sealed class LocalSocialNetwork : ISocialNetwork
{
    public bool IsInitialized { get; private set; }

    public bool FailsToInitialize { get; set; }

    /// <summary>The link by which the app is taken to have been opened.</summary>
    public string AppLink { get; set; } = "";

    public void Initialize(Action onDone) =>
        MainThread.Post(() =>
        {
            IsInitialized = !FailsToInitialize;
            onDone();
        });

    public void ActivateApp() => Log.Info("Social network: app activated.");

    public void GetAppLink(Action<string> onAnswer) => MainThread.Post(() => onAnswer(AppLink));
}
