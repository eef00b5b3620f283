namespace Vantor.Game.Tests.StudioSdk;

public sealed class BubbleAdTests : HouseAdTest
{
    static readonly Vector2 OnlyBubble = new(240, 700);

    static IBubbleAdManager Bubbles => SdkManager.Instance.BubbleAdManager!;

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

    void Drag()
    {
        Game.Drag(OnlyBubble, new(100, 300), 0.2f);
        Game.Wait(1);
    }

    /// <summary>Each letter is a game.</summary>
    void Load(string games, string installed = "")
    {
        Server.Answer("/sdk/ads/bubble", ListReply(0, games.Select(id => new object[] { Icon, id, id, id })));
        Os.InstalledPackages.UnionWith(installed.Select(id => $"{id}"));
        Game.Step();
        Bubbles.RegisterListener(Note("loaded"), NoteFailure, Note("opened"), Note("closed"), Note("leaving"));
        Bubbles.LoadBubbleAd(isRefresh: false);
        Game.Step(3);
    }
}
