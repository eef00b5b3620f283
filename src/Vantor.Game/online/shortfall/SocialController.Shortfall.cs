namespace Vantor.Game.Online;

// The offer to make up what the player lacks: by a video when that is little, else by a store pack.
public sealed partial class SocialController
{
    public readonly Popup panelEnoughRecommend = new("ShortfallOffer");

    /// <summary>How much is lacking. Set it before <see cref="SetInfoEnough"/>.</summary>
    public int energyEnough;
    public int goldEnough;
    public int crystalEnough;

    readonly Text txtTitleEnough = Ui.Body("", 17);
    readonly Text txtContentEnough1 = Ui.Heading(size: 22);
    readonly Text txtContentEngouh2 = Ui.GoldTitle(size: 26);
    readonly Image imgEnough = Ui.Icon(null, 136);
    readonly GameButton btnVideo = Ui.Button("WATCH", style: ButtonStyle.Special, icon: "icons/glyphs/video");
    readonly GameButton btnInApp = Ui.Button("BUY", style: ButtonStyle.Buy);

    Text txtCostInApp => btnInApp.Label;

    /// <summary>How much the player lacks of a kind, or 0 for a type that is no shortage.</summary>
    public int ShortfallOf(RewardedAdsType type) =>
        type switch
        {
            RewardedAdsType.ENERGY_ENOUGH => energyEnough,
            RewardedAdsType.GOLD_ENOUGH => goldEnough,
            RewardedAdsType.CRYSTAL_ENOUGH => crystalEnough,
            _ => 0,
        };

    /// <summary>Words the offer; the caller then shows <see cref="panelEnoughRecommend"/>.</summary>
    public void SetInfoEnough(RewardedAdsType type)
    {
        if (Shortage.Of(type) is not { } shortage)
            return;
        var shortfall = ShortfallOf(type);
        var pack = shortage.PackFor(shortfall);
        (imgEnough.Sprite, txtTitleEnough.Value) = (shortage.Picture, shortage.Title);
        txtContentEnough1.Value = pack?.Name ?? $"{shortfall} {shortage.VideoWord} PACKAGE";
        txtContentEngouh2.Value = pack?.Gives ?? $"GIVE {shortfall}";
        btnVideo.SetActive(pack is null);
        btnInApp.SetActive(pack is not null);
        if (pack is not null)
            txtCostInApp.Value = InAppPurchaseController.instance?.PriceOf(pack.Sku) ?? "BUY";
    }

    public void ClickBuyInApp()
    {
        if (Shortage.Of(Constants.TypeTabTop)?.PackFor(ShortfallOf(Constants.TypeTabTop)) is { } pack)
            InAppPurchaseController.instance?.BuyProductID(pack.Sku);
        panelEnoughRecommend.Close();
    }

    /// <summary>Plays a video, for which the ad service pays the shortfall by itself.</summary>
    public void ClickBuyVideo()
    {
        panelEnoughRecommend.Close();
        AdManager.Instance?.showCircleReward(null);
    }

    /// <summary>Turns the offer down. In a run there is then nothing to retry with, so it leads to the hangar.</summary>
    public void ClosePanelGetFullEnergy()
    {
        panelEnoughRecommend.Close();
        if (IsInRun)
            GamePlayEventListener.Abandon();
    }

    Popup ShortfallPopup()
    {
        var package = Ui.Tile(TileStyle.Gold, Ui.Spotlit(imgEnough), txtContentEnough1, txtContentEngouh2);
        panelEnoughRecommend.Body.AddChild(
            Ui.TitledPanel(
                    Ui.Heading("TOP UP", 24),
                    ClosePanelGetFullEnergy,
                    txtTitleEnough,
                    package.FillWidth().Padded(16),
                    btnVideo.OnClick(ClickBuyVideo).Sized(230, 56).Shining(),
                    btnInApp.OnClick(ClickBuyInApp).Sized(230, 56).Shining()
                )
                .Spaced(14)
        );
        return panelEnoughRecommend;
    }
}
