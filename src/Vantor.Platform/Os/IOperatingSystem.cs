namespace Vantor.Platform;

/// <summary>The languages that the game tells apart.</summary>
public enum SystemLanguage
{
    English,
    Vietnamese,
    Chinese,
    Japanese,
    Indonesian,
    French,
    Other,
}

public enum PlatformKind
{
    Desktop,
    Android,
    Ios,
    WindowsPhone,
}

/// <summary>The device and its operating system.</summary>
public interface IOperatingSystem
{
    PlatformKind Platform { get; }

    SystemLanguage Language { get; }

    /// <summary>The system's language tag, such as "vi" or "zh-TW".</summary>
    string LanguageTag { get; }

    /// <summary>The game's own writable folder.</summary>
    string DataFolder { get; }

    /// <summary>Identifies this installation, and stays the same across restarts.</summary>
    string DeviceId { get; }

    string DeviceModel { get; }

    string Manufacturer { get; }

    string SystemVersion { get; }

    /// <summary>The campaign that led to the install: empty for none, null where the system cannot tell.</summary>
    string? InstallReferrer { get; }

    /// <summary>Answers on a later frame.</summary>
    void RequestAdvertisingId(Action<string> onAnswer);

    bool IsInstalled(string package);

    /// <summary>Starts another app. False when it is not installed.</summary>
    bool Launch(string package);

    /// <summary>Opens a web page or a store page (<see cref="Links.StorePage"/>). Any other link is ignored.</summary>
    void OpenUrl(string link);

    /// <summary>Opens the mail composer on a "mailto:" address. Any other link is ignored.</summary>
    void ComposeMail(string link);

    void Vibrate(int milliseconds);
}
