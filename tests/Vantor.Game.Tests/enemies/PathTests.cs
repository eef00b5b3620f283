/*
 * Checks the enemy paths as data, without running the game: the names must match the JSON tables
 * and the shapes must be smooth.
 */
namespace Vantor.Game.Tests.Enemies;

public sealed class PathTests
{
    const int LastOldPath = 23;

    [Theory]
    [InlineData("Json")]
    [InlineData("Json_vn")]
    public void ThePathTableAgreesWithTheNewSet(string folder)
    {
        // A table that fails to load counts as empty, so it shows up as a mismatch in names.
        var rows = GameJson.LoadTable<ListPathData>($"{folder}/PathData2")?.pathData ?? [];
        Assert.Equal(NewPaths.All.Select(path => path.Name), rows.SelectMany((row, i) => Names(i + 1, row.pathNumber)));
    }

    [Fact]
    public void CommonPathsAreWholeSmoothAndBeginAndEndOutOfSight()
    {
        var oldNames = Enumerable.Range(1, LastOldPath).SelectMany(n => Names(n, OldPaths.SubPathCount(n))).ToList();
        var old = OldPaths.All.Take(oldNames.Count).ToList();
        Assert.Equal(oldNames, old.Select(path => path.Name));

        Assert.All(
            NewPaths.All.Concat(old),
            path =>
            {
                Assert.True(Route.IsOffScreen(path.Nodes[0]) && Route.IsOffScreen(path.Nodes[^1]), path.Name);
                // Joins neighbouring nodes into headings and limits the turn between successive
                // ones to 35. Max throws on an empty sequence, so a path needs at least three
                // nodes.
                var headings = path.Nodes.Zip(path.Nodes.Skip(1), (from, to) => Angles.Of(to - from)).ToList();
                Assert.InRange(headings.Zip(headings.Skip(1), Angles.Between).Max(MathF.Abs), 0, 35);
            }
        );
    }

    static IEnumerable<string> Names(int number, int lanes) =>
        Enumerable.Range(0, lanes).Select(lane => PathGroup.NameOf(number, PathGroup.SubPathOf(lane, lanes)));
}
