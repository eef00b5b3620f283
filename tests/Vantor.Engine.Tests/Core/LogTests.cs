/*
 * Checks that an information line costs no memory while nobody listens, and is formatted properly
 * once somebody does.
 */
namespace Vantor.Engine.Tests.Core;

public sealed class LogTests
{
    [Fact]
    public void AnInformationLineIsPutTogetherOnlyWhenSomebodyHearsIt()
    {
        var (button, clicks) = ("Rocket", 3);
        // The first call warms up what is made only once.
        Log.Info($"click: {button} {clicks}");
        var before = GC.GetAllocatedBytesForCurrentThread();
        Log.Info($"click: {button} {clicks}");
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        List<string> heard = [];
        Log.Written += heard.Add;
        Log.Info($"click: {button} {clicks, 3} {SavedState.Good:D}");
        Log.Written -= heard.Add;
        // The alignment pads 3 to three places, and Good is written as its number.
        Assert.Equal(["click: Rocket   3 1"], heard);
    }

    enum SavedState
    {
        Bad,
        Good,
    }
}
