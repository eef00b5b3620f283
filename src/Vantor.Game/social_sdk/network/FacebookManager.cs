/*
 * Logs the player in to the social network and keeps the id, names and friend count, partly in
 * Preferences so that they outlast a run. WhenMayPublish is the gate for requests that publish: it
 * runs them at once or stores them in _actionCb for the full login, which asks for read
 * permissions, pauses, asks for the publish permission and then runs the action. The online login
 * is a separate path that answers only through _onlogin. Every login first passes IsReady, which
 * refuses and starts the library if it is not initialised.
 */
namespace com.halden.sidekit;

/// <summary>The kit's client of the social network: logins and the profile here, sharing and scores in its other files.</summary>
public sealed partial class FacebookManager : SharedBehaviour<FacebookManager>
{
    const string PREF_USERID_ACCESSTOKEN = "useridaccesstoken";
    const string PREF_NUM_OF_FRIENDS = "numoffriends";
    const string PublishPermission = "publish_actions";
    const string LoginFailed = "Login Failed!";
    const float PauseBetweenLogins = 1;

    static readonly string[] onlinePermissions = ["public_profile", "email", "user_friends"];
    /// <summary>
    /// Adds user_likes for the full login only; the page lookup in LikeFanPage reads the player's
    /// likes.
    /// </summary>
    static readonly string[] readPermissions = [.. onlinePermissions, "user_likes"];

    public OnFBListener? login_done;
    public OnFBListener? login_cancel;
    public OnFBErrorListener? login_error;

    /// <summary>The player's id on the network.</summary>
    public string idUserAccessToken = "";
    public string userName = "";
    public string firstName = "";

    /// <summary>Hears the end of the pending login for online play.</summary>
    CBlogin? _onlogin;

    /// <summary>Runs once the pending full login holds the publish permission.</summary>
    Action? _actionCb;
    float timeScaleBeforeDialog = 1;

    static ISocialNetwork Network => Phone.Social;

    static SDKManager Kit => SDKManager.Current;

    /// <summary>
    /// With no login the comparison is null == true, which is false, so a logged-out player is sent
    /// to the full login.
    /// </summary>
    static bool MayPublish => Network.Login?.Permissions.Contains(PublishPermission) == true;

    public bool CheckLoginFacebook() => Network.IsLoggedIn;

    public string GetUserName() => userName;

    public string GetFirstName() => firstName;

    public string LoadUserIDAccessToken() => Preferences.GetString(PREF_USERID_ACCESSTOKEN);

    public void SaveUserIDAccessToken() => Preferences.SetString(PREF_USERID_ACCESSTOKEN, idUserAccessToken);

    public int LoadNumOfFriends() => Preferences.GetInt(PREF_NUM_OF_FRIENDS);

    public void SaveNumOfFriends(int numOfFriends) => Preferences.SetInt(PREF_NUM_OF_FRIENDS, numOfFriends);

    /// <summary>
    /// With the permission already held, login_done fires before this returns; otherwise it is the
    /// action stored for the end of the full login.
    /// </summary>
    public void LoginAllPermission() => WhenMayPublish(() => login_done?.Invoke());

    /// <summary>The full login: the read permissions, then the publish permission, then the action.</summary>
    public void FacebookLoginAllPermission(Action actionCb)
    {
        if (!IsReady(() => login_error?.Invoke(LoginFailed)))
            return;
        // There is a single slot: a second request made before the login ends replaces the first,
        // which then does not run.
        _actionCb = actionCb;
        LogIn(
            readPermissions,
            () =>
            {
                Network.Get("/me?fields=id,name", KeepShortProfile);
                // The publish step waits for the pause, not for the profile reply, so
                // KeepShortProfile may run before or after it.
                After(Wait.RealSeconds(PauseBetweenLogins), FacebookLoginPublish);
            }
        );
    }

    public void FacebookLoginPublish()
    {
        if (!IsReady(() => login_error?.Invoke("Login Failed! ")))
            return;
        LogIn(
            [PublishPermission],
            () =>
            {
                // The action runs before the profile is requested, so it still sees the names and
                // friend count from earlier reads.
                _actionCb?.Invoke();
                GetUserInforCallBack();
            }
        );
    }

    /// <summary>The login for online play, which reads no profile and tells only its callback.</summary>
    public void FacebookLoginReadPermission(CBlogin cb)
    {
        Log.Info("fb: FacebookLoginReadPermission");
        if (!IsReady(() => cb(0)))
        {
            Log.Info("fb: FacebookLoginAllPermission Not Initialized");
            return;
        }
        // Set after the readiness check, so a refused call gets its 0 directly and leaves an
        // earlier pending callback in place.
        _onlogin = cb;
        Network.LogIn(
            onlinePermissions,
            result =>
            {
                Log.Info("fb: HandleLoginRead4cb");
                Log.Info(
                    result.IsSuccess ? "fb: ok"
                    : result.Cancelled ? "fb: HandleLoginRead4cb Cancelled"
                    : $"fb: HandleLoginRead result.Error={result.Error}"
                );
                if (result.IsSuccess && _onlogin is not null)
                    Log.Info("fb: ok1");
                // 1 stands for success; a cancel and an error both give 0, and only the log tells
                // them apart.
                _onlogin?.Invoke(result.IsSuccess ? 1 : 0);
            }
        );
    }

