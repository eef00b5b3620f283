/*
 * Walks the legs of the tour route in a running game and expects no faults at any stop, then
 * checks the proofreader on one text at a time, so that a clean tour means something.
 */
using Vantor.Workbench;

namespace Vantor.Game.Tests;

public sealed class TourTests : GameTest
{
    [Theory]
    [InlineData("hangar", "en")]
    [InlineData("shop", "vi")]
    [InlineData("rewards", "en")]
    [InlineData("notices", "vi")]
    public void EveryStopIsReachedAndItsTextsCanBeRead(string name, string language)
    {
        var leg = Leg.ReadRoute().Single(leg => leg.Name == name);
        var tourist = new Tourist(Start(new() { Profile = leg.Profile, Language = language }));

        // The query is lazy: the visits happen, in route order, while Assert.Empty reads it.
        Assert.Empty(leg.Stops.SelectMany(stop => tourist.Visit(stop).Select(fault => $"{stop.Name}: {fault}")));
    }

    [Theory]
    [InlineData("A fitting text", 200, 0, null)]
    [InlineData("Far too many words for this box", 40, 0, "overflows its box")]
    [InlineData("A few words too many", 95, 0, "is shrunk too far")]
    [InlineData("Half way out", 200, 240, "is cut by the screen's edge")]
    [InlineData("\U0010FFFD", 200, 0, "lacks a glyph")]
    public void TheProofreaderNamesWhatIsWrongWithAText(string words, float width, float x, string? fault)
    {
        // The row's width and x bring about the fault: a box of 40 is overflowed, 95 forces too
        // much shrinking, and x 240 pushes a box of 200 over the edge.
        Stage(scene => scene.AddChild(new Canvas("Page", 0).Holding(Ui.Number(words, 16).Wide(width).At(x, 0))));

        var found = Proofreader.Faults().FirstOrDefault();
        Assert.Equal(fault is null ? null : $"\"{words}\" in Page/Text {fault}", found);
    }
}
