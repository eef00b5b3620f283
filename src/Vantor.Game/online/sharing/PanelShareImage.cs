/*
 * Previews a screenshot with a caption field and two share buttons, whose presses go to the
 * current SocialController. The constructor builds the popup, and waking makes this panel the
 * shared instance. Enabling it hides the banner ad and words the buttons for the menu or for a
 * run.
 */
namespace Vantor.Game.Online;

/// <summary>Shows a screenshot, takes a caption and asks where to share them.</summary>
public sealed class PanelShareImage : SharedBehaviour<PanelShareImage>
{
    const float PreviewScale = 0.46f;

    public readonly Popup popup;
    /// <summary>
    /// Both sides shrink by the same factor, so the preview keeps the screen's proportions: 1000 by
    /// 2000 becomes 460 by 920.
    /// </summary>
    public readonly Image imageShareFb = new Image().Sized(Screen.Width * PreviewScale, Screen.Height * PreviewScale);
    public readonly TextInput textInputShareImg = Ui.Field("Caption", "Add a caption");

    readonly ShareButton network = ShareButton.ForNetwork(() => Social.shareScreenShootFB());
    readonly ShareButton shortMessage = ShareButton.ForShortMessage(() => Social.TweetWithImageByAPI());

    public PanelShareImage()
    {
        var print = Ui.Solid(Theme.Bright).Padded(5).Turned(2).Holding(imageShareFb);
        popup = Ui.Popup(
                "PhotoPopup",
                "YOUR PHOTO",
                () => Social.ClosePanelShareShootScreen(),
                Ui.Stack(Ui.Glow(Theme.Accent.WithAlpha(0.5f), 420), print.PoppingIn(0.1f)).Padded(0, 8),
                textInputShareImg,
                network.button,
                shortMessage.button
            )
            .With(this);
    }

    static SocialController Social => SocialController.Current;

    /// <summary>Words the buttons for the result of a run.</summary>
    public void UpdateText()
    {
        network.OfferDouble();
        shortMessage.OfferDouble();
    }

    /// <summary>
    /// The panel that woke last takes the place of an earlier one.
    /// </summary>
    protected override void OnWake() => instance = this;

    protected override void OnEnabled()
    {
        AdManager.Instance?.HideBanner(ShowCanvas.BannerId);
        // The menu is tested first and wins if both listeners exist. With neither, the buttons
        // keep their wording.
        if (MenuEventListener.instance is not null)
        {
            network.Offer(ShareReward.Photo);
            shortMessage.Offer(ShareReward.PhotoPost);
        }
        else if (GamePlayEventListener.instance is not null)
            UpdateText();
    }
}
