/*
 * Checks what the hangar's main screen offers: the back key, the shop, energy purchases, endless
 * runs, the card gift and the ship tables. Tests enter through EnterHangar, set balances or tables
 * directly, and then act by taps or through MenuEventListener.
 */
namespace Vantor.Game.Tests.Hangar;

public sealed class MenuTests : HangarTest
{
    [Fact]
    public void BackClosesPanelsInItsOwnOrderAndThenAsksToQuit()
    {
        EnterHangar();
        // The array is in closing order. The panels are opened together, so the order of opening
        // does not decide which one closes first.
        SceneObject[] inOrder = [Hangar.marketPanel, Hangar.boxPanel, Hangar.panelSetting, Hangar.panelInfo];
        Array.ForEach(inOrder, panel => panel.SetActive(true));
        for (var closed = 1; closed <= inOrder.Length; closed++)
        {
            Game.Back();
            // After one press the last three must still be open, after four the slice is empty.
            Assert.Equal(inOrder[closed..], inOrder.Where(panel => panel.IsActive));
        }

        // The second press must leave the question standing, neither answering nor closing it.
        Game.Back();
        Game.Back();
        Assert.True(Game.Shows("LEAVE THE GAME?"));
        Hangar.marketPanel.SetActive(true);
        Game.Back();
        Assert.True(!Hangar.marketPanel.IsActive && Game.Shows("LEAVE THE GAME?"));
        Game.Tap("NO");
        // The daily reward ignores Back and also keeps the press from reaching the quit question.
        MenuEventListener.ShowDailyBonus();
        Game.Back();
        Assert.True(Hangar.dailyRewardPanel.IsActive);
        Assert.False(Game.Shows("LEAVE THE GAME?"));
    }

    [Fact]
    public void TheShopReturnsToWhereItWasOpenedFrom()
    {
        EnterHangar();
        // Opened from the upgrade screen, the shop returns there. Opened from the hangar, it must
        // not bring back that earlier screen.
        Game.Tap(Hangar.upgrade);
        Hangar.ItemClick();
        Game.Back();
        Assert.True(Hangar.LastUpgradeCanvas.IsActive);
        Game.Back();
        Game.Tap("SHOP");
        Game.Back();
        Assert.True(Hangar.fight.IsActive && Hangar.itemShop.IsActive && !Hangar.LastUpgradeCanvas.IsActive);
    }

    [Fact]
    public void EnergyClimbsItsLadderAndADoubleClickPaysOnce()
    {
        EnterHangar();
        int[] prices = [10, 10, 20, 20, 20, 20, 40, 40, 40, 40, 60, 60];
        // The ladder adds up to 380 crystals, so 439 are stored and 59 remain, one short of the
        // next price of 60. Twelve purchases raise the energy from 100 to 1300, which is 100 each.
        Constants.StoreBalances(0, prices.Sum() + 59, 100);
        foreach (var price in prices)
        {
            var before = Constants.GetCrystal();
            // The click 0.2 s later must be ignored, while the one after a further 0.5 s, in the
            // next round, must count again.
            Hangar.BuyEnergy();
            Game.Wait(0.2f);
            Hangar.BuyEnergy();
            Game.Wait(0.5f);
            Assert.Equal(price, before - Constants.GetCrystal());
        }

        Hangar.BuyEnergy();
        Game.UntilText("NOT ENOUGH");
        Assert.Equal((59, 1300), (Constants.GetCrystal(), Constants.GetEnergy()));
    }

    [Fact]
    public void EndlessNeedsAnOwnedShipButNoEnergy()
    {
        EnterHangar();
        Constants.StoreBalances(0, 0, 0);
        SelectShip(3);
        Game.Tap("ENDLESS");
        Game.UntilText("Unlock plane to play!");

        SelectShip(2);
        Game.Tap("ENDLESS");
        Game.UntilScene("GamePlay");
        Assert.Equal((1, 10), (Constants.isEnless.Value, Constants.currentLevel.Value));
        // Row 0 is level 1, so the run takes its attack from the selected ship 2 and not from the
        // ship shown before.
        Assert.Equal(Fleet.Table(2).upgrade[0].attack, Constants.attackPlane.Value);
    }

    [Theory]
    [InlineData(6, 0)]
    [InlineData(10, 10)]
    [InlineData(11, 0)]
    [InlineData(17, 15)]
    [InlineData(20, 0)]
    public void CardsAreGivenOnceInTheirHoursAndNeverForTheLastShipOfTheStage(int hour, int cards)
    {
        EnterHangar(hour);
        // Only ships 5 and 9 have a weight. Ship 9 is the last of the stage and gets nothing, so
        // whatever is given goes to ship 5.
        LoadJson.Current.dropCard.stageList[1].dropCard = [0, 0, 0, 0, 70, 0, 0, 0, 30, 0, 0, 0];
        Game.Wait(2);
        // The second visit falls in the same hour, so a gift paid twice would double the expected
        // count.
        Revisit();
        Game.Wait(2.5f);
        Assert.Equal(cards, Fleet.Cards(5));
        // The sum over the ships equals ship 5's cards only if no other ship received any.
        Assert.Equal(cards, Enumerable.Range(1, Constants.ShipCount).Sum(Fleet.Cards));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("vi")]
    public void TheShipTablesAreWholeAndAgreeWithTheCardDrops(string language)
    {
        EnterHangar(language: language);
        var stages = LoadJson.Current.dropCard.stageList;
        Assert.Equal(Constants.LevelCount, stages.Count(stage => stage.dropCard.Sum() == 100));
        Assert.All(stages, stage => Assert.InRange(stage.dropCard.Count(weight => weight != 0), 1, 4));
        foreach (var (index, table) in LoadJsonUpgrade.Current.Planes.Index())
        {
            var english = GameJson.LoadTable<PlaneInfo>($"Json/Plane/Plane{index + 1}")!;
            Assert.Equal((8, 5), (table.upgrade.Count, table.rank.Count));
            Assert.Equal(Figures(english), Figures(table));
            // An effect has to end before 98% of its cooldown has passed: with a cooldown of 10 it
            // must last less than 9.8. Rows without a time are exempt.
            Assert.All(table.rank.Where(rank => rank.time > 0), rank => Assert.True(rank.time < rank.cooldown * 0.98f));
            // The first stage entry is left out. The order counts too, so stageFindCard must list
            // its stages as the drop table does.
            Assert.Equal(
                stages.Skip(1).Where(stage => stage.dropCard[index] > 0).Select(stage => stage.stageNumber),
                table.stageFindCard
            );
        }

        // Holds what must be the same in every language. The text of a rank is left out, because
        // it may be translated.
        static IEnumerable<object> Figures(PlaneInfo table) =>
            [
                (table.name, table.detail, table.cost, table.cost_gems),
                .. table.upgrade.Select(row => (row.attack, row.defend, row.energy, row.speed, row.gold, row.crystal)),
                .. table.rank.Select(row => (row.cardRequire, row.value, row.time, row.cooldown)),
            ];
    }
}
