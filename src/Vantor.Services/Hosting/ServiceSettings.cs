using System.Text.Json;

namespace Vantor.Services;

/// <summary>The game's settings, from which the services learn the keys that their clients must present.</summary>
sealed class ServiceSettings(string json)
{
    readonly JsonElement root = JsonSerializer.Deserialize<JsonElement>(json);

    public T Section<T>(string name) => root.GetProperty(name).Deserialize<T>(JsonSerializerOptions.Web)!;
}
