namespace Tessel.Sdk.Services.Ads;

/// <summary>The payload of a reply that lists games.</summary>
public abstract class AdList<TAd>(LooseJson data, Func<LooseJson, TAd> readEntry)
{
    /// <summary>The id by which the logs name these games together.</summary>
    public string GroupId { get; } = data["1"].Text;

    /// <summary>In the server's order.</summary>
    public List<TAd> ListAdData { get; set; } = ReadAll(data["2"].Items, readEntry);

    // A plain loop: a query over the entries would have its methods compiled as the first list arrives.
    static List<TAd> ReadAll(List<LooseJson> entries, Func<LooseJson, TAd> readEntry)
    {
        var all = new List<TAd>(entries.Count);
        foreach (var entry in entries)
            all.Add(readEntry(entry));
        return all;
    }
}
