/*
 * Tests what the tracker sends by reading the event bodies that the local services stored in their
 * database. Some tests run the SDK kit by itself and one runs the real game; phone features such
 * as the social network and push messages are played by local substitutes. Events is the shared
 * reader, and it sorts by activity type, not by arrival.
 */
using System.Text.Json.Nodes;
using Tessel.Sdk.Services.Authentication;
using Tessel.Sdk.Services.Tracking;

namespace Vantor.Game.Tests.StudioSdk;

public sealed class TrackingTests : SdkTest
{
    static TrackingManager Tracking => TrackingManager.Current;

    static string Utm => Tracking.tesselTracker!.deviceInfo.utm;

    [Fact]
    public void NormalPlaySendsTheCloseEventAlone()
    {
        Start(Options with { Stage = null }).UntilScene("Menu");

        // The event is sent while the first game quits, so it can be read once Restart has ended
        // that game and launched the next.
        Restart(() =>
        {
            var close = Assert.Single(Events());
            Assert.Equal(
                ((int)ActivityType.CLOSE_APP, "", "0"),
                ((int)close["activityType"]!, (string?)close["accountName"], (string?)close["accountId"])
            );
        });
    }

    [Fact]
    public void AnEventCarriesTheAccountAndTheLatestDeviceFacts()
    {
        Start(
            Options with
            {
                Settings = """{ "device": { "installReferrer": "spring" }, "app": { "version": "7.1" } }""",
            }
        );
        Tracking.Init("Ada", 42, null);
        Game.Step(2);
        Tracking.LogPaymentEvent(10);
        Game.Step();

        // The comparison is on text, so the order of the properties counts as well as their
        // values. The literal is wrapped for reading, and its line breaks are removed before
        // comparing.
        var expected = $$"""
            {"activityType":0,"activityTypeExtend":"GAME_PAYMENT_UPDATE","amount":10,"accountName":"Ada","accountId":"42",
            "clientId":"vantor-tracking","deviceType":4,"deviceToken":"push-{{Phone.Os.DeviceId}}","manufacture":"Local",
            "modelName":"Desktop","adsId":"{{Tessel.Sdk.Utils.DeviceInfoUtils.GetAdsId()}}","operatingSystem":"Android",
            "operatingSystemVersion":"1.0","utm":"spring","version":"7.1","screenResolution":"800x480"}
            """;
        Assert.Equal(expected.ReplaceLineEndings(""), Assert.Single(Events()).ToJsonString());
    }

    /// <summary>
    /// The app link becomes the utm when the social network starts, and an empty string when it
    /// fails. Both cases must still send types 1, 7 and 8, of which 7 carries no account name.
    /// </summary>
    [Theory]
    [InlineData(false, "app://invite")]
    [InlineData(true, "")]
    public void ASignInSendsLoginOpenAndInstallWhetherOrNotTheSocialNetworkStarts(bool socialFails, string utm)
    {
        Start();
        var social = (LocalSocialNetwork)Phone.Social;
        (social.FailsToInitialize, social.AppLink) = (socialFails, "app://invite");

        new AuthenticationScript().OnAuthenticateAccountSuccess("token", 9);
        Game.Until(() => Events().Count == 3);

        Assert.Equal(
            [(1, "user 9", utm), (7, null, utm), (8, "user 9", utm)],
            Events().Select(each => ((int)each["activityType"]!, (string?)each["accountName"], (string?)each["utm"]))
        );
    }

    [Fact]
    public void TheFirstRealReferrerIsKeptAcrossLaunches()
    {
        Start();
        // The empty address and "undefined" are passed over. The third address names cookie twice
        // and its last value, b, is taken; c comes too late to replace it.
        foreach (var url in new[] { "", "x?cookie=undefined", "x?cookie=a&cookie=b", "x?cookie=c" })
            Tracking.OnReceiveUtmFromiOSNative(url);

        Assert.Equal("b", Utm);
        Restart(() => Assert.Equal("b", Utm));
    }

    [Fact]
    public void APushReachesItsListenersOnALaterFrameBesideTheTrackersOwnSetUp()
    {
        // The step lets the tracker set up its own push handling first, so the listeners added
        // below have to work beside it.
        Start().Step();
        var push = (LocalPushClient)Phone.Push;
        var heard = new List<string>();
        push.Start(
            new("game")
            {
                OnReceived = note => heard.Add($"received {note.Message}"),
                OnOpened = note => heard.Add($"opened {note.Message}"),
            }
        );

        push.Deliver(new("a", null, WasInForeground: true));
        push.Open(new("b", null, WasInForeground: false));
        Assert.Empty(heard);
        Game.Step();
        Assert.Equal(["received a", "opened b"], heard);
    }

    List<JsonNode> Events() =>
        Game.Services.Database.Query(
            $"SELECT body FROM tracking_events ORDER BY type",
            row => JsonNode.Parse(row.GetString(0))!
        );
}
