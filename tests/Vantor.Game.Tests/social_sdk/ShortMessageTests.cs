/*
 * Checks the kit's short message client against the local service, from the signing of a request
 * up to logging in, posting, uploading and following. LogIn must run before a test that posts as
 * the player: it attaches the listeners that write each outcome into Told, then goes through the
 * authorisation page. AssertTold lets pending work finish, compares Told in order and clears it,
 * so each call covers only what happened since the last. What really reached the service is read
 * from its database with Stored.
 */
using com.halden.sidekit;

namespace Vantor.Game.Tests.SocialSdk;

public sealed class ShortMessageTests : KitTest
{
    /// <summary>
    /// Mixes accented and Asian letters with signs that encoders treat differently: in the signed
    /// text the tilde stays as it is, while the star, quotes and brackets are escaped.
    /// </summary>
    const string Status = "Thắng rồi! 50% off & (more) *wow* ~ 'a+b=c' 日本";

    static TwitterManager Client => Kit.twitterManager;

    // The expected value is the HMAC-SHA1, under "se%20cret&t%26s", of this base string, which was written out by hand:
    // POST&https%3A%2F%2Fapi.example.test%3A8080%2F1.1%2Fstatuses%2Fupdate.json&oauth_consumer_key%3Dkey%26
    // oauth_nonce%3D1E208%26oauth_signature_method%3DHMAC-SHA1%26oauth_timestamp%3D1801386000%26oauth_token%3Dtoken%26
    // oauth_version%3D1.0%26status%3DTh%25E1%25BA%25AFng%2520r%25E1%25BB%2593i%2521%252050%2525%2520off%2520%2526%2520
    // %2528more%2529%2520%252Awow%252A%2520~%2520%2527a%252Bb%253Dc%2527%2520%25E6%2597%25A5%25E6%259C%25AC
    [Fact]
    public void TheSignatureMatchesOneWorkedOutFromTheStandard()
    {
        // Given out of order on purpose of the check: the header must come out sorted, with the
        // signature last. The two secrets only form the signing key, and the status is signed but
        // not put in the header.
        var parameters = new Dictionary<string, string>
        {
            ["status"] = Status,
            ["oauth_version"] = "1.0",
            ["oauth_nonce"] = "1E208",
            ["oauth_timestamp"] = "1801386000",
            ["oauth_signature_method"] = "HMAC-SHA1",
            ["oauth_consumer_key"] = "key",
            ["oauth_consumer_secret"] = "se cret",
            ["oauth_token"] = "token",
            ["oauth_token_secret"] = "t&s",
        };
        // The host is lowered, the query is cut and the port is dropped because 443 is the default
        // for https; the port 8080 in the base string above is kept.
        Assert.Equal("https://host.test/a", ShortMessageApi.NormalizeUrl(new("https://Host.Test:443/a?b=c")));

        Assert.Equal(
            "OAuth realm=\"Twitter API\",oauth_consumer_key=\"key\",oauth_nonce=\"1E208\",oauth_signature_method=\"HMAC-SHA1\","
                + "oauth_timestamp=\"1801386000\",oauth_token=\"token\",oauth_version=\"1.0\","
                + "oauth_signature=\"Dp5fKxHXsTKjNlyB%2FpiRE9q%2BAv4%3D\"",
            ShortMessageApi.GetFinalOAuthHeader(
                "POST",
                "https://API.example.test:8080/1.1/statuses/update.json?x=1",
                parameters
            )
        );
    }

