namespace Tessel.Sdk.Services.PlayerData;

/// <summary>The rule that chooses between the two copies.</summary>
static class DataResolver
{
    /// <summary>The copy that holds, or null for a conflict that only the player can settle.</summary>
    public static DataId? ResolveData(Snapshot? local, Snapshot? remote, bool isLocalChanged)
    {
        if (remote is null || local?.version > remote.version)
            return DataId.LOCAL;
        return local is not null && isLocalChanged ? null : DataId.REMOTE;
    }
}
