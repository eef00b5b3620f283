/*
 * Tests sign-in, token storage and account linking against a local server. Behind Account,
 * authenByTokenHelper trades a provider key for a token, linkAccountHelper ties a further key to
 * the account, and authenByCodeHelper fetches and redeems a link code. The token, its expiry and
 * the user id are kept in preferences and survive a restart. OnAccount and OnFail write each
 * answer into heard, so a test can compare the order and number of reports.
 */
using System.Text;
using Tessel.Sdk.Services.Authentication;
using Vantor.Services;
using static Tessel.Sdk.Services.Authentication.AuthenticationConstants;

namespace Vantor.Game.Tests.StudioSdk;

public sealed class AuthenticationTests : SdkTest
{
    const AuthenticationProvider Provider = AuthenticationProvider.GOOGLE;

    readonly List<string> heard = [];

    [Fact]
    public void TheServiceItselfNeverSignsIn()
    {
        Start();
        Account.RegisterAuthenticationListener(OnAccount, OnFail);
        Account.AuthenticateAccount(Provider, "pilot", isRefresh: true);
        Account.GetAccountLinkCode();
        Game.Step();

        // Calls made on Account itself send nothing and report nothing, while the same call on
        // authenByTokenHelper does reach the server.
        Assert.Empty(Server.Requests);
        Assert.Empty(heard);
        Assert.Equal(("", 0), (Account.GetCachedAccessToken(), Account.GetCachedUserId()));
    }

    [Fact]
    public void TheKeyIsEscapedAndOnlyANewKeyOrARefreshAsksAgain()
    {
        // Unescaped, the & and = in this key would add a second provider parameter to the query; é
        // becomes its two UTF-8 bytes, C3 A9.
        SignIn(Game, "a&provider=3 é");
        Assert.Equal(
            "GET /sdk/auth/token?provider=1&provider_key=a%26provider%3D3%20%C3%A9&device_os=0",
            Server.Requests[0]
        );

        // The listener is registered after the first sign-in, so the first "user 1" heard comes
        // from the repeated key, which is answered without a request.
        Account.authenByTokenHelper.RegisterAuthenticationListener(OnAccount, OnFail);
        SignIn(Game, "a&provider=3 é");
        Assert.Single(Server.Requests);

        SignIn(Game, "other");
        Account.authenByTokenHelper.AuthenticateAccount(Provider, "other", isRefresh: true);
        Game.Step();
        // The requests are the first key, "other" and the forced refresh of "other"; the repeated
        // key added none.
        Assert.Equal(3, Server.Requests.Count);
        Assert.Equal(["user 1", "user 2", "user 2"], heard);
    }

    [Fact]
    public void TheTokenOutlivesARestartAndItsExpiryButIsNeverInTheClear()
    {
        var log = new StringBuilder();
        // Listening starts before the sign-in so that its log lines are searched for the token
        // too.
        Log.Written += line => log.AppendLine(line);
        SignIn(Game);
        var token = Account.GetCachedAccessToken();
        new AuthenticationScript().OnAuthenticateAccountSuccess(token, Account.GetCachedUserId());

        Restart(() => Assert.True(Account.tokenController.IsTokenValid()), away: TimeSpan.FromDays(29));
        // The second absence brings the total to 31 days: the token was valid after 29 and has now
        // expired, yet it and the user id can still be read.
        Restart(
            () =>
            {
                Assert.False(Account.tokenController.IsTokenValid());
                Assert.Equal((token, 1), (Account.GetCachedAccessToken(), Account.GetCachedUserId()));
            },
            away: TimeSpan.FromDays(2)
        );

        Assert.DoesNotContain(token, log.ToString());
        // Latin1 turns each byte into one character, so even binary files can be searched for the
        // token without decoding losses.
        Assert.All(
            Directory.GetFiles(DataFolder),
            file => Assert.DoesNotContain(token, File.ReadAllText(file, Encoding.Latin1))
        );
    }

    [Fact]
    public void APlainTokenIsReadAndMovedAndUnreadableEntriesMeanNoAccount()
    {
        Start(
            Options with
            {
                Prepare = _ =>
                {
                    Preferences.SetString(CACHED_ACCESS_TOKEN, "plain");
                    Preferences.SetString(CACHED_EXPIRE_TIME, "soon");
                    Preferences.SetString(CACHED_USER_ID, "me");
                },
            }
        );

        // Reading "plain" also removes the unprotected entry, while "me" gives user id 0 and
        // "soon" an expiry already past.
        Assert.Equal(("plain", 0), (Account.GetCachedAccessToken(), Account.GetCachedUserId()));
        Assert.True(Account.tokenController.expireTime < Clock.Now);
        Assert.False(Preferences.HasKey(CACHED_ACCESS_TOKEN));
    }

    [Fact]
    public void LinkingNeedsAnAccountAndALinkCodeLeadsBackToIt()
    {
        Start();
        var code = "";
        Account.linkAccountHelper.RegisterLinkAccountListener(() => heard.Add("linked"), OnFail);
        Account.RegisterAccountLinkCodeListener(received => code = received, OnFail, OnAccount, OnFail);

        // Without an account both calls fail, each with its own code: 400 for linking and 401 for
        // the link code.
        Account.linkAccountHelper.LinkAccount(Provider, "tablet");
        Account.authenByCodeHelper.GetAccountLinkCode();
        Game.Step();
        Assert.Equal(["400 You have to login before link account", "401 Unauthorized:"], heard);

        heard.Clear();
        SignIn(Game);
        Account.linkAccountHelper.LinkAccount(Provider, "tablet");
        Account.authenByCodeHelper.GetAccountLinkCode();
        Game.Step();
        // The sign-ins add nothing to heard because no listener is registered on
        // authenByTokenHelper; "user 1" comes from redeeming the code under the new key.
        SignIn(Game, "new phone");
        Account.authenByCodeHelper.AuthenticateAccountLinkCode(Provider, "new phone", code);
        Game.Step();
        Assert.Equal(["linked", "user 1"], heard);
        Assert.Equal(1, Account.GetCachedUserId());
    }

    [Fact]
    public void EachFailedSignInIsReportedOnceAndCachesNothing()
    {
        Start(Options with { Settings = ShortTimeout });
        Account.authenByTokenHelper.RegisterAuthenticationListener(OnAccount, OnFail);
        (Action Break, string Report)[] cases =
        [
            (() => Server.Set(Fault.Refuse), "408 Request Time-out: Network connection problems"),
            (() => Server.Set(Fault.Hang), "408 Request Time-out: Network connection problems"),
            (() => Server.Answer("/", "later", 503), "503 Service Unavailable: later"),
            (() => Server.Set(Fault.Rubbish), "400 Bad Request: The reply is not readable"),
            (() => Server.Answer("/", """{"code":0}"""), "400 Bad Request: The reply is not readable"),
            (() => Server.Answer("/", """{"code":7,"data":{"why":1}}"""), """7 {"why":1}"""),
        ];

        // Each break takes over from the one before it. Code 0 without data counts as unreadable,
        // while code 7 is passed on with its data as the message.
        foreach (var (breakServer, _) in cases)
        {
            breakServer();
            Account.authenByTokenHelper.GetAccessToken(Provider, "pilot");
            Game.Step();
        }

        // Comparing the whole sequence also catches a failure that is reported twice or not at
        // all.
        Assert.Equal(cases.Select(each => each.Report), heard);
        Assert.Empty(Account.GetCachedAccessToken());
        Server.Clear();
    }

    void OnAccount(string token, long userId) => heard.Add($"user {userId}");

    void OnFail(int code, string message) => heard.Add($"{code} {message}");
}
