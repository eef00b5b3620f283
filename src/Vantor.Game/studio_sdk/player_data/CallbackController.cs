using System.Text.Json.Nodes;

namespace Tessel.Sdk.Services.PlayerData;

/// <summary>The game's listeners. They get copies and their failures stop here, so they cannot upset the service.</summary>
sealed class CallbackController(
    Action<int, JsonNode?>? onLoad = null,
    Action<int>? onSave = null,
    Action<JsonNode?, JsonNode?>? onDataConflict = null
)
{
    public void Loaded(int status, Snapshot? snapshot) => Shielded(() => onLoad?.Invoke(status, DataOf(snapshot)));

    public void Saved(int status) => Shielded(() => onSave?.Invoke(status));

    public void Conflicted(Snapshot? local, Snapshot? remote) =>
        Shielded(() => onDataConflict?.Invoke(DataOf(local), DataOf(remote)));

    static JsonNode? DataOf(Snapshot? snapshot) => snapshot?.data?.DeepClone();

    static void Shielded(Action tell)
    {
        try
        {
            tell();
        }
        catch (Exception error)
        {
            Log.Error($"A player-data listener failed: {error}");
        }
    }
}
