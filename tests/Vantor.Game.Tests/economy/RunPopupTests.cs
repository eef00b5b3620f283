/*
 * Checks the popups that break into a run: the sale of shields, the request for a rating and the
 * question after a shortage. The first two stop the game by setting Time.Scale to 0 and must set
 * it back to 1 once answered. The shortage tests follow the way from the run through the Menu
 * scene to the item list, with and without an interruption.
 */
using Vantor.Engine;
using Vantor.Game.Economy;
using Vantor.Game.Profile;
using Vantor.Game.Run;
using Vantor.Game.Tests.Run;
using Vantor.Workbench;

namespace Vantor.Game.Tests.Economy;

public sealed class RunPopupTests : RunTest
{
    /// <summary>
    /// Ten shields cost 15 crystals. With 14 nothing is sold and nothing is taken, but the run
    /// still goes on.
    /// </summary>
    [Theory]
    [InlineData(15, 0, 10)]
    [InlineData(14, 14, 0)]
    public void AnEmptyStockStopsTheRunToSellTenMore(int crystals, int crystalsLeft, int shields)
    {
        Fly();
        Constants.StoreBalances(0, crystals, 0);
        // Empties both the stored stock and the counter that the run uses.
        Constants.SetShield(Constants.totalShieldClick.Value = 0);
        Game.Tap(UITextControl.Current.shield);
        Assert.Equal(0, Time.Scale);

        Game.Tap("BUY");
        Assert.Equal((crystalsLeft, shields, 1f), (Constants.GetCrystal(), Constants.GetShield(), Time.Scale));
    }

    [Fact]
    public void EveryThirdRunAsksForARatingUntilOneIsGiven()
    {
        Start(new() { Prepare = _ => Preferences.DeleteKey("Rated") });
        Game.UntilScene("Menu");
        Constants.currentLevel.Value = 5;
        var asked = new List<int>();
        // Nine runs give three chances: LATER on run 3 lets the popup return on run 6, and RATE
        // there keeps it away on run 9.
        for (var run = 1; run <= 9; run++)
        {
            SceneFading.Go(PlayScene.Name);
            Game.Wait(1.5f);
            if (!RateAppControl.Current.popup.IsActive)
                continue;
            asked.Add(run);
            Assert.Equal(0, Time.Scale);
            Game.Tap(run == 3 ? "LATER" : "RATE");
            Assert.Equal(1, Time.Scale);
        }
        Assert.Equal([3, 6], asked);
    }

    [Fact]
    public void AnItemShortageLeadsFromTheRunToTheItemList()
    {
        Fly();
        PopupManager.Current.ShowPopup("MESSAGE", "Buy more?", TYPE_POPUP.NOT_ENOUGH_ITEM);
        Game.Tap("YES");
        Game.UntilScene("Menu");
        Game.UntilText("DOUBLE GOLD");
    }

    [Fact]
    public void TheItemListGivesWayToAQuestionAskedOnTheWayToIt()
    {
        Fly();
        PopupManager.Current.ShowPopup("MESSAGE", "Buy more?", TYPE_POPUP.NOT_ENOUGH_ITEM);
        Game.Tap("YES");
        Game.UntilScene("Menu");
        // Back is pressed before the item list has come up, so its question gets in first. After
        // NO the list must not open late.
        Game.Back();
        Game.Wait(2);

        Game.Tap("NO");
        Game.Wait(1);
        Assert.True(Lookout.IsHome);
    }
}
