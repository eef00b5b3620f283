/*
 * Buys from the shop and the lists around it, and checks prices, discounts, daily video limits and
 * gift codes. A test sets the balances to sums that just cover the purchases, taps through the
 * tabs by label, and compares Balances and Stocks with the exact result. Where a button would no
 * longer be offered, the handler is called directly to show that it holds the rule by itself.
 */
using Tessel.Sdk.Services.Ads;
using Vantor.Engine;
using Vantor.Game.Economy;
using Vantor.Game.Hangar;
using Vantor.Game.Online;
using Vantor.Game.Profile;
using Vantor.Game.UI;

namespace Vantor.Game.Tests.Economy;

public sealed class ShopPanelTests : ShopTest
{
    [Fact]
    public void ItemsCostCrystalsAndBoostsAddUp()
    {
        EnterHangar(crystals: 109);
        var (missiles, crews, shields) = Stocks;
        // The five purchases cost 100 of the 109 crystals together, and the 9 left are too few for
        // another load of missiles.
        Tap("SHOP", "ITEMS", "MISSILES/Buy", "GALACTIC CREW/Buy", "SHIELDS/Buy", "DOUBLE GOLD/Buy", "DOUBLE GOLD/Buy");
        Assert.Equal((missiles + 3, crews + 3, shields + 3), Stocks);
        // Two boosts add up to 86,400, which is 43,200 each; the lower bound leaves room for the
        // time that passes meanwhile.
        Assert.InRange(Constants.GetTimeX2Coin(), 86_395, 86_400);

        Tap("MISSILES/Buy");
        Assert.True(UIListItem.Current.popupNotEnough.IsActive);
        Assert.Equal((9, missiles + 3), (Constants.GetCrystal(), Constants.GetRocket()));
    }

    [Fact]
    public void TheDiscountLastsForOnePurchase()
    {
        // The sum fits one reduced and one full price: 90 leaves 100, and 100 leaves nothing.
        EnterHangar(crystals: 190);
        Constants.isReduce10Percent = true;
        Tap("SHOP", "Shop/GOLD", "VAULT/Buy");
        Assert.Equal((15_000, 100, 120), Balances);
        Assert.False(UIListItem.Current.reduce10Percent.IsActive);

        Tap("VAULT/Buy");
        Assert.Equal((30_000, 0, 120), Balances);
    }

    [Fact]
    public void ShipRowsAppearOnceTheirOfferIsOverAndChargeOnlyOnce()
    {
        EnterHangar(gold: 650_000);
        // Marks one ship's offer as over, so that its row appears while the other ship's row stays
        // hidden.
        Preferences.SetInt("OFFER_ACTIVED_3", 2);
        Tap("SHOP", "COMBOS", "SOUL STEALER/Buy");
        Assert.False(Game.Shows("HUNTER VANTOR"));
        // Repeats the purchase of the ship now owned. A drop from 650,000 to 350,000 shows that
        // its 300,000 was taken once.
        UIListItem.Current.BuyOfferClick(4);
        Assert.Equal((true, 350_000), (Fleet.Owns(12), Constants.GetGold()));

        Constants.StoreBalances(199_999, 0, 0);
        UIListItem.Current.BuyOfferClick(5);
        Assert.False(Fleet.Owns(11));
    }

    [Fact]
    public void VideosShareOneDailyQuota()
    {
        EnterHangar();
        // Uses up the day's quota down to three videos, which are then watched in three different
        // places; the fourth tap is refused.
        while (FIRhelper.Current.checkCountShowGiftRcvCrystal() > 3)
            FIRhelper.Current.subCountShowGiftRcvCrystal();
        WatchVideo("SHOP", "2 FOR FREE/Buy");
        WatchVideo("Shop/GOLD", "FREE/Buy");
        WatchVideo("GoldList/Crystals", "FREE/Buy");
        Tap("FREE/Buy");
        Assert.True(Game.Shows("You have run out of times watch video"));
        Assert.Equal((400, 7, 120), Balances);
    }

