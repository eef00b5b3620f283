namespace Vantor.Platform;

/// <summary>Network 3: interstitials alone, which report their load and their close.</summary>
public interface IPlacementAdNetwork
{
    IAd CreateInterstitial(string placementId, AdEvents events);
}
