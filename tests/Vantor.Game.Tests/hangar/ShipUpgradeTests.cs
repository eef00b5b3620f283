/*
 * Checks the upgrade screen of a ship: paying in gold or crystals, the top level, the tour's free
 * level, achievements, a pending upgrade and the preview in the hangar. Open sets balances,
 * ownership and level before it selects the ship and opens the screen. Holdings then shows in one
 * value what was paid and which level was reached.
 */
namespace Vantor.Game.Tests.Hangar;

public sealed class ShipUpgradeTests : HangarTest
{
    const string WithGold = "UpgradeWithGold";
    const string WithCrystals = "UpgradeWithCrystals";

    public ShipUpgradeTests() => EnterHangar();

    static (int Gold, int Crystals, int Level) Holdings =>
        (Constants.GetGold(), Constants.GetCrystal(), Fleet.Level(Fleet.Selected));

    [Theory]
    [InlineData(WithGold, 1)]
    [InlineData(WithCrystals, Ships.Phoenix)]
    public void ADoubleClickBuysOneLevelAtThePriceOfItsRow(string button, int ship)
    {
        Open(ship, level: 2);
        // Rows count from zero, so at level 2 the price of level 3 is in row 2. Row 3 is level 4,
        // whose gain in attack is announced next.
        var (row, after) = (Fleet.Table(ship).upgrade[2], Fleet.Table(ship).upgrade[3]);
        Game.Tap(button);
        Game.Tap(button);

        Assert.Equal(button == WithGold ? (90_000 - row.gold, 900, 3) : (90_000, 900 - row.crystal, 3), Holdings);
        Game.UntilText("UPGRADE SUCCESSFUL !");
        Assert.True(Game.Shows("UPGRADE LEVEL 4?") && Game.Shows($"+{after.attack - row.attack}"));
    }

    [Theory]
    [InlineData(WithGold, "You not enough gold")]
    [InlineData(WithCrystals, "You not enough crystals")]
    public void OneShortOfThePriceLeadsToTheShopAndBack(string button, string refusal)
    {
        Open(1, level: 2);
        var row = Fleet.Table(1).upgrade[2];
        // Both balances are one short, so whichever currency is tapped must be refused, and the
        // other cannot step in.
        Constants.StoreBalances(row.gold - 1, row.crystal - 1, 50);
        Game.Tap(button);

        Game.UntilText(refusal);
        Game.Tap("YES");
        LeaveShop();
        Game.UntilText("UPGRADE LEVEL 3?");
        Assert.Equal((row.gold - 1, row.crystal - 1, 2), Holdings);
    }

    [Theory]
    [InlineData(WithGold)]
    [InlineData(WithCrystals)]
    public void NothingIsSoldAtTheTopLevel(string button)
    {
        Open(1, Ships.MaxLevel);
        Assert.True(Game.Shows("LIMITED") && Game.Shows("MAXIMUM UPGRADE"));
        // The button still reacts at the top level, but it leads to a notice that is closed with
        // OK, and nothing is charged.
        Game.Tap(button);
        Game.Tap("OK");
        Assert.Equal((90_000, 900, Ships.MaxLevel), Holdings);
    }

    [Fact]
    public void TheToursFreeLevelNeverPassesTheTopLevel()
    {
        // Without the key the tour counts as unseen. Three completed levels and the check then arm
        // it, before the scene is loaded again.
        Preferences.DeleteKey("TutorialLevel4");
        Constants.SetLevelPlane(0, Ships.MaxLevel);
        Constants.SetLevelCompleted(3);
        TutorialController.Current.CheckTutorial();
        Revisit();
        Game.Tap("UPGRADE");
        Game.UntilText("Upgrading costs gold");

        Game.Tap(Hangar.upgradeScreen.upgradeGold);
        Game.UntilText("Let's get back to battle!");
        // The screen's own level is checked next to the stored one, because the free step could
        // push either past the top.
        Assert.Equal((Ships.MaxLevel, Ships.MaxLevel), (Hangar.upgradeScreen.currentLevel, Constants.GetLevelPlane(0)));
    }

