namespace Vantor.Platform;

/// <summary>What identifies the game to stores and servers, and the page that tells whether it is online.</summary>
public sealed record AppSettings(string BundleId, string Version, string ProbePage)
{
    public static AppSettings Current => Settings.Section<AppSettings>("app");
}
