using Tessel.Sdk.Utils;

namespace Tessel.Sdk.Services.Tracking;

public enum DeviceType
{
    WEB = 1,
    IOS = 3,
    ANDROID = 4,
}

/// <summary>The device facts that events carry. The two ids and the referrer improve as the platform answers.</summary>
public sealed class DeviceInfo
{
    const string ReferrerMarker = "cookie=";
    const string NoReferrer = "undefined";

    public readonly DeviceType deviceType = DeviceType.ANDROID;
    public readonly string deviceModel = Phone.Os.DeviceModel;
    public readonly string manufacturer = DeviceInfoUtils.GetDeviceManufacturer();
    public readonly string operatingSystem = DeviceInfoUtils.GetOperatingSystem();
    public readonly string operatingSystemVersion = DeviceInfoUtils.GetOperatingSystemVersion();

    /// <summary>In real pixels, height first.</summary>
    public readonly string screenResolution = $"{Screen.Height * Screen.Density:0}x{Screen.Width * Screen.Density:0}";

    public DeviceInfo(string pushAppId)
    {
        if (Phone.Os.InstallReferrer is { } referrer)
            SaveOrLoadUtm(referrer);

        DeviceInfoUtils.StartGetAdsId(id => adsId = id);
        Phone.Push.Start(
            new PushSetup(pushAppId)
            {
                LogLevel = PushLogLevel.Verbose,
                InForeground = PushDisplay.Notification,
                OnIdsAvailable = (_, pushToken) => deviceToken = pushToken,
            }
        );
    }

    /// <summary>The install referrer: the first one found is kept.</summary>
    public string utm { get; private set; } = "";

    /// <summary>The device id, until there is a push token.</summary>
    public string deviceToken { get; private set; } = Phone.Os.DeviceId;

    /// <summary>The device id, until there is an advertising id.</summary>
    public string adsId { get; private set; } = DeviceInfoUtils.GetDeviceId();

    /// <summary>True once <see cref="Init"/> has had its answer.</summary>
    public bool isInitialized { get; private set; }

    /// <summary>Asks the social network for the link that opened the app. Reports false when its library will not start.</summary>
    public void Init(Action<bool>? onInit)
    {
        if (Phone.Social.IsInitialized)
        {
            AskForAppLink(onInit);
            return;
        }

        Log.Info("devices");
        Phone.Social.Initialize(() => AskForAppLink(onInit));
    }

    public void SetUtm(string urlReceived)
    {
        if (urlReceived.Split(ReferrerMarker)[^1] is var referrer and not NoReferrer)
            OfferUtm(referrer);
    }

    void AskForAppLink(Action<bool>? onInit)
    {
        if (!Phone.Social.IsInitialized)
        {
            onInit?.Invoke(false);
            return;
        }

        Phone.Social.ActivateApp();
        Phone.Social.GetAppLink(link =>
        {
            OfferUtm(link);
            isInitialized = true;
            onInit?.Invoke(true);
        });
    }

    void SaveOrLoadUtm(string referrer)
    {
        OfferUtm(referrer);
        utm = Preferences.GetString(Constants.UtmKey);
        Preferences.Save();
    }

    void OfferUtm(string referrer)
    {
        if (utm.Length > 0 || referrer.Length == 0)
            return;
        utm = referrer;
        Preferences.SetString(Constants.UtmKey, utm);
    }
}
