namespace Vantor.Platform;

/// <summary>What the stand-ins need from the program that hosts the game.</summary>
public sealed record PhoneSetup
{
    public required string DataFolder { get; init; }

    /// <summary>A language tag such as "vi" or "zh-TW".</summary>
    public string Language { get; init; } = "en";

    /// <summary>Opens an address in the system's browser. Null when there is no window, so that nothing opens.</summary>
    public Action<Uri>? OpenBrowser { get; init; }
}

/// <summary>The one place where each platform interface gets its local stand-in.</summary>
public static class StandIns
{
    /// <summary>Call after <see cref="Settings.Load"/> and <see cref="Http.UseLocalServices"/>, before the first scene.</summary>
    public static void Install(PhoneSetup setup)
    {
        Phone.Os = new LocalOs(setup);
        Phone.Ads = new(new LocalDisplayAds(), new LocalVideoAds(), new LocalIncentiveAds(), new LocalPlacementAds());
        Phone.Analytics = new LocalAnalytics();
        Phone.CloudDatabase = new LocalCloudDatabase(setup.DataFolder);
        Phone.CloudMessaging = new LocalCloudMessaging(Phone.Os);
        Phone.GameServices = new LocalGameServices(setup.DataFolder);
        Phone.Credentials = new LocalCredentialStore(setup.DataFolder);
        Phone.Store = new LocalStore(setup.DataFolder);
        Phone.Push = new LocalPushClient(Phone.Os);
        Phone.Social = new LocalSocialNetwork(Phone.Credentials);
        Phone.NewWebView = () => new LocalWebView();
    }
}
