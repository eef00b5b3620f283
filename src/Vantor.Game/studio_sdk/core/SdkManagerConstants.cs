/*
 * Names the headers of the studio's requests and gives the two server addresses. The addresses are
 * properties and not constants because they come from the "studioSdk" section of the settings,
 * through SdkSettings.Current, on each read.
 */
namespace Tessel.Sdk.Services.Manager;

public static class SdkManagerConstants
{
    public const string HEADER_CLIENT_KEY = "X-Client-Key";
    public const string HEADER_DEVICE_ID = "X-Device-Id";
    public const string HEADER_AUTH_TOKEN = "X-Auth-Token";

    public static string SERVER_SANDBOX_URL => SdkSettings.Current.SandboxUrl;

    public static string SERVER_REAL_URL => SdkSettings.Current.RealUrl;
}

/// <summary>The studio's two servers, whose addresses end in "/", and the key for each.</summary>
sealed record SdkSettings(
    bool IsSandbox,
    string SandboxUrl,
    string RealUrl,
    string ClientKeySandbox,
    string ClientKeyReal
)
{
    public static SdkSettings Current => Settings.Section<SdkSettings>("studioSdk");
}
