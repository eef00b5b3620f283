namespace Tessel.Sdk.Services.Ads;

/// <summary>The ids by which the four networks know this game.</summary>
sealed record AdSettings(
    AdMobUnit AndroidAdsUnit,
    string AndroidGameId,
    string AndroidKey,
    string IosKey,
    string WindowsKey,
    string InterstitialPlacement,
    string RewardPlacement
)
{
    public static AdSettings Current => Settings.Section<AdSettings>("ads");
}

/// <summary>The ad units of network 0.</summary>
sealed record AdMobUnit(string BannerAdUnit, string InterstitialAdUnit, string RewardedAdUnit);
