/*
 * Turns the server's loosely typed ad entries, whose fields are keyed "1" to "5", into typed
 * records, and gathers them in a list for the bubble service.
 */
namespace Tessel.Sdk.Services.Ads;

/// <summary>A game in a bubble. Bubbles pay no reward.</summary>
public sealed record BubbleAdData(string ImgUrl, string StoreUrl, string GetId, string BundleId, int Reward)
    : PromotedGame(GetId, BundleId, StoreUrl, Reward)
{
    public static BubbleAdData Read(LooseJson entry) =>
        new(entry["1"].Text, entry["2"].Text, entry["3"].Text, entry["4"].Text, entry["5"].Number);
}

public sealed class BubbleAdResponse(LooseJson data) : AdList<BubbleAdData>(data, BubbleAdData.Read);
