namespace Vantor.Game.UI;

public enum TileStyle
{
    Plain,
    Gold,
    Violet,
}

public static partial class Ui
{
    const float PanelShadow = 22;
    const string PanelSkin = "skin/panel";
    const string EdgeSkin = "skin/edge";
    const string RingSkin = "skin/ring";

    /// <summary>The framed panel, with its children in a column.</summary>
    public static Image Panel(params IEnumerable<SceneObject> children) => Panel(Theme.Accent, children);

    public static Image Panel(Color accent, params IEnumerable<SceneObject> children) =>
        new Image(PanelSkin) { Bleed = PanelShadow }
            .Flowing(Flow.Column, Theme.Gap + 2)
            .Padded(Theme.PanelPadding)
            .Blocking()
            .Holding(
                Cover(new Image("skin/hatch") { Tiles = true, Bleed = -6 }),
                Cover(new Image("skin/panel-accent") { Bleed = PanelShadow, Color = accent })
            )
            .Holding(children);

    /// <summary>Whether a widget is the frame of a panel.</summary>
    public static bool IsPanel(Widget widget) => widget is Image { Sprite.Name: PanelSkin };

    /// <summary>A dark inset, with its children in a row.</summary>
    public static Image Well(params IEnumerable<SceneObject> children) =>
        new Image("skin/well") { Bleed = 1 }
            .Flowing(Flow.Row, Theme.Gap)
            .Padded(10, 6)
            .Holding(children);

    /// <summary>A raised card for one product, day or entry, with its children in a column.</summary>
    public static Image Tile(params IEnumerable<SceneObject> children) => Tile(TileStyle.Plain, children);

    public static Image Tile(TileStyle style, params IEnumerable<SceneObject> children) =>
        new Image(TileSkin(style)) { Bleed = 2 }
            .Flowing(Flow.Column, 4)
            .Padded(8)
            .Holding(children);

    public static Sprite TileSkin(TileStyle style) =>
        style switch
        {
            TileStyle.Gold => "skin/tile-gold",
            TileStyle.Violet => "skin/tile-violet",
            _ => "skin/tile",
        };

    /// <summary>The glowing outline of whatever is selected; add it as a child.</summary>
    public static Image Edge(Color? color = null) =>
        Cover(new Image(EdgeSkin) { Bleed = 7, Color = color ?? Theme.Accent });

    /// <summary>Whether a widget is an outline or a ring, which leaves what it surrounds in view.</summary>
    public static bool IsOutline(Widget widget) => widget is Image { Sprite.Name: EdgeSkin or RingSkin };

    /// <summary>A dark veil over its parent that swallows clicks: sold out, locked, claimed.</summary>
    public static Image Veil(params IEnumerable<SceneObject> children) =>
        Cover(new Image("skin/plate") { Color = Theme.Dim, Bleed = 1 })
            .Flowing(Flow.Column, 2)
            .Blocking()
            .Holding(children);

    /// <summary>Stretches a widget over the whole of its parent.</summary>
    public static T Cover<T>(T widget)
        where T : Widget => widget.Fill().Floating(Anchor.Centre);

    public static Image Solid(Color color) => new(Sprite.Solid) { Color = color };

    /// <summary>A picture over the whole screen.</summary>
    public static Image Backdrop(Sprite sprite) => Cover(new Image(sprite)).Blocking();

    /// <summary>A sprite fitted into a square.</summary>
    public static Image Icon(Sprite? sprite, float size) => new Image(sprite) { KeepsAspect = true }.Sized(size, size);

    /// <summary>A thin line of light across the parent.</summary>
    public static Image Rule() =>
        new Image("skin/rule") { Color = Theme.Accent.WithAlpha(0.55f) }
            .FillWidth()
            .High(1.5f);

    /// <summary>The lit stripe behind a screen's name, which fades out at both ends.</summary>
    public static Image Band(Widget content) =>
        new Image("skin/band").Holding(Rule().Anchored(Anchor.Top), content, Rule().Anchored(Anchor.Bottom));

    /// <summary>A soft light behind the siblings that follow it; it takes no room.</summary>
    public static Image Glow(Color color, float size) =>
        new Image("skin/glow") { Color = color, Additive = true }
            .Sized(size, size)
            .Floating(Anchor.Centre);

    /// <summary>Slowly turning rays behind a prize; they take no room.</summary>
    public static Image Rays(Color color, float size) =>
        new Image("overlays/rays") { Color = color, Additive = true }
            .Sized(size, size)
            .Floating(Anchor.Centre)
            .Spinning(12);

    /// <summary>Twinkles over an area in pixels.</summary>
    public static Particles Sparkles(float width, float height) =>
        new("skin/glint")
        {
            Rate = 9,
            Life = (0.6f, 1.2f),
            Area = new Vector2(width, height) / Screen.PixelsPerUnit,
            Spread = 0,
            Size = (0.25f, 0.7f),
            FadeIn = 0.4f,
            Color = Theme.GoldTitle.Color,
            Additive = true,
            Unscaled = true,
        };

    /// <summary>Stars that rush down from a line as wide as the screen.</summary>
    public static Particles Streaks() =>
        new("skin/glint", capacity: 48)
        {
            Burst = 8,
            Rate = 26,
            Life = (0.9f, 1.4f),
            Speed = (6, 10),
            Direction = 180,
            Spread = 0,
            Area = new(Screen.Width / Screen.PixelsPerUnit, 0),
            Size = (0.15f, 0.4f),
            Color = Theme.Accent,
            Additive = true,
            Unscaled = true,
        };

    /// <summary>A tilted red tag: "NEW BEST", "-50%".</summary>
    public static Image Ribbon(Text text) => new Image("skin/ribbon").Padded(9, 6).Turned(8).Holding(text);

    public static Image Ribbon(string text) => Ribbon(Caption(text, 12));

    /// <summary>Shows that something is on its way.</summary>
    public static Image Spinner(float size = 48) =>
        new Image(RingSkin)
        {
            Color = Theme.Accent,
            FillMode = FillMode.Radial,
            FillAmount = 0.72f,
        }
            .Sized(size, size)
            .Spinning(-300);
}
