/*
 * Checks the kit's social network client against the local service: login, sharing, invitations,
 * likes, screenshots and the score board. Listen turns the client's events into short words in
 * Told, and LogIn calls Listen and then grants both permission pages. Tests act through Kit or
 * Client, tap through the pages and compare Told with AssertTold, which also empties it. Faults
 * replaces or refuses the service's answers, and Stored shows what the service has kept.
 */
using com.halden.sidekit;
using Vantor.Services;

namespace Vantor.Game.Tests.SocialSdk;

public sealed class SocialNetworkTests : KitTest
{
    const string Scores = "/graph/me/scores";
    const string Board = "/graph/app/scores";

    static FacebookManager Client => Kit.facebookManager;

    [Fact]
    public void AShareRunsOnlyAfterTheWholeLoginWhichSurvivesARestart()
    {
        var log = new List<string>();
        Log.Written += log.Add;
        // Only the listeners are attached, without LogIn, because here the share itself has to
        // start the login.
        Listen();
        Kit.FeedShareParameter("Caption", "Description", "");
        Game.Tap("Allow");
        Game.UntilText("Post pictures");
        // The game stands still while the login page is open, and leaving the page must set it
        // going again.
        Assert.Equal(0, Time.Scale);
        Game.Back();
        AssertTold("login cancelled");
        Assert.Equal(1, Time.Scale);

        Kit.FeedShareParameter("Caption", "Description", "");
        // One tap is enough here, where a full login takes two, so the permission granted before
        // the cancel has been kept.
        Game.Tap("Allow");
        Game.Tap("Post");
        AssertTold("shared");
        Assert.Equal(("Robin", 30), (Client.GetFirstName(), Client.LoadNumOfFriends()));
        // The stored credential holds several fields parted by blanks, with the token first. Its
        // length is checked so that the search below looks for a real token.
        var token = Phone.Credentials.Read("social-network")?.Split(' ')[0];
        Assert.Equal(40, token?.Length);
        Assert.DoesNotContain(
            token!,
            string.Join('\n', log.Concat(Preferences.Keys.Select(key => Preferences.GetString(key))))
        );

        Restart(() => Assert.True(Kit.CheckIsLoginFacebook()));
    }

    [Fact]
    public void EachCancelAndFailureReachesItsListener()
    {
        Game.Step(2);
        // Listen does not cover this event, so it is attached here; the later LogIn adds no second
        // handler for it.
        Client.login_error += Told.Add;
        Game.Services.Faults.Set(Fault.Refuse);
        Kit.LoginFacebookAllPermission();
        Game.Tap("Allow");
        AssertTold("Login Failed!");
        // The refusal must be lifted before LogIn, which needs the service to answer.
        Game.Services.Faults.Clear();

        LogIn();
        Kit.FeedShareParameter("Caption", "Description", "");
        Game.Tap("Cancel");
        Kit.InviteFriends("Come");
        Game.Tap("Close");
        Game.Step(2);
        Kit.InviteFriendsRandom("Come", ["100213"]);
        Game.Tap("Cancel");
        Game.Step(2);
        // An empty list is refused before a dialog opens, so there is nothing to tap.
        Kit.InviteFriendsRandom("Come", []);
        AssertTold("share cancelled", "invite cancelled", "request cancelled", "List invite null!");

        Game.Services.Faults.Set(Fault.Refuse);
        Kit.InviteFriendsRandom("Come", ["1"]);
        Game.Tap("Send");
        // Lets the refusal arrive before the next request starts, as the order of the messages is
        // part of the check.
        Game.Step(5);
        Kit.GetListInviteFriendsRandom(5);
        Kit.GetBestScoreOnFacebook();
        AssertTold("Error \n Please check your connection!", "result.Error", "GetBestScore Failed!");

        Kit.FeedShareParameter("Caption", "Description", "");
        Game.Tap("Post");
        Game.Step(5);
        Kit.ShareScreenshot("Hi");
        Game.Step(5);
        Kit.GetLeaderBoard(30, 5);
        AssertTold("share failed", "photo failed", "board failed");
    }

