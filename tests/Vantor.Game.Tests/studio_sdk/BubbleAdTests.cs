/*
 * Tests the draggable bubbles that advertise other games, from loading their list to the store
 * page. Load prepares the server's list and the installed packages, registers listeners that write
 * to Events, and asks for the list; ShowBubbleAd then puts the bubbles up. Tests read the outcome
 * from Events and from the show, close and click requests sent to the server.
 */
using Vantor.Services;

namespace Vantor.Game.Tests.StudioSdk;

public sealed class BubbleAdTests : HouseAdTest
{
    const string Route = "/sdk/ads/bubble";

    /// <summary>
    /// Where the bubble rests when the list holds a single game; drags start here and the tap lands
    /// here.
    /// </summary>
    static readonly Vector2 OnlyBubble = new(240, 700);

    static IBubbleAdManager Bubbles => SdkManager.Instance.BubbleAdManager!;

    /// <summary>
    /// At most four of the six games get a bubble; with a, c and e installed, b, d and f remain,
    /// and with all installed showing fails.
    /// </summary>
    [Theory]
    [InlineData("", 4)]
    [InlineData("ace", 3)]
    [InlineData("abcdef", 0)]
    public void InstalledGamesGetNoBubble(string installed, int bubbles)
    {
        Load("abcdef", installed);

        Assert.Equal(bubbles > 0, Bubbles.ShowBubbleAd());
        Assert.Equal(bubbles, Scenes.Current.GetAllInTree<BubbleAdItem>().Count(bubble => bubble.IsActive));
    }

    [Fact]
    public void ADragCountsOnceAShowingWhichTheBackKeyOrATapEnds()
    {
        Load("a");
        Bubbles.ShowBubbleAd();
        Assert.False(Bubbles.OnBack());
        Drag();
        Drag();
        // Two drags in one showing send one show request; the drag after the back key belongs to a
        // new showing and makes it two.
        Assert.Equal((true, 1), (Bubbles.IsBubbleAdShowing(), Requests("ads/show/")));

        Assert.True(Bubbles.OnBack());
        Game.Wait(2);
        Assert.Equal((false, 1), (Bubbles.IsBubbleAdShowing(), Requests("ads/close/")));
        Drag();
        Game.Tap(OnlyBubble);

        Game.UntilText("Store page");
        Assert.Equal((false, 2, 1), (Bubbles.IsBubbleAdShowing(), Requests("ads/show/"), Requests("ads/click/")));
        Assert.Equal(["loaded", "opened", "closed", "leaving"], Events);
    }

    [Fact]
    public void EachBadReplyEndsInItsCodeAndOnlyAFreshListStandsIn()
    {
        Start(Options with { Settings = ShortTimeout });
        Bubbles.RegisterListener(Note("loaded"), NoteFailure, null, null, null);
        (Action Break, string Report)[] cases =
        [
            (() => Server.Set(Fault.Refuse, Route), "408 Request Time-out"),
            (() => Server.Set(Fault.Hang, Route), "408 Request Time-out"),
            (() => Server.Answer(Route, "down", 503), "503 Service Unavailable"),
            (() => Server.Set(Fault.Rubbish, Route), "200 Exception "),
            (() => Server.Answer(Route, ListReply(2, [Icon, "a", "a", "a"])), "2 error = 2"),
            (() => Server.Answer(Route, ListReply(-1, [Icon, "a", "a", "a"])), "loaded"),
            (() => Server.Set(Fault.Refuse, Route), "loaded"),
        ];
        // The order matters: code -1 still delivers a list, and that list turns the final refusal
        // into "loaded", where the first refusal gave 408.
        foreach (var (misbehave, report) in cases)
        {
            misbehave();
            Bubbles.LoadBubbleAd(isRefresh: true);
            Game.Step(3);
            Assert.StartsWith(report, Assert.Single(Events));
            Events.Clear();
        }

        // After fifteen minutes the kept list is too old to stand in, so the refusal is reported
        // again.
        Game.JumpClock(TimeSpan.FromMinutes(15));
        Bubbles.LoadBubbleAd(isRefresh: false);
        Game.Step(3);
        Assert.StartsWith("408", Assert.Single(Events));
    }

    void Drag()
    {
        Game.Drag(OnlyBubble, new(100, 300), 0.2f);
        Game.Wait(1);
    }

    /// <summary>Each letter is a game.</summary>
    void Load(string games, string installed = "")
    {
        // The reply and the installed packages must be in place before LoadBubbleAd asks for the
        // list.
        Server.Answer("/sdk/ads/bubble", ListReply(0, games.Select(id => new object[] { Icon, id, id, id })));
        Os.InstalledPackages.UnionWith(installed.Select(id => $"{id}"));
        Game.Step();
        Bubbles.RegisterListener(Note("loaded"), NoteFailure, Note("opened"), Note("closed"), Note("leaving"));
        Bubbles.LoadBubbleAd(isRefresh: false);
        Game.Step(3);
    }
}
