/*
 * Plays the client of a social network over HTTP. A login kept in the credential store is restored
 * on construction; LogIn asks consent for missing permissions, posts the login and stores what
 * comes back. The token and Login are set together, and Send puts the current token into each
 * request, so requests before a login carry an empty one. Replies reach callers as graph results.
 */
namespace Vantor.Platform;

/// <summary>The client of an invented social network, whose people live in the local services.</summary>
public sealed partial class LocalSocialNetwork : ISocialNetwork
{
    const string CredentialName = "social-network";
    const char Separator = ' ';

    /// <summary>
    /// Has neither bytes nor an error, so only its flag tells it from a success.
    /// </summary>
    static readonly GraphResult cancelled = new([], Cancelled: true);

    readonly ICredentialStore credentials;
    string token = "";

    public LocalSocialNetwork(ICredentialStore credentials)
    {
        this.credentials = credentials;
        // The stored text is token, user id and permissions, split at spaces: "t u email" gives
        // token "t", user "u" and one permission. Fewer than two pieces do not match, and nobody
        // is logged in.
        if (credentials.Read(CredentialName)?.Split(Separator) is [var stored, var userId, .. var permissions])
            (token, Login) = (stored, new(userId, permissions));
    }

    public event Action<bool>? Covering;

    public bool IsInitialized { get; private set; }

    public SocialLogin? Login { get; private set; }

    public bool FailsToInitialize { get; set; }

    /// <summary>The link by which the app is taken to have been opened.</summary>
    public string AppLink { get; set; } = "";

    public void Initialize(Action onDone) =>
        MainThread.Post(() =>
        {
            IsInitialized = !FailsToInitialize;
            onDone();
        });

    public void ActivateApp() => Log.Info("Social network: app activated.");

    public void LogAppEvent(string name) => Log.Info($"Social network: app event {name}.");

    public void GetAppLink(Action<string> onAnswer) => MainThread.Post(() => onAnswer(AppLink));

    public void LogIn(IReadOnlyList<string> permissions, Action<GraphResult> onDone)
    {
        var held = Login?.Permissions ?? [];
        // Holding "email" and asking for "email" and "user_friends" leaves just "user_friends" to
        // consent to. The new login then keeps both the held and the missing ones.
        var missing = permissions.Except(held).ToList();
        // Nothing to ask means an empty success without a request, still posted so that the
        // callback never runs inside this call.
        if (missing.Count == 0)
            MainThread.Post(() => onDone(new([])));
        else
            AskConsent(
                missing,
                onDone,
                () => Post("login", form => form, reply => onDone(Keep(reply, [.. held, .. missing])))
            );
    }

    public void Get(string path, Action<GraphResult> onDone) => Send(HttpRequest.Get(Address(path)), onDone);

    public void Post(string path, Func<HttpRequest, HttpRequest> withForm, Action<GraphResult>? onDone = null) =>
        Send(withForm(HttpRequest.Post(Address(path))), onDone);

    /// <summary>
    /// The host ends in "/", so a leading one is trimmed: "/me" and "me" give the same address.
    /// </summary>
    static string Address(string path) => SocialNetworkSettings.Current.GraphHost + path.TrimStart('/');

    void Send(HttpRequest request, Action<GraphResult>? onDone) =>
        Http.Send(
            request.WithHeader("Authorization", $"Bearer {token}"),
            reply => onDone?.Invoke(new(reply.Bytes, reply.Error))
        );

    // The reply holds the token, so the game is handed an empty one.
    GraphResult Keep(GraphResult reply, string[] permissions)
    {
        var (newToken, userId) = (reply.Json["access_token"].Text, reply.Json["user_id"].Text);
        // Both values must pass before anything changes, so a failed login leaves the earlier one
        // in place. The check also rules out spaces, which would shift the pieces when the stored
        // text is split again.
        if (!SafeId.IsSafe(newToken) || !SafeId.IsSafe(userId))
            return new([], reply.Error ?? "The login was not understood");
        (token, Login) = (newToken, new(userId, permissions));
        credentials.Write(CredentialName, string.Join(Separator, [token, userId, .. permissions]));
        return new([]);
    }
}

/// <param name="GraphHost">The base address of the graph, ending in "/".</param>
public sealed record SocialNetworkSettings(string GraphHost)
{
    public static SocialNetworkSettings Current => Settings.Section<SocialNetworkSettings>("socialNetwork");
}
