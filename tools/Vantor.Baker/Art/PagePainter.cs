using System.Drawing;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vantor.Baker.Art;

/// <summary>Composes one straight-alpha atlas page that is safe to sample with a linear filter.</summary>
sealed class PagePainter(Size size)
{
    /// <summary>How far a picture's edge pixels are repeated around it.</summary>
    public const int Extrusion = 2;

    readonly SKColor[] page = new SKColor[size.Width * size.Height];

    /// <summary>Paints a picture and its extruded border, whose top-left corner is <paramref name="corner"/>.</summary>
    public void Paint(SKBitmap picture, Point corner)
    {
        var (width, height) = (picture.Width, picture.Height);
        var pixels = BleedColour(picture.Pixels, width);
        for (var y = 0; y < height + 2 * Extrusion; y++)
        {
            var from = pixels.AsSpan(Math.Clamp(y - Extrusion, 0, height - 1) * width, width);
            var to = page.AsSpan((corner.Y + y) * size.Width + corner.X, width + 2 * Extrusion);
            to[..Extrusion].Fill(from[0]);
            from.CopyTo(to[Extrusion..]);
            to[^Extrusion..].Fill(from[^1]);
        }
    }

    public void Save(string path)
    {
        using var bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        MemoryMarshal.AsBytes(page.AsSpan()).CopyTo(bitmap.GetPixelSpan());
        Rasteriser.SavePng(bitmap, path);
    }

    /// <summary>
    /// The colour of every texel that shows, when each is that colour at its coverage once premultiplied, as it is drawn,
    /// within <see cref="SameColourLevels"/>; null when some texel differs by more, or none shows.
    /// </summary>
    public SKColor? OneColour()
    {
        // The most opaque texel says the colour most exactly.
        var colour = page.MaxBy(texel => texel.Alpha).WithAlpha(byte.MaxValue);
        foreach (var texel in page)
            if (!IsAlike(SKPMColor.PreMultiply(texel), SKPMColor.PreMultiply(colour.WithAlpha(texel.Alpha))))
                return null;
        return page.Any(texel => texel.Alpha > 0) ? colour : null;
    }

    /// <summary>
    /// How far apart two premultiplied texels may be on a channel and still count as one colour: a picture of one
    /// colour comes out of straight-alpha rounding a level off it. No more, since layers drawn over each other add up
    /// their errors, and a frame must stay within two levels of what its pages in full colour would show.
    /// </summary>
    public const int SameColourLevels = 1;

    static bool IsAlike(SKPMColor a, SKPMColor b) =>
        Math.Abs(a.Red - b.Red) <= SameColourLevels
        && Math.Abs(a.Green - b.Green) <= SameColourLevels
        && Math.Abs(a.Blue - b.Blue) <= SameColourLevels;

    /// <summary>Saves the coverage alone, as grey levels, for a page of <see cref="OneColour"/>.</summary>
    public void SaveCoverage(string path)
    {
        using var bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Gray8, SKAlphaType.Opaque);
        var levels = bitmap.GetPixelSpan();
        for (var i = 0; i < page.Length; i++)
            levels[i] = page[i].Alpha;
        Rasteriser.SavePng(bitmap, path);
    }

    /// <summary>Gives clear pixels a visible neighbour's colour, so that filtering does not pull in black.</summary>
    static SKColor[] BleedColour(SKColor[] pixels, int width)
    {
        ReadOnlySpan<int> neighbours = [-1, 1, -width, width, -width - 1, -width + 1, width - 1, width + 1];
        for (var index = 0; index < pixels.Length; index++)
        {
            if (pixels[index].Alpha > 0)
                continue;
            var strongest = SKColor.Empty;
            foreach (var offset in neighbours)
            {
                var other = index + offset;
                if (other >= 0 && other < pixels.Length && pixels[other].Alpha > strongest.Alpha)
                    strongest = pixels[other];
            }
            pixels[index] = strongest.WithAlpha(0);
        }
        return pixels;
    }
}
