/*
 * Offers the ladder's packages and pays them out. SocialController raises giveGift with a rung's
 * number, ActiveReceiveGift puts that card on offer, and the card's button leads to btRcveiveGift,
 * which pays and marks it taken. The ladder's progress lives in ParaSocial; isGift here drives
 * just the entry's alert and wobble.
 */
namespace Vantor.Game.Online;

/// <summary>The hangar's online gift ladder: its entry, its panel and the claims. It stays awake while the panel is closed.</summary>
public sealed class ReceiveEvent : Behaviour
{
    const float SecondsBeforeNewLadder = 2;
    const int AdsFromLevel = 2;
    const float WobbleDegrees = 6;

    public readonly MenuEntry gift = MenuEntry.Square("icons/gift", "GIFT");
    public readonly Popup panelOnlineGift;

    readonly GiftCard[] cards;

    /// <summary>A package is on offer, and the entry calls for attention.</summary>
    bool isGift;

    public ReceiveEvent()
    {
        // Each lambda captures its own id, so a card's button claims that card's rung.
        cards = [.. GiftPackage.Ladder.Select((_, id) => new GiftCard(id, () => btRcveiveGift(id)))];
        panelOnlineGift = Ui.Popup(
            "GiftLadder",
            "ONLINE GIFTS",
            ClosePopup,
            Ui.Body("Keep playing, and the gifts keep coming."),
            Ui.Grid(3, cards.Select(card => card.itemGift))
        );
        gift.OnClick(OpenGiftClick).AlertWhile(() => isGift);
    }

    /// <summary>
    /// The behaviour is attached to the layer around the popup, so closing the popup does not stop
    /// it.
    /// </summary>
    public Widget Build() => Ui.Cover(new Widget("GiftLayer")).Holding(panelOnlineGift).With(this);

    /// <summary>Puts a package on offer.</summary>
    public void ActiveReceiveGift(int giftNumberOfTime)
    {
        isGift = true;
        cards[giftNumberOfTime].SetOffered(true);
    }

    public void OpenGiftClick()
    {
        if (!MenuEventListener.Current.isClick)
            panelOnlineGift.Open();
    }

    public void ClosePopup() => panelOnlineGift.Close();

    /// <summary>Claims a package.</summary>
    public void btRcveiveGift(int idGift)
    {
        // A number outside the ladder leaves the offer and the progress as they are.
        if (GiftPackage.Ladder.ElementAtOrDefault(idGift) is not { } package)
            return;
        (ParaSocial.hasReceiveGift, isGift) = (true, false);
        Pay(package);
        cards[idGift].SetOffered(false);
        cards[idGift].bgReceived.SetActive(true);
        // After the rung numbered NUMBER_GIFT the finished ladder stays in view for two seconds,
        // and then MarkTaken(0) clears its marks.
        if (idGift == ParaSocial.NUMBER_GIFT)
            After(SecondsBeforeNewLadder, () => MarkTaken(0));

        SDKManager.instance?.LogScreenGoogleAnalytics($"Claim online gift {idGift}");
        Constants.onlineGiftOpenedToday.Value++;
        RunFlow.RefreshMissions();
        Log.Info("btRcveiveGift");
        if (FIRhelper.Instance?.isShowadsGift == 1 && Constants.GetLevelCompleted() >= AdsFromLevel)
            AdManager.Instance?.showCircleInterstitial(true);
    }

    protected override void OnStart()
    {
        SocialController.instance?.giveGift += ActiveReceiveGift;
        // Restores the marks of rungs passed before this scene: with giftNumberOfTime at 2, cards
        // 0 and 1 show as received.
        MarkTaken(ParaSocial.giftNumberOfTime);
    }

    /// <summary>
    /// Swell is 0 for the negative half of its slow wave, which holds the entry still between
    /// bursts. Unscaled time keeps it moving whatever Time.Scale is.
    /// </summary>
    protected override void OnFrame() =>
        gift.LocalRotation = isGift ? WobbleDegrees * Maths.Wave(Time.Unscaled, 0.35f) * Swell() : 0;

    protected override void OnDestroyed() => SocialController.instance?.giveGift -= ActiveReceiveGift;

    /// <summary>Lets the entry shake in bursts, with a rest between them.</summary>
    static float Swell() => MathF.Max(0, Maths.Wave(Time.Unscaled, 2));

    static void Pay(GiftPackage package)
    {
        Prize.Grant(package.Prizes);
        UIListItem.instance?.ShowSuccess(package.SuccessText, package.Prizes);
        if (package.Prizes.Any(prize => prize.Kind == PrizeKind.Energy))
            MenuEventListener.Current.UpdateTxtCounter(0);
    }

    /// <summary>
    /// Sets each card both ways, so a smaller count also removes marks.
    /// </summary>
    void MarkTaken(int count)
    {
        foreach (var (id, card) in cards.Index())
            card.bgReceived.SetActive(id < count);
    }
}
