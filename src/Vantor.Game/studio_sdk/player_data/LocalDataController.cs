namespace Tessel.Sdk.Services.PlayerData;

/// <summary>The encrypted copy on the device, and whether it holds changes that the server has not accepted.</summary>
sealed class LocalDataController(PlayerDataManager manager) : DataController(manager)
{
    StringProfileData? cachedPlayerData;
    BoolProfileData? isLocalDataChanged;
    Snapshot? localSnapshot;

    public bool IsChanged => isLocalDataChanged is { data: true };

    // Deriving the key takes a while, and most players never have an account.
    DataEncryption dataEncryption => field ??= new(manager.password, manager.saltKey);

    public override Snapshot? GetSnapshot() => localSnapshot;

    /// <summary>Opens the current account's entries. One that is unreadable stays as it is until the next write.</summary>
    public void Open()
    {
        cachedPlayerData = new(PlayerDataConstants.CACHED_PLAYER_DATA_KEY + manager.userId, "", dataEncryption);
        isLocalDataChanged = new(PlayerDataConstants.IS_LOCAL_DATA_CHANGED_KEY + manager.userId, true, dataEncryption);
        localSnapshot = ReadOwn(cachedPlayerData.data);
    }

    public void Write(Snapshot snapshot, bool isChanged)
    {
        localSnapshot = snapshot;
        cachedPlayerData?.Set(GameJson.Write(snapshot));
        isLocalDataChanged?.Set(isChanged);
    }

    /// <summary>Replaces the snapshot in memory only; the entry follows with the next write.</summary>
    public void Hold(Snapshot snapshot) => localSnapshot = snapshot;

    /// <summary>The server has taken a snapshot, which settles nothing if a newer one was made meanwhile.</summary>
    public void MarkAccepted(Snapshot accepted)
    {
        if (GameJson.Write(accepted) == GameJson.Write(localSnapshot))
            Write(accepted, isChanged: false);
    }
}
