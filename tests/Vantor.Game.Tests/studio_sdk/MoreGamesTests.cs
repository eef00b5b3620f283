/*
 * Tests the panel that lists other games and pays gold for installing them, both in the hangar and
 * on a bare stage. Load registers listeners and fetches the list, ShowMoreGames opens the panel
 * and OnBack closes it, with each report written to Events. Lists are cached for a limited time
 * and pictures are stored on disk by ImageLoader, so many checks count the requests that reach the
 * server.
 */
using Vantor.Services;

namespace Vantor.Game.Tests.StudioSdk;

public sealed class MoreGamesTests : HouseAdTest
{
    const string Route = "/sdk/ads/moregames";

    static IMoreGamesManager Panel => SdkManager.Instance.MoreGamesManager!;

    [Fact]
    public void TheHangarPaysForAGameOnceAndARestartFindsItInstalledAndCached()
    {
        // Removing the stage set by HouseAdTest lets the game start with its own menu and hangar.
        Start(Options with { Stage = null }).UntilScene("Menu");
        var gold = Constants.GetGold();
        OpenInHangar();
        Game.Tap("Driftwell/+500");
        Game.Tap("Install");
        Game.UntilText("Installed on this phone");
        Assert.Equal(gold + 500, Constants.GetGold());
        Assert.Equal((1, 6), (Requests($"GET {Route}?orientation=1&os=1"), Requests("/banner.png")));

        Restart(() =>
        {
            Game.UntilScene("Menu");
            Game.Tap("News/LATER");
            gold = Constants.GetGold();
            OpenInHangar();
            // The list and the banners both come from the cache, so the restarted game asks for
            // neither.
            Assert.Equal(0, Requests(Route) + Requests("/banner.png"));
            Game.Tap("Driftwell/OPEN");
            Game.UntilText("Now running");
            Assert.Equal(gold, Constants.GetGold());
        });
    }

    [Fact]
    public void TheCacheServesAndStandsInForFifteenMinutes()
    {
        // The first load fetches the list. At 14 minutes a plain load is served from the cache
        // without a request, and a refused refresh falls back on it; at 15 minutes the refusal
        // comes through as 408.
        Load();
        Server.Set(Fault.Refuse, Route);
        Game.JumpClock(TimeSpan.FromMinutes(14));
        Load();
        Assert.Equal(1, Requests(Route));
        Load(isRefresh: true);
        Game.JumpClock(TimeSpan.FromMinutes(1));
        Load();

        Assert.Equal(["loaded", "loaded", "loaded", "408 Request Time-out: Network connection problems"], Events);
        // Even after the failed load, the list loaded earlier can still be shown.
        Assert.True(Panel.ShowMoreGames());
    }

    [Fact]
    public void EachBadReplyEndsInItsCode()
    {
        Start(Options with { Settings = ShortTimeout });
        (Action Break, string Report)[] cases =
        [
            (() => Server.Set(Fault.Hang, Route), "408 Request Time-out"),
            (() => Server.Answer(Route, ""), "408 Request Time-out"),
            (() => Server.Set(Fault.ServerError, Route), "500 Internal Server Error"),
            (() => Server.Set(Fault.Rubbish, Route), "200 Exception "),
            (() => Server.Answer(Route, ListReply(2, Entry("a"))), "2 error = 2"),
            (() => Server.Answer(Route, ListReply(-1, Entry("a"))), "loaded"),
        ];
        // The case with code -1 comes last because it delivers a list, which could then stand in
        // for a later failure.
        foreach (var (misbehave, report) in cases)
        {
            misbehave();
            Load();
            Assert.StartsWith(report, Assert.Single(Events));
            Events.Clear();
        }
    }