    [Fact]
    public void TheTimestampIsRoundedTheNonceHasNoLeadingZeroAndOnlyALoopbackHostStaysPlain()
    {
        Start(
            Options with
            {
                Now = new(2027, 1, 12, 9, 0, 0, 600, TimeSpan.Zero),
                Settings = """{ "shortMessage": { "apiHost": "http://api.example.test" } }""",
            }
        );
        Game.Step();
        // The settings give this host with plain http, and it must be raised to https. The
        // loopback host on the next line keeps http.
        Assert.Equal("https://api.example.test/oauth/request_token", ShortMessageApi.RequestTokenURL);
        Assert.Equal("http://vantor.localhost/1.1/media/upload.json", ShortMessageApi.PostTweetURLWithMedia);

        // The clock stands 600 milliseconds past a full second, so rounding gives a final 401
        // where cutting would give 400.
        Assert.Equal("1799744401", ShortMessageApi.GenerateTimeStamp());
        // The nonce is random, so one draw could miss a leading zero; the pattern allows 5 to 8
        // hexadecimal digits.
        for (var draw = 0; draw < 50; draw++)
            Assert.Matches("^[1-9A-F][0-9A-F]{4,7}$", ShortMessageApi.GenerateNonce());
    }

    [Fact]
    public void ThePinLoginSurvivesARestartAndLeavesNoSecretInSight()
    {
        // The log is collected from before the login, because the tokens are exchanged there.
        var log = new List<string>();
        Log.Written += log.Add;
        LogIn();
        Kit.PostTweet(Status);
        // One character more than the 140 allowed. It is refused on the spot, while the post
        // before it still waits for the service, which is why the refusal is told first.
        Kit.PostTweet(new string('x', 141));
        AssertTold("empty or too long", "posted");
        Kit.PostTweetWithYourImage("Look", Screen.Capture());
        AssertTold("posted");
        // The query joins text and media id, so the plain post shows its text alone and the one
        // with a picture ends in the id from the upload.
        Assert.Equal([Status, "Look710000000000000001"], Stored($"SELECT status || media_ids FROM message_posts"));

        var inSight = string.Join('\n', log.Concat(Preferences.Keys.Select(key => Preferences.GetString(key))));
        Assert.DoesNotContain(Phone.Credentials.Read("TwitterUserToken") ?? "", inSight);
        Assert.DoesNotContain(Phone.Credentials.Read("TwitterUserTokenSecret") ?? "", inSight);
        // Looks for the name with a value behind it, which also catches tokens other than the
        // stored one, such as those passed during the login.
        Assert.DoesNotMatch("oauth_token=\\w", inSight);

        // The listeners from LogIn were attached before the restart, so the results in here are
        // read from the database and not from Told.
        Restart(() =>
        {
            Kit.PostTweet("Again");
            Game.Step(5);
            Assert.Contains("Again", Stored($"SELECT status FROM message_posts"));

            Kit.twitterManager.Logout();
            Kit.PostTweet("Gone");
            // Gives the post time to arrive, so that its absence means it was refused and not
            // merely late.
            Game.Step(5);
            Assert.Equal(("", ""), (Kit.GetTwitterUsername(), Phone.Credentials.Read("TwitterUserToken")));
            Assert.DoesNotContain("Gone", Stored($"SELECT status FROM message_posts"));
        });
    }

    [Fact]
    public void AWrongSignatureOrPinIsRefusedAndAnUploadWithoutAnIdFails()
    {
        LogIn();
        // The token is the real one and only its secret is wrong, so the service knows the player
        // and must reject the signature itself.
        var forged = new TwitterAccessTokenResponse(Phone.Credentials.Read("TwitterUserToken") ?? "", "guessed");
        // Started on the API directly, because the kit would sign with the secret it has stored.
        Client.StartRoutine(
            ShortMessageApi.PostTweet(
                "",
                "Hi",
                "vantorLocalKey",
                "vantorLocalSecret",
                forged,
                (_, why) => Told.Add(why)
            )
        );
        AssertTold("Unauthorized");

        Kit.EnterPINTwitter("0");
        AssertTold("Login Failed!");

        // The upload now succeeds with a reply that lacks an id. The reply itself is then passed
        // on as the error.
        Game.Services.Faults.Answer("/1.1/media", "{}");
        Kit.PostTweetWithImage("Look");
        AssertTold("{}");
    }

