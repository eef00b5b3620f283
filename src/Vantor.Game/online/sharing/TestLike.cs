namespace Vantor.Game.Online;

/// <summary>The hangar's like and follow buttons, each of which pays once ever. It stays awake while their popup is closed.</summary>
public sealed class TestLike : SharedBehaviour<TestLike>
{
    const int Crystals = 10;
    const int LikeAchievement = 14;

    /// <summary>How long the service's own app gets to open, before its web site is tried.</summary>
    const float AppSeconds = 1;
    const float LikeSeconds = 2;

    public readonly Popup popup;

    readonly Widget crystal10_1 = RewardBadge();
    readonly Widget crystal10_2 = RewardBadge();

    /// <summary>The game has been paused since a page was last opened.</summary>
    bool mIsAppLeft;

    public TestLike()
    {
        var btnLikeFB = ShopParts.BuyButton("LIKE", LikeFanpage, ButtonStyle.Secondary);
        var btnLikeTw = ShopParts.BuyButton("FOLLOW", CheckFollow, ButtonStyle.Special);
        popup = Ui.Popup(
            "StudioPopup",
            "STAY IN TOUCH",
            Close,
            Ui.Spotlit(Ui.Icon("icons/news", 104)),
            Ui.Body("Hear first about new ships, events and gift codes."),
            Way("icons/like", "OUR PAGE", "Sketches and tips", crystal10_1, btnLikeFB),
            Way("icons/follow", "OUR FEED", "News from the studio", crystal10_2, btnLikeTw)
        );
    }

    public static bool HasReward => Constants.GetLikedFacebook() == 0 || Constants.GetFollowedTwitter() == 0;

    /// <summary>Pays for the like, the first time.</summary>
    public static void PayForLike()
    {
        if (Constants.GetLikedFacebook() != 0)
            return;
        Prize.Grant(Prize.Crystals(Crystals));
        Audio.Play("sfx/reward");
        DialogSocial.instance?.ShowDialog($"Like successful ! {Crystals} crystals received");
        Constants.SetLikedFacebook();
        Constants.SaveAchievement1(LikeAchievement);
        instance?.CheckLiked();
    }

    /// <summary>If the player left to follow the studio, has the kit check and pay for that, after a login if need be.</summary>
    public static void ConfirmFollow()
    {
        if (!Constants.isCheckFollow || SDKManager.instance is not { } kit)
            return;
        if (!kit.CheckLoginTwitter())
        {
            kit.LoginTwitter();
            return;
        }
        Constants.isCheckFollow = false;
        kit.twitterManager.CheckFollow();
    }

    public Widget Build() => Ui.Cover(new Widget("StudioLayer")).Holding(popup).With(this);

    /// <summary>Shows the rewards that are still to be had.</summary>
    public void CheckLiked()
    {
        crystal10_1.SetActive(Constants.GetLikedFacebook() == 0);
        crystal10_2.SetActive(Constants.GetFollowedTwitter() == 0);
    }

    /// <summary>Opens the studio's page. Opening it is what pays.</summary>
    public void LikeFanpage() => StartRoutine(OpenFacebook());

    /// <summary>Opens the studio's account. The follow is checked when the player comes back.</summary>
    public void CheckFollow()
    {
        Constants.isCheckFollow = true;
        StartRoutine(OpenInAppOrOnWeb($"{TwitterManager.StudioPage}?app=1", TwitterManager.StudioPage));
    }

    protected override void OnWake() => instance = this;

    protected override void OnStart() => CheckLiked();

    protected override void OnAppPause(bool paused)
    {
        if (paused)
            mIsAppLeft = true;
        else
            ConfirmFollow();
    }

    static Widget RewardBadge() => Ui.Amount("icons/crystal", Ui.Number($"+{Crystals}", 16).Colored(Theme.Crystal));

    static Image Way(Sprite icon, string name, string details, Widget reward, GameButton button) =>
        ShopParts.Strip(
            TileStyle.Plain,
            icon,
            name,
            Ui.Column(ShopParts.Details(details), reward).Spaced(3).FillWidth().Packed(Anchor.Left),
            button,
            pictureSize: 60
        );

    void Close() => popup.Close();

    IEnumerator<Wait> OpenFacebook()
    {
        var page = FanPageSettings.Current;
        yield return Wait.For(StartRoutine(OpenInAppOrOnWeb(page.AppLink, page.WebAddress)));
        yield return Wait.Seconds(LikeSeconds);
        PayForLike();
    }

    IEnumerator<Wait> OpenInAppOrOnWeb(string appLink, string webAddress)
    {
        Phone.Os.OpenUrl(appLink);
        yield return Wait.Seconds(AppSeconds);
        if (!mIsAppLeft)
            Phone.Os.OpenUrl(webAddress);
        mIsAppLeft = false;
    }
}
