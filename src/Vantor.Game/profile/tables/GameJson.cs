using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.RegularExpressions;

namespace Vantor.Game.Profile;

/// <summary>The game's one JSON dialect: keys are the names of a record's public fields and properties.</summary>
public static partial class GameJson
{
    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    // A table's readers trust its lists to exist, so a null in the file is refused.
    static readonly JsonSerializerOptions TableOptions = new(Options) { RespectNullableAnnotations = true };

    static readonly JsonDocumentOptions Document = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    /// <summary>A table with more wrong members than this is wrong throughout.</summary>
    const int MostRefusals = 64;

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    /// <exception cref="JsonException">The text is not a <typeparamref name="T"/>.</exception>
    public static T Parse<T>(string json) => Parse<T>(json, Options);

    /// <summary>For texts from outside the game, which may be anything.</summary>
    public static bool TryParse<T>(string? json, [NotNullWhen(true)] out T? value)
        where T : class
    {
        try
        {
            value = json is null ? null : JsonSerializer.Deserialize<T>(json, Options);
        }
        catch (JsonException)
        {
            value = null;
        }
        return value is not null;
    }

    /// <summary>
    /// Reads a packaged table such as "Json/EnemyDetail". A member of the wrong kind or size is refused alone, and
    /// keeps the record's default; a file that is no JSON, or whose root is wrong, is logged and gives null.
    /// </summary>
    public static T? LoadTable<T>(string path)
        where T : class
    {
        try
        {
            if (Assets.Text(path) is { } json)
                return ParseTable<T>(path, JsonNode.Parse(json, documentOptions: Document));
            Log.Error($"There is no table {path}.");
        }
        catch (Exception error) when (IsUnreadable(error))
        {
            Log.Error($"Cannot load the table {path}: {error}");
        }
        return null;
    }

    /// <summary>Replaces <paramref name="table"/> when the file loads, and says whether it did.</summary>
    public static bool LoadInto<T>(ref T table, string path)
        where T : class
    {
        if (LoadTable<T>(path) is not { } loaded)
            return false;
        table = loaded;
        return true;
    }

    static T ParseTable<T>(string path, JsonNode? root)
    {
        for (var refused = 0; ; refused++)
        {
            try
            {
                return root.Deserialize<T>(TableOptions)
                    ?? throw new JsonException($"Expected a {typeof(T).Name}, not null.");
            }
            catch (JsonException error) when (refused < MostRefusals && MemberAt(root, error.Path) is { } member)
            {
                Log.Error($"The table {path} refuses {error.Path}: {error.Message}");
                member.Owner.Remove(member.Name);
            }
        }
    }

    /// <summary>The innermost member of an object on the way to a path such as "$.upgrade[3].attack".</summary>
    static (JsonObject Owner, string Name)? MemberAt(JsonNode? root, string? path)
    {
        if (path is not ['$', ..])
            return null;
        (JsonObject, string)? member = null;
        var node = root;
        foreach (Match step in PathStep().Matches(path, 1))
        {
            if (step.Groups["index"] is { Success: true } index)
                node = (node as JsonArray)?.ElementAtOrDefault(int.Parse(index.Value, CultureInfo.InvariantCulture));
            else if (node is JsonObject owner && step.Groups["name"].Value.Replace("''", "'") is var name)
                (member, node) = ((owner, name), owner[name]);
            else
                break;
        }
        return member;
    }

    [GeneratedRegex(@"\.(?<name>[^.\[]+)|\['(?<name>(?:[^']|'')*)'\]|\[(?<index>\d+)\]")]
    private static partial Regex PathStep();

    static bool IsUnreadable(Exception error) =>
        error
            is JsonException
                or IOException
                or UnauthorizedAccessException
                or InvalidOperationException
                or NotSupportedException
                or ArgumentException
                or FormatException;

    static T Parse<T>(string json, JsonSerializerOptions options) =>
        JsonSerializer.Deserialize<T>(json, options)
        ?? throw new JsonException($"Expected a {typeof(T).Name}, not null.");
}