    [Fact]
    public void FollowingOnTheStudiosPagePausesTheGameAndPaysOnce()
    {
        LogIn();
        var crystals = Constants.lastCrystal.Value;
        // Asked before the player follows, so this check must neither mark the follow nor pay.
        Client.CheckFollow();
        Game.Step(5);
        Assert.Equal(0, Constants.GetFollowedTwitter());

        Scenes.Current.Place(new PauseListener(Told));
        Phone.Os.OpenUrl(TwitterManager.StudioPage);
        Game.Tap("Follow");
        Game.UntilText("You follow");
        Game.Back();
        // Two checks run without a step between them, so the second starts before the first is
        // answered; still only 10 crystals may be paid.
        Client.CheckFollow();
        Client.CheckFollow();
        AssertTold("paused", "resumed");
        Assert.Equal(crystals + 10, Constants.lastCrystal.Value);
        Assert.Equal((1, 1), (Constants.GetFollowedTwitter(), Constants.GetAchievementProcess(14)));
    }

    [Fact]
    public void ALoginLeftInThePreferencesIsMovedOutOfSightAndNeedsTheConsumerKey()
    {
        Start(
            Options with
            {
                Settings = """{ "shortMessage": { "consumerKey": "" } }""",
                Prepare = _ =>
                {
                    // Prepare runs before the kit starts, so the kit finds a login in the
                    // preferences and has to move token and secret to the credential store.
                    Preferences.SetString("TwitterUserScreenName", "robin_skylark");
                    Preferences.SetString("TwitterUserToken", "plainToken");
                    Preferences.SetString("TwitterUserTokenSecret", "plainSecret");
                },
            }
        );
        Game.Step(2);
        Client.login_error += Told.Add;
        Kit.LoginTwitter();

        AssertTold("CONSUMER_KEY hoac CONSUMER_SECRET null");
        Assert.Equal((false, ""), (Kit.CheckLoginTwitter(), Kit.GetTwitterUsername()));
        Assert.Equal("plainToken", Phone.Credentials.Read("TwitterUserToken"));
        Assert.Equal("plainSecret", Phone.Credentials.Read("TwitterUserTokenSecret"));
        Assert.False(Preferences.HasKey("TwitterUserToken") || Preferences.HasKey("TwitterUserTokenSecret"));
    }

    [Fact]
    public void TheComposePageGetsTheWholeCaptionWithoutALogin()
    {
        Game.Step(2);
        // Recording must be on before the page is opened, or its request is missed.
        Game.Services.Faults.RecordRequests = true;
        Kit.PostTwitterByBrowserWithYourLink("Bay cùng & <b>", "http://a/?b=c", "");
        Game.UntilText("Bay cùng & <b>");
        // In the query, blanks become plus signs, the accented letter its two UTF-8 bytes and the
        // ampersand %26, so the caption is not cut off there.
        Assert.Contains(Game.Services.Faults.Requests, request => request.Contains("/home?status=Bay+c%C3%B9ng+%26+"));
        Assert.True(Game.Shows("Android: http://a/?b=c"));
    }

    /// <summary>
    /// The first steps bring the kit up, and the listeners go on before the login so that its
    /// outcome is caught. Call it once per game: a second call would attach them again and double
    /// the entries in Told.
    /// </summary>
    void LogIn()
    {
        Game.Step(2);
        Client.login_done += () => Told.Add("logged in");
        Client.login_error += Told.Add;
        Client.tweet_done += () => Told.Add("posted");
        Client.tweet_error += Told.Add;
        Kit.LoginTwitter();
        Game.Tap("Authorize");
        AssertTold("logged in");
    }

    sealed class PauseListener(List<string> told) : Behaviour
    {
        protected override void OnAppPause(bool paused) => told.Add(paused ? "paused" : "resumed");
    }
}
