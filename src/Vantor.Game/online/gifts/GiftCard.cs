/*
 * Builds one tile of the gift ladder and keeps it up to date. ReceiveEvent sets its state through
 * SetOffered and bgReceived, while ShowWait, run by the tile each frame, reads the countdown from
 * ParaSocial and SocialController.
 */
namespace Vantor.Game.Online;

/// <summary>One package on the ladder's panel: waiting, counting down, on offer or taken.</summary>
public sealed class GiftCard
{
    /// <summary>
    /// Shared by the claim button and the wait line, so the tile's foot keeps its height when
    /// SetOffered swaps one for the other.
    /// </summary>
    const float FootHeight = 38;

    public readonly Image itemGift;

    /// <summary>The mark of a package that has been taken.</summary>
    public readonly Image bgReceived = Ui.Veil(
            Ui.Icon("icons/glyphs/check", 56).Tinted(Theme.Energy).Floating(Anchor.Top, 0, 40).PoppingIn(),
            Ui.Caption("RECEIVED", 15).Floating(Anchor.Bottom, 0, -18)
        )
        .Hidden();

    readonly int index;
    readonly GameButton btGift;
    readonly Image rays = Ui.Rays(Theme.Gold, 116).Hidden();
    readonly Image edge = Ui.Edge();
    readonly Text time = Ui.Number(size: 17);
    readonly Image wait;

    public GiftCard(int index, Action claim)
    {
        this.index = index;
        var package = GiftPackage.Ladder[index];
        btGift = Ui.Button("CLAIM", claim, ButtonStyle.Main).FillWidth().High(FootHeight).Shining().Hidden();
        wait = Ui.Well(Ui.Icon("icons/glyphs/clock", 17), time).Spaced(5).FillWidth().High(FootHeight);
        itemGift = Ui.Tile(
                Ui.Caption($"GIFT {index + 1}", 12),
                Ui.Stack(rays, ShopParts.Lit(package.Picture, 80)),
                Ui.Column(ShopParts.Amounts(package.Prizes)).Spaced(0).High(48),
                btGift,
                wait,
                edge,
                bgReceived
            )
            .Named($"Gift{index + 1}")
            .EachFrame(ShowWait);
    }

    public void SetOffered(bool offered)
    {
        itemGift.Sprite = Ui.TileSkin(offered ? TileStyle.Gold : TileStyle.Plain);
        btGift.SetActive(offered);
        rays.SetActive(offered);
        wait.SetActive(!offered);
    }

    void ShowWait()
    {
        // Just the rung whose turn it is counts down. The others show their whole wait from
        // TIME_GIFT.
        var isCounting = ParaSocial.processCountTime && ParaSocial.giftNumberOfTime == index;
        edge.SetActive(isCounting);
        time.Value = Ui.Minutes(isCounting ? SocialController.SecondsToGift : ParaSocial.TIME_GIFT[index]);
        // A taken card hides its wait line by alpha, because the line's active state belongs to
        // SetOffered, which switches it on again after a claim.
        wait.Alpha = bgReceived.ActiveSelf ? 0 : 1;
        time.Tint = isCounting ? Theme.Energy : Theme.Muted;
    }
}
