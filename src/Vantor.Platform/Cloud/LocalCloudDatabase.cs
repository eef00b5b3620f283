using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vantor.Platform;

/// <summary>
/// A cloud database in two files: the packaged starting content, and over it "cloud.json" in the data folder, which
/// keeps what the game uploads and may be edited to change single values.
/// </summary>
public sealed class LocalCloudDatabase : ICloudDatabase
{
    public const string FileName = "cloud.json";

    readonly string file;
    readonly JsonObject stored;
    readonly JsonObject tree;
    readonly List<Listener> listeners = [];
    Task lastWrite = Task.CompletedTask;

    public LocalCloudDatabase(string dataFolder)
    {
        file = Path.Combine(dataFolder, FileName);
        stored = PrivateFile.ReadJson<JsonObject>(file) ?? [];
        tree = JsonNode.Parse(Assets.Text("phone/cloud") ?? "{}")?.AsObject() ?? [];
        Overlay(tree, stored);
    }

    /// <summary>While set, listeners are told this error and writes are lost.</summary>
    public string? Error { get; set; }

    public JsonNode? ValueAt(string path) =>
        path.Split('/').Aggregate<string, JsonNode?>(tree, (node, name) => (node as JsonObject)?[name])?.DeepClone();

    public void Listen(string path, Action<JsonObject?> onValue, Action<string> onError)
    {
        listeners.Add(new(path, onValue, onError));
        Tell(listeners[^1]);
    }

    public void SetValue(string path, JsonNode? value)
    {
        if (Error is not null)
            return;
        Put(tree, path, value);
        Put(stored, path, value);
        Store();
        foreach (var listener in listeners.Where(each => Holds(each.Path, path) || Holds(path, each.Path)))
            Tell(listener);
    }

    static bool Holds(string outer, string inner) => $"{inner}/".StartsWith($"{outer}/", StringComparison.Ordinal);

    static void Put(JsonObject node, string path, JsonNode? value)
    {
        var names = path.Split('/');
        foreach (var name in names[..^1])
            node = node[name] as JsonObject ?? (JsonObject)(node[name] = new JsonObject());
        node[names[^1]] = value?.DeepClone();
    }

    static void Overlay(JsonObject under, JsonObject over)
    {
        foreach (var (name, value) in over)
        {
            if (under[name] is JsonObject branch && value is JsonObject changes)
                Overlay(branch, changes);
            else
                under[name] = value?.DeepClone();
        }
    }

    void Tell(Listener listener)
    {
        var (error, node) = (Error, ValueAt(listener.Path) as JsonObject);
        MainThread.Post(error is null ? () => listener.OnValue(node) : () => listener.OnError(error));
    }

    // Uploads pile up, so the file is written off the main thread, one version after the other.
    void Store()
    {
        var bytes = JsonSerializer.SerializeToUtf8Bytes(stored, PrivateFile.Json);
        lastWrite = lastWrite.ContinueWith(_ => PrivateFile.Write(file, bytes), TaskScheduler.Default);
        MainThread.When(lastWrite);
    }

    sealed record Listener(string Path, Action<JsonObject?> OnValue, Action<string> OnError);
}
