/*
 * Checks the offer to revive a fallen ship: its price, its time limit and its video. Fly starts a
 * run with 31 crystals, and Die empties the ship's energy and waits for the offer's panel.
 */
using Vantor.Engine;
using Vantor.Game.Profile;
using Vantor.Game.Run;

namespace Vantor.Game.Tests.Run;

public sealed class SaveMeTests : RunTest
{
    [Fact]
    public void RevivesCostOneThenTenThenTwentyUntilTheCrystalsRunOut()
    {
        Fly();
        // The crystals left after the prices 1, 10 and 20: 31 becomes 30, then 20, then 0.
        foreach (var left in new[] { 30, 20, 0 })
        {
            Die();
            Game.Tap("REVIVE");
            Assert.Equal(left, Constants.lastCrystal.Value);
            Assert.True(Plane.IsActive && Plane.shield.IsActive && Constants.isRestartFire);
            Assert.Equal(Plane.totalEnergy, Plane.energy);
            // The state right after a revive ends within 1.1 seconds, and the next death must
            // start from normal play.
            Game.Wait(1.1f);
            Assert.False(Constants.isRestartFire || Constants.isGamePaused);
        }

        Die();
        Game.Tap("REVIVE");
        Assert.True(Game.Shows("NOT ENOUGH CRYSTALS"));
        Game.Back();
        Game.UntilText("DEFEAT");
        Assert.Equal(0, Constants.GetCrystal());
    }

    [Fact]
    public void TheOfferCannotBePausedAndRunsOutAfterTenSeconds()
    {
        Fly();
        Die();
        Game.Away(TimeSpan.FromSeconds(1));
        // 9.8 seconds are just short of the limit and 0.3 more pass it. Had the second away paused
        // the offer, it would not have run out on time.
        Game.Wait(9.8f);
        Assert.False(Constants.lose);
        Game.Wait(0.3f);
        Assert.True(Game.Shows("MISSION FAILED"));
    }

    [Fact]
    public void AVideoRevivesOnceARunAndRaisesThePrice()
    {
        Fly();
        Die();
        // The video lasts longer than what is left of the offer.
        Game.Wait(8);
        WatchVideo("WATCH VIDEO");
        Assert.Equal((true, 31), (Plane.IsActive, Constants.lastCrystal.Value));

        Die();
        Assert.False(Game.Shows("WATCH VIDEO"));
        Game.Tap("REVIVE");
        // The free revive counts towards the price, so this one costs 10 and not 1.
        Assert.Equal(21, Constants.lastCrystal.Value);
    }
}
