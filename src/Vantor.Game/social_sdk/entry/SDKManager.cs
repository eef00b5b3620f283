/*
 * Fronts the Facebook, Twitter, screenshot and network managers, which are created with this
 * object and attached to its scene object on waking. A request that carries a text, score, limit
 * or picture usually stores it in a field first, here or on the Twitter manager, and then calls a
 * manager method that takes no such argument. The store must therefore come before the call, and
 * the fields keep their values until a later request replaces them. Analytics events go to
 * FIRhelper and Phone.Social instead.
 */
using System.Globalization;

namespace com.halden.sidekit;

/// <summary>The social kit's entry object: it holds what the next share or request says, and forwards the game's calls.</summary>
public sealed class SDKManager : SharedBehaviour<SDKManager>
{
    const int LongestEventName = 34;

    /// <summary>
    /// Field initializers run before the constructor body, so the settings are already loaded when
    /// the constructor copies the share image address from them.
    /// </summary>
    public readonly ConfigLoader configLoader = Settings.Section<ConfigLoader>("socialKit");
    public readonly FacebookManager facebookManager = new();
    public readonly TwitterManager twitterManager = new();
    public readonly SupportManager supportManager = new();
    public readonly ConnectionManager connectionManager = new();

    public string messageInvite = "";
    public string feedShareImageUrl;
    public string feedShareCaption = "Play with me";
    public string feedShareDes = "Play with me";
    public string shareFBCaption = "";

    /// <summary>The score that the next score write or board merge uses.</summary>
    public int newScore;
    /// <summary>
    /// Used twice for a board: in the query sent to Facebook, and again to cap the rows taken from
    /// the reply.
    /// </summary>
    public int limitLeaderBoard = 30;
    public int limitFriendInviteRandom = 10;

    /// <summary>The PNG of the latest picture to share.</summary>
    public byte[] binaryImageNearest = [];

    /// <summary>An optional text to which <see cref="ShowDialog"/> appends.</summary>
    public Text? status;

    /// <summary>
    /// Private, so outside code gets its instance from Build. The configured image is only a
    /// starting value, which FeedShareParameter overwrites.
    /// </summary>
    SDKManager() => feedShareImageUrl = configLoader.feedShareImageUrl;

    public string nameGame => configLoader.nameGame;

    public static SDKManager Build() => new SceneObject("SocialKit").Add(new SDKManager());

    public void LoginFacebookAllPermission() => facebookManager.LoginAllPermission();

    public bool CheckIsLoginFacebook() => facebookManager.CheckLoginFacebook();

    public void InviteFriends(string msg)
    {
        messageInvite = msg;
        facebookManager.InviteFriends();
    }

    public void GetListInviteFriendsRandom(int limit)
    {
        limitFriendInviteRandom = limit;
        facebookManager.GetListInviteRandom();
    }

    public void InviteFriendsRandom(string msg, List<string>? listInvite)
    {
        messageInvite = msg;
        facebookManager.InviteRandom(listInvite);
    }

    public void ShareScreenshot(string caption)
    {
        shareFBCaption = caption;
        facebookManager.ShareFacebookScreenshot();
    }

    /// <summary>
    /// Encodes the caller's texture into the shared PNG field first, then goes on as for an
    /// ordinary screenshot share.
    /// </summary>
    public void ShareScreenshotWithYourImage(string caption, Texture texture)
    {
        binaryImageNearest = texture.EncodePng();
        ShareScreenshot(caption);
    }

    public void FeedShareParameter(string sCaption, string sDesc, string urlImage)
    {
        (feedShareCaption, feedShareDes, feedShareImageUrl) = (sCaption, sDesc, urlImage);
        facebookManager.FeedShareParameter();
    }

    /// <summary>
    /// The score is kept even when nothing is written. The comparison with the best may wait for a
    /// reply and reads newScore only then, so a second call made meanwhile changes what the first
    /// one compares.
    /// </summary>
    public void UpdateScore(int score)
    {
        newScore = score;
        facebookManager.UpdateScore();
    }

    /// <summary>
    /// Starts a fetch and returns at once; the finished board comes through the Facebook manager's
    /// leaderboard_done. The overload without arguments only reads what is there.
    /// </summary>
    public void GetLeaderBoard(int limit, int score)
    {
        (newScore, limitLeaderBoard) = (score, limit);
        facebookManager.Leaderboard();
    }

