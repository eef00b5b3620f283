/*
 * Tests the market's nine slots: what a purchase takes and gives, how short balances are refused,
 * and when the offers are redrawn. Drawn offers live in the preferences under ListMarket keys
 * beside a two-hour countdown, so a test can plant them or compare them across a restart. Expected
 * prices and amounts come from the game's own table.
 */
using Vantor.Game.Tests.Hangar;

namespace Vantor.Game.Tests.Economy;

public sealed class MarketTests : HangarTest
{
    static MarketData Table => LoadJson.Current.marketData;

    /// <summary>
    /// Builds a new array at each read, so a saved copy can be compared with later offers.
    /// </summary>
    static int[] Offers => [.. Enumerable.Range(0, 9).Select(slot => Preferences.GetInt($"ListMarket{slot}"))];

    [Theory]
    [InlineData("en")]
    [InlineData("vi")]
    public void ASlotSellsItsGoodsOnce(string language)
    {
        EnterHangar(language: language);
        Constants.StoreBalances(gold: 5000, crystal: 100, energy: 20);
        Preferences.SetInt("ListMarket0", 5);
        Preferences.SetInt("ListMarket1", 7);
        // Planted offers need a running countdown, since the market draws new ones once the time
        // is up.
        new StoredCountdown("TimeActiving", "TimeCurrent").Start(600);
        // Slots 0 and 1 sell the planted rows 5 and 7. Slot 8 is not planted and is expected to
        // sell the first entry of listRow3.
        var (shields, cards, rareCards) = (Table.listRow1[5], Table.listRow1[7], Table.listRow3[0]);
        var stock = Constants.GetShield() + shields.quantity;

        Game.Tap("MARKET");
        foreach (var slot in new[] { "Slot0/Buy", "Slot1/Buy", "Slot8/Buy" })
        {
            Game.Tap(slot);
            Game.Wait(0.3f);
            // A slot that was bought must refuse a second tap.
            Assert.False(Game.CanTap(slot));
        }

        Assert.Equal(5000 - shields.cost - cards.cost, Constants.GetGold());
        Assert.Equal(100 - rareCards.cost, Constants.GetCrystal());
        // The saved count and the live counter must both include the new shields.
        Assert.Equal((stock, stock), (Constants.GetShield(), Constants.totalShieldClick.Value));
        Assert.Equal(cards.quantity, Fleet.Cards(cards.indexCard));
        Assert.Equal(rareCards.quantity, Fleet.Cards(rareCards.indexCard));
    }

    [Fact]
    public void ShortBalancesBuyNothingAndTenCrystalsRestock()
    {
        EnterHangar();
        // Nine crystals are one short of the ten that a refresh takes.
        Constants.StoreBalances(gold: 0, crystal: 9, energy: 20);
        Game.Tap("MARKET");
        foreach (
            var (button, refusal) in new[]
            {
                ("Slot0/Buy", "Not enough gold to buy this item!"),
                ("Slot3/Buy", "Not enough crystals to buy this item!"),
                ("REFRESH", "Not enough crystals to reset vantor market!"),
            }
        )
        {
            Game.Tap(button);
            Game.UntilText(refusal);
        }
        Assert.Equal((0, 9), (Constants.GetGold(), Constants.GetCrystal()));

        Constants.StoreBalances(gold: 5000, crystal: 10, energy: 20);
        Game.Tap("Slot0/Buy");
        Game.Away(TimeSpan.FromMinutes(30));
        Game.Tap("REFRESH");
        // Thirty minutes had passed, so without a new countdown the text would be near 01:29.
        Game.UntilText("01:59:5");
        Assert.Equal(0, Constants.GetCrystal());
        Assert.False(Game.Shows("SOLD"));
    }

    [Fact]
    public void OffersOutlastMidnightAndARestartButNotTwoHours()
    {
        EnterHangar(hour: 23);
        Constants.StoreBalances(gold: 5000, crystal: 0, energy: 20);
        Game.Tap("MARKET");
        Game.Tap("Slot2/Buy");
        var offers = Offers;

        Restart(
            () =>
            {
                ReturnToHangar();
                Game.Tap("MARKET");
                // Fifty of the 120 minutes are gone, and the seconds spent loading turn 01:10 into
                // 01:09.
                Game.UntilText("01:09:");
                Assert.Equal(offers, Offers);
                Assert.True(Game.Shows("SOLD"));

                // Fifty and seventy minutes complete the two hours, so new offers and a fresh
                // countdown must appear, with the sold slot filled again.
                Game.Away(TimeSpan.FromMinutes(70));
                Game.UntilText("01:59:");
                Assert.NotEqual(offers, Offers);
                Assert.False(Game.Shows("SOLD"));
            },
            away: TimeSpan.FromMinutes(50)
        );
    }
}
