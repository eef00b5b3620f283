/*
 * Checks the card boxes at three levels: the raw rolls, the free and paid openings of the common
 * box, and the mythical boxes that wait for a choice of ship. Cards are counted over the whole
 * fleet, so a card given to a wrong ship still shows in the totals. Two of the tests go on after a
 * restart to check what was saved.
 */
using Vantor.Game.Tests.Hangar;

namespace Vantor.Game.Tests.Economy;

public sealed class BoxTests : HangarTest
{
    static int AllCards => Enumerable.Range(1, Constants.ShipCount).Sum(Fleet.Cards);

    [Theory]
    [InlineData("en")]
    [InlineData("vi")]
    public void EachBoxRollsWhatItPromises(string language)
    {
        EnterHangar(language: language);
        foreach (var (box, least, most) in new[] { (CardBox.Common, 3, 5), (CardBox.Rare, 20, 25) })
        {
            // The checks below need each possible ship and both end amounts to turn up at least
            // once, which a small sample could miss by chance.
            var rolls = Enumerable.Range(0, 500).Select(_ => box.Roll()).ToList();

            Assert.Equal(box.PossibleShips, rolls.Select(roll => roll.ShipNumber).Distinct().Order());
            Assert.Equal((least, most), (rolls.Min(roll => roll.Amount), rolls.Max(roll => roll.Amount)));
        }
    }

    [Fact]
    public void ABoxIsFreeOnceThenCostsCrystalsUntilItsCooldownIsOver()
    {
        EnterHangar(hour: 23);
        var box = CardBox.Common.Detail;
        // The first opening is free and the second takes one cost, which leaves cost - 1: a single
        // crystal short of a third.
        Constants.StoreBalances(gold: 0, crystal: 2 * box.cost - 1, energy: 20);
        Game.Tap("BOXES");
        Open();
        Assert.InRange(AllCards, box.numberMin, box.numberMax);
        // Stops 600 seconds before the cooldown ends, so the next opening must be paid. Five
        // minutes away during the restart leave just under five, shown as 00h 04m, and five more
        // finish it.
        Game.Away(TimeSpan.FromSeconds(box.timeReload - 600));
        Open();
        var cards = AllCards;

        Game.Tap("ButtonGet1");
        Game.UntilText("Not enough crystal to open box!");
        Assert.Equal((cards, box.cost - 1), (AllCards, Constants.GetCrystal()));

        Restart(
            () =>
            {
                ReturnToHangar();
                Game.Tap("BOXES");
                Game.UntilText("00h 04m");
                Game.Away(TimeSpan.FromMinutes(5));
                var crystals = Constants.GetCrystal();
                Open();
                Assert.Equal(crystals, Constants.GetCrystal());
                Assert.False(CardBox.Common.IsFree);
            },
            away: TimeSpan.FromMinutes(5)
        );
    }

    [Fact]
    public void PaidMythicalBoxesWaitUntilTheirShipIsChosen()
    {
        EnterHangar();
        Game.Tap("BOXES");
        Game.Tap("ButtonGet3");
        Game.Tap("Confirm");
        Game.UntilText("CHOOSE A SHIP");
        Game.Back();
        BoxController.GrantMythicalBox(); // As when the store delivers again to a closed screen.

        Restart(() =>
        {
            ReturnToHangar();
            Game.Tap("BOXES");
            Game.Tap("Ship2");
            // The later choice replaces Ship2, which must end with no cards.
            Game.Tap("Ship4");
            Game.Tap("ACCEPT");
            Game.UntilText("×1000");
            Game.Tap("ACCEPT");

            // The second box starts without a choice.
            Game.Wait(0.5f);
            Game.Tap("ACCEPT");
            Game.UntilText("Please select spacecraft cards!");
            Game.Back();
            Game.Tap("BOXES");
            Game.Tap("Ship12");
            Game.Tap("ACCEPT");
            Game.Back();
            Game.Tap("BOXES");
            Game.Wait(0.5f);

            Assert.False(Game.Shows("CHOOSE A SHIP"));
            // The total of 2000 shows that no other ship gained cards and that no third box was
            // opened.
            Assert.Equal((1000, 1000, 2000), (Fleet.Cards(4), Fleet.Cards(12), AllCards));
        });
    }

    void Open()
    {
        Game.Tap("ButtonGet1");
        Game.Tap("ACCEPT");
    }
}
