/*
 * Follows a player through the social features: the friends' leaderboard, invitations, the login
 * for online play and the cached avatar. Most tests enter the hangar, open FRIENDS from the drawer
 * and answer the consent page, after which the shared Social and ParaSocial state holds the
 * account. Board positions are read from the rows' places on screen, so a climb counts only once
 * the rows have moved. Replies and scores of the social service are replaced through
 * Game.Services.
 */
namespace Vantor.Game.Tests.Online;

public sealed class FriendsTests : SocialTest
{
    const string Player = "Robin Skylark";

    /// <summary>
    /// Sorted by height on screen because the list order need not match it; index 0 is the top row,
    /// so rank 9 means tenth place.
    /// </summary>
    static IEnumerable<ItemLeaderboardFb> RowsFromTop =>
        HandlePanelLeaderBoard.Current._listItem.OrderBy(item => item.row.LocalPosition.Y);

    /// <summary>
    /// The last two digits are the ship, the two before them the level and the rest the score:
    /// 56012 splits into 5, 60 and 12. A value below 10000 has no score digits, and all three parts
    /// then read 00.
    /// </summary>
    [Theory]
    [InlineData(10101, "1", "01", "01")]
    [InlineData(9999, "00", "00", "00")]
    [InlineData(56012, "5", "60", "12")]
    public void AScoreCarriesItsLevelAndShip(int composite, string score, string level, string ship) =>
        Assert.Equal(new(score, level, ship), CompositeScore.Decode(composite));

    /// <summary>
    /// By the digits that Decode reads, this score would need 9,000,006,012, more than an int
    /// holds. Wrapped to 32 bits it would be 410,071,420 and sink below smaller scores, so the
    /// result must stay near the int maximum.
    /// </summary>
    [Fact]
    public void AScoreTooLargeToFitStaysOnTop() => Assert.True(CompositeScore.Encode(900_000, 60, 12) > 2_147_000_000);

    [Fact]
    public void APlayerBelowTheTopTenTakesTheLastRowAndClimbsAfterABetterScore()
    {
        EnterHangar();
        OpenFromDrawer("FRIENDS");
        Consent();
        Game.Until(() => Social.panelLeaderBoard.IsActive);
        AssertOwnRow(9);
        Assert.True(Game.Shows("NO SCORE POSTED"));
        Game.Back();

        // A fetch made while the board is closed must not open it or leave the loading panel up.
        Social.GetleaderBoardSpecial();
        Game.Wait(1);
        Assert.False(Social.panelLeaderBoard.IsActive || Social.panelLoading.IsActive);
        Social.SetScore(100_000, 3, 42);
        Game.Step(10);

        Restart(() =>
        {
            ReturnToHangar();
            OpenFromDrawer("FRIENDS");
            // The board first shows the old place and then plays the climb, so the row is still
            // last after one second and third after four.
            Game.Wait(1);
            AssertOwnRow(9);
            Game.Wait(3);
            AssertOwnRow(2);
            Assert.Equal(2, ParaSocial.rankCurrPlayer);
            // Ten different positions show that no two rows ended up on top of each other.
            Assert.Equal(10, RowsFromTop.DistinctBy(item => item.row.LocalPosition).Count());

            Game.Tap("REFRESH");
            // Half a second is too short for the climb seen above, so a refresh has to show the
            // new place at once.
            Game.Wait(0.5f);
            AssertOwnRow(2);
        });
    }

    [Fact]
    public void AScorePostedFromAnotherDeviceClimbsTheBoard()
    {
        EnterHangar();
        OpenFromDrawer("FRIENDS");
        Consent();
        Game.Until(() => Social.panelLeaderBoard.IsActive);
        Game.Back();
        // Writing the table directly bypasses SetScore, so the game can learn of the score only by
        // fetching the board.
        Game.Services.Database.Execute(
            $"REPLACE INTO graph_scores VALUES ({ParaSocial.id_fb}, {CompositeScore.Encode(60_000, 31, 6)})"
        );

        OpenFromDrawer("FRIENDS");
        Game.Wait(1);
        AssertOwnRow(9);
        Game.UntilText("RANK UP!");
        AssertOwnRow(4);
        // The fetched score also becomes the player's own best.
        Assert.Equal(60_000, Social.GetBestScoreReal());
    }