    /// <summary>
    /// Hands out the live list, which is emptied when a new reply arrives and then grows by one row
    /// as each avatar request is answered.
    /// </summary>
    public List<UserLeaderBoard> GetLeaderBoard() => facebookManager.GetLeaderBoard();

    public void GetBestScoreOnFacebook() => facebookManager.GetBestScoreOnFacebook();

    /// <summary>
    /// Not a pure query: it raises the player's own entry to the score if that is higher, and sorts
    /// the board again.
    /// </summary>
    public int GetCurrentRank(int score) => facebookManager.GetCurrentRank(score);

    public List<UserLeaderBoard> CheckFriendsBetterScore(int userScore, int numOfFriends) =>
        facebookManager.CheckFriendsBetterScore(userScore, numOfFriends);

    public List<UserLeaderBoard> CheckFriendsLessScore(int userScore, int numOfFriends) =>
        facebookManager.CheckFriendsLessScore(userScore, numOfFriends);

    public void PostTwitterByBrowserWithDefaultLink(string caption, bool isHaveAndroidLink, bool isHaveIOSLink) =>
        TwitterManager.ShareTwitterByBrowserWithDefaultLink(caption, isHaveAndroidLink, isHaveIOSLink);

    public void PostTwitterByBrowserWithYourLink(string caption, string androidLink, string iosLink) =>
        TwitterManager.ShareTwitterByBrowserWithYourLink(caption, androidLink, iosLink);

    public void LoginTwitter() => twitterManager.LoginTwitter();

    public void EnterPINTwitter(string pin) => twitterManager.EnterPIN(pin);

    public bool CheckLoginTwitter() => twitterManager.CheckLogin();

    public string GetTwitterUsername() => twitterManager.GetUsername();

    public void PostTweet(string msg)
    {
        twitterManager.tweetMsg = msg;
        twitterManager.PostTweet();
    }

    public void PostTweetWithImage(string msg)
    {
        twitterManager.tweetMsg = msg;
        twitterManager.PostTweetWithImage();
    }

    public void PostTweetWithYourImage(string msg, Texture texture)
    {
        binaryImageNearest = texture.EncodePng();
        PostTweetWithImage(msg);
    }

    public void TakeScreenshot() => supportManager.Screenshot();

    public void TakeScreenshotByYourCamera() => supportManager.ScreenshotByYourCamera();

    public bool CheckNetwork() => connectionManager.CheckNetwork();

    /// <summary>
    /// Without a status text the whole assignment is skipped.
    /// </summary>
    public void ShowDialog(string s) => status?.Value += s;

    /// <summary>Does nothing; the house-ad panel is <see cref="AdsManager"/>.</summary>
    public void GetAdsFromServer() { }

    /// <summary>Does nothing; the house-ad panel is <see cref="AdsManager"/>.</summary>
    public void ShowAds() { }

    /// <summary>Does nothing; the purchase log is <see cref="ConnectionManager"/>'s.</summary>
    public void SendLogToServerWhenIAPDone(IAPTransactionRequest purchase) { }

    /// <summary>The game-wide analytics event: "Go Shop" is logged as go_shop.</summary>
    public void LogScreenGoogleAnalytics(string title)
    {
        var name = title.Replace(' ', '_').ToLower(DeviceCulture());
        // The Min keeps the range valid for short names: 7 characters stay 7, while 40 are cut to
        // 34.
        name = name[..Math.Min(name.Length, LongestEventName)];
        FIRhelper.Instance?.logEvent(name);
        // The two receivers are independent, so the event still reaches one when the other is not
        // available.
        if (Phone.Social.IsInitialized)
            Phone.Social.LogAppEvent(name);
    }

    /// <summary>Logs a purchase as its whole amount plus one, whatever the currency.</summary>
    public void LogPayMent(decimal amount, string nameEvent, string currency) =>
        FIRhelper.Instance?.LogPayMent((int)(amount + 1), nameEvent);

    protected override void OnWake()
    {
        // The managers are attached only if this instance wins the claim, so one that loses it
        // does not put its own set on the scene object.
        if (ClaimPersistent())
            Owner.With(facebookManager).With(twitterManager).With(supportManager).With(connectionManager);
    }

    static CultureInfo DeviceCulture()
    {
        try
        {
            // Throws for a tag that .NET does not accept as a culture name; the invariant culture
            // then keeps the event from being lost.
            return CultureInfo.GetCultureInfo(Phone.Os.LanguageTag);
        }
        catch (CultureNotFoundException)
        {
            return CultureInfo.InvariantCulture;
        }
    }
}
