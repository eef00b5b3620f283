/*
 * Builds the clickable slide that both popups use, filled by the game's picture and running the
 * caller's click action. A gold reward panel is laid over it only while a reward is on offer.
 */
namespace Tessel.Sdk.Services.Ads;

/// <summary>A promoted game's picture as one large button, with its reward while that is unpaid.</summary>
static class SlideItem
{
    public static Button Build(PopupData game, Sprite picture, Action click)
    {
        var slide = new Button(game.BundleId)
            .Sounding(Theme.ClickSound)
            .OnClick(click)
            .Holding(new Image(picture).Fill());
        // The pattern both tests and names the reward: 50 goes on to the panel, while 0 returns
        // the bare picture.
        if (game.RewardOnOffer is not (> 0 and var reward))
            return slide;

        var textCoin = Ui.GoldTitle(AdHelper.CreateMoneyText(reward), 34);
        var panelCoin = Ui.Tile(
            TileStyle.Gold,
            Ui.Row(Ui.Icon("icons/coin", 40), textCoin),
            Ui.Caption("TAP TO VISIT")
        );
        return slide.Holding(panelCoin.Padded(24, 10).Anchored(Anchor.Bottom, 0, -72).Pulsing());
    }
}
