namespace Tessel.Sdk.Services.Ads;

/// <summary>An entry of the more-games list.</summary>
public sealed record MoreGameData(
    string BackgroundUrl,
    string IconUrl,
    string StoreUrl,
    string GetId,
    string Name,
    string Description,
    string BundleId,
    int Reward
) : PromotedGame(GetId, BundleId, StoreUrl, Reward)
{
    /// <summary>More than a slot can show, and little enough to lay out within a frame.</summary>
    const int LongestText = 200;

    public static MoreGameData Read(LooseJson entry) =>
        new(
            BackgroundUrl: entry["1"].Text,
            IconUrl: entry["2"].Text,
            StoreUrl: entry["3"].Text,
            GetId: entry["4"].Text,
            Name: Shortened(entry["5"].Text),
            Description: Shortened(entry["6"].Text),
            BundleId: entry["7"].Text,
            Reward: entry["8"].Number
        );

    static string Shortened(string text) => string.Concat(text.EnumerateRunes().Take(LongestText));
}

public sealed class MoreGameResponse(LooseJson data) : AdList<MoreGameData>(data, MoreGameData.Read);
