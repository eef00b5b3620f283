/*
 * Checks how a table is filled with bots from a library of recorded matches. A recording belongs
 * to a map and map type and has a level value, which is compared with the one MatchLevels derives
 * from the player's attack. Form prepares a match with a library of its own, and MapdatavsUser
 * then draws the bots into Match.listplayers. Library writes recordings as the JSON that
 * loaddataplay reads.
 */
namespace Vantor.Game.Tests.Online;

public sealed class MatchmakingTests : VersusTest
{
    /// <summary>
    /// The value changes in steps: 199 still gives 8, and 200 gives 15.
    /// </summary>
    [Theory]
    [InlineData(40, 8)]
    [InlineData(199, 8)]
    [InlineData(200, 15)]
    [InlineData(799, 56)]
    [InlineData(2000, 60)]
    public void TheLevelValueFollowsTheAttack(int attack, int value) =>
        Assert.Equal(value, MatchLevels.ForAttack(attack));

    [Fact]
    public void ThePackagedDataFillsATableOfTenOnEveryMap()
    {
        EnterHangar();
        Match.loadUser();

        var ids = Match.dataUser.RECORDS.Select(bot => bot.fbid).Where(id => id.Length > 0).ToHashSet();
        // Equal counts mean that no bot lacks an id and no two share one.
        Assert.True(ids.Count >= 200 && ids.Count == Match.dataUser.RECORDS.Count);
        var maps = Match.listDataPlay.GroupBy(play => (play.mapid, play.maptype)).ToList();
        Assert.Equal(OnlineManager.MapCount * OnlineManager.MapTypeCount, maps.Count);
        foreach (var (map, value) in maps.SelectMany(_ => MatchLevels.All, (map, value) => (map, value)))
            Assert.True(map.Count(play => OnlineManager.getSameLevelPlay(value, play.levelPlay) <= 2) >= 9);
        Assert.All(Match.listDataPlay, play => Assert.InRange(play.ForReplay().listScore.Count, 1, 240));
    }

    [Fact]
    public void BotsTakeTheNearestTiersOfTheMapAndAffordTheBet()
    {
        // The leading trace number identifies each recording. Those at 8, 15 and 20 on map 1 are
        // taken; the other 8 is on map 2, and 34 and 50 are further away.
        Form(4, Play(50, "9"), Play(20, "3"), Play(8, "9", map: 2), Play(15, "2"), Play(8, "1"), Play(34, "9"));

        var bots = Match.listplayers[1..];
        Assert.Equal([1, 2, 3], bots.Select(bot => bot.dataplay.listScore[0]).Order());
        Assert.All(bots, bot => Assert.InRange(bot.gold, 50_000, 99_900));
    }

    [Fact]
    public void BotsThatDrawOneRecordEachGetItsWholeTrace()
    {
        Form(4, Play(8, "1,,2,"));
        // All three bots share one recording, so clearing the first bot's list shows whether the
        // others have their own. Empty entries in the trace are skipped.
        Match.listplayers[1].dataplay.listScore.Clear();
        Assert.All(Match.listplayers[2..], bot => Assert.Equal([1, 2], bot.dataplay.listScore));
    }

    [Fact]
    public void ALibraryFallsBackFromTheDownloadToTheSavedFileToThePackagedOne()
    {
        EnterHangar();
        var saved = Library(Play(8, "3"), Play(8, "1,x"), Play(8, "2"), Play(8, null), Play(8, "1"));
        Match.saveDataPlays(saved);

        Match.loaddataplay(Library(Play(8, "1"), Play(8, "2")));
        // Before a link is set, neither the two given recordings nor the saved file is used; so
        // many recordings can only be the packaged ones.
        Assert.True(Match.listDataPlay.Count > 100);

        FIRhelper.Current.memlinkdataplay = "http://vantor.localhost/library";
        Match.loaddataplay(new string('[', 200));
        // The unreadable download falls back to the saved file, which drops the damaged trace and
        // the missing one and keeps the order of the rest.
        Assert.Equal(["3", "2", "1"], Match.listDataPlay.Select(play => play.socres));
    }

    static DataPlayModel Play(int levelValue, string? trace, int map = 1) =>
        new()
        {
            mapid = map,
            levelPlay = levelValue,
            socres = trace,
        };

    static string Library(params DataPlayModel[] plays) =>
        GameJson.Write(plays.Index().ToDictionary(entry => $"d{9 - entry.Index}", entry => entry.Item));

    void Form(int players, params List<DataPlayModel> library)
    {
        EnterHangar();
        // The map and library are replaced after initNewMatch, so that its own choices do not
        // overwrite them, and before the bots are drawn.
        Match.initNewMatch(players, bet: 50_000);
        (Match.mapId, Match.maptype, Match.listDataPlay) = (1, 0, library);
        Match.MapdatavsUser();
    }
}
