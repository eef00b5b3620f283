/*
 * Creates banners and full-screen ads that are all bound to this network, so they share its Fails
 * switch and counters; unit ids are ignored.
 */
namespace Vantor.Platform;

public sealed class LocalDisplayAds : LocalAdNetwork, IDisplayAdNetwork
{
    public IBannerAd CreateBanner(string unitId, int width, int height, BannerPosition position, AdEvents events) =>
        new LocalBanner(this, new(width, height), position, events);

    public IAd CreateInterstitial(string unitId, AdEvents events) =>
        new LocalFullScreenAd(this, rewarded: false, events);

    public IAd CreateRewardedVideo(string unitId, AdEvents events) =>
        new LocalFullScreenAd(this, rewarded: true, events);
}
