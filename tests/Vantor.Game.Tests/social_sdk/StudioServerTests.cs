/*
 * Checks the kit's dealings with the studio's own server: house ads, log reports, the help page
 * and the network check. PlaceAds sets up the ads with a failure listener that writes to Told. The
 * tests then swap the server's answers through Faults and look at Told, at the current ad or at
 * the report bodies in the database.
 */
using com.halden.sidekit;
using Vantor.Services;

namespace Vantor.Game.Tests.SocialSdk;

public sealed class StudioServerTests : KitTest
{
    [Fact]
    public void TheHouseAdIsShownLoggedAndKeptForWhenTheServerIsGone()
    {
        var ads = PlaceAds();
        ads.GetAds();
        Game.Step(5);
        ads.ShowAds();
        // Sets the viewing time that the second report must carry: 2.5 seconds are written as 2500
        // milliseconds or slightly more.
        Game.Wait(2.5f);
        Game.Tap("Ad");
        Game.UntilText("Tessel Game Studio");
        var logs = Stored($"SELECT body FROM studio_logs");
        // Showing the ad sends a report of type 0 with no viewing time, and the tap sends one of
        // type 1, so the order of the two rows matters.
        Assert.Equal(
            """{"Id":null,"AdsId":"1","ApplicationId":"com.tessel.vantor","ViewingTime":0,"Type":0,"UserOS":0}""",
            logs[0]
        );
        Assert.Matches("""{"Id":"1",.*"ViewingTime":2[5-9]\d\d,"Type":1,""", logs[1]);

        Game.Services.Faults.Set(Fault.Refuse);
        ads.GetAds();
        AssertTold("No connection");
        // The ad fetched before the failure must stay in place.
        Assert.Equal("1", ads.adsNow.Id);
    }

    [Theory]
    [InlineData("""{"status": false, "message": "Paused"}""", 200, "Paused")]
    [InlineData("", 500, "Load from server fail: Internal Server Error")]
    [InlineData("""{"Id": [""", 200, null)]
    public void AFailedFetchLeavesTheBuiltInAdToShow(string body, int status, string? told)
    {
        var ads = PlaceAds();
        Game.Services.Faults.Answer("/studio/api/ads", body, status);
        ads.GetAds();
        // The row without a message stands for a reply broken off in the middle, which must fail
        // without telling the listener.
        AssertTold(told is null ? [] : [told]);

        ads.ShowAds();
        Assert.True(ads.CheckIsShowAds());
        Assert.Equal(("default", "http://vantor.localhost/studio"), (ads.adsNow.Id, ads.adsNow.StoreURL));
    }

    [Fact]
    public void AHostileAdIsNeitherCachedNorOpened()
    {
        var ads = PlaceAds();
        ((LocalOs)Phone.Os).LinkOpened += link => Told.Add(link.ToString());
        // The id would climb out of a folder and the store link names a local file, but the
        // picture is a proper one, so the ad does appear and can be tapped.
        Game.Services.Faults.Answer(
            "/studio/api/ads",
            """{"Id": "../x", "StoreURL": "file:///etc/passwd", "ImagePath": "http://vantor.localhost/pictures/icons/coin.png"}"""
        );
        ads.GetAds();
        Game.Step(5);
        ads.ShowAds();
        Game.Tap("Ad");
        // Nothing may be told, as an opened link would be listed here.
        AssertTold();
        Assert.Equal(("../x", "default"), (ads.adsNow.Id, ads.LoadLastTextureId()));
    }

    [Fact]
    public void ReportsArriveAsAsciiJsonWithRealsThatKeepTheirPoint()
    {
        Game.Step();
        Kit.connectionManager.SendLogToServerWhenIAPDone(new("t", null, "p", "Vàng", 1, "now", 5, "app", 1));
        // A step between the two reports fixes their order in the table, on which the indexes
        // below rely.
        Game.Step();
        Kit.facebookManager.SendMemberInfor(new(Name: "Robin"));
        Game.Step();
        var logs = Stored($"SELECT body FROM studio_logs");
        // The price was given as 1 and must be written as 1.0, and the accented letter must be
        // escaped to keep the body ASCII.
        Assert.Contains("""StoreName":null,"ProductId":"p","ProductName":"V\u00E0ng","ProductPrice":1.0,""", logs[0]);
        Assert.StartsWith("""{"Email":"","Name":"Robin","Gender":"","UserOS":0,""", logs[1]);
    }

    [Fact]
    public void CareShowsTheQuestionsOnlyWhenOnlineAndWritesBlanksAsPercent20()
    {
        Game.Step();
        var care = Scenes.Current.Place(new CareManager());
        care.faqLoadComplete += () => Told.Add("loaded");
        care.faqClose += () => Told.Add("closed");
        care.faqLoadFail += Told.Add;
        ((LocalOs)Phone.Os).MailComposed += Told.Add;
        Game.Step();
        for (var visit = 0; visit < 2; visit++)
        {
            care.ViewFAQ();
            Game.UntilText("How do I steer?");
            Game.Tap("Close");
        }
        // Loading is told for the first visit only, while closing is told for both.
        AssertTold("loaded", "closed", "closed");

        // A hotspot's sign-in page answers the probe with success, so the check has to look at the
        // body to see that it is offline.
        Game.Services.Faults.Answer("/probe", "<html>Sign in to this hotspot</html>");
        care.ViewFAQ();
        care.SendEmail("care@example.test", "Lost ship", "a&b", "", "me");
        AssertTold("Out of connection", "mailto:care%40example.test?subject=Lost%20ship&body=a%26b&bcc=me");
        Assert.True(Game.Shows("Lost ship"));
    }

    [Fact]
    public void TheNetworkCheckWaitsForNoHangingProbeAndAnswersTheLastOne()
    {
        Start(
            Options with
            {
                Settings = """{ "http": { "briefWaitMilliseconds": 50 } }""",
                Prepare = game =>
                {
                    // The first probe is made to hang, so the game must run on without settling
                    // its requests.
                    game.SettlesRequests = false;
                    game.Services.Faults.Set(Fault.Hang, "/probe");
                },
            }
        );
        Game.Step();
        // Until a first probe has been answered the result is no connection, and the call must
        // return without waiting.
        Assert.False(Kit.CheckNetwork());

        Game.Services.Faults.Clear();
        Game.Until(() => Kit.CheckNetwork());
        Game.Services.Faults.Set(Fault.Hang, "/probe");
        // The new probe hangs, so the last known answer still holds; it changes only when a probe
        // is refused below.
        Assert.True(Kit.CheckNetwork());

        Game.Services.Faults.Set(Fault.Refuse, "/probe");
        Game.Until(() => !Kit.CheckNetwork());
    }

    /// <summary>
    /// The step brings the kit up before the ads are built. The listener is attached before any
    /// fetch, so that no failure is missed.
    /// </summary>
    AdsManager PlaceAds()
    {
        Game.Step();
        var ads = Scenes.Current.Spawn(AdsManager.Build);
        ads.adsLoadFailListener += Told.Add;
        return ads;
    }
}
