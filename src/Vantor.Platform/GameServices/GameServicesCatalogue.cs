using System.Text.Json;

namespace Vantor.Platform;

/// <summary>What a studio would enter in the services' console: its boards, here with invented rivals, and achievements.</summary>
sealed record GameServicesCatalogue(
    List<GameServicesCatalogue.Board> Boards,
    List<GameServicesCatalogue.Achievement> Achievements
)
{
    public static GameServicesCatalogue Load() =>
        JsonSerializer.Deserialize<GameServicesCatalogue>(
            Assets.Text("phone/game-services") ?? "null",
            JsonSerializerOptions.Web
        ) ?? new([], []);

    public sealed record Board(string Id, string Title, Dictionary<string, long> Rivals);

    public sealed record Achievement(string Id, string Title, string Goal);
}
