namespace Tessel.Sdk.Services.Ads;

/// <summary>A game in a popup.</summary>
public sealed record PopupData(string ImgUrl, string StoreUrl, string GetId, string BundleId, int Reward)
    : PromotedGame(GetId, BundleId, StoreUrl, Reward)
{
    public static PopupData Read(LooseJson entry) =>
        new(entry["2"].Text, entry["3"].Text, entry["4"].Text, entry["5"].Text, entry["6"].Number);
}

/// <summary>The server's form of a popup's games. Nothing requests one while the popups are switched off.</summary>
public sealed record PopupResponse(int Id, int AdType, string GroupId, List<PopupData> ListAdData, int Reward)
{
    public static PopupResponse Read(LooseJson data) =>
        new(
            data["1"].Number,
            data["2"].Number,
            data["3"].Text,
            [.. data["4"].Items.Select(PopupData.Read)],
            data["5"].Number
        );
}
