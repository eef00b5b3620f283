using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vantor.Platform;

/// <summary>Every address, key, id and password: the program's defaults, overridden by the data folder's file.</summary>
public static class Settings
{
    public const string FileName = "settings.json";

    static readonly JsonSerializerOptions SectionOptions = new(JsonSerializerDefaults.Web)
    {
        RespectRequiredConstructorParameters = true,
    };

    static readonly JsonDocumentOptions FileOptions = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
    };

    static readonly ConcurrentDictionary<(string, Type), object> sections = new();
    static JsonObject root = [];

    /// <summary>All the settings in force, for handing to the local services.</summary>
    public static string Json => root.ToJsonString();

    /// <exception cref="SettingsException">A file is unreadable, overrides something that is no setting, or sets one out of its kind or range.</exception>
    public static void Load(string dataFolder, params IEnumerable<string> hostOverrides)
    {
        var defaultsPath = Path.Combine(AppContext.BaseDirectory, FileName);
        var merged = Read(defaultsPath);
        CheckRanges(merged, defaultsPath);
        var overridePath = Path.Combine(dataFolder, FileName);
        if (File.Exists(overridePath))
            Override(merged, Read(overridePath), overridePath);
        foreach (var json in hostOverrides)
            Override(merged, JsonNode.Parse(json, documentOptions: FileOptions)!.AsObject(), "The host's settings");

        root = merged;
        sections.Clear();
    }

    /// <summary>One top-level section, read as the record that its feature declares.</summary>
    public static T Section<T>(string name)
        where T : class =>
        (T)
            sections.GetOrAdd(
                (name, typeof(T)),
                _ =>
                    root[name]?.Deserialize<T>(SectionOptions)
                    ?? throw new SettingsException($"{FileName} has no section \"{name}\".")
            );

    static JsonObject Read(string path)
    {
        try
        {
            return JsonNode.Parse(File.ReadAllText(path), documentOptions: FileOptions) as JsonObject
                ?? throw new SettingsException($"{path} must hold a JSON object.");
        }
        catch (JsonException error)
        {
            throw new SettingsException($"{path} is not valid JSON: {error.Message}");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new SettingsException($"{path} cannot be read: {error.Message}");
        }
    }

    // The defaults double as the schema, so a slip is reported at start-up and not when its feature first runs.
    static void Override(JsonObject defaults, JsonObject overrides, string file, string prefix = "")
    {
        foreach (var (key, value) in overrides)
        {
            var name = prefix + key;
            var current = defaults[key] ?? throw new SettingsException($"{file}: \"{name}\" is not a setting.");
            if (!Fits(value, current))
                throw new SettingsException($"{file}: \"{name}\" must be {KindOf(current)}.");

            if (current is JsonObject section)
                Override(section, value!.AsObject(), file, name + ".");
            else
            {
                CheckRange(value, file, name);
                defaults[key] = value!.DeepClone();
            }
        }
    }

    // So that no number goes unchecked, each default must be within a range of its own.
    static void CheckRanges(JsonObject defaults, string file, string prefix = "")
    {
        foreach (var (key, value) in defaults)
        {
            if (value is JsonObject section)
                CheckRanges(section, file, prefix + key + ".");
            else
                CheckRange(value, file, prefix + key);
        }
    }

    static void CheckRange(JsonNode? value, string file, string name)
    {
        if (value?.GetValueKind() == JsonValueKind.Number && SettingRanges.Refusal(name, (double)value) is { } range)
            throw new SettingsException($"{file}: \"{name}\" must be {range}.");
    }

    static bool Fits(JsonNode? value, JsonNode model) =>
        (value, model) switch
        {
            (JsonArray items, JsonArray models) => items.All(item => Fits(item, models.FirstOrDefault() ?? "")),
            _ => KindOf(value) == KindOf(model) || (KindOf(value), KindOf(model)) is ("a whole number", "a number"),
        };

    static string KindOf(JsonNode? node) =>
        node?.GetValueKind() switch
        {
            JsonValueKind.Object => "an object",
            JsonValueKind.Array => "a list like its default",
            JsonValueKind.String => "a text",
            JsonValueKind.True or JsonValueKind.False => "true or false",
            JsonValueKind.Number => node.AsValue().TryGetValue(out int _) ? "a whole number" : "a number",
            _ => "null",
        };
}

/// <summary>A bad settings file. The message is one line, fit to show to whoever edited it.</summary>
public sealed class SettingsException(string message) : Exception(message);
