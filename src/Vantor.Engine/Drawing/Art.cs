using System.Buffers.Binary;
using System.Globalization;
using SkiaSharp;

namespace Vantor.Engine;

/// <summary>The baked sprites, by their path under assets/art without ".svg".</summary>
public static class Art
{
    // A copy's page, corner and size; a second five follow where it is on the atlas's ordinary pages too.
    const int LevelFields = 5;

    static readonly Lock copying = new();
    static readonly Dictionary<string, Texture> pages = [];
    static readonly Dictionary<string, SKColor> oneColourPages = ReadOneColourPages();
    static readonly Dictionary<string, Sprite> sprites = ReadIndex();

    public static bool Has(string name) => sprites.ContainsKey(name);

    /// <summary>A missing sprite is a bug: it is logged as one, and shows as a blank.</summary>
    public static Sprite Get(string name)
    {
        if (sprites.TryGetValue(name, out var sprite))
            return sprite;
        Log.Exception(new KeyNotFoundException($"There is no sprite called \"{name}\"."));
        return Sprite.Solid;
    }

    /// <summary>A sprite as a PNG file, or null when there is none of that name. Safe from any thread.</summary>
    public static byte[]? Png(string name)
    {
        if (!sprites.TryGetValue(name, out var sprite))
            return null;
        SKBitmap pixels;
        // One copy at a time, since each decodes a whole page; the encoding, most of the work, runs side by side.
        lock (copying)
            pixels = sprite.CopyPixels();
        using (pixels)
            return Texture.EncodePng(pixels);
    }

    /// <summary>Has the renderer load the sprites whose names start so, rather than stall when they first show.</summary>
    public static void Preload(string prefix) => Preload(Under(prefix));

    /// <summary>The sprites whose names start so, found ahead for a preload in the middle of play.</summary>
    public static Sprite[] Under(string prefix) =>
        [.. sprites.Values.Where(sprite => sprite.Name.StartsWith(prefix, StringComparison.Ordinal))];

    /// <summary>Has the renderer load these sprites rather than stall when they first show. It allocates nothing.</summary>
    public static void Preload(Sprite[] wanted)
    {
        // Room for every page, so that asking for more grows nothing.
        DrawList.Wanted.EnsureCapacity(pages.Count);
        foreach (var sprite in wanted)
            DrawList.Wanted.Add(sprite.LevelFor(Screen.Density).Texture);
    }

    /// <summary>
    /// Lets the renderer drop the pages of sprites that the scene preloaded and will not show again, such as a fight's
    /// hit effects once its result is up. A page that another sprite still draws is kept while it draws.
    /// </summary>
    public static void Release(IEnumerable<Sprite> done)
    {
        foreach (var page in done.SelectMany(sprite => sprite.Pages))
        {
            DrawList.Wanted.Remove(page);
            DrawList.Released.Add(page);
        }
    }

    static Dictionary<string, Sprite> ReadIndex()
    {
        var index = Assets.PathOf("art/sprites.tsv");
        var all = (File.Exists(index) ? File.ReadLines(index) : []).Select(ReadSprite).ToList();
        foreach (var page in all.SelectMany(sprite => sprite.Pages).GroupBy(page => page))
            page.Key.IsShared = page.Count() > 1;
        return all.ToDictionary(sprite => sprite.Name);
    }

    static Sprite ReadSprite(string line)
    {
        var columns = line.Split('\t');
        var size = new Vector2(Number(columns[1]), Number(columns[2]));
        var slice = Array.ConvertAll(columns[3].Split(' '), Number);
        var copies = Array.ConvertAll(columns[4..], column => column.Split(' '));
        var levels = Array.ConvertAll(copies, fields => ReadLevel(fields, size));
        var ordinary = copies
            .Select((fields, i) => fields.Length > LevelFields ? ReadLevel(fields[LevelFields..], size) : levels[i])
            .ToArray();
        return new(columns[0], size, new(slice[0], slice[1], slice[2], slice[3]), levels, ordinary);
    }

    static Sprite.Level ReadLevel(string[] fields, Vector2 size)
    {
        var page = Page(fields[0]);
        var area = new Rect(Number(fields[1]), Number(fields[2]), Number(fields[3]), Number(fields[4]));
        var pageSize = new Vector2(page.Width, page.Height);
        return new(page, new(area.Min / pageSize, area.Max / pageSize), area.Size.X / size.X);
    }

    static Texture Page(string name)
    {
        const int SizeOffset = 16;
        if (pages.TryGetValue(name, out var page))
            return page;

        // The size stands in the PNG header, so nothing is decoded until the page is drawn.
        var path = Assets.PathOf($"art/{name}");
        using var file = File.OpenHandle(path);
        Span<byte> size = stackalloc byte[8];
        RandomAccess.Read(file, size, SizeOffset);
        return pages[name] = new(
            path,
            BinaryPrimitives.ReadInt32BigEndian(size),
            BinaryPrimitives.ReadInt32BigEndian(size[4..]),
            oneColourPages.TryGetValue(name, out var colour) ? colour : null
        );
    }

    /// <summary>The pages baked as coverage alone, each with its one colour: <c>pages.tsv</c>, a line of "page RRGGBB" each.</summary>
    static Dictionary<string, SKColor> ReadOneColourPages()
    {
        var index = Assets.PathOf("art/pages.tsv");
        return (File.Exists(index) ? File.ReadLines(index) : [])
            .Select(line => line.Split('\t'))
            .ToDictionary(columns => columns[0], columns => SKColor.Parse(columns[1]));
    }

    static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}
