using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Tessel.Sdk.Services.Interfaces;

/// <summary>One version of the game's progress, as it is stored on the device and on the server.</summary>
/// <param name="playerId">The slot within the account, chosen by the game.</param>
/// <param name="version">Rises by one with every locally saved change.</param>
public sealed record Snapshot(
    [property: JsonPropertyName("user_id")] long userId,
    [property: JsonPropertyName("player_id")] int playerId,
    long version,
    JsonNode? data
)
{
    public bool IsValid(long userId, int playerId) =>
        this.userId == userId && this.playerId == playerId && version >= 0 && data is not null;
}
