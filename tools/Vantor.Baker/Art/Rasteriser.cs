using System.Drawing;
using SkiaSharp;
using Svg.Skia;

namespace Vantor.Baker.Art;

/// <summary>Turns a sprite into premultiplied bitmaps, one for each of its levels.</summary>
static class Rasteriser
{
    /// <summary>Raise this when a change here alters the pixels, so that cached ones are not used.</summary>
    public const string FormatVersion = "raster 1";
    const string FileName = "picture.png";

    public static List<SKBitmap> Levels(Sprite sprite, BakeCache cache)
    {
        var sizes = sprite.LevelSizes();
        var entry = cache.GetOrCreate(
            [FormatVersion, sprite.Source.Hash],
            folder =>
            {
                using var bitmap = Render(sprite.Source, sizes[0]);
                SavePng(bitmap, Path.Combine(folder, FileName));
            }
        );
        List<SKBitmap> levels = [SKBitmap.Decode(File.ReadAllBytes(Path.Combine(entry, FileName)), Format(sizes[0]))];
        // At two to one, linear sampling of premultiplied colour averages every pixel with no fringe.
        foreach (var size in sizes.Skip(1))
            levels.Add(levels[^1].Resize(Format(size), new SKSamplingOptions(SKFilterMode.Linear)));
        return levels;
    }

    public static void SavePng(SKBitmap bitmap, string path)
    {
        using var pixels = bitmap.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        File.WriteAllBytes(path, png.AsSpan());
    }

    static SKImageInfo Format(Size size) => new(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);

    static SKBitmap Render(SourceFile source, Size size)
    {
        using var svg = new SKSvg();
        SKPicture picture;
        try
        {
            picture =
                svg.Load(new MemoryStream(source.Content)) ?? throw new InvalidDataException("not an SVG picture");
        }
        catch (Exception error)
        {
            // The SVG library reports bad input through many exception types.
            throw new AssetException(source.FullPath, error.Message);
        }

        var bitmap = new SKBitmap(Format(size));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(size.Width / picture.CullRect.Width, size.Height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
        return bitmap;
    }
}
