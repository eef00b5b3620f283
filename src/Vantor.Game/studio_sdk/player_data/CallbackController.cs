/*
 * Passes the outcome of loads, saves and conflicts to the game's optional listeners. Loaded, Saved
 * and Conflicted each wrap their call in Shielded, which logs an exception and lets the caller
 * carry on.
 */
using System.Text.Json.Nodes;

namespace Tessel.Sdk.Services.PlayerData;

/// <summary>The game's listeners. They get copies and their failures stop here, so they cannot upset the service.</summary>
sealed class CallbackController(
    Action<int, JsonNode?>? onLoad = null,
    Action<int>? onSave = null,
    Action<JsonNode?, JsonNode?>? onDataConflict = null
)
{
    readonly Listener<Action<int, JsonNode?>> loaded = new(onLoad);
    readonly Listener<Action<int>> saved = new(onSave);
    readonly Listener<Action<JsonNode?, JsonNode?>> conflicted = new(onDataConflict);

    public void Loaded(int status, Snapshot? snapshot) =>
        Shielded(() => loaded.Callback?.Invoke(status, DataOf(snapshot)));

    public void Saved(int status) => Shielded(() => saved.Callback?.Invoke(status));

    public void Conflicted(Snapshot? local, Snapshot? remote) =>
        Shielded(() => conflicted.Callback?.Invoke(DataOf(local), DataOf(remote)));

    /// <summary>
    /// The deep clone lets a listener edit the node, or attach it to its own JSON tree, without
    /// touching the stored snapshot. A missing snapshot gives null.
    /// </summary>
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