    [Fact]
    public void HostileEntriesNeitherPayNorReachTheDiskNorOpenOtherLinks()
    {
        // The first two store values contain "http" without being web addresses, so they must end
        // up escaped as the id of a market link; the third is a web address with a negative
        // reward.
        Server.Answer(
            Route,
            ListReply(
                0,
                Entry("../escape", "file:///etc/http"),
                Entry("a,b", "x&y=http"),
                Entry("thief", "https://example.org/a", -900)
            )
        );
        var opened = new List<string>();
        Os.LinkOpened += link => opened.Add(link.OriginalString);
        Os.ShowLocalPage = null;
        Load();

        foreach (var name in (string[])["escape", "a,b", "thief"])
        {
            Assert.True(Panel.ShowMoreGames());
            Game.Wait(0.5f);
            Game.Tap($"{name}/INSTALL");
        }

        // The reward of -900 is raised to 0, and the other two entries report no reward at all.
        Assert.Equal(["reward 0"], Events.Where(text => text.StartsWith("reward", StringComparison.Ordinal)));
        Assert.Equal(
            [
                "market://details?id=file%3A%2F%2F%2Fetc%2Fhttp",
                "market://details?id=x%26y%3Dhttp",
                "https://example.org/a",
            ],
            opened
        );
        // Only the plain name gets a picture file; the names with a path or a comma leave nothing
        // on disk.
        Assert.Equal(["thief_icon.png"], Directory.GetFiles(DataFolder, "*.png").Select(Path.GetFileName));
        Assert.False(File.Exists(Path.Join(DataFolder, "../escape_icon.png")));
    }

    [Fact]
    public void APanelReopenedWhileItSlidesOutStaysOpen()
    {
        Listen();
        // With no list yet, showing fails with code 0, but one arrives within the next steps
        // without a call to LoadMoreGames.
        Assert.False(Panel.ShowMoreGames());
        Game.Step(3);
        Assert.True(Panel.ShowMoreGames());
        Assert.True(Panel.OnBack());
        Assert.False(Panel.OnBack());
        // A tenth of a second leaves the panel still sliding out; the full second after reopening
        // would reveal a leftover close.
        Game.Wait(0.1f);
        Panel.ShowMoreGames();
        Game.Wait(1);

        Assert.True(Game.CanTap("Driftwell/+500"));
        Assert.Equal(["0 isAdsShowing OR isAdsLoading", "loaded", "opened", "closed", "opened"], Events);
        Assert.Equal((2, 1), (Requests("ads/show/"), Requests("ads/close/")));
    }

    [Fact]
    public void APictureIsFetchedAgainOnlyForANewAddressOrADamagedFile()
    {
        var loader = new ImageLoader();
        Game.Step();
        // The second request for the same address comes while the first is under way: it starts no
        // download and its image stays empty, but a later request is served.
        var (first, second) = (Ask(Icon), Ask(Icon));
        Assert.Equal(1, Requests("icon.png"));
        Assert.Equal((true, false), (first.Sprite is not null, second.Sprite is not null));
        Assert.NotNull(Ask(Icon).Sprite);

        // The file name joins the id and the picture type. Unreadable content forces a second
        // download, and the changed address below a third.
        File.WriteAllText(Path.Join(DataFolder, "game_bubble.png"), "torn");
        Ask(Icon);
        Assert.Equal(2, Requests("icon.png"));
        Ask(Icon + "?new");
        Assert.Equal(3, Requests("icon.png"));

        Image Ask(string url)
        {
            var image = new Image();
            loader.GetImage("game", url, AdEnums.ImageType.BUBBLE, image);
            return image;
        }
    }

    /// <summary>
    /// Amounts below 1000 are written out, and 999,999 must give 999K rather than round up to 1M.
    /// </summary>
    [Theory]
    [InlineData(999, "+999 ")]
    [InlineData(1000, "+1K ")]
    [InlineData(999_999, "+999K ")]
    [InlineData(1_000_000, "+1M ")]
    public void MoneyIsRoundedDown(int gold, string text) => Assert.Equal(text, AdHelper.CreateMoneyText(gold));

    /// <summary>
    /// ListReply numbers these values from 1 by position, so the reward is member 8. GetFileName
    /// makes "escape" of "../escape", the label the test taps.
    /// </summary>
    static object[] Entry(string bundleId, string store = "", int reward = 100) =>
        ["", $"{Icon}?{bundleId}", store, bundleId, Path.GetFileName(bundleId), "", bundleId, reward];

    void OpenInHangar()
    {
        Game.Tap("MORE");
        Game.Tap("GAMES");
        Game.Wait(0.5f);
    }

    void Listen()
    {
        Game.Step();
        Panel.RegisterListener(Note("loaded"), NoteFailure, Note("opened"), Note("closed"), null, NoteReward);
    }

    /// <summary>
    /// Registering again replaces the earlier listeners, so four loads give four events and not
    /// more.
    /// </summary>
    void Load(bool isRefresh = false)
    {
        Listen();
        Panel.LoadMoreGames(0, 0, isRefresh);
        Game.Step(3);
    }
}
