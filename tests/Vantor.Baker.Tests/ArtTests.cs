/*
 * Bakes small SVG pictures from a temporary folder and checks the pages, the page list and the
 * sprite index that come out. Draw writes a picture, Bake runs the baker over the folder with a
 * cache beside it, and Index splits the first line of the sprite index into fields. The baked
 * files are read by position: pages come first, the page list is last but one and the sprite index
 * is last. The packer is also tried on its own, with random boxes.
 */
using System.Drawing;
using SkiaSharp;
using Vantor.Baker.Art;

namespace Vantor.Baker.Tests;

public sealed class ArtTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each has its own pictures and its own
    /// cache until Dispose deletes them.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("vantor-baker").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void PackerPlacesEveryBoxOnceWithoutOverlapOrMuchWaste()
    {
        // The seed is fixed so that a failure can be repeated; the sides run from 8 to 149.
        var random = new Random(1);
        var boxes = Enumerable.Range(0, 400).Select(_ => new Size(random.Next(8, 150), random.Next(8, 150))).ToList();

        var pages = Packer.Pack(boxes, new Size(1024, 1024));

        // The keys are indexes into boxes. Sorted, they must read 0 to 399, which catches a lost
        // box as well as one placed twice.
        Assert.Equal(Enumerable.Range(0, boxes.Count), pages.SelectMany(page => page.Positions.Keys).Order());
        foreach (var page in pages)
        {
            var placed = page.Positions.Select(place => new Rectangle(place.Value, boxes[place.Key])).ToList();
            // The boxes together must span the page exactly from the origin, so a page is cut down
            // to what it holds and no box hangs over its edge.
            Assert.Equal(new Rectangle(Point.Empty, page.Size), placed.Aggregate(Rectangle.Union));
            Assert.InRange(Math.Max(page.Size.Width, page.Size.Height), 1, 1024);
            // A box intersects itself, so a single hit means that it overlaps no other. Boxes that
            // only share an edge do not intersect.
            Assert.All(placed, box => Assert.Single(placed, box.IntersectsWith));
        }
        var used = boxes.Sum(box => (double)box.Width * box.Height);
        Assert.InRange(used / pages.Sum(page => page.Size.Width * page.Size.Height), 0.8, 1);
    }

    /// <summary>
    /// The widths start at twice the drawn width and halve from there: 200 gives 400, 200, 100 and
    /// 50, while 30 gives only 60 and 30. A width of 200 earns icons/a pages of its own, yet
    /// field/a stays on its folder's page. With data-scale='1' the only copy is as wide as the
    /// drawing.
    /// </summary>
    [Theory]
    [InlineData("icons/a", 200, "", "icons.a.0.png icons.a.1.png", new[] { 400, 200, 100, 50 })]
    [InlineData("icons/a", 30, "", "icons.0.png", new[] { 60, 30 })]
    [InlineData("icons/a", 30, "data-atlas='run'", "icons.run.0.png", new[] { 60, 30 })]
    [InlineData("bosses/boss-1/a", 30, "data-atlas='run'", "bosses.boss-1.run.0.png", new[] { 60, 30 })]
    [InlineData("field/a", 200, "", "field.0.png", new[] { 400, 200 })]
    [InlineData("bosses/boss-1/a", 200, "", "bosses.boss-1.0.png", new[] { 400, 200, 100, 50 })]
    [InlineData("backdrops/a", 480, "", "backdrops.a.0.png backdrops.a.1.png", new[] { 960, 480 })]
    [InlineData("zones/a", 480, "data-scale='1'", "zones.a.0.png", new[] { 480 })]
    public void SizeAndFolderDecideThePagesAndTheLevels(string name, int width, string root, string pages, int[] widths)
    {
        Draw(name, width, root);

        // The first four fields are name, width, height and slice. Each field after them is a
        // level, written as page, x, y, width and height, which is why level[3] below is a width.
        var levels = Index(Bake())[4..].Select(level => level.Split(' ')).ToList();

        // A picture with pages of its own keeps its sharpest copy apart; the smaller copies share the other page.
        var (sharpest, smaller) = (pages.Split(' ')[0], pages.Split(' ')[^1]);
        Assert.Equal(sharpest, levels[0][0]);
        Assert.All(levels.Skip(1), level => Assert.Equal(smaller, level[0]));
        Assert.Equal(widths, levels.Select(level => int.Parse(level[3])));
    }

    [Fact]
    public void PicturesThatShareAnAtlasKeepEveryCopyOnTheSamePages()
    {
        Draw("icons/a", 30);
        Draw("icons/b", 50);

        // Only the first page name of each level is compared, because a level may go on with a
        // second place on an ordinary page.
        var lines = File.ReadAllLines(Bake()[^1].CachePath).Select(line => line.Split('\t')[4..]).ToList();

        Assert.Equal(
            ["icons.0.png"],
            lines.SelectMany(levels => levels).Select(level => level.Split(' ')[0]).ToHashSet()
        );
    }

    [Fact]
    public void OrdinaryPagesHoldAgainTheCopiesThatAScreenOfOrdinaryDensityPicks()
    {
        Draw("icons/a", 30);
        Draw("icons/b", 50, "data-drawn-larger='true'");
        Draw("icons/c", 10);
        Draw("field/fx/d", 30);
        Draw("field/fx/e", 30, "data-drawn-larger='false'");

        var lines = File.ReadAllLines(Bake()[^1].CachePath)
            .Select(line => line.Split('\t'))
            .ToDictionary(line => line[0]);

        // Each copy stands on the sharp page, followed by its place on the ordinary page where it is there too.
        string[][] Pages(string name) =>
            [.. lines[name][4..].Select(level => level.Split(' ').Where((_, field) => field % 5 == 0).ToArray())];
        // At 30 wide the copies are 60 and 30 wide, and only the smaller one stands on the
        // ordinary page again.
        Assert.Equal(
            [
                ["icons.0.png"],
                ["icons.0.png", "icons.1.png"],
            ],
            Pages("icons/a")
        );
        // Marked as drawn larger, the picture has its sharpest copy on the ordinary page too.
        Assert.All(Pages("icons/b"), pages => Assert.Equal(["icons.0.png", "icons.1.png"], pages));
        Assert.Equal(
            [
                ["icons.0.png", "icons.1.png"],
            ],
            Pages("icons/c")
        );
        // A growing folder counts as drawn larger, unless the root says otherwise.
        Assert.All(Pages("field/fx/d"), pages => Assert.Equal(["field.0.png", "field.1.png"], pages));
        Assert.Equal(
            [
                ["field.0.png"],
                ["field.0.png", "field.1.png"],
            ],
            Pages("field/fx/e")
        );
    }

    [Fact]
    public void PagesOfManyColoursHoldStraightColourWithExtrudedEdges()
    {
        Draw("skin/a", 10, "data-slice='1 2 3 4'", Halves);

        var files = Bake();

        // The 10 by 8 drawing becomes a copy of 20 by 16 at 2, 2. Two texels of margin on every
        // side then make the page 24 by 20.
        Assert.Equal(["skin/a", "10", "8", "1 2 3 4", "skin.0.png 2 2 20 16"], Index(files));
        using var page = SKBitmap.Decode(files[0].CachePath);
        Assert.Equal((24, 20), (page.Width, page.Height));
        // The loop covers the margin too, which must repeat the colour of the nearest edge. An
        // opacity of 0.4 gives an alpha of 102, while red and blue stay at 255 because they are
        // not multiplied by it.
        for (var y = 0; y < page.Height; y++)
        for (var x = 0; x < page.Width; x++)
            Assert.Equal(
                x < page.Width / 2 ? new SKColor(255, 0, 0, 102) : new SKColor(0, 0, 255, 102),
                page.GetPixel(x, y)
            );
    }

    /// <summary>
    /// A colour of null means that the page must stay in full colour and get no line in the page
    /// list.
    /// </summary>
    [Theory]
    [InlineData(Flat, "3080F0")]
    // Straight alpha rounds the faint texels of a fade to other colours, which premultiply to the same ones.
    [InlineData(Fade, "3080F0")]
    // A faint fade's colour is read off faint texels, some levels off its own, but premultiplied it is within rounding.
    [InlineData(FaintFade, "2B7DEF")]
    [InlineData(Halves, null)]
    // Two colours apart by more than rounding makes.
    [InlineData(NearlyHalves, null)]
    [InlineData("", null)]
    public void APageOfOneColourIsStoredAsItsCoverageWithTheColourInTheIndex(string picture, string? colour)
    {
        Draw("skin/a", 10, "", picture);

        var files = Bake();

        Assert.Equal(colour is null ? [] : [$"skin.0.png\t{colour}"], File.ReadAllLines(files[^2].CachePath));
        // The codec reports the format as it is stored in the file, before any decoding could
        // change it.
        using var codec = SKCodec.Create(files[0].CachePath);
        Assert.Equal(colour is not null, codec.Info.ColorType == SKColorType.Gray8);
    }

    [Fact]
    public void CoverageKeepsEveryLevelOfAlpha()
    {
        Draw("skin/a", 10, "", Fade);

        using var coverage = SKBitmap.Decode(Bake()[0].CachePath);

        // Nearly opaque on the left and nearly clear on the right, a level of its own for each of the 20 texels between.
        var levels = Enumerable.Range(0, coverage.Width).Select(x => (int)coverage.GetPixel(x, 9).Red).ToList();
        // Sorting must change nothing, so the level never rises from left to right.
        Assert.Equal(levels.OrderDescending(), levels);
        Assert.InRange(levels[0], 240, 255);
        Assert.InRange(levels[^1], 0, 15);
        // The page is 24 texels wide, but the margins repeat the edge levels, so 20 different ones
        // remain. Fewer would mean that neighbouring levels had been merged.
        Assert.Equal(20, levels.Distinct().Count());
    }

    [Fact]
    public void OnlyAChangedAtlasIsBakedAgain()
    {
        Draw("icons/a", 10);
        Draw("skin/a", 10);
        var before = Bake();
        // The same name overwrites the first drawing, and the new width changes the skin atlas
        // alone.
        Draw("skin/a", 12);

        // Except drops every file equal to one from the first bake, so the icons page must compare
        // equal. The two tables cover all atlases and come out anew with the skin page.
        Assert.Equal(
            ["art/skin.0.png", "art/pages.tsv", "art/sprites.tsv"],
            Bake().Except(before).Select(file => file.Name)
        );
    }

    /// <summary>
    /// The second row closes the svg tag early and opens a g that nothing closes, so the file is
    /// not well-formed XML.
    /// </summary>
    [Theory]
    [InlineData("data-slice='1 2'")]
    [InlineData("><g")]
    [InlineData("data-atlas='Run 2'")]
    public void ABadPictureIsNamed(string root)
    {
        Draw("icons/bad", 10, root);

        // Flatten lifts the fault out of nested aggregates, so that InnerException is the
        // picture's own error.
        var failure = Assert.Throws<AggregateException>(Bake).Flatten();

        Assert.Contains("bad.svg: error: ", Assert.IsType<AssetException>(failure.InnerException).Message);
    }

    [Fact]
    public void AnAtlasMayNotShareItsNameWithAPictureOnPagesOfItsOwn()
    {
        // At 200 wide this picture gets pages of its own, whose names begin with icons.run, just
        // as those of the atlas 'run' below do. The clash is thrown bare, not inside an aggregate
        // as a bad picture's fault is.
        Draw("icons/run", 200);
        Draw("icons/a", 30, "data-atlas='run'");

        var failure = Assert.Throws<AssetException>(Bake);

        Assert.Contains("icons.run", failure.Message);
    }

    const string Red = "<rect width='100%' height='8' fill='red' fill-opacity='0.4'/>";
    const string Flat = "<rect width='100%' height='8' fill='#3080F0' fill-opacity='0.4'/>";
    const string Halves =
        "<rect width='5' height='8' fill='red' fill-opacity='0.4'/><rect x='5' width='5' height='8' fill='blue' fill-opacity='0.4'/>";
    /// <summary>
    /// The two blues lie eight levels apart, F0 against F8.
    /// </summary>
    const string NearlyHalves =
        "<rect width='5' height='8' fill='#3080F0'/><rect x='5' width='5' height='8' fill='#3080F8'/>";
    /// <summary>
    /// At a fifth of full opacity the alpha reaches 51 at most, which leaves few steps to hold a
    /// colour in.
    /// </summary>
    const string FaintFade = """
        <radialGradient id='glow'><stop offset='0' stop-color='#3080F0'/><stop offset='1' stop-color='#3080F0' stop-opacity='0'/></radialGradient>
        <ellipse cx='5' cy='4' rx='5' ry='4' fill='url(#glow)' opacity='0.2'/>
        """;
    const string Fade = """
        <linearGradient id='fade'><stop offset='0' stop-color='#3080F0'/><stop offset='1' stop-color='#3080F0' stop-opacity='0'/></linearGradient>
        <rect width='100%' height='8' fill='url(#fade)'/>
        """;

    /// <summary>
    /// The height is always 8. The root text lands inside the svg tag, so a test can add attributes
    /// there or break the tag on purpose.
    /// </summary>
    void Draw(string name, int width, string root = "", string picture = Red)
    {
        var path = Path.Combine(folder, "art", name + ".svg");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(
            path,
            $"""
            <svg xmlns='http://www.w3.org/2000/svg' width='{width}' height='8' {root}>
              {picture}
            </svg>
            """
        );
    }

    /// <summary>
    /// Each call makes a new BakeCache over the same folder, so a second bake within a test meets
    /// the results of the first.
    /// </summary>
    List<BakedFile> Bake() => ArtBaker.Bake(Path.Combine(folder, "art"), new BakeCache(Path.Combine(folder, "cache")));

    /// <summary>
    /// Only the first line is read, which is enough for tests that draw a single picture.
    /// </summary>
    static string[] Index(List<BakedFile> files) => File.ReadAllLines(files[^1].CachePath)[0].Split('\t');
}
