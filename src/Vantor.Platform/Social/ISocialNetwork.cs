namespace Vantor.Platform;

/// <summary>The social network's client library. Every callback comes on the main thread, on a later frame.</summary>
public interface ISocialNetwork
{
    /// <summary>Raised with true when one of the library's dialogs covers the game, and with false when it has gone.</summary>
    event Action<bool>? Covering;

    bool IsInitialized { get; }

    /// <summary>Null while nobody is logged in.</summary>
    SocialLogin? Login { get; }

    bool IsLoggedIn => Login is not null;

    /// <summary>Calls back whether or not it succeeded; <see cref="IsInitialized"/> tells which.</summary>
    void Initialize(Action onDone);

    /// <summary>Reports that the app was opened.</summary>
    void ActivateApp();

    void LogAppEvent(string name);

    /// <summary>Asks for the link that opened the app, which is empty when there was none.</summary>
    void GetAppLink(Action<string> onAnswer);

    /// <summary>Asks the player for whichever of the permissions the login does not hold yet.</summary>
    void LogIn(IReadOnlyList<string> permissions, Action<GraphResult> onDone);

    /// <summary>A graph request. The path may start with "/" or not.</summary>
    void Get(string path, Action<GraphResult> onDone);

    void Post(string path, Func<HttpRequest, HttpRequest> withForm, Action<GraphResult>? onDone = null);

    void ShareToFeed(FeedPost post, Action<GraphResult> onDone);

    /// <summary>Sends an app request. Without recipients, the player chooses them.</summary>
    void SendAppRequest(string title, string message, IReadOnlyList<string>? recipients, Action<GraphResult> onDone);
}

public sealed record SocialLogin(string UserId, IReadOnlyList<string> Permissions);

public sealed record FeedPost(string Link, string LinkName, string Caption, string Description, string? Picture);

/// <summary>What came of a login, a dialog or a graph request.</summary>
/// <param name="Error">Null unless it failed.</param>
public sealed record GraphResult(byte[] Bytes, string? Error = null, bool Cancelled = false)
{
    public bool IsSuccess => Error is null && !Cancelled;

    public string RawResult => System.Text.Encoding.UTF8.GetString(Bytes);

    public LooseJson Json => IsSuccess ? LooseJson.Parse(RawResult) : default;

    /// <summary>The picture that the reply holds, if it is one.</summary>
    public Texture? Texture => field ??= IsSuccess ? Texture.Decode(Bytes) : null;
}
