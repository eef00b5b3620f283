namespace Vantor.Engine.Tests;

public sealed class DrawOrderTests : EngineTest
{
    [Fact]
    public void HigherOrdersComeLaterAndEachOrderKeepsTheTreesOrderHoweverTheyInterleave()
    {
        // Enough rows that the orders alternate more often than a sort could put right by chance.
        var rows = Enumerable.Range(1, 20).Select(i => $"row {i}").ToList();
        var front = Scene.AddChild(new Canvas("front", 100));
        var raised = new Widget("raised").Sorted(102).Holding(new Widget("inside raised"));
        front.Holding(new Widget("a"), raised);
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
        // The lists are reused from one walk to the next, so a second walk must not keep anything of the first, nor
        // an order that is gone for a walk, nor one that comes back.
        Assert.Equal(expected, Names());
        raised.SetActive(false);
        Assert.Equal(expected[..^2], Names());
        raised.SetActive(true);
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

    [Fact]
    public void TheWalkFindsJustTheSwitchedOnChildrenHoweverTheyWereSwitchedMovedOrTakenAway()
    {
        var canvas = Scene.AddChild(new Canvas("Canvas", 100));
        var (left, right) = (canvas.AddChild(new Widget("left")), canvas.AddChild(new Widget("right")));
        // Something that draws nothing itself is walked only while it holds something.
        var holder = canvas.AddChild(new SceneObject("holder"));
        var all = Enumerable
            .Range(0, 12)
            .Select(i => (i % 2 == 0 ? left : right).AddChild(new Widget($"w{i}")))
            .ToList();
        Action[] steps =
        [
            () => all[0].SetActive(false),
            () => all[2].SetActive(false),
            () => all[4].SetSiblingIndex(0),
            () => all[6].SetSiblingIndex(int.MaxValue),
            () => all[2].SetSiblingIndex(3),
            () => all[2].SetActive(true),
            () => right.AddChild(all[8]),
            () => all[8].SetSiblingIndex(1),
            () => left.AddChild(all[1]).SetActive(false),
            () => all[3].BringToFront(),
            () => all[10].Destroy(),
            () => all[4].Destroy(),
            () => all[1].SetActive(true),
            () => all[0].SetActive(true),
            () => all[0].SetSiblingIndex(-5),
            () => holder.AddChild(all[5]),
            () => left.AddChild(all[5]),
            () => holder.AddChild(all[7]).SetActive(false),
            () => all[7].SetActive(true),
        ];
        foreach (var step in steps)
        {
            step();
            Step();
            Assert.Equal(Walked(canvas), Names());
        }
    }

    // The widgets in the order of the tree, read from each object's own switch.
    static IEnumerable<string> Walked(SceneObject node)
    {
        if (!node.ActiveSelf)
            return [];
        var below = node.Children.SelectMany(Walked);
        return node is Widget ? below.Prepend(node.Name) : below;
    }

    static string[] Names() => [.. HitTest.Widgets().Select(each => each.Widget.Name)];
}
