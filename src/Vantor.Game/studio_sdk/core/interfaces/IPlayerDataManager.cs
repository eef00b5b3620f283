using System.Text.Json.Nodes;

namespace Tessel.Sdk.Services.Interfaces;

/// <summary>The two sides of a conflict.</summary>
public enum DataId
{
    LOCAL,
    REMOTE,
}

/// <summary>Keeps the game's progress in step with the studio's server.</summary>
public interface IPlayerDataManager : ITesselService
{
    /// <summary>Replaces the listeners: (status, progress), (status) and (local progress, remote progress).</summary>
    void RegisterListener(
        Action<int, JsonNode?>? onLoad,
        Action<int>? onSave,
        Action<JsonNode?, JsonNode?>? onDataConflict
    );

    /// <summary>Takes up the cached studio account, if there is one, and reads its local copy.</summary>
    void Initialize(int playerId);

    /// <summary>Fetches the server's copy. Answers through either the load or the conflict listener.</summary>
    void LoadPlayerData();

    /// <summary>Stores and uploads a new version. Progress that has not changed sends nothing and tells nobody.</summary>
    void SavePlayerData(object? data);

    /// <summary>Settles a reported conflict. No listener is called.</summary>
    void ResolveConflict(DataId selectedData);
}