    [Fact]
    public void LeavingDuringTheShowKeepsTheLevelAndItsExperience()
    {
        var player = PlayerDataManager.Current.mPlayer;
        player.level = 9;
        Open(1, level: 2);
        Game.Tap(WithGold);
        // Leaves while the success show is still running, so the new level, the 30 experience and
        // the day's count must not depend on its end.
        Game.Back();

        Game.UntilText("SU 25 Lv.3");
        Assert.Equal((30, 1), (player.getxp(), Constants.upgradeShipToday));
    }

    [Fact]
    public void LevelsTwoToFourEarnTheirAchievements()
    {
        (int Ship, int From, int Achievement)[] steps = [(2, 1, 1), (3, 1, 5), (3, 2, 6), (3, 3, 7)];
        // Ship 2 earns number 1 on reaching level 2. Ship 3 earns 5, 6 and 7 on levels 2, 3 and 4.
        // Progress is stored from zero, so number 5 is read at index 4.
        foreach (var (ship, from, achievement) in steps)
        {
            Open(ship, from);
            Assert.Equal(0, Constants.GetAchievementProcess(achievement - 1));
            Game.Tap(WithGold);
            Game.Back();
            Assert.Equal(1, Constants.GetAchievementProcess(achievement - 1));
        }
    }

    /// <summary>
    /// FINISH costs 3 crystals (900 - 897), while the video costs none. The long limit on the taps
    /// leaves time for the video to play.
    /// </summary>
    [Theory]
    [InlineData(897, "FINISH")]
    [InlineData(900, "WATCH", "Collect reward")]
    public void APendingUpgradeBlocksBuyingUntilItIsSkipped(int crystalsLeft, params string[] taps)
    {
        Constants.SetPlaneUpgrading(1);
        Open(1, level: 2);
        Game.Tap(WithGold);
        Game.UntilText("Please wait while spaceship upgrade");

        Game.Tap("SKIP");
        Array.ForEach(taps, tap => Game.Tap(tap, seconds: 40));
        Game.UntilText("UPGRADE LEVEL 4?");
        Game.Wait(1);
        // The gold is untouched: the tap on the gold button was refused, and the one level gained
        // comes from the pending upgrade.
        Assert.Equal((90_000, crystalsLeft, 3), Holdings);
        Assert.Equal(0, Constants.GetPlaneUpgrading());
    }

    /// <summary>
    /// Ship 2 shows its top form at 3.2 s and its own again at 6 s. Phoenix takes longer, 6.2 s and
    /// 9.5 s.
    /// </summary>
    [Theory]
    [InlineData(2, 3.2f, 6)]
    [InlineData(Ships.Phoenix, 6.2f, 9.5f)]
    public void TheHangarPreviewsTheTopFormAndReturnsToTheShipsOwn(int ship, float previewAt, float backAt)
    {
        var body = Hangar.planeScroller.stands[ship - 1].body;
        SelectShip(ship);
        Game.Wait(previewAt);
        Assert.Equal(ShipBody.SpriteOf(ship, Ships.MaxLevel).Name, body.hull.Sprite?.Name);
        // Both times count from the selection, so only the rest is waited here, 2.8 s for ship 2.
        Game.Wait(backAt - previewAt);
        Assert.Equal(ShipBody.SpriteOf(ship, 1).Name, body.hull.Sprite?.Name);
    }

    /// <summary>
    /// The stored lists count ships from zero, the selection from one. The profile is set first so
    /// that the screen opens with these values.
    /// </summary>
    void Open(int ship, int level)
    {
        Constants.StoreBalances(90_000, 900, 50);
        Constants.SetLockPlane(ship - 1, 1);
        Constants.SetLevelPlane(ship - 1, level);
        SelectShip(ship);
        Game.Tap(Hangar.upgrade);
    }
}
