/*
 * Loads and saves a JSON snapshot for each pair of account and player slot. Both routes take the
 * account from the access token, so a client reaches just its own snapshots. Save lets the
 * database compare versions, which keeps an older copy from overwriting a newer one. Snapshot is
 * the shape of both the body that Save reads and the reply that Load sends.
 */
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Vantor.Services.StudioSdk;

/// <summary>The server's copy of each account's progress, one snapshot per player slot.</summary>
sealed class PlayerRoutes(Database database, TimeProvider time, ServiceSettings settings) : IRouteFamily
{
    const int NotFound = 4001;
    const int Invalid = 4002;
    const int Conflict = 4003;
    const int SaveFailed = 4004;

    /// <summary>
    /// 262,144 characters, counted on the text that Save writes out again, so the client's own
    /// spacing does not add to it.
    /// </summary>
    const int MaxDataLength = 256 * 1024;

    readonly AccessTokens tokens = new(database, time);

    public void Map(IEndpointRouteBuilder routes)
    {
        database.Execute(
            $"""
            CREATE TABLE IF NOT EXISTS sdk_snapshots(
                user_id INTEGER, player_id INTEGER, version INTEGER, data TEXT, PRIMARY KEY (user_id, player_id))
            """
        );

        var sdk = routes.MapSdk(settings);
        sdk.MapGet("/player", Load);
        sdk.MapPost("/player", Save);
    }

    IResult Load(HttpRequest request)
    {
        if (tokens.UserOf(request) is not { } user)
            return Results.Unauthorized();
        if (!int.TryParse(request.Query["player_id"], out var player))
            return SdkServer.Failure(Invalid, "A player id is required");

        // The stored text is parsed again so that the reply holds it as nested JSON and not as a
        // quoted string. The primary key allows one row at most, so the list pattern below tells
        // found from not found.
        var found = database.Query(
            $"SELECT version, data FROM sdk_snapshots WHERE user_id = {user} AND player_id = {player}",
            row => new Snapshot(user, player, row.GetInt64(0), JsonNode.Parse(row.GetString(1)))
        );
        return found is [var snapshot] ? SdkServer.Success(snapshot) : SdkServer.Failure(NotFound, "Nothing is saved");
    }

    async Task<IResult> Save(HttpRequest request)
    {
        if (tokens.UserOf(request) is not { } user)
            return Results.Unauthorized();
        // The body repeats the account id, and it must match the token's. This stops a snapshot
        // left over from another account from being stored here. Negative versions and null data
        // are refused as well.
        if (await request.JsonOrNull<Snapshot>() is not { Version: >= 0, Data: not null } sent || sent.UserId != user)
            return SdkServer.Failure(Invalid, "The body is not a snapshot of this account");

        var data = sent.Data.ToJsonString();
        if (data.Length > MaxDataLength)
            return SdkServer.Failure(SaveFailed, "The snapshot is too large");

        // An equal version is accepted, since that is what a conflict settled for the local copy can send.
        var written = database.Execute(
            $"""
            INSERT INTO sdk_snapshots VALUES ({user}, {sent.PlayerId}, {sent.Version}, {data})
            ON CONFLICT DO UPDATE SET version = excluded.version, data = excluded.data WHERE excluded.version >= version
            """
        );
        return written > 0 ? SdkServer.Success() : SdkServer.Failure(Conflict, "A newer version is saved");
    }

    /// <summary>
    /// The two ids need explicit names because the web defaults would write them as userId and
    /// playerId.
    /// </summary>
    sealed record Snapshot(
        [property: JsonPropertyName("user_id")] long UserId,
        [property: JsonPropertyName("player_id")] int PlayerId,
        long Version,
        JsonNode? Data
    );
}
