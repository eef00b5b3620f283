namespace Vantor.Game.Online;

// Posts on the short-message service.
public sealed partial class SocialController
{
    public const int LinkPostTag = 1;
    public const int ImagePostTag = 2;
    public const int LongestPost = 140;

    /// <summary>A link post is under way. It wins when both this and <see cref="isTwitterImage"/> are set.</summary>
    bool isTwitterFeed;
    bool isTwitterImage;

    readonly PostPanel postPanel = new();

    public Popup panelShareTwitter => postPanel.popup;

    string linkShare => field ??= ParaSocial.LINK_ANDROID;

    /// <summary>A text as it is posted.</summary>
    public string WithLink(string text) => text + linkShare;

    /// <summary>Begins the kind of post that the tag names, with the login if none is stored.</summary>
    public void TwitterLogin(int tag)
    {
        isTwitterFeed |= tag == LinkPostTag;
        isTwitterImage |= tag == ImagePostTag;
        if (!Kit.CheckLoginTwitter())
            Kit.LoginTwitter();
        else if (tag == LinkPostTag)
            OpenPostPanel();
    }

    public void TwitterLogout() => Kit.twitterManager.Logout();

    /// <summary>Posts the typed text with the store link.</summary>
    public void TweetByAPI()
    {
        isTwitterFeed = true;
        var text = postPanel.textInputShareTwitter.Value;
        if (text.Length == 0)
            Toast("You need enter text !");
        else if (WithLink(text).Length > LongestPost)
            Toast("Your text is too long !");
        else
        {
            OpenPanelLoading();
            Kit.PostTweet(WithLink(text));
        }
    }

    /// <summary>Posts the screenshot with its caption and the store link.</summary>
    public void TweetWithImageByAPI()
    {
        // An abandoned link post must not be paid for this one.
        isTwitterFeed = false;
        if (!Kit.CheckLoginTwitter())
            TwitterLogin(ImagePostTag);
        else if (screenShotTexture is not null)
        {
            isTwitterImage = true;
            OpenPanelLoading();
            Kit.PostTweetWithYourImage(WithLink(photoPanel.textInputShareImg.Value), screenShotTexture);
        }
    }

    /// <summary>Closes the post panel.</summary>
    public void ClosePanelTwitterShareFedd() => panelShareTwitter.Close();

    void ListenToPosts(TwitterManager service)
    {
        service.login_done += login_twitter_done;
        service.login_error += tweet_error;
        service.tweet_done += tweet_done;
        service.tweet_error += tweet_error;
    }

    void OpenPostPanel()
    {
        ClosePanelChoseShare();
        panelShareTwitter.Open();
    }

    void login_twitter_done()
    {
        if (isTwitterFeed)
            OpenPostPanel();
        TestLike.ConfirmFollow();
    }

    void tweet_done()
    {
        ClosePanelLoading();
        panelShareShootScreen.Close();
        panelShareTwitter.Close();
        CountShare(ref Constants.socialShareToday);
        if (isTwitterFeed)
            PayForLink(ShareReward.LinkPost);
        else if (isTwitterImage)
            PayForPhoto(ShareReward.PhotoPost);
        isTwitterFeed = isTwitterImage = false;
    }

    void tweet_error(string message)
    {
        ReportFailure();
        isTwitterFeed = isTwitterImage = false;
    }
}
