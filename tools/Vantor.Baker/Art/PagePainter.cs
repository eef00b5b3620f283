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