    [Fact]
    public void TheLikeCheckFindsALikeMadeOnTheStudiosPage()
    {
        LogIn();
        Client.LikeFanPage();
        AssertTold("not liked");

        // The like is given on the web page, outside the kit, so the client can learn of it only
        // by asking the service again.
        Phone.Os.OpenUrl(FanPageSettings.Current.WebAddress);
        Game.Tap("Like this page");
        Game.UntilText("You like this page");
        Game.Back();
        Client.LikeFanPage();
        AssertTold("liked");

        // A check that fails must be told apart from an answer of not liked, even after a like was
        // found.
        Game.Services.Faults.Set(Fault.Refuse);
        Client.LikeFanPage();
        AssertTold("like failed");
    }

    [Fact]
    public void AScreenshotIsAPngOfTheScreenAndArrivesAsAPhoto()
    {
        LogIn();
        // A red sheet over the whole screen makes the colour of any pixel known, so one pixel can
        // stand for the picture.
        Scenes.Current.AddChild(new Canvas("Red", 1).Holding(Ui.Solid(new(1, 0, 0)).Fill()));
        Kit.TakeScreenshot();
        // The picture is taken from the drawn frame, so it can be read only after a step.
        Game.Step();
        var shot = Texture.Decode(Kit.binaryImageNearest);
        Assert.NotNull(shot);
        // The value is opaque red with alpha in the top byte, and 480 is the width of the screen.
        shot.ReadPixels(pixels => Assert.Equal((480, 0xFFFF0000), (pixels.Width, (uint)pixels.GetPixel(9, 9))));

        Kit.ShareScreenshot("Xin chào");
        AssertTold("photo");
        Assert.Equal(["Xin chào"], Stored($"SELECT text FROM graph_posts WHERE picture_bytes > 0"));
    }

    [Fact]
    public void InvitesGoToTheChosenFriendsAndTheirListCompletesOnceWithPictures()
    {
        LogIn();
        Kit.InviteFriends("Come");
        Game.Tap("Hana Voskov");
        Game.Tap("Send");
        AssertTold("invited");
        Assert.Equal(["100213"], Stored($"SELECT text FROM graph_posts"));

        Kit.GetListInviteFriendsRandom(10);
        // The second request comes while the first is under way, and the listener must still be
        // told only once.
        Kit.GetListInviteFriendsRandom(10);
        AssertTold("10 to invite");
        Assert.All(Client.listUserInviteRandom, friend => Assert.Equal(128, friend.avatar?.Size.X));

        // Only the first entry survives, as the second has no name and the third is no object. Its
        // picture points to a local file, which must not be loaded, so the friend gets the default
        // one.
        Game.Services.Faults.Answer(
            "/graph/me/invitable_friends",
            """{"data": [{"id": "1", "name": "A", "picture": {"data": {"url": "file:///etc/passwd"}}}, {"id": "2"}, 5]}"""
        );
        Kit.GetListInviteFriendsRandom(10);
        AssertTold("1 to invite");
        Assert.Equal(Client.avatarDefault, Client.listUserInviteRandom[0].avatar);
    }

    /// <summary>
    /// With a limit of 30 there is room for the player beside the 12 friends, which makes 13. With
    /// a limit of 8 the board stays at 8, and the rank of 6 is unchanged because entries fall off
    /// at the low end.
    /// </summary>
    [Theory]
    [InlineData(30, 500_000_000, 13, 6, "523402908 710803607", "387602406 241501905")]
    [InlineData(30, 10101, 13, 0, "8600201 21400401", "")]
    [InlineData(8, 500_000_000, 8, 6, "523402908 710803607", "387602406 241501905")]
    public void ThePlayerJoinsTheBoardAndPushesAFriendOffOnlyWhenItIsFull(
        int limit,
        int score,
        int size,
        int rank,
        string better,
        string less
    )
    {
        LogIn();
        Kit.GetLeaderBoard(limit, score);
        // Asked twice without a step between, yet one board may be announced and one score stored.
        Kit.GetLeaderBoard(limit, score);
        AssertTold($"board of {size}");
        Assert.Equal(rank, Kit.GetCurrentRank(score));
        // The two neighbours come nearest first: for 500,000,000 that is 523402908 before
        // 710803607, and on the lower side 387602406 before 241501905.
        Assert.Equal(better, string.Join(' ', Kit.CheckFriendsBetterScore(score, 2).Select(entry => entry.score)));
        Assert.Equal(less, string.Join(' ', Kit.CheckFriendsLessScore(score, 2).Select(entry => entry.score)));
        Assert.Equal([$"{score}"], Stored($"SELECT score FROM graph_scores"));

        // Read again after a restart, at most ten entries come with their own picture: 10 of 13,
        // or all 8.
        Restart(() =>
            Assert.Equal(Math.Min(size, 10), Kit.GetLeaderBoard().Count(entry => entry.avatar != Client.avatarDefault))
        );
    }

