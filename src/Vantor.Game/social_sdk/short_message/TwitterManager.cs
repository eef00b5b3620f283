using System.Net;

namespace com.halden.sidekit;

/// <summary>The kit's short-message client: the PIN login, posts, and the follow check with its reward.</summary>
public sealed class TwitterManager : SharedBehaviour<TwitterManager>
{
    public const string StudioAccount = "Tessel_Game_Studio";

    const string PREF_TWITTER_USER_ID = "TwitterUserID";
    const string PREF_TWITTER_USER_SCREEN_NAME = "TwitterUserScreenName";
    const string PREF_TWITTER_USER_TOKEN = "TwitterUserToken";
    const string PREF_TWITTER_USER_TOKEN_SECRET = "TwitterUserTokenSecret";
    const string LoginFailed = "Login Failed!";
    const string ReadPinScript =
        """function getProtocol() {var x = document.getElementsByTagName("code");if (x[0] != null ){return x[0].innerHTML+''; }else return '';}""";
    const int FollowCrystals = 10;
    const int FollowAchievement = 15;

    /// <summary>The text of the next post.</summary>
    public string tweetMsg = "";

    public OnTwitterListener? login_done;
    public OnTwitterErrorListener? login_error;
    public OnTwitterListener? tweet_done;
    public OnTwitterErrorListener? tweet_error;

    /// <summary>Never raised: closing the page just leaves the login unfinished.</summary>
    public OnTwitterListener? login_cancel;

    readonly IWebView _webView = Phone.NewWebView();
    TwitterRequestTokenResponse? m_RequestTokenResponse;
    TwitterAccessTokenResponse m_AccessTokenResponse = new();

    public delegate void OnTwitterListener();

    public delegate void OnTwitterErrorListener(string message);

    /// <summary>The page on which the player can follow the studio.</summary>
    public static string StudioPage => $"{ShortMessageSettings.Current.WebHost}/accounts/{StudioAccount}";

    static string CONSUMER_KEY => ShortMessageSettings.Current.ConsumerKey;

    static string CONSUMER_SECRET => ShortMessageSettings.Current.ConsumerSecret;

    static bool IsConfigured => CONSUMER_KEY.Length > 0 && CONSUMER_SECRET.Length > 0;

    public static void ShareTwitterByBrowserWithDefaultLink(
        string caption,
        bool isHaveAndroidLink,
        bool isHaveIOSLink
    ) =>
        Compose(
            caption
                + (isHaveAndroidLink ? $"\n{ConfigLoader.Current.AndroidStorePage}" : "")
                + (isHaveIOSLink ? $"\n{ConfigLoader.Current.iosStorePage}" : "")
        );

    public static void ShareTwitterByBrowserWithYourLink(string caption, string androidLink, string iosLink) =>
        Compose(
            caption
                + (androidLink.Length > 0 ? $"\nAndroid: {androidLink}" : "")
                + (iosLink.Length > 0 ? $"\niOS: {iosLink}" : "")
        );

    /// <summary>Whether an account is stored; its token is not tested.</summary>
    public bool CheckLogin() => IsConfigured && m_AccessTokenResponse.ScreenName.Length > 0;

    public string GetUsername() => CheckLogin() ? m_AccessTokenResponse.ScreenName : "";

    public void LoginTwitter()
    {
        if (IsConfigured)
            StartRoutine(ShortMessageApi.GetRequestToken(CONSUMER_KEY, CONSUMER_SECRET, OpenAuthorisation));
        else
            login_error?.Invoke("CONSUMER_KEY hoac CONSUMER_SECRET null");
    }

    public void EnterPIN(string pin) =>
        StartRoutine(
            ShortMessageApi.GetAccessToken(
                CONSUMER_KEY,
                CONSUMER_SECRET,
                m_RequestTokenResponse?.Token ?? "",
                pin,
                FinishLogin
            )
        );

    public void Logout() => Store(new());

    public void PostTweet()
    {
        if (CheckLogin())
            Post(mediaId: "");
    }

    public void PostTweetWithImage()
    {
        if (!CheckLogin())
            return;
        var picture = SDKManager.Current.binaryImageNearest;
        StartRoutine(
            ShortMessageApi.PostTweetWithImage(
                tweetMsg,
                CONSUMER_KEY,
                CONSUMER_SECRET,
                picture,
                m_AccessTokenResponse,
                Uploaded
            )
        );

        void Uploaded(bool success, string message, string mediaId)
        {
            if (success)
                Post(mediaId);
            else
                tweet_error?.Invoke(message);
        }
    }

