/*
 * Follows the level offers from the rule that earns them to their purchase or expiry. The first
 * tests ask the rules and the store directly; the later ones go through the result screen and the
 * hangar's OFFER button. An offer is known by its entry number, and its state and its clock are
 * kept per entry. RunOffers plants running offers without playing, and Win ends a level by setting
 * the won flag, so neither depends on how a fight goes.
 */
using Vantor.Game.Tests.Run;
using static Vantor.Game.Economy.PopupOfferController;

namespace Vantor.Game.Tests.Economy;

public sealed class LevelOfferTests : RunTest
{
    /// <summary>
    /// Stands for no offer, since 0 is a real entry number.
    /// </summary>
    const int None = -1;

    static PopupOfferController Offers => PopupOfferController.Current;

    [Fact]
    public void EachResultEarnsTheOfferOfItsRule()
    {
        ReachHangar();
        // csharpier-ignore
        (int Level, int Losses, int Gold, int Entry)[] cases =
        [
            (4, 0, 0, 0), (5, 1, 0, None), (7, 0, 0, 6), (10, 0, 0, 1), (12, 0, 0, None), (12, 1, 0, 7), (17, 1, 0, 7),
            (18, 0, 0, 2), (23, 1, 0, 8), (26, 0, 0, 16), (30, 1, 0, 13), (32, 0, 0, 18), (34, 1, 0, 12),
            (35, 2, 0, None), (37, 0, 0, 5), (45, 0, 0, 10), (45, 3, 0, 9), (42, 0, 149_999, None), (42, 0, 150_000, 4),
            (43, 0, 0, None), (46, 0, 150_000, 3), (51, 0, 100_000, 11), (51, 0, 100_001, None), (53, 0, 0, 14),
            (60, 3, 0, 11),
        ];
        // Some rows sit on either side of a gold limit: at level 42, 149,999 earns nothing and
        // 150,000 earns entry 4, while at level 51, 100,000 earns entry 11 and 100,001 nothing.
        foreach (var row in cases)
        {
            (Constants.lose, Constants.loseCount) = (row.Losses > 0, row.Losses);
            Constants.SetGold(row.Gold);
            // Comparing the whole row puts the level, losses and gold into the failure message.
            Assert.Equal(row, row with { Entry = Earned(row.Level) });
        }

        (Constants.lose, Constants.loseCount) = (false, 0);
        Prize.Grant(Prize.Ship(6), Prize.Ship(10), Prize.Ship(11), Prize.Ship(12));
        // Owning these ships changes the outcome: levels 26, 32 and 37 earned entries 16, 18 and 5
        // above and now earn none, while level 43 earned none and now earns 21.
        Assert.Equal([None, None, None, None, 21, 20], Enumerable.Select([26, 32, 37, 42, 43, 47], Earned));

        // Level 18 earned entry 2 in the table. While that entry is running it earns 15 instead,
        // and once it is bought, nothing.
        SetOfferActived(2, Running);
        Assert.Equal(15, Earned(18));
        SetOfferPurchased(2);
        Assert.Equal(None, Earned(18));

        static int Earned(int level) => LevelOffers.EarnedAt(level)?.id ?? None;
    }

    [Fact]
    public void EveryStorePackGrantsItsOwnContentsAndLowersNoShip()
    {
        ReachHangar();
        Constants.StoreBalances(gold: 0, crystal: 0, energy: 20);
        var (missiles, shields) = (Constants.GetRocket(), Constants.GetShield());
        // Plane index 2 is ship 3. It must still be at level 6 in the list below, whatever the
        // packs grant.
        Constants.SetLevelPlane(2, 6);

        foreach (var pack in levelOffer.Where(each => each.GoldPrice is null))
        {
            // The same pack stays selected for each purchase, so granting the selected pack
            // instead of the bought sku would spoil the totals below.
            Offers.levelOfferPackage = LevelOffers.PackGold6;
            InAppPurchaseController.Current.BuyPackage(pack.sku);
            Game.Tap("Confirm");
            // Waits for ownership before the next purchase, so that two do not overlap.
            Game.Until(() => pack.IsOwned);
        }

        Assert.Equal((945_000, 7000), (Constants.GetGold(), Constants.GetCrystal()));
        Assert.Equal((missiles + 15, shields + 5), (Constants.totalRocketClick.Value, Constants.GetShield()));
        Assert.Equal((200, 1, 1), (Fleet.Cards(6), Constants.GetX2Gold(), Constants.GetOneTimePurchase()));
        // The range covers ships 3 to 12. Ship 7 is missing because no pack here grants it.
        Assert.Equal(
            [(3, 6), (4, 8), (5, 8), (6, 7), (8, 8), (9, 8), (10, 8), (11, 8), (12, 8)],
            Enumerable.Range(3, 10).Where(Fleet.Owns).Select(ship => (ship, Fleet.Level(ship)))
        );
    }

