using System.Drawing;
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Vantor.Baker.Art;

/// <summary>
/// Bakes a folder of SVG into PNG pages and <c>sprites.tsv</c>, which has a line for each sprite: its name, design
/// width and height and slice, then <c>page x y w h</c> for each level, largest first, followed by the same again
/// where the level is also on the atlas's ordinary pages. A page whose texels are all of one colour, within rounding,
/// is stored as its coverage alone, a grey PNG, and <c>pages.tsv</c> has a line for it: its name and colour.
/// </summary>
public static class ArtBaker
{
    /// <summary>Raise this when a change alters the pages or the index, so that cached ones are not used.</summary>
    const string FormatVersion = "atlas 8";
    const string IndexName = "sprites.tsv";
    const string ColourIndexName = "pages.tsv";
    const int Border = PagePainter.Extrusion;

    static readonly Size PageLimit = new(2048, 2048);
    static readonly Size FieldPageLimit = new(2048, 4096);

    public static List<BakedFile> Bake(string artFolder, BakeCache cache)
    {
        var sprites = SourceFile.FindAll(artFolder, ".svg").AsParallel().AsOrdered().Select(Sprite.Read).ToList();
        var atlases = sprites.GroupBy(AtlasName).ToList();
        if (atlases.FirstOrDefault(atlas => atlas.Count() > 1 && atlas.Any(sprite => sprite.HasOwnPage)) is { } mixed)
            throw new AssetException(
                mixed.First().Source.FullPath,
                $"its pages' name, {mixed.Key}, is another atlas's"
            );
        var entries = new string[atlases.Count];
        Parallel.For(0, atlases.Count, i => entries[i] = BakeAtlas(atlases[i].Key, [.. atlases[i]], cache));

        var index = cache.GetOrCreate(
            [FormatVersion, .. entries.Select(entry => Path.GetFileName(entry))],
            folder =>
            {
                foreach (var name in (string[])[ColourIndexName, IndexName])
                    File.WriteAllText(
                        Path.Combine(folder, name),
                        string.Concat(entries.Select(entry => File.ReadAllText(Path.Combine(entry, name))))
                    );
            }
        );
        return entries
            .SelectMany(entry => Directory.GetFiles(entry, "*.png"))
            .Append(Path.Combine(index, ColourIndexName))
            .Append(Path.Combine(index, IndexName))
            .Select(path => new BakedFile(path, "art/" + Path.GetFileName(path)))
            .ToList();
    }

    static string AtlasName(Sprite sprite) =>
        sprite.HasOwnPage ? sprite.Name.Replace('/', '.').Replace(' ', '-')
        : sprite.TopFolder == "" ? "loose"
        : sprite.AtlasFolder.Replace('/', '.');

    static string BakeAtlas(string name, List<Sprite> sprites, BakeCache cache) =>
        cache.GetOrCreate(
            [FormatVersion, Rasteriser.FormatVersion, .. sprites.Select(s => $"{s.Name} {s.Source.Hash}")],
            folder => WriteAtlas(name, sprites, cache, folder)
        );

    static void WriteAtlas(string name, List<Sprite> sprites, BakeCache cache, string folder)
    {
        var levels = sprites.AsParallel().AsOrdered().Select(sprite => Rasteriser.Levels(sprite, cache)).ToList();
        var (columns, ordinaryColumns) = (new Dictionary<SKBitmap, string>(), new Dictionary<SKBitmap, string>());

        // With no room for more than its largest copy, each copy of a backdrop gets a page that loads by itself.
        var limit =
            sprites[0].IsInField ? FieldPageLimit
            : sprites[0].IsBackdrop ? Boxed(levels[0][0])
            : PageLimit;
        var number = 0;
        var colours = new StringBuilder();
        foreach (var (copies, isOrdinary) in PageGroups(sprites, levels))
        {
            foreach (var page in Packer.Pack(copies.ConvertAll(Boxed), limit))
            {
                var fileName = $"{name}.{number++}.png";
                var painter = new PagePainter(page.Size);
                foreach (var (box, corner) in page.Positions)
                {
                    var bitmap = copies[box];
                    painter.Paint(bitmap, corner);
                    (isOrdinary ? ordinaryColumns : columns)[bitmap] =
                        $"{fileName} {corner.X + Border} {corner.Y + Border} {bitmap.Width} {bitmap.Height}";
                }
                if (painter.OneColour() is { } colour)
                {
                    painter.SaveCoverage(Path.Combine(folder, fileName));
                    colours.Append(
                        CultureInfo.InvariantCulture,
                        $"{fileName}\t{colour.Red:X2}{colour.Green:X2}{colour.Blue:X2}\n"
                    );
                }
                else
                    painter.Save(Path.Combine(folder, fileName));
            }
        }
        File.WriteAllText(Path.Combine(folder, ColourIndexName), colours.ToString());

        var lines = sprites.Zip(
            levels,
            (sprite, copies) =>
                IndexLine(
                    sprite,
                    copies.Select(copy =>
                        ordinaryColumns.TryGetValue(copy, out var ordinary)
                            ? $"{columns[copy]} {ordinary}"
                            : columns[copy]
                    )
                )
        );
        File.WriteAllText(Path.Combine(folder, IndexName), string.Concat(lines));
        foreach (var bitmap in levels.SelectMany(copies => copies))
            bitmap.Dispose();
    }

    /// <summary>
    /// The copies that share pages. A picture with pages of its own keeps its sharpest copy apart from the smaller
    /// ones, so that a screen of ordinary density loads a quarter of its pixels; being alone on them, it draws in as few
    /// batches either way. Shared atlases keep every copy together, since their pictures are drawn at all sizes side
    /// by side; they also get ordinary pages, holding again only the copies that a screen of ordinary density picks,
    /// so that such a screen loads about a third of the pixels and still draws the atlas from one page.
    /// </summary>
    static List<(List<SKBitmap> Copies, bool IsOrdinary)> PageGroups(List<Sprite> sprites, List<List<SKBitmap>> levels)
    {
        if (sprites[0].HasOwnPage)
            return levels[0].Count > 1 ? [(levels[0][..1], false), (levels[0][1..], false)] : [(levels[0], false)];

        List<SKBitmap> all = [.. levels.SelectMany(copies => copies)];
        List<SKBitmap> ordinary = [.. sprites.Zip(levels, OrdinaryCopies).SelectMany(copies => copies)];
        return ordinary.Count < all.Count ? [(all, false), (ordinary, true)] : [(all, false)];
    }

    /// <summary>
    /// The copies that a screen of one real pixel to the design pixel picks: all but the sharpest, which only a
    /// picture drawn larger than its size needs there.
    /// </summary>
    static IEnumerable<SKBitmap> OrdinaryCopies(Sprite sprite, List<SKBitmap> copies) =>
        copies.Count > 1 && copies[1].Width >= sprite.Width && !sprite.IsDrawnLarger ? copies[1..] : copies;

    static Size Boxed(SKBitmap bitmap) => new(bitmap.Width + 2 * Border, bitmap.Height + 2 * Border);

    static string IndexLine(Sprite sprite, IEnumerable<string> levels) =>
        FormattableString.Invariant(
            $"{sprite.Name}\t{sprite.Width}\t{sprite.Height}\t{sprite.Slice}\t{string.Join('\t', levels)}\n"
        );
}