    public void CheckFollow()
    {
        if (CheckLogin())
            StartRoutine(
                ShortMessageApi.CheckFollow(
                    GetUsername(),
                    StudioAccount,
                    CONSUMER_KEY,
                    CONSUMER_SECRET,
                    m_AccessTokenResponse,
                    OnCheckFollow
                )
            );
    }

    protected override void OnStart()
    {
        instance = this;
        LoadTwitterUserInfo();
        _webView.LoadCompleted += LookForPin;
    }

    static void Compose(string caption) =>
        Phone.Os.OpenUrl($"{ShortMessageSettings.Current.WebHost}/home?status={WebUtility.UrlEncode(caption)}");

    static void OnCheckFollow(bool success, string reply)
    {
        if (!success)
        {
            Log.Info($"OnCheckFollow : {success}");
            return;
        }
        var following = LooseJson.Parse(reply)["relationship"]["source"]["following"].Flag;
        if (following == false)
            DialogSocial.instance?.ShowDialog("Unfollowed ! Try again");
        else if (following == true && Constants.GetFollowedTwitter() == 0)
            PayForFollow();
    }

    static void PayForFollow()
    {
        Constants.AddCrystal(FollowCrystals);
        Constants.SaveCrystal();
        MenuEventListener.instance?.UpdateText();
        SelectLevelControl.instance?.UpdateText();
        DialogSocial.instance?.ShowDialog("Followed ! 10 crystals received");
        Constants.SetFollowedTwitter();
        Constants.SaveAchievement1(FollowAchievement);
        TestLike.instance?.CheckLiked();
    }

    void OpenAuthorisation(bool success, TwitterRequestTokenResponse? response)
    {
        if (response is null)
        {
            login_error?.Invoke(LoginFailed);
            return;
        }
        m_RequestTokenResponse = response;
        var page = string.Format(ShortMessageApi.GetAuthorizationURL(), response.Token);
        Log.Info($"js {ShortMessageApi.WithoutTokens(page)}");
        _webView.Load(page);
    }

    // Only the page after the grant has a PIN on it.
    void LookForPin(string? loadError)
    {
        if (loadError is not null)
        {
            _webView.Hide();
            return;
        }
        _webView.Show();
        _webView.AddScript(ReadPinScript);
        _webView.Evaluate(
            "getProtocol()",
            pin =>
            {
                if (pin.Length == 0)
                    return;
                EnterPIN(pin);
                _webView.Hide();
            }
        );
    }

    void FinishLogin(bool success, TwitterAccessTokenResponse? response)
    {
        if (response is null)
        {
            login_error?.Invoke(LoginFailed);
            return;
        }
        Store(response);
        login_done?.Invoke();
    }

    void Post(string mediaId)
    {
        StartRoutine(
            ShortMessageApi.PostTweet(mediaId, tweetMsg, CONSUMER_KEY, CONSUMER_SECRET, m_AccessTokenResponse, Posted)
        );

        void Posted(bool success, string message)
        {
            if (success)
                tweet_done?.Invoke();
            else
                tweet_error?.Invoke(message);
        }
    }

    void Store(TwitterAccessTokenResponse account)
    {
        m_AccessTokenResponse = account;
        Preferences.SetString(PREF_TWITTER_USER_ID, account.UserId);
        Preferences.SetString(PREF_TWITTER_USER_SCREEN_NAME, account.ScreenName);
        Phone.Credentials.Write(PREF_TWITTER_USER_TOKEN, account.Token);
        Phone.Credentials.Write(PREF_TWITTER_USER_TOKEN_SECRET, account.TokenSecret);
    }

    void LoadTwitterUserInfo() =>
        m_AccessTokenResponse = new(
            Phone.Credentials.ReadOrAdopt(PREF_TWITTER_USER_TOKEN),
            Phone.Credentials.ReadOrAdopt(PREF_TWITTER_USER_TOKEN_SECRET),
            Preferences.GetString(PREF_TWITTER_USER_ID),
            Preferences.GetString(PREF_TWITTER_USER_SCREEN_NAME)
        );
}
