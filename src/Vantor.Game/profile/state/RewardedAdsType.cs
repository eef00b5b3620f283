namespace Vantor.Game.Profile;

/// <summary>What a rewarded video pays when nobody passes a callback, and which tab the shop opens on.</summary>
public enum RewardedAdsType
{
    NONE,
    GOLD,
    CRYSTAL,
    ENERGY,
    SPIN,
    SPACE,
    SAVEME,
    SKIP_UPGRADE,
    ENERGY_ENOUGH,
    GOLD_ENOUGH,
    CRYSTAL_ENOUGH,
}
