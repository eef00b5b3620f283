using System.Drawing;
using SkiaSharp;
using Vantor.Baker.Art;

namespace Vantor.Baker.Tests;

public sealed class ArtTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("vantor-baker").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void PackerPlacesEveryBoxOnceWithoutOverlapOrMuchWaste()
    {
        var random = new Random(1);
        var boxes = Enumerable.Range(0, 400).Select(_ => new Size(random.Next(8, 150), random.Next(8, 150))).ToList();

        var pages = Packer.Pack(boxes, new Size(1024, 1024));

        Assert.Equal(Enumerable.Range(0, boxes.Count), pages.SelectMany(page => page.Positions.Keys).Order());
        foreach (var page in pages)
        {
            var placed = page.Positions.Select(place => new Rectangle(place.Value, boxes[place.Key])).ToList();
            Assert.Equal(new Rectangle(Point.Empty, page.Size), placed.Aggregate(Rectangle.Union));
            Assert.InRange(Math.Max(page.Size.Width, page.Size.Height), 1, 1024);
            Assert.All(placed, box => Assert.Single(placed, box.IntersectsWith));
        }
        var used = boxes.Sum(box => (double)box.Width * box.Height);
        Assert.InRange(used / pages.Sum(page => page.Size.Width * page.Size.Height), 0.8, 1);
    }

    [Theory]
    [InlineData("icons/a", 200, "", "icons.a.0.png icons.a.1.png", new[] { 400, 200, 100, 50 })]
    [InlineData("icons/a", 30, "", "icons.0.png", new[] { 60, 30 })]
    [InlineData("field/a", 200, "", "field.0.png", new[] { 400, 200 })]
    [InlineData("bosses/boss-1/a", 200, "", "bosses.boss-1.0.png", new[] { 400, 200, 100, 50 })]
    [InlineData("backdrops/a", 480, "", "backdrops.a.0.png backdrops.a.1.png", new[] { 960, 480 })]
    [InlineData("zones/a", 480, "data-scale='1'", "zones.a.0.png", new[] { 480 })]
    public void SizeAndFolderDecideThePagesAndTheLevels(string name, int width, string root, string pages, int[] widths)
    {
        Draw(name, width, root);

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

        var lines = File.ReadAllLines(Bake()[^1].CachePath)
            .Select(line => line.Split('\t'))
            .ToDictionary(line => line[0]);

        // Each copy stands on the sharp page, followed by its place on the ordinary page where it is there too.
        string[][] Pages(string name) =>
            [.. lines[name][4..].Select(level => level.Split(' ').Where((_, field) => field % 5 == 0).ToArray())];
        Assert.Equal(
            [
                ["icons.0.png"],
                ["icons.0.png", "icons.1.png"],
            ],
            Pages("icons/a")
        );
        Assert.All(Pages("icons/b"), pages => Assert.Equal(["icons.0.png", "icons.1.png"], pages));
        Assert.Equal(
            [
                ["icons.0.png", "icons.1.png"],
            ],
            Pages("icons/c")
        );
    }

    [Fact]
    public void PagesHoldStraightColourWithExtrudedEdges()
    {
        Draw("skin/a", 10, "data-slice='1 2 3 4'");

        var files = Bake();

        Assert.Equal(["skin/a", "10", "8", "1 2 3 4", "skin.0.png 2 2 20 16"], Index(files));
        using var page = SKBitmap.Decode(files[0].CachePath);
        Assert.Equal((24, 20), (page.Width, page.Height));
        Assert.All(page.Pixels, pixel => Assert.Equal(new SKColor(255, 0, 0, 102), pixel));
    }

    [Fact]
    public void OnlyAChangedAtlasIsBakedAgain()
    {
        Draw("icons/a", 10);
        Draw("skin/a", 10);
        var before = Bake();
        Draw("skin/a", 12);

        Assert.Equal(["art/skin.0.png", "art/sprites.tsv"], Bake().Except(before).Select(file => file.Name));
    }

    [Theory]
    [InlineData("data-slice='1 2'")]
    [InlineData("><g")]
    public void ABadPictureIsNamed(string root)
    {
        Draw("icons/bad", 10, root);

        var failure = Assert.Throws<AggregateException>(Bake).Flatten();

        Assert.Contains("bad.svg: error: ", Assert.IsType<AssetException>(failure.InnerException).Message);
    }

    void Draw(string name, int width, string root = "")
    {
        var path = Path.Combine(folder, "art", name + ".svg");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(
            path,
            $"""
            <svg xmlns='http://www.w3.org/2000/svg' width='{width}' height='8' {root}>
              <rect width='{width}' height='8' fill='red' fill-opacity='0.4'/>
            </svg>
            """
        );
    }

    List<BakedFile> Bake() => ArtBaker.Bake(Path.Combine(folder, "art"), new BakeCache(Path.Combine(folder, "cache")));

    static string[] Index(List<BakedFile> files) => File.ReadAllLines(files[^1].CachePath)[0].Split('\t');
}
