using System.Diagnostics.CodeAnalysis;
using System.Web;

namespace Vantor.Platform;

/// <summary>Checks for addresses that come from outside, and the addresses that have a special meaning.</summary>
public static class Links
{
    /// <summary>
    /// The host name that stands for this copy's local services. <see cref="Http"/> connects it to whichever port
    /// they got, so a cached address outlives a restart and two copies of the game never meet.
    /// </summary>
    public const string LocalHost = "vantor.localhost";

    public const string MarketScheme = "market";

    /// <summary>True for an absolute http or https address.</summary>
    public static bool IsWeb([NotNullWhen(true)] string? link) => Parse(link)?.Scheme is "http" or "https";

    /// <summary>True for an absolute http, https or market address.</summary>
    public static bool IsOpenable([NotNullWhen(true)] string? link) =>
        Parse(link)?.Scheme is "http" or "https" or MarketScheme;

    public static bool IsLocalService(Uri address) => address.Host == LocalHost;

    /// <summary>True when a request to the address never leaves this machine.</summary>
    public static bool IsLoopback(Uri address) => address.IsLoopback || IsLocalService(address);

    /// <summary>The link to an app's page in the store.</summary>
    public static string StorePage(string package) => $"{MarketScheme}://details?id={Uri.EscapeDataString(package)}";

    /// <summary>The app that a store link is about, or "".</summary>
    internal static string PackageOf(Uri link) => HttpUtility.ParseQueryString(link.Query)["id"] ?? "";

    internal static Uri? Parse(string? link) => Uri.TryCreate(link, UriKind.Absolute, out var address) ? address : null;
}
