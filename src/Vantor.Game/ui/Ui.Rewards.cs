namespace Vantor.Game.UI;

public static partial class Ui
{
    /// <summary>An icon and its figure, side by side.</summary>
    public static Widget Amount(Sprite icon, Text figure) =>
        Row(Icon(icon, figure.Style.Size * 1.35f), figure).Spaced(4);

    public static Widget Amount(Sprite icon, long amount) => Amount(icon, Number(Grouped(amount)));

    /// <summary>A line of a list of takings: icon, what it is, and the figure at the right.</summary>
    public static Image RewardRow(Sprite icon, string what, Text figure) =>
        Well(Icon(icon, 30), Body(what).FillWidth().Aligned(Anchor.Left), figure).FillWidth().High(42);

    /// <summary>The picture at the head of a dialog, afloat before turning rays.</summary>
    public static Widget Spotlit(Image picture) =>
        Stack(Rays(Theme.Accent.WithAlpha(0.4f), (picture.Width ?? 0) * 1.4f), picture.Bobbing(3));

    /// <summary>A prize on a card: its picture, lit from behind, over its figure.</summary>
    public static Image RewardTile(Sprite icon, Text figure, float iconSize = 56, TileStyle style = TileStyle.Plain) =>
        Tile(style, Stack(Glow(Theme.Blue.WithAlpha(0.5f), iconSize * 1.5f), Icon(icon, iconSize)), figure);
}