    /// <summary>
    /// A read can fail by its status with a well-formed body, or by its body with a good status,
    /// and both must count as failed.
    /// </summary>
    [Theory]
    [InlineData(500, "{}")]
    [InlineData(200, "rubbish")]
    public void AFailedReadNeverLetsALowerScoreOverwriteTheBest(int status, string body)
    {
        LogIn();
        Game.Services.Faults.Answer(Scores, body, status);
        Kit.UpdateScore(5);
        Game.Step(5);
        // The value -1 means that the best score is unknown. The new score of 5 must not take its
        // place, since a higher one may be stored at the service.
        Assert.Equal(-1, Client.bestScoreOnFacebook);
    }

    [Fact]
    public void HostileEntriesForgeNothingAndWriteNoFile()
    {
        LogIn();
        // The number and the entry without a user are dropped. The other two stay, the unreadable
        // score counting as 0, and with the player's 50 they make three.
        Game.Services.Faults.Answer(
            Board,
            """
            {"data": [7, {"score": 1}, {"score": 90, "user": {"id": "../evil", "name": "A|1;9|Forged|999"}},
                      {"score": "x", "user": {"id": "2", "name": null}}]}
            """
        );
        Kit.GetLeaderBoard(30, 50);
        AssertTold("board of 3");

        // Loads the saved copy, where the bars and semicolon in the first name could pass for
        // separators; a forged entry would appear as a score of 999.
        Client.LoadLeaderBoard();
        Assert.Equal([90, 50, 0], Kit.GetLeaderBoard().Select(entry => entry.score));
        Assert.Empty(Directory.GetFiles(Game.DataFolder, "*evil*", SearchOption.AllDirectories));
        // The slash in the id is escaped, so the id stays one segment of the path.
        Assert.Equal("/..%2Fevil/picture?g&width=128&height=128", UtilFacebook.GetPictureURL("../evil", 128, 128));

        // The name is half of a surrogate pair, which is no valid text. Neither the done nor the
        // error listener may be told of a board.
        Game.Services.Faults.Answer(Board, """{"data": [{"score": 1, "user": {"id": "1", "name": "\ud800"}}]}""");
        Kit.GetLeaderBoard(30, 50);
        AssertTold();
    }

    /// <summary>
    /// Each outcome gets its own words, so Told shows which event fired and in what order. LogIn
    /// calls this already, so a test that uses LogIn must not call it too, or entries double.
    /// </summary>
    void Listen()
    {
        Game.Step(2);
        Client.login_cancel += () => Told.Add("login cancelled");
        Client.feedshare_done += () => Told.Add("shared");
        Client.feedshare_cancel += () => Told.Add("share cancelled");
        Client.feedshare_error += _ => Told.Add("share failed");
        Client.shareScreenshot_error += _ => Told.Add("photo failed");
        Client.leaderboard_error += _ => Told.Add("board failed");
        Client.shareScreenshot_done += () => Told.Add("photo");
        Client.invite_done += () => Told.Add("invited");
        Client.invite_cancel += () => Told.Add("invite cancelled");
        Client.invite_random_cancel += () => Told.Add("request cancelled");
        Client.like_done += () => Told.Add("liked");
        Client.like_not_done += () => Told.Add("not liked");
        Client.like_error += () => Told.Add("like failed");
        Client.invite_random_error += Told.Add;
        Client.getBestScore_error += Told.Add;
        Client.invite_random_return_list_friends_random += list => Told.Add($"{list.Count} to invite");
        Client.leaderboard_done += list => Told.Add($"board of {list.Count}");
    }

    void LogIn()
    {
        Listen();
        Kit.LoginFacebookAllPermission();
        Game.Tap("Allow");
        Game.UntilText("Post pictures");
        Game.Tap("Allow");
        // Waits for the picture, the last part of the login, so that its request cannot run into
        // faults set later.
        Game.Until(() => Client.GetAvatar() is not null);
    }
}