    [Fact]
    public void AResultOffersOnceAndTheHangarStillSellsIt()
    {
        // A win at level 7 without losses earns entry 6, whose state is checked at the end.
        Win(level: 7);
        Game.UntilText("GOLD STACK");
        Game.Back();
        Game.Back();
        Game.Wait(0.5f);
        Assert.False(Offers.view.IsOpen);
        // The offer is still running after it was dismissed, so a second win must not open it
        // again.
        Win(level: 7);
        Assert.False(Offers.view.IsOpen);

        Game.Tap("HOME");
        ReachHangar();
        var gold = Constants.GetGold();
        Tap("OFFER", "Buy", "Cancel");
        Assert.Equal(gold, Constants.GetGold());
        Tap("Buy", "Confirm");
        Game.UntilText("Buy successful!");
        Game.Wait(0.5f);

        Assert.Equal((gold + 10_000, Over), (Constants.GetGold(), GetOfferActived(6)));
        Assert.False(Offers.view.IsOpen || Game.CanTap("OFFER"));
    }

    [Fact]
    public void GoldPacksRefuseAShortPurseAndAShipAlreadyOwned()
    {
        RunOffers((3, 600), (4, 600));
        // One gold short of the 200,000 that the second pack takes further down, where 500,000
        // becomes 300,000.
        Constants.StoreBalances(gold: 199_999, crystal: 0, energy: 20);
        Tap("OFFER", "Buy");
        Game.UntilText("NOT ENOUGH GOLD!");
        Tap("NextOffer", "Buy");
        Game.UntilText("BUY MORE?");
        Tap("NO");

        Constants.StoreBalances(gold: 500_000, crystal: 0, energy: 20);
        Tap("OFFER", "NextOffer", "Buy");
        Assert.Equal((300_000, true), (Constants.GetGold(), Fleet.Owns(Ships.DarkBuster)));

        Prize.Grant(Prize.Ship(Ships.Phoenix));
        Tap("OFFER");
        Assert.False(Game.CanTap("NextOffer"));
        // Goes past the button, so the purchase itself must refuse to charge for a ship already
        // owned.
        Offers.BuyPackage();
        Assert.Equal(300_000, Constants.GetGold());
    }

    [Fact]
    public void OffersRunOutEachByItsOwnClockAcrossMidnight()
    {
        Options = Options with { Now = new(2027, 1, 12, 23, 0, 0, TimeSpan.Zero) };
        // Ninety minutes are 5400 seconds: entry 0 has run out, entry 6 has 30 seconds left and
        // entry 13 has 30 minutes. Loading uses up a little more, hence the awaited 00:00:2 and
        // 00:29:5. From 23:00 the absence also crosses midnight.
        RunOffers((0, 3600), (6, 5430), (13, 7200));

        Restart(
            () =>
            {
                ReachHangar();
                Assert.Equal([6, 13], RunningOffers);
                Tap("News/LATER", "OFFER");
                Game.UntilText("00:00:2");
                Game.Drag(new(380, 300), new(100, 300), 0.2f);
                Game.UntilText("00:29:5");
                Assert.Same(LevelOffers.PackGem2, Offers.levelOfferPackage);

                Tap("PreviousOffer");
                // Outlasts what remains of entry 6, which must close the open view and leave entry
                // 13 running.
                Game.Wait(30);
                Assert.False(Offers.view.IsOpen);
                Assert.Equal([13], RunningOffers);
            },
            away: TimeSpan.FromMinutes(90)
        );
    }

    void ReachHangar()
    {
        Game.UntilScene("Menu");
        Game.Wait(0.6f);
    }

    void Tap(params string[] labels)
    {
        foreach (var label in labels)
        {
            Game.Tap(label);
            Game.Wait(0.4f);
        }
    }

    void RunOffers(params (int Entry, int Seconds)[] offers)
    {
        ReachHangar();
        foreach (var (entry, seconds) in offers)
        {
            SetOfferActived(entry, Running);
            Stamp(entry, seconds);
        }
        // The states were written directly, so the button has to be told to look at them again.
        Offers.view.CheckShowBtnOffer();
    }

    void Win(int level)
    {
        // A second win in the same test would otherwise start with the flag still set from the
        // first.
        Fly(level, () => Constants.won = false);
        Preferences.SetInt("Mem_lvp", 0); // No ad is due.
        Constants.won = true;
        Game.Until(() => WinControl.instance is not null);
        Game.Wait(0.5f);
    }
}
