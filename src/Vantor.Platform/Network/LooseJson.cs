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

    public List<LooseJson> Items
    {
        get
        {
            if (element.ValueKind != JsonValueKind.Array)
                return [];
            // A plain loop: a query over these values would have its own methods compiled as the first reply is read.
            var items = new List<LooseJson>(element.GetArrayLength());
            foreach (var item in element.EnumerateArray())
                items.Add(new(item));
            return items;
        }
    }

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
