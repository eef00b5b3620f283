/*
 * Checks the row of ships in the hangar: arrows, drags and the banner that jumps to a ship.
 * AssertShown waits for the row to settle and compares the stored selection with the stand in the
 * middle.
 */
namespace Vantor.Game.Tests.Hangar;

public sealed class ShipPagerTests : HangarTest
{
    public ShipPagerTests() => EnterHangar();

    [Fact]
    public void TheArrowsWalkAllTwelveShipsAndTheChoiceOutlivesTheScene()
    {
        Assert.False(Game.CanTap("PreviousShip"));
        for (var ship = 2; ship <= Constants.ShipCount; ship++)
        {
            Game.Tap("NextShip");
            Game.UntilText($"{Fleet.Table(ship).name} Lv.1");
            // Of the ships walked here only ship 2 is owned, so FIGHT disappears from ship 3 on.
            Assert.Equal(ship == 2, Hangar.fight.IsActive);
        }

        Revisit();
        AssertShown(12);
        Assert.False(Game.CanTap("NextShip"));
        Game.Tap("PreviousShip");
        AssertShown(11);
    }

    /// <summary>
    /// 150 pixels in 0.2 s turn one ship either way. Taking 0.5 s, or moving only 60 pixels, falls
    /// back to ship 5, and even 900 pixels move on by just one.
    /// </summary>
    [Theory]
    [InlineData(-150, 0.2f, 6)]
    [InlineData(150, 0.2f, 4)]
    [InlineData(-150, 0.5f, 5)]
    [InlineData(-60, 0.1f, 5)]
    [InlineData(-900, 1.5f, 6)]
    public void ADragEndsOnTheShipThatIsSelected(float pixels, float seconds, int expected)
    {
        SelectShip(5);
        Game.Drag(new(240, 400), new(240 + pixels, 400), seconds);
        AssertShown(expected);
    }

    [Fact]
    public void TheBannerComesOnTheThirdVisitAndLeadsToAShipNotOwned()
    {
        Constants.SetLevelCompleted(4);
        // The constructor made the first visit, so the second Revisit is the third. With Phoenix
        // owned, the banner has to offer DarkBuster.
        Constants.SetLockPlane(Ships.Phoenix - 1, 1);
        Revisit();
        Assert.False(Hangar.newPlanePromotionPanel.IsActive);
        Revisit();

        Game.Tap("TAKE A LOOK");
        AssertShown(Ships.DarkBuster);
        Assert.True(Game.CanTap("PreviousShip"));
    }

    void AssertShown(int ship)
    {
        Game.Wait(1.2f);
        Assert.Equal(ship, Fleet.Selected);
        Assert.Equal(0, Hangar.planeScroller.stands[ship - 1].Position.X, 0.01f);
    }
}
