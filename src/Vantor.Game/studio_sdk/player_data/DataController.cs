namespace Tessel.Sdk.Services.PlayerData;

/// <summary>Holds one of the two copies of the progress.</summary>
abstract class DataController(PlayerDataManager manager)
{
    protected PlayerDataManager manager { get; } = manager;

    public abstract Snapshot? GetSnapshot();

    /// <summary>The text as a valid snapshot of the current account and player, or null.</summary>
    protected Snapshot? ReadOwn(string? json) =>
        GameJson.TryParse(json, out Snapshot? snapshot) && snapshot.IsValid(manager.userId, manager.playerId)
            ? snapshot
            : null;
}