    public void GetUserInfor() => GetUserInforCallBack();

    /// <summary>Reads the player's profile and picture.</summary>
    public void GetUserInforCallBack() =>
        Network.Get("/me?fields=id,name,age_range,email,gender,timezone,first_name,friends.limit(0)", KeepProfile);

    public void SendMemberInfor(MemberInfor memberInfor) =>
        StudioServer.Post(Kit.configLoader.urlSendMemberInfor, memberInfor);

    protected override void OnWake()
    {
        instance = this;
        Network.Covering += StopTimeWhileCovered;
        if (!Network.IsInitialized)
            Initialize();
        LoadLeaderBoard();
        // Gives the id of the last saved login until KeepProfile replaces it.
        idUserAccessToken = LoadUserIDAccessToken();
    }

    protected override void OnAppPause(bool paused)
    {
        // Acts on resume only. If the library is not ready, IsReady starts it, and Initialize is
        // itself given ActivateApp, so nothing more is done here.
        if (paused || !IsReady(() => { }))
            return;
        Log.Info("FB ActivateApp");
        Network.ActivateApp();
    }

    static void Initialize() => Network.Initialize(Network.ActivateApp);

    /// <summary>False, after telling the caller and starting it, while the library is not initialised.</summary>
    static bool IsReady(Action refuse)
    {
        if (Network.IsInitialized)
            return true;
        // The caller is told before the start begins, and the refused request is not kept: it has
        // to be made again.
        refuse();
        Initialize();
        return false;
    }

    /// <summary>Takes the player's id and name from a profile reply.</summary>
    internal static void KeepShortProfile(GraphResult reply)
    {
        Log.Info("login4online getinfofbwhenclickinfo 1");
        if (!reply.IsSuccess)
        {
            Log.Info("login4online getinfofbwhenclickinfo 2");
            return;
        }
        if (!Network.IsLoggedIn)
        {
            Log.Info("login4online getinfofbwhenclickinfo 3");
            return;
        }
        Log.Info("login4online getinfofbwhenclickinfo 4");
        // A reply that is not a JSON object leaves the stored name and id as they are. Within an
        // object, each field is taken only if it exists.
        if (reply.Json is not { IsObject: true } profile)
            return;
        if (profile["name"].Exists)
            ParaSocial.name_player = profile["name"].Text;
        if (profile["id"].Exists)
            ParaSocial.id_fb = profile["id"].Text;
        // The account is stored only while the player's userid is still empty; with no manager, no
        // player or a userid already set, this step is passed over.
        if (profile["id"].Exists && PlayerDataManager.instance?.mPlayer is { userid: "" })
            ParaSocial.StoreAccount();
        PanelInfo.instance?.namePlayer.Value = ParaSocial.name_player;
    }

    // A run that was paused before the dialog must still be paused after it.
    void StopTimeWhileCovered(bool covered)
    {
        // A paused game at scale 0 gets 0 back after the dialog. A running one gets 1, whatever
        // its scale was before.
        if (covered)
            timeScaleBeforeDialog = Constants.isGamePaused ? Time.Scale : 1;
        Time.Scale = covered ? 0 : timeScaleBeforeDialog;
    }

    /// <summary>
    /// If the login is cancelled or fails, the request is dropped and login_cancel or login_error
    /// hears of it, not the request's own listeners.
    /// </summary>
    void WhenMayPublish(Action request)
    {
        if (MayPublish)
            request();
        else
            FacebookLoginAllPermission(request);
    }

    void LogIn(string[] permissions, Action granted) =>
        Network.LogIn(
            permissions,
            result =>
            {
                if (result.IsSuccess)
                    granted();
                else if (result.Cancelled)
                    login_cancel?.Invoke();
                else
                    login_error?.Invoke(LoginFailed);
            }
        );

    void KeepProfile(GraphResult reply)
    {
        LoadAvatar();
        // The id comes from the login rather than the reply, so it is saved even if the reply
        // holds no profile. The field must be set first, because SaveUserIDAccessToken writes the
        // field.
        idUserAccessToken = Network.Login?.UserId ?? idUserAccessToken;
        SaveUserIDAccessToken();

        var profile = reply.Json;
        // A missing field keeps the earlier value, so a partial reply does not blank the names.
        // The same holds for the friend count, which RequestInviteList later reads back to size
        // its request.
        userName = profile["name"].Exists ? profile["name"].Text : userName;
        firstName = profile["first_name"].Exists ? profile["first_name"].Text : firstName;
        if (profile["friends"]["summary"]["total_count"] is { Exists: true } friends)
            SaveNumOfFriends(friends.Number);
    }
}
