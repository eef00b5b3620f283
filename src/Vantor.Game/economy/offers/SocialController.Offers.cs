namespace Vantor.Game.Online;

public sealed partial class SocialController
{
    /// <summary>The popups of the level offers, for the screens that ask whether one is up.</summary>
    public UIPopupOfferController uiLevelOffer => PopupOfferController.Current.view;
}
