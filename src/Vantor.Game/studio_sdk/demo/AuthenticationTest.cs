/*
 * Builds a demo page whose buttons call the registered account service with the typed provider key
 * and link code. The answers come later, through listeners that OnStart registers: they write to
 * the debug log, and a successful sign-in also keeps the token and user id. When no service is
 * registered, the calls are skipped without a message.
 */
using Tessel.Sdk.Demo;

namespace Tessel.Sdk.Services.Authentication;

/// <summary>Drives the account service by hand.</summary>
public sealed class AuthenticationTest : Behaviour
{
    public AuthenticationProvider provider = AuthenticationProvider.GOOGLE;
    public string accessToken = "";
    public long userId;

    readonly TextInput providerKey = Ui.Field("Provider key", "");
    readonly TextInput accountLinkCode = Ui.Field("Link code", "from the other device");

    /// <summary>
    /// Looked up on each use, so the buttons find a service that registers late. The listeners are
    /// attached just once, in OnStart, and need it to be there by then.
    /// </summary>
    static IAuthenticationManager? Service => SdkManager.Instance.AuthenticationManager;

    public Canvas Build() =>
        DemoPage
            .Build(
                "ACCOUNTS",
                "Signing in and linking are switched off in this game, so the service will not answer.",
                DemoPage.Labelled("PROVIDER KEY", providerKey, "1000"),
                DemoPage.Labelled("LINK CODE", accountLinkCode, ""),
                Ui.Grid(
                    2,
                    DemoPage.Button("SIGN IN", AuthenticateAccount),
                    DemoPage.Button("LINK ACCOUNT", LinkAccount),
                    DemoPage.Button("GET LINK CODE", GetAccountLinkCode),
                    DemoPage.Button("USE LINK CODE", AuthenticateAccountLinkCode)
                ),
                DemoPage.Button("PRINT USER ID", PrintAuthenticationInfo).FillWidth()
            )
            .With(this);

    public void AuthenticateAccount() => Service?.AuthenticateAccount(provider, providerKey.Value, isRefresh: false);

    public void LinkAccount() => Service?.LinkAccount(provider, providerKey.Value);

    public void GetAccountLinkCode() => Service?.GetAccountLinkCode();

    public void AuthenticateAccountLinkCode() =>
        Service?.AuthenticateAccountLinkCode(provider, providerKey.Value, accountLinkCode.Value);

    /// <summary>
    /// Prints 0 until a sign-in has succeeded, because only KeepAccount's handler stores an id.
    /// </summary>
    public void PrintAuthenticationInfo() => Log.Info($"User Id: {userId}");

    protected override void OnStart()
    {
        Service?.RegisterAuthenticationListener(
            KeepAccount("OnAuthenticateAccountSuccess"),
            LogFailure("OnAuthenticateAccountFail")
        );
        Service?.RegisterLinkAccountListener(() => Log.Info("OnLinkAccountSuccess"), LogFailure("OnLinkAccountFail"));
        // A link code also signs in, so its success handler keeps the account just as the one for
        // the provider key does.
        Service?.RegisterAccountLinkCodeListener(
            OnGetLinkCodeSuccess,
            LogFailure("OnGetLinkCodeFail"),
            KeepAccount("OnAuthenticateAccountLinkCodeSuccess"),
            LogFailure("OnAuthenticateAccountLinkCodeFail")
        );
    }

    /// <summary>
    /// Binds the listener's name into the handler, so a line such as "OnLinkAccountFail: 5 - text"
    /// tells which call failed.
    /// </summary>
    static Action<int, string> LogFailure(string listener) =>
        (code, message) => Log.Info($"{listener}: {code} - {message}");

    Action<string, long> KeepAccount(string listener) =>
        (token, id) =>
        {
            (accessToken, userId) = (token, id);
            // Writes the id alone; the token is kept in the field and stays out of the log.
            Log.Info($"{listener}: user {id}");
        };

    void OnGetLinkCodeSuccess(string code)
    {
        Log.Info($"OnGetLinkCodeSuccess: {code}");
        // Puts the code into the input field, so that USE LINK CODE can be pressed without typing
        // it.
        accountLinkCode.Value = code;
    }
}
