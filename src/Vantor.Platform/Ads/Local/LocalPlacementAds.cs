/*
 * Creates unrewarded full-screen ads bound to this network, ignoring the placement id.
 */
namespace Vantor.Platform;

public sealed class LocalPlacementAds : LocalAdNetwork, IPlacementAdNetwork
{
    public IAd CreateInterstitial(string placementId, AdEvents events) =>
        new LocalFullScreenAd(this, rewarded: false, events);
}
