using System.Diagnostics.CodeAnalysis;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vantor.Game.Profile;

/// <summary>The game's one JSON dialect: keys are the names of a record's public fields and properties.</summary>
public static class GameJson
{
    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    // A table's readers trust its lists to exist, so a null in the file fails the load.
    static readonly JsonSerializerOptions TableOptions = new(Options) { RespectNullableAnnotations = true };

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

    /// <summary>Reads a packaged table such as "Json/EnemyDetail". One that fails is logged and gives null.</summary>
    public static T? LoadTable<T>(string path)
        where T : class
    {
        try
        {
            if (Assets.Text(path) is { } json)
                return Parse<T>(json, TableOptions);
            Log.Error($"There is no table {path}.");
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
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

    static T Parse<T>(string json, JsonSerializerOptions options) =>
        JsonSerializer.Deserialize<T>(json, options)
        ?? throw new JsonException($"Expected a {typeof(T).Name}, not null.");
}
