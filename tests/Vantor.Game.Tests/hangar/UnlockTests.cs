/*
 * Drives the hangar's purchase buttons for one locked ship and compares what the player owns
 * before and after. The constructor opens the hangar and selects the ship, so each test starts
 * from the same screen. Afford then sets cards, crystals and gold relative to the ship's prices,
 * and Holdings reads them back in a fixed order that the test data indexes into. Some tests call
 * the click handlers directly to get past buttons that cannot be tapped.
 */
namespace Vantor.Game.Tests.Hangar;

public sealed class UnlockTests : HangarTest
{
    const int Ship = 3;

    public UnlockTests()
    {
        EnterHangar();
        SelectShip(Ship);
    }

    [Theory]
    [InlineData("Not enough card to unlock!", "UnlockWithCards")]
    [InlineData("Not enough crystal to unlock!", "UnlockWithCrystals")]
    [InlineData("You need 1 more gold", "BuyShip", "YES")]
    public void OneShortOfThePriceChangesNothing(string refusal, params string[] taps)
    {
        // With a spare of -1 each of the three currencies is one short, so whichever button is
        // tapped has to refuse.
        var before = Afford(spare: -1);
        Array.ForEach(taps, tap => Game.Tap(tap));
        Game.UntilText(refusal);
        Assert.False(Fleet.Owns(Ship));
        Assert.Equal(before, Holdings());
    }

    [Theory]
    [InlineData(0, "UnlockWithCards")]
    [InlineData(1, "UnlockWithCrystals")]
    [InlineData(2, "BuyShip", "YES")]
    public void TheExactPriceUnlocksAndTakesOnlyThatCurrency(int spent, params string[] taps)
    {
        var expected = Afford(spare: 0);
        // The index follows the order of Holdings: 0 cards, 1 crystals, 2 gold. An exact price
        // leaves zero of that currency and the others as they were.
        expected[spent] = 0;
        Array.ForEach(taps, tap => Game.Tap(tap));
        Assert.True(Hangar.fight.IsActive);

        // The ship is owned by now, so calling the handlers again must not charge a second time.
        Hangar.BuyPlaneClick();
        Hangar.BuyPlanegemsClick();
        Hangar.YesBuy();
        Assert.True(Fleet.Owns(Ship));
        Assert.Equal(expected, Holdings());
    }

    [Fact]
    public void EachOfTheFirstThreePurchasesEarnsTheNextAchievement()
    {
        Constants.StoreBalances(1_000_000, 0, 0);
        for (var bought = 1; bought <= 4; bought++)
        {
            SelectShip(Ship + bought);
            Game.Tap("BuyShip");
            Game.Tap("YES");
            // The progress of achievements 7 to 10 adds up to 1, 2, 3 and 3, so the fourth
            // purchase adds nothing.
            Assert.Equal(Math.Min(bought, 3), Enumerable.Range(7, 4).Sum(Constants.GetAchievementProcess));
        }
    }

    [Fact]
    public void TheStoresShipHasNoOtherPrice()
    {
        Constants.StoreBalances(1_000_000, 1_000_000, 0);
        SelectShip(Ships.Phoenix);
        Assert.False(Game.CanTap("UnlockWithCrystals") || Game.CanTap("BuyShip") || Game.Shows("LOCKED"));

        Hangar.YesBuy();
        Hangar.BuyPlanegemsClick();
        Hangar.UnlockClick();
        Assert.False(Fleet.Owns(Ships.Phoenix));
    }

    [Fact]
    public void AShipListedInCrystalsIsPaidInCrystals()
    {
        (Fleet.Table(Ship).detail, Fleet.Table(Ship).cost) = (Fleet.ForCrystal, 30);
        // Gold is plentiful and crystals are one short of 30, so a refusal that names crystals
        // shows which balance was checked.
        Constants.StoreBalances(5000, 29, 0);
        Game.Tap("BuyShip");
        Game.Tap("YES");
        Game.UntilText("You need 1 more crystals");
        Game.Tap("LATER");

        Constants.StoreBalances(5000, 30, 0);
        Game.Tap("BuyShip");
        Game.Tap("YES");
        Assert.Equal((true, 5000, 0), (Fleet.Owns(Ship), Constants.GetGold(), Constants.GetCrystal()));
    }

    [Theory]
    [InlineData(Ships.ThunderStorm, "GET IT NOW", "StoreUnlockPopup/UNLOCK")]
    [InlineData(Ships.Phoenix, "UnlockWithCards")]
    public void TheStoreUnlocksAShipOnlyOnceItIsConfirmed(int ship, params string[] taps)
    {
        SelectShip(ship);
        Array.ForEach([.. taps, "Cancel"], tap => Game.Tap(tap));
        Game.Wait(1);
        Assert.False(Fleet.Owns(ship));

        Array.ForEach([.. taps, "Confirm"], tap => Game.Tap(tap));
        Game.UntilText("successful !");
        Assert.True(Fleet.Owns(ship) && Hangar.fight.IsActive);
    }

    static int[] Holdings() => [Fleet.Cards(Ship), Constants.GetCrystal(), Constants.GetGold()];

    static int[] Afford(int spare)
    {
        var table = Fleet.Table(Ship);
        // Cards are added, not set, so the exact price holds only if the ship starts without cards
        // and this runs once per test.
        Fleet.AddCards(Ship, table.rank[0].cardRequire + spare);
        Constants.StoreBalances((int)table.cost + spare, (int)table.cost_gems + spare, 50);
        return Holdings();
    }
}
