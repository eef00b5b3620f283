namespace Tessel.Sdk.Services.Ads;

/// <summary>What every house ad says of the game that it promotes. All of it comes from the server, unchecked.</summary>
/// <param name="GetId">The id of this promotion, for the logs.</param>
/// <param name="StoreUrl">A web address, or a package id for the store.</param>
/// <param name="Reward">The gold for the first click; 0 or less is none.</param>
public abstract record PromotedGame(string GetId, string BundleId, string StoreUrl, int Reward)
{
    /// <summary>The gold that a click would pay now.</summary>
    public int RewardOnOffer => AdHelper.IsReceivedReward(BundleId) ? 0 : Math.Max(0, Reward);
}
