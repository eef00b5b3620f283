namespace Vantor.Game.Online;

/// <summary>
/// The game's one front for everything social. It listens to the social kit, pays the rewards and keeps its panels over
/// whichever scene is loaded. Its other files lie beside the features that they drive.
/// </summary>
public sealed partial class SocialController : SharedBehaviour<SocialController>
{
    const string ConnectionError = "Connection error!";

    public readonly Overlay panelLoading = new LoadingSocial().Build();
    public readonly Popup popupReward = new PopupRewardEnough().Build();

    static SDKManager Kit => SDKManager.Current;

    static bool IsInRun => GamePlayEventListener.instance is not null;

    static bool IsWheelSpinning => MenuEventListener.instance is { isClick: true };

    public void OpenPanelLoading() => panelLoading.Open();

    public void ClosePanelLoading() => panelLoading.Close();

    protected override void OnWake()
    {
        if (ClaimPersistent())
            Owner.AddChild(new Canvas("SocialCanvas", Order.Hud).Holding(Panels()));
    }

    protected override void OnStart()
    {
        ListenToLogins(Kit.facebookManager);
        ListenToShares(Kit.facebookManager, Kit.supportManager);
        ListenToLikes(Kit.facebookManager);
        ListenToInvites(Kit.facebookManager);
        ListenToScores(Kit.facebookManager);
        ListenToPosts(Kit.twitterManager);
        StartTimers();
    }

    protected override void OnFrame()
    {
        SendGift();
        SendSpin();
        if (Constants.isX2Coin)
            CheckTimeX2Coin();
    }

    static void Toast(string notice) => DialogSocial.instance?.ShowDialog(notice);

    /// <summary>Any share or invitation takes a tenth off the next purchase for crystals.</summary>
    static void GrantDiscount()
    {
        Constants.isReduce10Percent = true;
        UIListItem.instance?.SetCost();
    }

    IEnumerable<SceneObject> Panels() =>
        [
            panelChoseShareFeed,
            panelShareShootScreen,
            panelShareTwitter,
            ScoreBanner(),
            panelLeaderBoard,
            panelInviteFriendsRandom,
            ShortfallPopup(),
            popupReward,
            panelLoading,
        ];

    /// <summary>What follows any request that failed or was cancelled.</summary>
    void ReportFailure()
    {
        ClosePanelLoading();
        Toast(ConnectionError);
    }
}
