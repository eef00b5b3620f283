namespace Vantor.Game.Online;

/// <summary>The text of a library of recorded plays: one JSON object whose members are the records, in order.</summary>
public static class PlayLibrary
{
    public const string Packaged = "Json/Online/dataplay";

    const int ShortestText = 101;
    const int FewestRecords = 3;

    /// <summary>The records that bots can replay, or null when the text is no library or holds too few.</summary>
    public static List<DataPlayModel>? Parse(string? text)
    {
        if (
            text is not { Length: >= ShortestText }
            || !GameJson.TryParse<OrderedDictionary<string, DataPlayModel?>>(text, out var members)
        )
            return null;
        var records = members.Values.OfType<DataPlayModel>().Where(record => record.IsPlayable()).ToList();
        return records.Count >= FewestRecords ? records : null;
    }
}
