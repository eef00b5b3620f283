namespace Vantor.Platform;

public enum BannerPosition
{
    Top,
    Bottom,
}

/// <summary>Network 0: banners, interstitials and rewarded videos, each an object for one ad unit.</summary>
public interface IDisplayAdNetwork
{
    IBannerAd CreateBanner(string unitId, int width, int height, BannerPosition position, AdEvents events);

    IAd CreateInterstitial(string unitId, AdEvents events);

    IAd CreateRewardedVideo(string unitId, AdEvents events);
}
