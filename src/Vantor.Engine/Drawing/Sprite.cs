using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Vantor.Engine;

/// <summary>A picture with a size in design pixels. A string converts to the baked sprite of that name.</summary>
public sealed class Sprite
{
    // How much a copy may be stretched before a sharper one is wanted.
    const float AcceptableStretch = 1.1f;

    // The densest screen that the ordinary pages are made for: one real pixel to the design pixel, or fewer.
    const float OrdinaryDensity = 1;

    readonly Level[] levels;

    // The same copies where they are on the atlas's ordinary pages as well, which a screen of ordinary density draws
    // from, so that it never loads the pages with everyone's sharpest copy.
    readonly Level[] ordinary;

    internal Sprite(string name, Vector2 size, Insets slice, Level[] levels, Level[] ordinary) =>
        (Name, Size, Slice, this.levels, this.ordinary) = (name, size, slice, levels, ordinary);

    internal Sprite(string name, Vector2 size, Insets slice, Level[] levels)
        : this(name, size, slice, levels, levels) { }

    /// <summary>A whole texture, such as a downloaded picture, at one texel to the pixel.</summary>
    public Sprite(Texture texture)
        : this("", new(texture.Width, texture.Height), default, [new(texture, new(Vector2.Zero, Vector2.One), 1)]) { }

    /// <summary>Plain white, for rectangles of one colour.</summary>
    public static Sprite Solid { get; } = MakeSolid();

    public string Name { get; }

    public Vector2 Size { get; }

    /// <summary>The borders that keep their size when an image stretches the sprite.</summary>
    public Insets Slice { get; }

    public Texture Texture => levels[0].Texture;

    public static implicit operator Sprite(string name) => Art.Get(name);

    /// <summary>The sharpest baked copy by itself, as RGBA bytes with straight alpha.</summary>
    public SKBitmap CopyPixels()
    {
        var (page, uv, _) = levels[0];
        var pageSize = new Vector2(page.Width, page.Height);
        var (corner, size) = (Vector2.Round(uv.Min * pageSize), Vector2.Round(uv.Size * pageSize));
        var copy = new SKBitmap((int)size.X, (int)size.Y, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        page.ReadPixels(pixels =>
        {
            if (page.OneColour is { } colour)
            {
                ColourCoverage(pixels, (int)corner.X, (int)corner.Y, colour, copy);
                return;
            }
            using var source = pixels.PeekPixels();
            source.ReadPixels(copy.Info, copy.GetPixels(), copy.RowBytes, (int)corner.X, (int)corner.Y);
        });
        return copy;
    }

    /// <summary>Straight RGBA from coverage: the one colour, at each texel's coverage.</summary>
    static void ColourCoverage(SKBitmap coverage, int left, int top, SKColor colour, SKBitmap copy)
    {
        var from = coverage.GetPixelSpan();
        var to = copy.GetPixelSpan();
        for (var y = 0; y < copy.Height; y++)
        for (var x = 0; x < copy.Width; x++)
        {
            var alpha = from[(top + y) * coverage.RowBytes + left + x];
            var texel = to.Slice(y * copy.RowBytes + x * 4, 4);
            (texel[0], texel[1], texel[2], texel[3]) =
                alpha == 0 ? default : (colour.Red, colour.Green, colour.Blue, alpha);
        }
    }

    /// <summary>The smallest baked copy that is still sharp at this many real pixels per design pixel.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal ref readonly Level LevelFor(float density)
    {
        var index = levels.Length - 1;
        while (index > 0 && levels[index].Density * AcceptableStretch < density)
            index--;
        if (Screen.Density > OrdinaryDensity)
            return ref levels[index];
        WarnOfSharpPage(index, density);
        return ref ordinary[index];
    }

#if DEBUG
    static readonly HashSet<Sprite> warnedOfSharpPage = [];
#endif

    /// <summary>
    /// Tells of a picture that is drawn larger than its size on a screen of ordinary density without being marked so
    /// when baked: it looks right, but loads its atlas's page of everyone's sharpest copies for the one picture.
    /// </summary>
    [System.Diagnostics.Conditional("DEBUG")]
    void WarnOfSharpPage(int index, float density)
    {
#if DEBUG
        var hasOrdinaryPages = levels.Length > 1 && ordinary[1].Texture != levels[1].Texture;
        if (index == 0 && hasOrdinaryPages && ordinary[0].Texture == levels[0].Texture && warnedOfSharpPage.Add(this))
            Log.Error($"{Name} is drawn at {density:0.##} times its size but not marked as drawn larger");
#endif
    }

    /// <summary>Every page that it is drawn from, at any density.</summary>
    public IEnumerable<Texture> Pages => levels.Concat(ordinary).Select(level => level.Texture).Distinct();

    static Sprite MakeSolid()
    {
        var bitmap = new SKBitmap(Texture.Format(1, 1));
        bitmap.Erase(SKColors.White);
        return new(new Texture(bitmap));
    }

    internal readonly record struct Level(Texture Texture, Rect Uv, float Density);
}

/// <summary>A distance inward from each side of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Vector2 Start => new(Left, Top);

    public Vector2 End => new(Right, Bottom);

    public Vector2 Total => Start + End;
}
