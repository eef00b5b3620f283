using System.Text.Json;

namespace Vantor.Platform;

/// <summary>A reply read without trust: whatever is missing, malformed or of another kind reads as nothing.</summary>
public readonly struct LooseJson(JsonElement element)
{
    public bool Exists => element.ValueKind != JsonValueKind.Undefined;

    public bool IsObject => element.ValueKind == JsonValueKind.Object;

    /// <summary>A text as it is, and any other value as it was written; "" for null or nothing.</summary>
    public string Text => element.ToString();

    public int Number => int.TryParse(Text, out var number) ? number : 0;

    public bool? Flag => element.ValueKind is JsonValueKind.True or JsonValueKind.False ? element.GetBoolean() : null;

    public List<LooseJson> Items =>
        element.ValueKind == JsonValueKind.Array
            ? [.. element.EnumerateArray().Select(item => new LooseJson(item))]
            : [];

    public LooseJson this[string member] =>
        IsObject && element.TryGetProperty(member, out var found) ? new(found) : default;

    public static LooseJson Parse(string text)
    {
        try
        {
            var root = JsonElement.Parse(text);

            // A broken escape only throws when its text is read, so read them all here.
            JsonSerializer.SerializeToUtf8Bytes(root);
            return new(root);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return default;
        }
    }
}
