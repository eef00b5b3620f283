using SkiaSharp;

namespace Vantor.Engine;

/// <summary>The texture into which glyphs are drawn, in white, at each size and outline when first used.</summary>
static class GlyphAtlas
{
    const int FirstSide = 1024;
    const int LargestSide = 4096;
    const int Margin = 2;

    static readonly Dictionary<(Glyph, int Size, int HalfTexelsOfOutline), Entry> entries = [];
    static readonly List<Shelf> shelves = [];
    static SKBitmap pixels = NewPixels(FirstSide);

    public static Texture Texture { get; private set; } = new(pixels) { IsShared = true };

    /// <summary>Whether a glyph has found no room since the atlas was last emptied.</summary>
    public static bool IsFull { get; private set; }

    public static bool CanGrow => Side < LargestSide;

    /// <summary>Counts the times that the atlas was emptied, so that entries kept elsewhere can tell that they are old.</summary>
    public static int Emptied { get; private set; }

    static int Side => pixels.Width;

    /// <summary>Forgets every glyph; with <paramref name="grow"/>, because one frame's alone did not fit.</summary>
    public static void Empty(bool grow)
    {
        IsFull = false;
        Emptied++;
        entries.Clear();
        shelves.Clear();
        if (grow)
            Texture = new(pixels = NewPixels(Side * 2)) { IsShared = true };
        pixels.Erase(SKColors.Transparent);
        Texture.ChangedRows = (0, Side);
    }

    /// <summary>A glyph at a size in texels, grown on every side by an outline in texels.</summary>
    public static Entry Get(Glyph glyph, int size, float outline)
    {
        var key = (glyph, size, (int)MathF.Round(outline * 2));
        return entries.TryGetValue(key, out var entry) ? entry : entries[key] = Draw(glyph, size, key.Item3 / 2f);
    }

    // Glyphs are white, so coverage alone says it all: a byte a texel, which renderers widen when they copy it.
    static SKBitmap NewPixels(int side)
    {
        var bitmap = new SKBitmap(new SKImageInfo(side, side, SKColorType.Alpha8, SKAlphaType.Premul));
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    static Entry Draw(Glyph glyph, int size, float outline)
    {
        using var path = glyph.Outline(size);
        if (path is null || path.IsEmpty)
            return default;
        var box = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, outline + Margin, outline + Margin), outwards: true);
        if (Allot(box.Width, box.Height) is not { } corner)
            return default;

        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = outline * 2,
            StrokeJoin = SKStrokeJoin.Round,
        };
        using var canvas = new SKCanvas(pixels);
        canvas.Translate(corner.X - box.Left, corner.Y - box.Top);
        canvas.DrawPath(path, paint);
        var (top, bottom) = Texture.ChangedRows ?? (Side, 0);
        Texture.ChangedRows = (Math.Min(top, corner.Y), Math.Max(bottom, corner.Y + box.Height));

        var texels = new Rect(corner.X, corner.Y, box.Width, box.Height);
        return new(new Rect(box.Left, box.Top, box.Width, box.Height), new(texels.Min / Side, texels.Max / Side));
    }

    static SKPointI? Allot(int width, int height)
    {
        const int HeightStep = 8;
        height = (height + HeightStep - 1) / HeightStep * HeightStep;
        var shelf = shelves.Find(each => each.Height == height && each.Used + width <= Side);
        if (shelf is null)
        {
            var top = shelves.Count > 0 ? shelves[^1].Top + shelves[^1].Height : 0;
            IsFull |= top + height > Side;
            if (IsFull)
                return null;
            shelves.Add(shelf = new Shelf(top, height));
        }
        shelf.Used += width;
        return new(shelf.Used - width, shelf.Top);
    }

    /// <summary>The box in texels from the glyph's origin on the baseline, and where it lies in the texture.</summary>
    public readonly record struct Entry(Rect Box, Rect Uv);

    sealed record Shelf(int Top, int Height)
    {
        public int Used { get; set; }
    }
}
