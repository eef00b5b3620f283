using SkiaSharp;

namespace Vantor.Engine;

/// <summary>A typeface from assets/fonts. What it lacks comes from the packaged fallback, then from the system.</summary>
public sealed class Font(string fileName)
{
    /// <summary>The height of capitals over the font size.</summary>
    internal const float CapHeight = 0.7f;

    const float MeasuringSize = 100;

    // The printable ASCII letters, read with the first glyph: a counter in play never meets a letter for the first time.
    const int FirstPrintable = 0x20;
    const int LastPrintable = 0x7E;

    static readonly Lazy<SKTypeface[]> fallbacks = new(() =>
        [
            .. Directory
                .GetFiles(Assets.PathOf("fonts"), "Fallback-*.?tf")
                .Order()
                .Select(path => SKTypeface.FromFile(path)),
        ]
    );

    readonly Lazy<SKTypeface> typeface = new(() =>
        SKTypeface.FromFile(Assets.PathOf($"fonts/{fileName}"))
        ?? throw new FileNotFoundException($"There is no font \"{fileName}\".")
    );
    readonly Dictionary<int, Glyph> glyphs = [];

    internal Glyph GlyphOf(int codePoint)
    {
        if (glyphs.TryGetValue(codePoint, out var glyph))
            return glyph;
        if (glyphs.Count == 0)
        {
            for (var printable = FirstPrintable; printable <= LastPrintable; printable++)
                glyphs[printable] = Find(printable);
            if (glyphs.TryGetValue(codePoint, out glyph))
                return glyph;
        }
        return glyphs[codePoint] = Find(codePoint);
    }

    Glyph Find(int codePoint)
    {
        var glyph = Read(typeface.Value, codePoint);
        if (!glyph.IsMissing)
            return glyph;
        var others = fallbacks
            .Value.Append(null)
            .Select(face => face ?? SKFontManager.Default.MatchCharacter(codePoint));
        return others.OfType<SKTypeface>().Select(face => Read(face, codePoint)).FirstOrDefault(each => !each.IsMissing)
            ?? glyph;
    }

    static Glyph Read(SKTypeface face, int codePoint)
    {
        using var font = new SKFont(face, MeasuringSize)
        {
            LinearMetrics = true,
            Subpixel = true,
            Hinting = SKFontHinting.None,
        };
        var index = font.GetGlyph(codePoint);
        return new(face, index, font.MeasureText([index]) / MeasuringSize);
    }
}

/// <summary>One character's shape; its advance is for a font size of 1.</summary>
sealed class Glyph(SKTypeface face, ushort index, float advance)
{
    // Skia makes a glyph's outline at this size and scales it to the size asked for, so an outline read once and
    // scaled alike is the very path that it would make anew, and a size never met before costs nothing.
    const float OutlineSize = 64;

    SKPath? outline;

    public float Advance { get; } = advance;

    public bool IsMissing => index == 0;

    /// <summary>Puts the outline at a size in a path; false when the glyph has none, as a space has.</summary>
    public bool Outline(float size, SKPath path)
    {
        outline ??= ReadOutline();
        if (outline.IsEmpty)
            return false;
        outline.Transform(SKMatrix.CreateScale(size / OutlineSize, size / OutlineSize), path);
        return true;
    }

    SKPath ReadOutline()
    {
        using var font = new SKFont(face, OutlineSize) { Hinting = SKFontHinting.None };
        return font.GetGlyphPath(index) ?? new SKPath();
    }
}
