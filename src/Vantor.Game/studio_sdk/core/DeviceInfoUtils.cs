namespace Tessel.Sdk.Utils;

/// <summary>The device as the studio's servers know it.</summary>
public static class DeviceInfoUtils
{
    static string adsId = "";
    static Action<string>? onGetAdsId;

    public static string GetDeviceId() => Phone.Os.DeviceId;

    public static string GetDeviceManufacturer() => Phone.Os.Manufacturer;

    /// <summary>The studio's servers know only the phone build, so every device reports as one.</summary>
    public static string GetOperatingSystem() => "Android";

    public static string GetOperatingSystemVersion() => Phone.Os.SystemVersion;

    /// <summary>Asks for the advertising id. Only the latest callback is told.</summary>
    public static void StartGetAdsId(Action<string>? callback)
    {
        onGetAdsId = callback;
        Phone.Os.RequestAdvertisingId(id =>
        {
            adsId = id;
            onGetAdsId?.Invoke(id);
        });
    }

    /// <summary>The last advertising id received; empty before the first.</summary>
    public static string GetAdsId() => adsId;
}
