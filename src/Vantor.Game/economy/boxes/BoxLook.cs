namespace Vantor.Game.Economy;

/// <summary>How a kind of box is drawn, on its tile and as it opens.</summary>
/// <param name="Shakes">How often it rattles before it opens.</param>
public sealed record BoxLook(string Art, TileStyle Tile, Color Light, int Shakes)
{
    public static readonly BoxLook Common = new("common", TileStyle.Plain, Theme.Accent, 1);
    public static readonly BoxLook Rare = new("rare", TileStyle.Violet, Theme.Crystal, 2);
    public static readonly BoxLook Mythical = new("mythical", TileStyle.Gold, Theme.Gold, 3);

    public Sprite Closed => $"products/box-{Art}";

    public Sprite Open => $"products/box-{Art}-open";
}
