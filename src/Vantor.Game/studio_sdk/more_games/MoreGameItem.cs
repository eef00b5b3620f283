/*
 * Shows one promoted game as a tile with its pictures, texts and a button. Build makes the tile
 * hidden and empty, and SetItem fills it and may be called again with another game. A click goes
 * to the manager, which gets the promotion's id.
 */
using static Tessel.Sdk.Services.Ads.AdEnums;

namespace Tessel.Sdk.Services.Ads;

/// <summary>One slot of the more-games list.</summary>
public sealed class MoreGameItem(MoreGameManager moreGameManager) : Behaviour
{
    /// <summary>
    /// The list subtracts this from its row pitch to get the spacing, so another height changes the
    /// gap between rows, not their pitch.
    /// </summary>
    public const float Height = 134;

    readonly Image imageBackground = Ui.Cover(new Image { Bleed = -4 });
    readonly Image imageIcon = Ui.Icon("icons/more-games", 98);
    readonly Text txtName = Ui.Heading(size: 22).Aligned(Anchor.Left);
    readonly Text txtDesc = Ui.Caption(size: 14).Wrapping().Aligned(Anchor.TopLeft).Fill();
    readonly GameButton btPlay = Ui.Button("INSTALL", icon: "icons/coin").Sized(122, 40);

    MoreGameData? ad;

    public Widget Build()
    {
        var words = Ui.Column(txtName, txtDesc, btPlay.OnClick(OpenGame).Anchored(Anchor.Right)).Spaced(2).Fill();
        return Ui.Tile(imageBackground, Ui.Row(imageIcon, words).Spaced(14).Fill())
            .Padded(16, 12, 12, 10)
            .FillWidth()
            .High(Height)
            .Hidden()
            .With(this);
    }

    public void SetItem(MoreGameData ad, ImageLoader imageLoader)
    {
        this.ad = ad;
        // Without an address the tile keeps the background it already has.
        if (ad.BackgroundUrl.Length > 0)
            imageLoader.GetImage(ad.BundleId, ad.BackgroundUrl, ImageType.MORE_GAME_BACKGROUND, imageBackground);
        imageLoader.GetImage(ad.BundleId, ad.IconUrl, ImageType.MORE_GAME_ICON, imageIcon);
        (Owner.Name, txtName.Value, txtDesc.Value) = (ad.Name, ad.Name, ad.Description);
        SetButton();
    }

    /// <summary>Offers the reward while it is unpaid, and otherwise says what a click does.</summary>
    public void SetButton()
    {
        // Until SetItem has run there is no game to describe.
        if (ad is null)
            return;
        // Worked out afresh from what has been paid, so a call after the paying click drops the
        // coin and the amount. An unpaid 1500 reads "+1K ", as the division cuts the rest.
        var reward = ad.RewardOnOffer;
        btPlay.Icon.SetActive(reward > 0);
        (btPlay.Label.Value, btPlay.Style) =
            reward > 0 ? (AdHelper.CreateMoneyText(reward), ButtonStyle.Buy)
            : AdHelper.CheckInstall(ad.BundleId) ? ("OPEN", ButtonStyle.Special)
            : ("INSTALL", ButtonStyle.Secondary);
    }

    public void OpenGame()
    {
        if (ad is not null)
            moreGameManager.ClickAd(ad.GetId);
    }
}