    [Fact]
    public void ARefusedLoginLeavesNoFetchPending()
    {
        EnterHangar();
        OpenFromDrawer("FRIENDS");
        Game.Tap("Cancel");
        Game.UntilText("Connection error!");
        Assert.False(ParaSocial.checkLeaderBoardSpecial || Social.panelLoading.IsActive);
    }

    [Fact]
    public void InvitingPaysByWhatWasAskedForOnceADay()
    {
        EnterHangar();
        Constants.StoreBalances(gold: 0, crystal: 0, energy: 10);
        Hangar.ShowRecommend(RewardedAdsType.ENERGY);
        Game.Tap("GetMore/INVITE");
        Consent();
        Game.Wait(1);
        Assert.False(Social.panelInviteFriendsRandom.IsActive, "The first login has not counted the friends yet.");
        Hangar.ShowRecommend(RewardedAdsType.ENERGY);
        Game.Tap("GetMore/INVITE");
        Game.Tap("InvitePopup/INVITE");
        Game.UntilText("Please chose friend!");
        // Selects every friend and then toggles the first one off, so the 45 energies are paid for
        // a partial selection.
        Game.Tap("ALL");
        Game.Tap(Social.panelInviteFriendsRandom.GetAllInTree<ItemInviteRandom>().First().btToggle);
        Send();
        Game.UntilText("45 energies received !");

        InviteAll(RewardedAdsType.ENERGY);
        InviteAll(RewardedAdsType.GOLD);
        // Energy is 10 + 45 = 55, so the second energy round paid nothing, while the gold round
        // still paid its 500.
        Assert.Equal((55, 500, 3), (Constants.GetEnergy(), Constants.GetGold(), Constants.socialFriendInviteToday));

        void InviteAll(RewardedAdsType tab)
        {
            // The reward follows this tab, which has to be set here because the list is opened
            // without ShowRecommend.
            Constants.TypeTabTop = tab;
            Social.GetListInviteRandom();
            Game.Tap("ALL");
            Send();
        }

        void Send()
        {
            Game.Tap("InvitePopup/INVITE");
            Game.Tap("Send");
            Game.Wait(0.5f);
        }
    }

    /// <summary>
    /// A null id and a reply that is not JSON both give status 0 with empty id and name, even if
    /// the reply carried a name.
    /// </summary>
    [Theory]
    [InlineData("""{"id":"77","name":"Ada"}""", 1, "77", "Ada")]
    [InlineData("""{"id":null,"name":"Ada"}""", 0, "", "")]
    [InlineData("<html>", 0, "", "")]
    public void TheLoginForOnlinePlaySucceedsOnlyWithAnId(string profile, int status, string id, string name)
    {
        EnterHangar();
        Game.Services.Faults.Answer("/graph/me", profile);
        (int, string, string)? answer = null;
        Social.login4online((result, account, shownAs) => answer = (result, account, shownAs));
        Game.Tap("Allow");
        Game.Until(() => answer is not null);
        Assert.Equal((status, id, name), answer);
        Assert.Equal((id, name), (Preferences.GetString("fb_id"), Preferences.GetString("fb_name")));
    }

    [Fact]
    public void AFailedDownloadKeepsTheCachedAvatar()
    {
        EnterHangar();
        LogIn();
        var file = Path.Join(Game.DataFolder, "AvatarMe.dat");
        var cached = File.ReadAllBytes(file);

        // The reply is no image, so the bytes on disk must stay those of the earlier download.
        Game.Services.Faults.Answer("/graph/", "no picture");
        Social.GetIDSocial();
        Game.Step(5);
        Assert.Equal(cached, File.ReadAllBytes(file));
        // The slash and the question mark of an id are escaped, which keeps the id a single
        // segment of the path.
        Assert.Contains("/a%2F..%3Fb/picture", ParaSocial.AvatarAddress("a/..?b"));
    }

    static void AssertOwnRow(int rank)
    {
        var rows = RowsFromTop.ToList();
        Assert.Equal(Player, rows[rank].txtName.Value);
        // Single also fails when a second row is highlighted, for example one left over from
        // before a climb.
        Assert.Same(rows[rank], Assert.Single(rows, row => row.bgGlod.IsActive));
    }
}
