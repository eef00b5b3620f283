using System.Text.Json.Nodes;

namespace Vantor.Game.Online;

/// <summary>
/// Reads what the cloud sends, which anyone may have written: texts and lists as long as a screen can show, and
/// rewards that a balance can hold. Every value of the remote settings and their content is read through here. An
/// absent or malformed value is a <see cref="FormatException"/>.
/// </summary>
static class CloudContent
{
    public const int TitleLength = 40;
    public const int MessageLength = 2000;
    public const int NameLength = 40;
    public const int LinkLength = 2048;
    public const int CodeLength = 32;
    public const int ListLength = 64 * 1024;

    /// <summary>The most gift codes, cross-promoted games or ad networks that a list holds.</summary>
    public const int MostEntries = 50;

    /// <summary>The most that a sale multiplies a pack by, less one: a sale pays at most ten packs.</summary>
    public const int MostSale = 9;

    // Far above what any pack or gift of the game pays, and far below what a balance can hold.
    static readonly Dictionary<PrizeKind, int> MostReward = new()
    {
        [PrizeKind.Gold] = 1_000_000,
        [PrizeKind.Crystals] = 10_000,
        [PrizeKind.Energy] = 1_000,
    };

    /// <summary>A text, cut short at <paramref name="longest"/> characters.</summary>
    public static string Text(JsonObject node, string key, int longest) => Cut(Raw(node, key), longest);

    /// <summary>A link. One too long to be a link is refused, since a link cut short leads nowhere.</summary>
    public static string Link(JsonObject node, string key)
    {
        var link = Raw(node, key);
        return link.Length <= LinkLength ? link : throw new FormatException($"\"{key}\" is too long for a link.");
    }

    public static int Number(JsonObject node, string key) =>
        int.TryParse(Raw(node, key), out var value) ? value : throw new FormatException($"\"{key}\" is no integer.");

    /// <summary>An amount that a gift pays: a whole number from 0 up to what is sane for its kind. Absent is 0.</summary>
    public static int Reward(JsonObject node, string key, PrizeKind kind)
    {
        if (node[key] is null)
            return 0;
        var amount = Number(node, key);
        return amount >= 0 && amount <= MostReward[kind]
            ? amount
            : throw new FormatException($"\"{key}\" pays {amount}, outside 0 to {MostReward[kind]}.");
    }

    /// <summary>Whether a sale multiplier only adds to a pack, and not absurdly.</summary>
    public static bool IsSale(int multiplier) => multiplier is >= 0 and <= MostSale;

    /// <summary>The first entries of a list text, without the empty ones.</summary>
    public static string[] Entries(string text, char separator) =>
        [.. text.Split(separator, StringSplitOptions.RemoveEmptyEntries).Take(MostEntries)];

    /// <summary>A text that is cut short, but not in the middle of a character.</summary>
    public static string Cut(string text, int longest)
    {
        if (text.Length <= longest)
            return text;
        return text[..(char.IsHighSurrogate(text[longest - 1]) ? longest - 1 : longest)];
    }

    static string Raw(JsonObject node, string key) =>
        node[key]?.ToString() ?? throw new FormatException($"\"{key}\" is missing.");
}
