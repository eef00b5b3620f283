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
    public static Image RewardTile(Widget picture, string figure, float size, TileStyle style = TileStyle.Gold) =>
        Tile(style, Stack(Glow(Theme.Gold.WithAlpha(0.3f), size * 1.5f), picture), Heading(figure, 12 + size / 8))
            .Wide(size + 30);

    /// <summary>A clock, and what it counts down to over the time that is left.</summary>
    public static Image TimerWell(string what, Text time) =>
        Well(Icon("icons/timer", 34), Column(Label(what, 11), time).Spaced(0).Packed(Anchor.Left).FillWidth());
}