    [Fact]
    public void RemovingAdsHidesItsOffer()
    {
        ReachHangar();
        Tap("SHOP", "NO ADS/Buy", "Confirm", "OK");
        Assert.True(AdManager.Current.isAdsPurchased);
        Assert.False(Game.Shows("NO ADS"));
    }

    [Fact]
    public void AShortageLeadsToItsTabAndBackLeadsOutAgain()
    {
        ReachHangar();
        PopupManager.Current.ShowPopup("MESSAGE", "Buy more?", TYPE_POPUP.NOT_ENOUGH_GOLD);
        Tap("YES");
        Assert.True(Game.Shows("VAULT"));

        // The first Back returns from the gold tab to the shop's front, and the second leaves the
        // shop.
        Game.Back();
        Assert.True(Game.CanTap("COMBOS"));
        Game.Back();
        Assert.True(Game.CanTap("MARKET") && Game.CanTap("WHEEL"));
    }

    [Fact]
    public void TheGetMorePopupAllowsFiveVideosADayAndLeadsToTheShop()
    {
        EnterHangar();
        // With four of the day's five videos counted, one is left; it raises the energy from 120
        // to 125.
        Constants.SetWatchEnergy(4);
        WatchVideo("Energy", "VIDEO/Buy");
        Tap("OK");
        Assert.Equal((125, 5), (Constants.GetEnergy(), Constants.GetWatchEnergy()));
        // Waits until a video is loaded, so that the closed button can only be due to the limit.
        Game.Until(AdManager.Current.isLoadedReward);
        Assert.False(Game.CanTap("VIDEO/Buy"));

        Tap("GO TO SHOP", "REACTOR/Buy", "Confirm");
        Assert.Equal(225, Constants.GetEnergy());
    }

    [Fact]
    public void TheLobbysListsIgnoreTheDiscountAndTakeTurns()
    {
        EnterHangar(crystals: 40);
        var (gold, crystals) = (new GoldControl(), new CrystalControl());
        // Both lists are put into a bare scene of their own and opened by hand.
        Scenes.Register(
            "Lists",
            scene => scene.AddChild(new Canvas("Lists", Order.Hud)).Holding(gold.Build(new()), crystals.Build(new()))
        );
        Scenes.Load("Lists");
        Game.UntilScene("Lists");
        Constants.isReduce10Percent = true;

        gold.open();
        // The first pouch takes all 40 crystals; with a tenth off, 4 would be left. The second is
        // refused, and the discount is cleared although it was not used.
        Tap("POUCH/Buy", "POUCH/Buy");
        Game.UntilText("You have not enough crystal to buy");
        Assert.Equal(((5000, 0, 120), false), (Balances, Constants.isReduce10Percent));

        crystals.open();
        // Both lists have a POUCH row, so the gold list must be closed for the next tap to reach
        // the crystals.
        Assert.False(gold.isOpen);
        Tap("POUCH/Buy", "Confirm");
        Game.UntilText("200 Crystals successfully received !");
    }

    [Fact]
    public void AGiftCodePaysOnceAndABadOneChangesNothing()
    {
        EnterHangar();
        Tap("MORE", "GIFT CODE");
        Redeem("", "You must enter your gift code");
        Redeem("NOPE", "Gift code Fail");
        Redeem(new string('W', 5000), "Gift code Fail");
        Assert.Equal((0, 0, 120), Balances);
        Redeem("welcome", "You receive 20 energy, 2000 coins, 10 crystals");

        Restart(() =>
        {
            ReachHangar();
            Tap("News/LATER", "MORE", "GIFT CODE");
            // The code was accepted in small letters, and in capitals it counts as the same code,
            // already used.
            Redeem("WELCOME", "Gift code Fail");
            Assert.Equal((2000, 10, 140), Balances);
        });
    }

    void Redeem(string code, string answer)
    {
        // An answer still on screen from the code before would be taken for the new one, as with
        // two failures in a row.
        Game.Until(() => !Game.Shows(answer));
        // The backspaces clear what the last code left in the field, and the line break sends the
        // new one.
        Game.Type(new string('\b', 256) + code + "\n");
        Game.UntilText(answer);
    }
}
