namespace Vantor.Game.Online;

// Sharing the game's link or a screenshot on the social network, and liking the studio's page there.
public sealed partial class SocialController
{
    public readonly Popup panelChoseShareFeed = new PanelChoseShare().Build();

    /// <summary>The banner that puts the player's score into a screenshot of a run.</summary>
    readonly Image panelShareScore = Ui.Panel(Theme.Gold).Hidden();
    readonly Text txtShareScore = Ui.GoldTitle(size: 34);
    readonly PanelShareImage photoPanel = new();

    Texture? screenShotTexture;

    public Popup panelShareShootScreen => photoPanel.popup;

    public void ChoseShare()
    {
        if (!IsWheelSpinning)
            panelChoseShareFeed.Open();
    }

    public void ClosePanelChoseShare() => panelChoseShareFeed.Close();

    /// <summary>Shares the store link.</summary>
    public void btShare() =>
        Kit.FeedShareParameter(ParaSocial.LINK_CAPTION, ParaSocial.LINK_DESCRIPTION, ParaSocial.URLIMAGE);

    /// <summary>Takes a screenshot at the end of the frame, and offers to share it.</summary>
    public void ScreenShot()
    {
        if (IsInRun)
        {
            txtShareScore.Value = Ui.Grouped(Constants.GetTotalHighScore());
            panelShareScore.SetActive(true);
        }
        if (!IsWheelSpinning)
            Kit.TakeScreenshot();
    }

    /// <summary>Uploads the screenshot with its caption.</summary>
    public void shareScreenShootFB()
    {
        if (screenShotTexture is null)
            return;
        OpenPanelLoading();
        Kit.ShareScreenshotWithYourImage(photoPanel.textInputShareImg.Value, screenShotTexture);
    }

    public void ClosePanelShareShootScreen()
    {
        Constants.isShareFromCaptureScreenShot = false;
        panelShareShootScreen.Close();
    }

    /// <summary>Pays the takings on the result screen a second time.</summary>
    public void X2Reward()
    {
        photoPanel.UpdateText();
        WinControl.instance?.DoubleReward();
    }

    static void ListenToLikes(FacebookManager network)
    {
        network.like_done += TestLike.PayForLike;
        network.like_not_done += () => Toast("Like not done ! try again");
        network.like_error += () => Toast("Like error ! try again");
    }

    /// <summary>What every share earns, whether or not it pays: the discount and a step of a mission.</summary>
    static void CountShare(ref int missionCounter)
    {
        GrantDiscount();
        missionCounter++;
        RunFlow.RefreshMissions();
    }

    static void PayForLink(ShareReward reward)
    {
        Kit.LogScreenGoogleAnalytics(reward.AnalyticsTitle);
        reward.Pay();
        reward.UseUp();
    }

    void PayForPhoto(ShareReward reward)
    {
        Kit.LogScreenGoogleAnalytics(reward.AnalyticsTitle);
        if (IsInRun)
            X2Reward();
        else if (MenuEventListener.instance is not null)
            reward.Pay();
        reward.UseUp();
    }

    void ListenToShares(FacebookManager network, SupportManager support)
    {
        network.feedshare_done += CallBackFeedShareDone;
        network.feedshare_cancel += ReportFailure;
        network.feedshare_error += _ => ReportFailure();
        network.shareScreenshot_done += CallBackshareScreenshot_done;
        network.shareScreenshot_error += _ => ReportFailure();
        support.shareScreenshot_Texture += CallBackScreenshot_done;
    }

    void CallBackFeedShareDone()
    {
        CountShare(ref Constants.socialShareToday);
        PayForLink(ShareReward.Link);
        ClosePanelLoading();
        ClosePanelChoseShare();
    }

    /// <summary>The screenshot has been taken.</summary>
    void CallBackScreenshot_done(Texture picture)
    {
        screenShotTexture = picture;
        panelShareScore.SetActive(false);
        photoPanel.imageShareFb.Sprite = new Sprite(picture);
        panelShareShootScreen.Open();
    }

    /// <summary>The screenshot has been shared.</summary>
    void CallBackshareScreenshot_done()
    {
        CountShare(
            ref Constants.isShareFromCaptureScreenShot
                ? ref Constants.screenshotTakenToday
                : ref Constants.socialShareToday
        );
        ClosePanelLoading();
        panelShareShootScreen.Close();
        PayForPhoto(ShareReward.Photo);
    }

    Image ScoreBanner() =>
        panelShareScore
            .Holding(
                Ui.Icon("brand/window-icon", 64),
                Ui.Column(Ui.Label("MY BEST SCORE", 14), txtShareScore).Spaced(0)
            )
            .Flowing(Flow.Row, 18)
            .Wide(Screen.Width - 16)
            .Anchored(Anchor.Bottom, 0, -8)
            .Sorted(Order.Dialogs);
}
