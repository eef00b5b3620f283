/*
 * Gives the game one shared, static access point to its platform services. The properties start as
 * null despite their non-null types, so the compiler does not warn about a read that comes before
 * they are filled.
 */
namespace Vantor.Platform;

/// <summary>Everything that a phone would provide. <see cref="StandIns.Install"/> fills it before the first scene.</summary>
public static class Phone
{
    public static AdNetworks Ads { get; set; } = null!;

    public static IAnalytics Analytics { get; set; } = null!;

    public static ICloudDatabase CloudDatabase { get; set; } = null!;

    public static ICloudMessaging CloudMessaging { get; set; } = null!;

    public static ICredentialStore Credentials { get; set; } = null!;

    public static IGameServices GameServices { get; set; } = null!;

    public static IOperatingSystem Os { get; set; } = null!;

    public static IPushClient Push { get; set; } = null!;

    public static ISocialNetwork Social { get; set; } = null!;

    public static IStore Store { get; set; } = null!;

    /// <summary>
    /// A factory, because web views are made per use, while the other services are shared.
    /// </summary>
    public static Func<IWebView> NewWebView { get; set; } = null!;
}
