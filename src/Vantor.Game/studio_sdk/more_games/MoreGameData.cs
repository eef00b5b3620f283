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

    // A text short enough and of whole characters is already itself shortened, and reading it rune by rune would
    // compile the query's methods as the first list arrives.
    static string Shortened(string text) =>
        text.Length <= LongestText && !text.AsSpan().ContainsAnyInRange('\uD800', '\uDFFF')
            ? text
            : string.Concat(text.EnumerateRunes().Take(LongestText));
}

public sealed class MoreGameResponse(LooseJson data) : AdList<MoreGameData>(data, MoreGameData.Read);
