/*
 * Describes loading and saving scores on the studio's leaderboards. Neither call returns a result:
 * the four callbacks given to RegisterListener carry the outcome, so they belong before the first
 * load or save. Rows take their JSON names from the attributes on LeaderboardDocument.
 */
using System.Text.Json.Serialization;

namespace Tessel.Sdk.Services.Interfaces;

/// <summary>One row of a studio leaderboard.</summary>
public sealed record LeaderboardDocument(
    [property: JsonPropertyName("user_id")] long UserId,
    [property: JsonPropertyName("user_name")] string UserName,
    [property: JsonPropertyName("value")] long Value,
    [property: JsonPropertyName("location")] string Location
);

/// <summary>The studio's leaderboards. This game registers no such service.</summary>
public interface ILeaderboardManager : ITesselService
{
    void RegisterListener(
        Action? onSaveSuccess,
        Action<int, string>? onSaveFail,
        Action<List<LeaderboardDocument>>? onLoadSuccess,
        Action<int, string>? onLoadFail
    );

    void LoadLeaderboard(string leaderboardId, int offset, int limit, bool isRefresh);

    /// <summary>
    /// Sends one value to several boards at once, whereas a load reads a single board.
    /// </summary>
    void SavePlayerLeaderboardData(
        List<string> leaderboardIds,
        long userId,
        string userName,
        long value,
        string location
    );
}
