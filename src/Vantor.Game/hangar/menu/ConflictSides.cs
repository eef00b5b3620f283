/*
 * Compares two saves in a row of two tiles. Show discards the old tiles and builds new ones, and
 * Side parses each save as PlayerData and lists its levels, gold and crystals.
 */
using System.Text.Json.Nodes;

namespace Vantor.Game.Hangar;

/// <summary>The device's and the cloud's progress side by side, so that the player can tell which to keep.</summary>
public sealed class ConflictSides : Widget
{
    public ConflictSides() => this.Flowing(Flow.Row, 12).FillWidth();

    public void Show(JsonNode? local, JsonNode? remote)
    {
        // Without this, a second Show would add another pair of tiles beside the first.
        DestroyChildren();
        this.Holding(Side("THIS DEVICE", TileStyle.Plain, local), Side("CLOUD", TileStyle.Violet, remote));
    }

    static Image Side(string title, TileStyle style, JsonNode? data)
    {
        var tile = Ui.Tile(style, Ui.Heading(title, 17)).Fill();
        // Each side is parsed on its own, so one that fails shows a warning while the other still
        // lists its figures.
        if (!GameJson.TryParse<PlayerData>(data?.ToString(), out var progress))
            return tile.Holding(Ui.Icon("icons/warning", 48), Ui.Label("UNREADABLE"));
        return tile.Holding(
            Ui.RewardRow("icons/quest", "Levels", Ui.Number(Ui.Grouped(progress.levelCompleted), 16)),
            Ui.RewardRow("icons/coin", "Gold", Ui.Number(Ui.Grouped(progress.gold), 16)),
            Ui.RewardRow("icons/crystal", "Crystals", Ui.Number(Ui.Grouped(progress.crystal), 16))
        );
    }
}
