namespace Vantor.Engine.Tests;

public sealed class DrawOrderTests : EngineTest
{
    [Fact]
    public void HigherOrdersComeLaterAndEachOrderKeepsTheTreesOrderHoweverTheyInterleave()
    {
        // Enough rows that the orders alternate more often than a sort could put right by chance.
        var rows = Enumerable.Range(1, 20).Select(i => $"row {i}").ToList();
        var front = Scene.AddChild(new Canvas("front", 100));
        front.Holding(new Widget("a"), new Widget("raised").Sorted(102).Holding(new Widget("inside raised")));
        front.Holding(rows.Select(row => new Widget(row).Holding(new Widget($"{row} badge").Sorted(101))));
        front.Holding(new Widget("b"));
        var back = Scene.AddChild(new Canvas("back", 50)).Holding(new Widget("behind"));
        back.AddChild(new Widget("hidden")).SetActive(false);

        string[] expected =
        [
            "back",
            "behind",
            "front",
            "a",
            .. rows,
            "b",
            .. rows.Select(row => $"{row} badge"),
            "raised",
            "inside raised",
        ];
        Assert.Equal(expected, Names());
        // The lists are reused from one walk to the next, so a second walk must not keep anything of the first.
        Assert.Equal(expected, Names());
    }

    [Fact]
    public void AWidgetGetsItsAncestorsOpacityAndTheClipOfThoseThatClip()
    {
        var canvas = Scene.AddChild(new Canvas("Canvas", 100));
        var inner = new Widget("inner").Sized(100, 100);
        var outer = new Widget("outer").Sized(40, 40).Clipping().Holding(new Widget("faded").Holding(inner));
        canvas.AddChild(outer).Alpha = 0.5f;
        inner.Parent!.Alpha = 0.5f;

        var (_, visible, alpha) = HitTest.Widgets().Single(each => each.Widget == inner);

        Assert.Equal(0.25f, alpha);
        Assert.Equal(outer.ScreenBounds, visible);
    }

    static string[] Names() => [.. HitTest.Widgets().Select(each => each.Widget.Name)];
}
