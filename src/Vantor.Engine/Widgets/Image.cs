namespace Vantor.Engine;

/// <summary>The way in which an image is revealed as its fill amount grows.</summary>
public enum FillMode
{
    LeftToRight,
    BottomToTop,

    /// <summary>Left to right, by shortening a sliced sprite so that its end keeps its shape.</summary>
    Shorten,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>A sprite as a widget. A sprite with slices stretches as a nine-slice panel, sized by its children.</summary>
public class Image(Sprite? sprite = null) : Widget
{
    public Sprite? Sprite
    {
        get;
        set => Change(ref field, value);
    } = sprite;

    /// <summary>This image's own colour; <see cref="SceneObject.Tint"/> colours its children too.</summary>
    public Color Color { get; set; } = Color.White;

    public bool Additive { get; set; }

    /// <summary>Fits the sprite inside the box instead of stretching it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>How far the sprite reaches beyond the box on every side, for a skin with a shadow or a glow.</summary>
    public float Bleed { get; set; }

    /// <summary>The size at which the sprite's borders are drawn.</summary>
    public float SliceScale { get; set; } = 1;

    /// <summary>Repeats the sprite over the box instead of stretching it.</summary>
    public bool Tiles { get; set; }

    public FillMode FillMode { get; set; }

    /// <summary>How much of the image shows, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
    } = 1;

    // The quads of the last drawing, with what they came from; made at the first, as most of a fight's images (its
    // pools and hidden panels) are never drawn.
    KeptQuads<DrawnFrom>? kept;

    internal override void Draw(DrawList list, in Paint paint)
    {
        if (Sprite is not { } shown || FillAmount <= 0 || Color.A <= 0)
            return;
        var from = new DrawnFrom(
            paint.ToScreen,
            paint.Tint,
            paint.Flash,
            paint.Clip,
            Size,
            Color,
            Bleed,
            SliceScale,
            FillAmount,
            (Additive ? 1 : 0) | (KeepsAspect ? 2 : 0) | (Tiles ? 4 : 0) | (int)FillMode << 3,
            Screen.Density
        );
        if (kept?.TryAdd(list, from, shown) is true)
            return;
        var start = list.Vertices.Length;
        Draw(list, paint, shown);
        (kept ??= new()).Keep(list, start, from, shown);
    }

    /// <summary>All that a drawing's quads come from besides the sprite, with the switches as bits.</summary>
    readonly record struct DrawnFrom(
        Matrix3x2 ToScreen,
        Color Tint,
        float Flash,
        Rect Clip,
        Vector2 Size,
        Color Color,
        float Bleed,
        float SliceScale,
        float FillAmount,
        int Switches,
        float Density
    );

    void Draw(DrawList list, in Paint paint, Sprite shown)
    {
        var size = Size + new Vector2(2 * Bleed * SliceScale);
        if (KeepsAspect)
            size = shown.Size * MathF.Min(size.X / shown.Size.X, size.Y / shown.Size.Y);
        var area = Rect.Around(Vector2.Zero, size);

        if (Tiles)
        {
            list.AddTiled(paint, shown, area, Vector2.Zero, Color, Additive);
            return;
        }
        if (FillMode == FillMode.Radial && FillAmount < 1)
        {
            DrawPie(list, paint, shown, size);
            return;
        }
        var filled =
            FillMode == FillMode.BottomToTop
                ? area with
                {
                    Min = new(area.Min.X, area.Max.Y - size.Y * FillAmount),
                }
                : area with
                {
                    Max = new(area.Min.X + size.X * FillAmount, area.Max.Y),
                };
        DrawSlices(list, paint, shown, FillMode == FillMode.Shorten ? filled : area, filled);
    }

    private protected override Vector2 MeasureContent(Vector2 room)
    {
        var content = base.MeasureContent(room);
        if (Sprite is not { } shown || shown.Slice != default || shown == Sprite.Solid || FillsWidth || FillsHeight)
            return content;
        var scale = Width / shown.Size.X ?? Height / shown.Size.Y ?? 1;
        return Vector2.Max(content, shown.Size * scale - Padding.Total);
    }

    // A sprite without slices is all middle.
    void DrawSlices(DrawList list, in Paint paint, Sprite shown, Rect area, Rect filled)
    {
        var slice = shown.Slice;
        var squeeze = MathF.Min(
            SliceScale,
            MathF.Min(area.Size.X / MathF.Max(1, slice.Total.X), area.Size.Y / MathF.Max(1, slice.Total.Y))
        );
        ReadOnlySpan<Vector2> edges =
        [
            area.Min,
            area.Min + slice.Start * squeeze,
            area.Max - slice.End * squeeze,
            area.Max,
        ];
        // Every cell comes from the copy that keeps the borders sharp: the middle is stretched anyway, and one copy
        // draws in one batch with no seam.
        var borders = new Vector2(
            slice.Total.X > 0 ? squeeze : area.Size.X / shown.Size.X,
            slice.Total.Y > 0 ? squeeze : area.Size.Y / shown.Size.Y
        );
        float? stretch = slice == default ? null : MathF.Max(borders.X, borders.Y);
        ReadOnlySpan<Vector2> cuts =
        [
            Vector2.Zero,
            slice.Start / shown.Size,
            Vector2.One - slice.End / shown.Size,
            Vector2.One,
        ];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var cell = new Rect(new(edges[column].X, edges[row].Y), new(edges[column + 1].X, edges[row + 1].Y));
                var visible = cell.Intersect(filled);
                if (visible.Size is not { X: > 0, Y: > 0 })
                    continue;
                var from = new Vector2(cuts[column].X, cuts[row].Y);
                var perPixel = (new Vector2(cuts[column + 1].X, cuts[row + 1].Y) - from) / cell.Size;
                var part = new Rect(
                    from + (visible.Min - cell.Min) * perPixel,
                    from + (visible.Max - cell.Min) * perPixel
                );
                list.AddSprite(paint, shown, visible, part, Color, Additive, stretch);
            }
        }
    }

    // One triangle, as a quad with a doubled corner, for each eighth of the square.
    void DrawPie(DrawList list, in Paint paint, Sprite shown, Vector2 size)
    {
        const float Eighth = 45;
        var level = shown.LevelFor(paint.Density * size.X / shown.Size.X);
        var (shade, toScreen) = (paint.Shade(Color, Additive), paint.ToScreen);
        for (var from = 0f; from < FillAmount * 360; from += Eighth)
        {
            var quad = list.Reserve(level.Texture, paint.Clip);
            quad[0] = Corner(Vector2.Zero);
            quad[1] = Corner(OnEdge(from));
            quad[2] = quad[3] = Corner(OnEdge(MathF.Min(from + Eighth, FillAmount * 360)));
        }

        static Vector2 OnEdge(float clockwise)
        {
            var direction = -Angles.Up(clockwise);
            return direction / (2 * MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y)));
        }

        Vertex Corner(Vector2 point) =>
            new(Vector2.Transform(point * size, toScreen), shade, level.Uv.Centre + point * level.Uv.Size);
    }
}
