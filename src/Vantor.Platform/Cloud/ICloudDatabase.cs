using System.Text.Json.Nodes;

namespace Vantor.Platform;

/// <summary>The studio's cloud database: a tree of named values, addressed by paths such as "event/android".</summary>
public interface ICloudDatabase
{
    /// <summary>Reports the node on a later frame and after every change. A node that does not exist is null.</summary>
    void Listen(string path, Action<JsonObject?> onValue, Action<string> onError);

    /// <summary>Replaces a node. The outcome is not reported.</summary>
    void SetValue(string path, JsonNode? value);
}
