/*
 * Loads and saves the player's snapshot over HTTP for the account held by the manager. Load and
 * Save both go through Prepare, which adds the access token and turns each outcome into a status
 * and optional data. Only Load changes the snapshot kept here, and it keeps one only if it belongs
 * to the current account and player.
 */
using System.Text.Json.Nodes;

namespace Tessel.Sdk.Services.PlayerData;

/// <summary>The server's copy. Each request ends in exactly one <see cref="DataStatusCode"/>.</summary>
sealed class RemoteDataController(PlayerDataManager manager) : DataController(manager)
{
    Snapshot? remoteSnapshot;

    /// <summary>What the latest load brought; null before one and while one is under way.</summary>
    public override Snapshot? GetSnapshot() => remoteSnapshot;

    public void Forget() => remoteSnapshot = null;

    public void Load(Action<int> onDone)
    {
        // Dropping the old copy first means that a failed load leaves none to be taken for a fresh
        // one.
        Forget();
        var route = $"{PlayerDataConstants.LOAD_PLAYER_DATA_ROUTE}?player_id={manager.playerId}";
        Prepare(HttpMethod.Get, route, DataStatusCode.DATA_INVALID, OnReply)?.Send();

        void OnReply(int status, JsonNode? data)
        {
            if (status == DataStatusCode.SUCCESS)
            {
                // A successful envelope whose data is missing, unparsable or another player's
                // becomes DATA_INVALID.
                remoteSnapshot = ReadOwn(data?.ToJsonString());
                status = remoteSnapshot is null ? DataStatusCode.DATA_INVALID : status;
            }
            onDone(status);
        }
    }

    public void Save(Snapshot snapshot, Action<int> onDone) =>
        Prepare(
            HttpMethod.Post,
            PlayerDataConstants.SAVE_PLAYER_DATA_ROUTE,
            DataStatusCode.DATA_SAVE_FAILED,
            (status, _) => onDone(status)
        )
            ?.WithJson(GameJson.Write(snapshot))
            .Send();

    /// <summary>
    /// When the request cannot be prepared, onDone hears INVALID_PARAMS before this returns, and
    /// the callers' null checks skip the sending.
    /// </summary>
    SdkRequest? Prepare(HttpMethod method, string route, int statusIfUnreadable, Action<int, JsonNode?> onDone)
    {
        if (!SdkManager.PrepareRequest(route, method, OnReply, out var request))
            onDone(DataStatusCode.INVALID_PARAMS, null);
        return request?.WithHeader(SdkManagerConstants.HEADER_AUTH_TOKEN, manager.accessToken);

        void OnReply(HttpReply reply)
        {
            // An HTTP 500 is passed on as 500, while no reply at all becomes 408. An unreadable
            // body on a successful reply gives the caller's own code: 4002 for a load, 4004 for a
            // save.
            if (!reply.IsSuccess)
                onDone(reply.Arrived ? reply.Status : DataStatusCode.NETWORK_ERROR, null);
            else if (ServerResponse.Read(reply.Text) is { } envelope)
                onDone(envelope.code, envelope.data);
            else
                onDone(statusIfUnreadable, null);
        }
    }
}
