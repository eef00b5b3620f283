/*
 * Offers the ways to share the game's link, and leaves the sharing itself to the current
 * SocialController. Build lays out the popup, and enabling the panel sets the reward that each
 * share button offers.
 */
namespace Vantor.Game.Online;

/// <summary>Asks where to share the game's link.</summary>
public sealed class PanelChoseShare : Behaviour
{
    readonly ShareButton network = ShareButton.ForNetwork(() => Social.btShare());
    readonly ShareButton shortMessage = ShareButton.ForShortMessage(() =>
        Social.TwitterLogin(SocialController.LinkPostTag)
    );

    /// <summary>
    /// Looked up at each use, so a press reaches the controller that is current then, not the one
    /// from when the buttons were made.
    /// </summary>
    static SocialController Social => SocialController.Current;

    public Popup Build() =>
        Ui.Popup(
                "SharePopup",
                "SHARE",
                () => Social.ClosePanelChoseShare(),
                Ui.Spotlit(Ui.Icon("products/crystal-3", 124)).Holding(Ui.Sparkles(240, 110)),
                Ui.Body("Tell your friends about Vantor. The first share of the day pays crystals on each service."),
                Ui.Well(Ui.Icon("icons/sale", 30), Ui.Body("Every share: 10% off your next shop item", 14)).FillWidth(),
                network.button,
                shortMessage.button,
                Ui.Button("ASK FRIENDS TO PLAY", () => Social.btInviteFB(), ButtonStyle.Neutral, "icons/invite")
                    .FillWidth()
                    .LabelSize(18)
            )
            .With(this);

    protected override void OnEnabled()
    {
        // Set on enabling and not in Build, so the offers are renewed whenever the panel is
        // enabled again.
        network.Offer(ShareReward.Link);
        shortMessage.Offer(ShareReward.LinkPost);
    }
}
