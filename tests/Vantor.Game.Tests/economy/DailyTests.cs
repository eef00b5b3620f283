/*
 * Covers the daily bonus, the daily packs and the deal panel. The bonus test moves the clock back
 * and forth and compares balances and stocks before and after, while the deal tests set
 * isRandomPackDailyOffer to ask for a new pack without moving the clock.
 */
namespace Vantor.Game.Tests.Economy;

public sealed class DailyTests : ShopTest
{
    [Fact]
    public void TheBonusPaysOnceADayWhateverTheClockDoes()
    {
        EnterHangar();
        Tap("DAILY", "CLAIM");
        Game.UntilText("YOU RECEIVED");
        var paid = (Balances, Stocks);
        Assert.Equal(DailyBonus.Current.dailyBonusData[0].options[0].gold, Constants.GetGold());

        Tap("DAILY");
        Assert.False(Game.CanTap("CLAIM"));
        // Calls the cells directly, past the disabled button, so the refusal has to come from
        // ClaimBonus itself.
        Array.ForEach(DailyBonus.Current.dailyBonusList, cell => cell.ClaimBonus());
        Tap("Close");
        Game.JumpClock(TimeSpan.FromDays(-1));
        Assert.False(DailyRewardController.Current.CheckShowDailyBonus());
        Assert.Equal(paid, (Balances, Stocks));

        // Missed days lose nothing, and a day that turns within a visit readies the next cell.
        Game.JumpClock(TimeSpan.FromDays(4));
        Tap("DAILY", "CLAIM");
        Assert.Equal(DailyBonus.Current.dailyBonusData[1].options[0].crystal, Constants.GetCrystal());
        Assert.Equal(2, Constants.loginDayInRow);
    }

    [Fact]
    public void EachDailyPackGrantsItsContentsWithoutItsPopup()
    {
        EnterHangar();
        var (missiles, crews, shields) = Stocks;
        foreach (var pack in DailyOffer.All)
        {
            // Buys by sku without opening the deal panel, so the grant cannot lean on what that
            // panel shows.
            pack.BuyPackageId(pack.sku);
            Tap("Confirm");
            Game.Wait(0.5f);
        }

        Assert.Equal((60_000, 200, 120), Balances);
        Assert.Equal((missiles + 20, crews + 20, shields + 40), Stocks);
        Assert.Equal(shields + 40, Constants.totalShieldClick.Value);
        Assert.All(Enumerable.Range(2, 11), ship => Assert.True(Fleet.Owns(ship)));

        // With the fleet bought, the cycle is the three others alone.
        var days = Enumerable.Range(0, 6).Select(_ => NextDaysPack()).ToList();
        // Six days make two cycles of three. Sorting each one allows any order within it but no
        // repeats.
        Assert.All(days.Chunk(3), cycle => Assert.Equal([1, 3, 4], cycle.Order()));
    }

    [Fact]
    public void BuyingTheDealClosesIt()
    {
        EnterHangar();
        Constants.isRandomPackDailyOffer = true;
        var before = (Balances, Stocks);
        Tap("DEAL", "Buy", "Confirm");
        Game.UntilText("Buy successful!");
        Game.Wait(0.5f);

        Assert.NotEqual(before, (Balances, Stocks));
        Assert.False(MenuEventListener.Current.dailyOfferPanel.IsActive);
    }

    static int NextDaysPack()
    {
        Constants.isRandomPackDailyOffer = true;
        // A day without a pack becomes 0, which fails the comparison with 1, 3 and 4.
        return DailyOfferCycle.Today()?.id ?? 0;
    }
}
