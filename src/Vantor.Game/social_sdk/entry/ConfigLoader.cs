/*
 * Holds the kit's settings as one immutable record, reached through the SDKManager instance that
 * loaded it.
 */
namespace com.halden.sidekit;

/// <summary>The kit's configured names, addresses and key.</summary>
public sealed record ConfigLoader(
    string nameGame,
    string feedShareImageUrl,
    string androidStoreHost,
    string iosStorePage,
    string studioPageId,
    string urlDefaultAndroid,
    string faqPage,
    string probeMarker,
    string urlIAPDoneLog,
    string urlRequestLogClickAds,
    string urlGetAdsFromServer,
    string urlSendMemberInfor,
    string apiKey
)
{
    public static ConfigLoader Current => SDKManager.Current.configLoader;

    /// <summary>
    /// The host is joined as it stands, so it must not end in a slash.
    /// </summary>
    public string AndroidStorePage => $"{androidStoreHost}/store/apps/details?id={AppSettings.Current.BundleId}";
}
