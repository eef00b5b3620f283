/*
 * Coordinates the device's copy and the server's copy of one player's progress. Initialize must
 * find a cached account before loads and saves do more than report NOT_INITIALIZED. A load fetches
 * the server's copy, and FinishLoad then adopts one copy or reports a conflict, which the game
 * answers with ResolveConflict. A save writes the device's copy first, marked as changed, and then
 * uploads it; the mark is cleared only when the server accepts that same snapshot.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tessel.Sdk.Services.PlayerData;

/// <summary>
/// Keeps a versioned snapshot of the progress on the device and on the studio's server, for a cached studio account.
/// It also owns the online player record.
/// </summary>
public sealed class PlayerDataManager : SharedBehaviour<PlayerDataManager>, IPlayerDataManager
{
    /// <summary>The local player's online account and career.</summary>
    public readonly PlayerModel mPlayer = new();

    /// <summary>With <see cref="saltKey"/>, the only pair that can read the local copies which it wrote.</summary>
    public string password = CipherSettings.Current.Password;
    /// <summary>
    /// Both values are read once, when the first successful Initialize opens the local entries.
    /// Setting them later does not change the encryption in use.
    /// </summary>
    public string saltKey = CipherSettings.Current.SaltKey;

    readonly LocalDataController localDataController;
    readonly RemoteDataController remoteDataController;
    CallbackController callbackController = new();

    public PlayerDataManager()
    {
        localDataController = new(this);
        remoteDataController = new(this);
    }

    public static PlayerDataManager? Instance => instance;

    public long userId { get; private set; }

    public int playerId { get; private set; }

    internal string accessToken { get; private set; } = "";

    Snapshot? Local => localDataController.GetSnapshot();

    Snapshot? Remote => remoteDataController.GetSnapshot();

    /// <summary>
    /// False until Initialize has found an account, since the id starts at 0 and the token empty.
    /// </summary>
    public bool IsInitialized() => IsAccount(userId, accessToken);

    /// <summary>Whether the local copy holds changes that the server has not accepted.</summary>
    public bool IsLocalDataChanged() => localDataController.IsChanged;

    /// <summary>
    /// Replaces all three listeners together; passing null for one silences it.
    /// </summary>
    public void RegisterListener(
        Action<int, JsonNode?>? onLoad,
        Action<int>? onSave,
        Action<JsonNode?, JsonNode?>? onDataConflict
    ) => callbackController = new(onLoad, onSave, onDataConflict);

    public void Initialize(int playerId)
    {
        // Without a usable cached account nothing is assigned or opened.
        if (
            SdkManager.Instance.AuthenticationManager is not { } account
            || !IsAccount(account.GetCachedUserId(), account.GetCachedAccessToken())
        )
            return;

        (userId, accessToken, this.playerId) = (account.GetCachedUserId(), account.GetCachedAccessToken(), playerId);
        // Must follow the assignment above: the entry names contain the user id, and the stored
        // snapshot is checked against both ids.
        localDataController.Open();

        // Settling a conflict must never store the previous account's snapshot under this one.
        if (Remote?.IsValid(userId, playerId) == false)
            remoteDataController.Forget();
    }

    public void LoadPlayerData()
    {
        if (IsInitialized())
            remoteDataController.Load(FinishLoad);
        else
            FinishLoad(DataStatusCode.NOT_INITIALIZED);
    }

    /// <summary>
    /// Progress whose JSON text equals the local copy's is neither stored nor uploaded, and onSave
    /// is not called for it.
    /// </summary>
    public void SavePlayerData(object? data)
    {
        if (!IsInitialized())
            callbackController.Saved(DataStatusCode.NOT_INITIALIZED);
        else if (ToJson(data) is not { } progress)
            callbackController.Saved(DataStatusCode.INVALID_PARAMS);
        else if (progress.ToJsonString() != Local?.data?.ToJsonString())
            SaveNewVersion(progress);
    }

    /// <summary>
    /// Neither branch calls a listener. The choice relies on the remote copy kept from the latest
    /// load.
    /// </summary>
    public void ResolveConflict(DataId selectedData)
    {
        if (selectedData == DataId.REMOTE)
            TakeRemote();
        else
            ImposeLocal();
    }

    protected override void OnWake()
    {
        if (!ClaimPersistent())
            return;
        SdkManager.Instance.RegisterService(ServiceType.PLAYER_DATA, this);
        mPlayer.getMemUser();
    }

    protected override void OnDestroyed() => SdkManager.Instance.UnregisterService(ServiceType.PLAYER_DATA, this);

    static bool IsAccount(long userId, string accessToken) => userId > 0 && accessToken.Length > 0;

    /// <summary>
    /// Null data and data that cannot be serialized both give null, which the caller reports as
    /// INVALID_PARAMS.
    /// </summary>
    static JsonNode? ToJson(object? data)
    {
        try
        {
            return JsonSerializer.SerializeToNode(data, GameJson.Options);
        }
        catch (Exception error) when (error is JsonException or NotSupportedException or ArgumentException)
        {
            Log.Error($"The progress cannot be written as JSON: {error.Message}");
            return null;
        }
    }

    void FinishLoad(int status)
    {
        // After a failed load the local copy stands. After a good one, local version 6 beats
        // remote 5; at 5 against 5 the remote copy wins if the local one is unchanged, and
        // otherwise there is a conflict.
        var choice =
            status == DataStatusCode.SUCCESS
                ? DataResolver.ResolveData(Local, Remote, IsLocalDataChanged())
                : DataId.LOCAL;
        if (choice is null)
        {
            // Neither copy is altered here, and onLoad is not called; both stay in place until
            // ResolveConflict.
            callbackController.Conflicted(Local, Remote);
            return;
        }

        if (choice == DataId.REMOTE)
            TakeRemote();
        // Local is read after TakeRemote, so the listener gets the adopted copy. On a failed load
        // it gets the error status together with whatever the device holds.
        callbackController.Loaded(status, Local);
    }

    void SaveNewVersion(JsonNode progress)
    {
        // The first save with no local copy gets version 1; one on top of version 5 gets 6.
        var snapshot = new Snapshot(userId, playerId, (Local?.version ?? 0) + 1, progress);
        // Storing before uploading keeps the progress, still marked as changed, if the upload
        // fails.
        localDataController.Write(snapshot, isChanged: true);
        Upload(snapshot, status => callbackController.Saved(status));
    }

    void TakeRemote()
    {
        if (Remote is { } remote)
            localDataController.Write(remote, isChanged: false);
    }

    void ImposeLocal()
    {
        if (Local is not { } snapshot)
            return;
        // Lifts an older local copy above the remote one, so that the next comparison favours it:
        // local 4 against remote 7 is sent as 8. An equal or higher version is sent as it is.
        if (Remote is { } remote && snapshot.version < remote.version)
            snapshot = snapshot with { version = remote.version + 1 };
        // MarkAccepted compares the uploaded snapshot with the one in memory, so the raised
        // version must be held before the upload. The device's entry gets it once the server
        // accepts.
        localDataController.Hold(snapshot);
        Upload(snapshot);
    }

    void Upload(Snapshot snapshot, Action<int>? onDone = null) =>
        remoteDataController.Save(
            snapshot,
            status =>
            {
                // If a newer save was made during the upload, the texts differ and the newer copy
                // stays marked as changed.
                if (status == DataStatusCode.SUCCESS)
                    localDataController.MarkAccepted(snapshot);
                onDone?.Invoke(status);
            }
        );

    sealed record CipherSettings(string Password, string SaltKey)
    {
        public static CipherSettings Current => Settings.Section<CipherSettings>("playerData");
    }
}
