using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Vantor.Platform;

/// <summary>The phone that a desktop pretends to be. It tells servers nothing about the real machine.</summary>
public sealed class LocalOs(PhoneSetup setup) : IOperatingSystem
{
    const string DeviceIdFile = "device-id";
    const int DeviceIdLength = 16;

    readonly DeviceSettings settings = Settings.Section<DeviceSettings>("device");

    /// <summary>Raised for each link that is opened, wherever it goes.</summary>
    public event Action<Uri>? LinkOpened;

    public event Action<string>? MailComposed;

    /// <summary>Shows a page of the local services.</summary>
    public Action<Uri>? ShowLocalPage { get; set; } = LocalBrowser.Open;

    public HashSet<string> InstalledPackages =>
        field ??= [.. settings.InstalledPackages, .. PrivateFile.ReadJson<string[]>(InstalledAppsPath) ?? []];

    public PlatformKind Platform => PlatformKind.Desktop;

    public string LanguageTag => setup.Language;

    public SystemLanguage Language { get; } =
        setup.Language.Split('-', '_')[0].ToLowerInvariant() switch
        {
            "en" => SystemLanguage.English,
            "vi" => SystemLanguage.Vietnamese,
            "zh" => SystemLanguage.Chinese,
            "ja" => SystemLanguage.Japanese,
            "id" => SystemLanguage.Indonesian,
            "fr" => SystemLanguage.French,
            _ => SystemLanguage.Other,
        };

    public string DataFolder => setup.DataFolder;

    public string DeviceId => field ??= LoadOrMakeDeviceId();

    public string DeviceModel => settings.Model;

    public string Manufacturer => settings.Manufacturer;

    public string SystemVersion => settings.SystemVersion;

    public string? InstallReferrer => settings.InstallReferrer;

    string InstalledAppsPath => Path.Combine(DataFolder, "installed-apps.json");

    public void RequestAdvertisingId(Action<string> onAnswer)
    {
        var digest = SHA256.HashData(Encoding.UTF8.GetBytes($"advertising:{DeviceId}"));
        var id = new Guid(digest.AsSpan(0, 16)).ToString();
        MainThread.Post(() => onAnswer(id));
    }

    public bool IsInstalled(string package) => InstalledPackages.Contains(package);

    public bool Launch(string package)
    {
        if (!IsInstalled(package))
            return false;
        ShowIfWeb($"{settings.AppPage}?id={Uri.EscapeDataString(package)}");
        return true;
    }

    /// <summary>What the Install button of a store page does.</summary>
    public void Install(string package)
    {
        if (SafeId.IsSafe(package) && InstalledPackages.Add(package))
            PrivateFile.Write(InstalledAppsPath, JsonSerializer.SerializeToUtf8Bytes(InstalledPackages));
        ShowIfWeb(StorePageOf(new(Links.StorePage(package))));
    }

    public void OpenUrl(string link)
    {
        if (!Links.IsOpenable(link))
        {
            Log.Info("Ignored a link that is neither a web page nor a store page.");
            return;
        }

        var address = new Uri(link);
        LinkOpened?.Invoke(address);
        ShowIfWeb(address.Scheme == Links.MarketScheme ? StorePageOf(address) : link);
    }

    /// <summary>A desktop has no motor, so the picture rumbles instead.</summary>
    public void Vibrate(int milliseconds)
    {
        const float Reach = 0.04f;
        Tween
            .Run(
                Scenes.Persistent,
                milliseconds / 1000f,
                t => Camera.Rumble = new((Time.Frame % 2 == 0 ? Reach : -Reach) * (1 - t), 0)
            )
            .Unscaled();
    }

    public void ComposeMail(string link)
    {
        if (!link.StartsWith(MailComposer.Scheme, StringComparison.Ordinal))
            return;
        MailComposed?.Invoke(link);
        MailComposer.Show(link);
    }

    string StorePageOf(Uri link) =>
        settings.StorePage + link.Query + (IsInstalled(Links.PackageOf(link)) ? "&installed=true" : "");

    void ShowIfWeb(string link)
    {
        if (!Links.IsWeb(link))
            return;
        var page = new Uri(link);
        (Links.IsLocalService(page) ? ShowLocalPage : setup.OpenBrowser)?.Invoke(page);
    }

    string LoadOrMakeDeviceId()
    {
        var path = Path.Combine(DataFolder, DeviceIdFile);
        if (PrivateFile.Read(path) is { Length: DeviceIdLength } stored && stored.All(IsHexDigit))
            return Encoding.ASCII.GetString(stored);

        var id = RandomNumberGenerator.GetHexString(DeviceIdLength, lowercase: true);
        PrivateFile.Write(path, Encoding.ASCII.GetBytes(id));
        return id;

        static bool IsHexDigit(byte character) => char.IsAsciiHexDigit((char)character);
    }

    sealed record DeviceSettings(
        string Model,
        string Manufacturer,
        string SystemVersion,
        string InstallReferrer,
        string StorePage,
        string AppPage,
        string[] InstalledPackages
    );
}
