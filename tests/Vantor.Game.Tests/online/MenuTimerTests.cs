/*
 * Checks the timers that run in the menu: the gift ladder, the free spin, double gold and a ship's
 * upgrade. Tests set the counters in ParaSocial and Constants close to their end instead of
 * waiting the full time. Restart shows what is kept across launches, and its away time how much
 * passes while the game is closed.
 */
namespace Vantor.Game.Tests.Online;

public sealed class MenuTimerTests : SocialTest
{
    [Fact]
    public void TheLadderPaysItsSixGiftsAndStartsAgain()
    {
        EnterHangar();
        Constants.StoreBalances(0, 0, 0);
        foreach (var seconds in (int[])[120, 180, 180, 120, 300, 300])
        {
            // Leaves 1.5 seconds, which the clock shows as 00:01 by dropping the fraction.
            ParaSocial.timeCountNow = seconds - 1.5f;
            Game.Tap("GIFT");
            Assert.Equal("00:01", Hangar.txtTimeGift.Value);
            Game.Wait(0.5f);
            Assert.False(Game.CanTap("GiftLadder/CLAIM"));
            // About a second is still missing here, so this tap waits until the gift is due.
            Game.Tap("GiftLadder/CLAIM");
            Game.Tap("OK");
        }
        Assert.Equal((2000, 11, 80), (Constants.GetGold(), Constants.GetCrystal(), Constants.GetEnergy()));
        // The position returns to 0 after the sixth gift, while the daily count keeps all six.
        Assert.Equal((0, 6), (ParaSocial.giftNumberOfTime, Constants.onlineGiftOpenedToday.Value));

        Game.Tap("GIFT");
        Game.Wait(2);
        Assert.False(Game.Shows("RECEIVED"));
    }

    [Fact]
    public void AGiftLeftOnOfferIsOfferedAgainAfterARestart()
    {
        // Position 3 is the fourth gift, whose wait is 120 seconds, so at 121 it is already due.
        EnterHangar();
        (ParaSocial.giftNumberOfTime, ParaSocial.timeCountNow) = (3, 121);
        Game.Step();
        Restart(() =>
        {
            ReturnToHangar();
            Game.Tap("GIFT");
            Game.Tap("Gift4/CLAIM");
            Game.UntilText("1000 GOLD, 3 CRYSTALS RECEIVED !");
        });
    }

    [Fact]
    public void TheGiftAndTheSpinKeepTheirOwnTimesAndASpinComesOnlyToAPlayerWithoutOne()
    {
        EnterHangar();
        // A new player already has a spin, so its timer stands still at 0 with no text.
        Assert.Equal(("", 0f), (Hangar.txtTimeSpin.Value, ParaSocial.timeCountNowSpin));
        // Clears both the stored count and the one in memory, as the timer runs only without a
        // spin.
        Constants.SetCountSpin(Constants.countSpin = 0);
        (ParaSocial.timeCountNow, ParaSocial.timeCountNowSpin) = (50, 590);
        Restart(() =>
        {
            ReturnToHangar();
            Assert.InRange(ParaSocial.timeCountNow, 50, 55);
            Assert.InRange(ParaSocial.timeCountNowSpin, 590, 595);
            // From 590 this passes 600, which grants one spin and stops the timer at 0 again.
            Game.Wait(11);
            Assert.Equal((1, 0f), (Constants.GetCountSpin(), ParaSocial.timeCountNowSpin));
        });
    }

    /// <summary>
    /// 100 seconds less 30 away leaves 70, and up to 4 more may go by during the launch. After 500
    /// seconds away the rest is 0, not -400.
    /// </summary>
    [Theory]
    [InlineData(30, 66, 70)]
    [InlineData(500, 0, 0)]
    public void DoubleGoldRunsDownWhileTheGameIsClosed(int secondsAway, float least, float most)
    {
        EnterHangar();
        (Constants.isX2Coin, Constants.currentTimeX2Coin) = (true, 100);
        Restart(
            () =>
            {
                Game.UntilScene("Menu");
                Assert.InRange(Constants.currentTimeX2Coin, least, most);
                Assert.Equal(most > 0, Constants.isX2Coin);

                // Less than the two frames take, so the time must stop at exactly 0 and not go
                // below it.
                Constants.currentTimeX2Coin = 0.01f;
                Game.Step(2);
                Assert.Equal((false, 0f), (Constants.isX2Coin, Constants.GetTimeX2Coin()));
            },
            away: TimeSpan.FromSeconds(secondsAway)
        );
    }

    [Fact]
    public void ACountedUpgradeWaitEndsWithTheShipsNextLevel()
    {
        EnterHangar();
        Constants.SetPlaneUpgrading(1);
        Preferences.SetInt(Constants.TIME_UPGRADE, 1);
        var level = Fleet.Level(1);
        // The countdown is hooked to every step here, since it advances only when called.
        Game.Stepping += Social.CountDownUpgrade;
        Game.Wait(0.9f);
        // The one-second wait is not over after 0.9 seconds, so the level must not have changed
        // yet.
        Assert.Equal(level, Fleet.Level(1));
        Game.Wait(2);
        Assert.Equal((level + 1, 0), (Fleet.Level(1), Constants.GetPlaneUpgrading()));
    }
}
