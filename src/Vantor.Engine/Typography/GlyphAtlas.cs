using System.Runtime.InteropServices;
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

    // Kept from glyph to glyph, since Skia's objects made for each one would be garbage.
    static SKCanvas canvas = new(pixels);
    static readonly SKPath path = new();
    static readonly SKPaint ink = new()
    {
        Color = SKColors.White,
        IsAntialias = true,
        StrokeJoin = SKStrokeJoin.Round,
    };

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
        {
            Texture = new(pixels = NewPixels(Side * 2)) { IsShared = true };
            canvas.Dispose();
            canvas = new(pixels);
        }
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
        if (!glyph.Outline(size, path))
            return default;
        var box = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, outline + Margin, outline + Margin), outwards: true);
        if (Allot(box.Width, box.Height) is not { } corner)
            return default;

        ink.Style = outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        ink.StrokeWidth = outline * 2;
        canvas.SetMatrix(SKMatrix.CreateTranslation(corner.X - box.Left, corner.Y - box.Top));
        canvas.DrawPath(path, ink);
        var (top, bottom) = Texture.ChangedRows ?? (Side, 0);
        Texture.ChangedRows = (Math.Min(top, corner.Y), Math.Max(bottom, corner.Y + box.Height));

        var texels = new Rect(corner.X, corner.Y, box.Width, box.Height);
        return new(new Rect(box.Left, box.Top, box.Width, box.Height), new(texels.Min / Side, texels.Max / Side));
    }

    static SKPointI? Allot(int width, int height)
    {
        const int HeightStep = 8;
        height = (height + HeightStep - 1) / HeightStep * HeightStep;
        var shelf = ShelfFor(width, height);
        if (shelf < 0)
        {
            var top = shelves.Count > 0 ? shelves[^1].Top + shelves[^1].Height : 0;
            IsFull |= top + height > Side;
            if (IsFull)
                return null;
            shelf = shelves.Count;
            shelves.Add(new Shelf(top, height));
        }
        ref var room = ref CollectionsMarshal.AsSpan(shelves)[shelf];
        room.Used += width;
        return new(room.Used - width, room.Top);
    }

    // The first shelf of the height with room for the width, or -1: a loop, where a search would make a closure.
    static int ShelfFor(int width, int height)
    {
        var all = CollectionsMarshal.AsSpan(shelves);
        for (var i = 0; i < all.Length; i++)
        {
            if (all[i].Height == height && all[i].Used + width <= Side)
                return i;
        }
        return -1;
    }

    /// <summary>The box in texels from the glyph's origin on the baseline, and where it lies in the texture.</summary>
    public readonly record struct Entry(Rect Box, Rect Uv);

    record struct Shelf(int Top, int Height)
    {
        public int Used;
    }
}
