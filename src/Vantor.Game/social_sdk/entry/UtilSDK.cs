namespace com.halden.sidekit;

/// <summary>The device's codes as the studio's server knows them.</summary>
public static class UtilSDK
{
    public enum OS_TYPE : byte
    {
        OTHER,
        ANDROID,
        IOS,
        WINDOWS_PHONE,
    }

    public enum ORIENTATION : byte
    {
        OTHER,
        PORTRAIT,
        LANDSCAPE,
    }

    public static OS_TYPE CheckOS() =>
        Phone.Os.Platform switch
        {
            PlatformKind.Android => OS_TYPE.ANDROID,
            PlatformKind.Ios => OS_TYPE.IOS,
            PlatformKind.WindowsPhone => OS_TYPE.WINDOWS_PHONE,
            _ => OS_TYPE.OTHER,
        };

    /// <summary>The game's screen is upright whatever the shape of its window.</summary>
    public static ORIENTATION CheckOrientation() => ORIENTATION.PORTRAIT;
}
