namespace Tessel.Sdk.Services.Ads;

/// <summary>The payload of a reply that lists games.</summary>
public abstract class AdList<TAd>(LooseJson data, Func<LooseJson, TAd> readEntry)
{
    /// <summary>The id by which the logs name these games together.</summary>
    public string GroupId { get; } = data["1"].Text;

    /// <summary>In the server's order.</summary>
    public List<TAd> ListAdData { get; set; } = [.. data["2"].Items.Select(readEntry)];
}
