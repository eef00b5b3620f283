/*
 * Flies a run with the Fly helper of RunTest and checks the score counters, the power-up buttons
 * and the parts of the display that fade over the ship. What a test passes as prepare takes effect
 * before the run starts, which is how stocks, item levels and leftover flags are set. Results are
 * read back from the static Constants and from the controller's display.
 */
using Vantor.Engine;
using Vantor.Game.Profile;
using Vantor.Game.Run;
using Vantor.Game.UI;

namespace Vantor.Game.Tests.Run;

public sealed class DisplayTests : RunTest
{
    [Fact]
    public void StreakBonusesPayOnceACycleAtExactCounts()
    {
        Fly();
        (int Streak, int Bonus)[] goldAt =
        [
            (9, 0),
            (10, 25),
            (10, 0),
            (21, 0),
            (30, 50),
            (40, 0),
            (60, 0),
            (61, 0),
            (10, 25),
            (20, 50),
        ];
        // The order of the rows matters, as a bonus already paid is remembered: the second 10 pays
        // nothing, 21 has jumped over 20, and after 61 a new cycle lets 10 pay 25 again. The coin
        // itself does not raise lastscore, so the difference is the bonus alone.
        foreach (var (streak, bonus) in goldAt)
        {
            var before = Constants.lastscore.Value;
            Constants.hit = streak;
            Constants.AddCoin(1);
            Assert.Equal(bonus, Constants.lastscore.Value - before);
        }
    }

    [Fact]
    public void ScoringAllocatesNothing()
    {
        Fly();
        // A first round takes the one-time allocations, so the measured round shows only what
        // scoring costs each time.
        Score(times: 200);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Score(times: 200);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.True(Game.Shows(Constants.FormatScore(Constants.lastscore)));

        static void Score(int times)
        {
            for (var kill = 0; kill < times; kill++)
            {
                Constants.AddScore(137);
                Constants.IncreaseHit();
                Constants.AddCoin(2);
                _ = Controller.display.scoreTxt.Size;
            }
        }
    }

    [Fact]
    public void APowerUpSpendsOneFromItsStockAndAnEmptyStockOffersMore()
    {
        Fly(prepare: () => Constants.SetRocket(1));
        Game.Tap("Missile");
        Assert.Equal((true, 0, "0"), (Plane.fireRocket, Constants.GetRocket(), Controller.display.rocketTxt.Value));

        var shields = Constants.GetShield();
        Game.Tap("Shield");
        Plane.shield.SetActive(false);
        // The button is still running from the first tap, so this one must do nothing; if it
        // counted, the shield would be up again and the stock two lower.
        Game.Tap("Shield");
        Assert.Equal((false, shields - 1), (Plane.shield.IsActive, Constants.GetShield()));

        Game.Tap("Missile");
        Assert.Equal((true, 1), (Controller.display.popupEnoughItem.IsActive, Constants.buyMoreItem));
        Game.Back();
        Assert.Equal((false, 1), (Controller.display.popupEnoughItem.IsActive, Time.Scale));
    }

    [Fact]
    public void APowerUpRestartedAtOnceRunsItsFullTimeEvenAboveTheTopItemLevel()
    {
        Fly(prepare: () => Constants.levelSupport.Value = Constants.levelShield.Value = 9);
        // Keeps energy full through the long waits, so that running out of it cannot disturb the
        // timing.
        Game.Stepping += () => Plane.energy = Plane.totalEnergy;
        (PowerUpButton Button, Func<bool> IsAtWork)[] powerUps =
        [
            (Controller.rocket, () => Plane.fireRocket),
            (Controller.support, () => Controller.SupportCraft.IsActive),
        ];
        foreach (var (button, isAtWork) in powerUps)
        {
            Game.Tap(button);
            Game.Until(() => !button.IsRunning);
            Assert.False(isAtWork());
            // Pressed as soon as the button stops running: an end timer left over from the first
            // use would switch the power-up off within the next second.
            Game.Tap(button);
            Game.Wait(1);
            Assert.True(isAtWork());
        }
    }

    [Fact]
    public void ThePartsAtTheFootMakeWayForTheShipUnderThemAndStillTakePresses()
    {
        Fly(prepare: () => Constants.SetRocket(1));
        var display = Controller.display;
        Widget[] parts = [display.rocket, display.support, display.shield, display.skillSlot];
        // The lowest corner that the ship can reach, under the first button alone.
        Plane.Position = new(-2.2f, -3.8f);
        Game.Wait(0.3f);
        // The alphas are compared exactly, so the wait before this has to outlast the fade.
        Assert.Equal([Theme.MakingWay, 1, 1, 1], parts.Select(part => part.Alpha));

        Game.Tap("Missile");
        Assert.Equal((true, 0), (Plane.fireRocket, Constants.GetRocket()));

        // Mirrors the ship from X = -2.2 to 2.2, away from the buttons and under the Vitals
        // widget.
        Plane.Position = new(-Plane.Position.X, Plane.Position.Y);
        Game.Wait(0.3f);
        Assert.All(parts, part => Assert.Equal(1, part.Alpha));
        Assert.Contains(HitTest.Widgets(), seen => seen.Widget.Name == "Vitals" && seen.Alpha == Theme.MakingWay);
    }

    [Fact]
    public void FlagsLeftByTheLastRunAreCleared()
    {
        // Set before the run starts, the three flags stand as an earlier run would have left them.
        Fly(prepare: () => GameManager.isDestroyAll = Constants.isRestartFire = Constants.isGamePaused = true);
        Assert.False(GameManager.isDestroyAll || Constants.isRestartFire || Constants.isGamePaused);
    }
}
