/*
 * Checks what GetData and DailyBookkeeping do with passing time: daily counters, energy refills,
 * missions and the coin boost. Time is moved in three ways that must not be confused: Game.Wait
 * lets the game run, Game.Away leaves it in the background, and Restart closes it for a while.
 * Values are set through Constants or Preferences before the gap and compared after it.
 */
using Vantor.Services;
using Vantor.Workbench;

namespace Vantor.Game.Tests.Profile;

public sealed class DailyBookkeepingTests : GameTest
{
    public DailyBookkeepingTests() =>
        Options = Options with
        {
            Stage = scene =>
            {
                scene.Place(new GetData());
                scene.Place(new DailyBookkeeping());
            },
        };

    static int Energy => Constants.energyToPlay.Value;

    [Theory]
    [InlineData(0, null)]
    [InlineData(-8, null)]
    [InlineData(7, null)]
    [InlineData(13, Fault.ServerError)]
    [InlineData(2, Fault.Refuse)]
    [InlineData(-3, Fault.Hang)]
    public void LocalMidnightRollsTheDayAndEnergyRefillsWhileClosed(int zoneHours, Fault? fault)
    {
        // The clock starts at 23:45 in the tested zone, so 30.5 minutes later it is 00:15:30 on
        // the next local day, whatever the date is in UTC.
        var offset = TimeSpan.FromHours(zoneHours);
        Options = Options with
        {
            Zone = TimeZoneInfo.CreateCustomTimeZone("Test", offset, null, null),
            Now = new DateTimeOffset(2026, 12, 31, 23, 45, 0, offset),
            Settings = fault == Fault.Hang ? """{ "http": { "briefWaitMilliseconds": 50 } }""" : null,
            Prepare = game => Sabotage(game, fault),
        };
        Start();
        // Gives the daily counters a value other than zero, so the zeros after the restart can
        // only come from the new day.
        Constants.SetWatchGold(3);
        Constants.SetShareFb();
        Constants.SetReceiveCard2(1);
        Preferences.SetInt("InviteSpin", 1);

        // Energy starts at 50 and gains one unit per 3 minutes, so 30.5 minutes make 10 full units
        // and 60 in all.
        Restart(
            () =>
            {
                // Thirty and a half minutes, give or take the rounding of two stored times.
                Assert.InRange(Constants.GetEnergy(), 59, 60);
                Assert.Equal((2, -2), (Constants.GetCountSpin(), Constants.GetShowEnoughItem()));
                int[] cleared =
                [
                    Constants.GetWatchGold(),
                    Constants.GetShareFb(),
                    Constants.GetReceiveCard2(),
                    Preferences.GetInt("InviteSpin"),
                ];
                Assert.Equal([0, 0, 0, 0], cleared);
            },
            away: TimeSpan.FromMinutes(30.5)
        );
    }

    /// <summary>
    /// An hour is worth 20 units, but 99 stops at 100. A balance of 120 is already over the cap and
    /// is neither raised nor cut, and four days give one spin, not four. A clock set back by 48
    /// hours gives and takes nothing.
    /// </summary>
    [Theory]
    [InlineData(99, 1, 100, 0)]
    [InlineData(120, 4 * 24, 120, 1)]
    [InlineData(10, -48, 10, 0)]
    public void TimeAwayStopsAtTheCapAndCountsAsOneDayAtMost(int energy, int hours, int energyAfter, int spinsAfter)
    {
        Start();
        Constants.StoreBalances(0, 0, energy);
        Constants.SetCountSpin(0);
        Restart(
            () => Assert.Equal((energyAfter, spinsAfter), (Energy, Constants.GetCountSpin())),
            TimeSpan.FromHours(hours)
        );
    }

    [Fact]
    public void TheRunningRefillGivesOneUnitAPeriod()
    {
        // One second short of the 180 second period, so nothing may have been added yet.
        Game.Wait(179);
        Assert.Equal(50, Energy);
        Game.Wait(2);
        Assert.Equal((51, 51), (Energy, Constants.GetEnergy()));

        // Twenty minutes would be worth six units, but after time in the background the running
        // refill gives only one.
        Game.Away(TimeSpan.FromMinutes(20));
        Game.Wait(1);
        Assert.Equal(52, Energy);

        Constants.energyToPlay.Value = 100;
        Game.Wait(181);
        Assert.Equal(100, Energy);
    }

    [Fact]
    public void MissionsOutliveARestart()
    {
        Start();
        Constants.enemyDestroyedToday = 41;
        Constants.onlineGiftOpenedToday.Value = 2;
        // The second mission has index 1, so its template 7 and its count of 3 are expected under
        // the dailymissionList1 keys.
        Constants.todayMissions = [new(new(), 4), new(new(), 7) { doneCount = 3 }];

        Restart(() =>
        {
            Assert.Equal((41, 2), (Constants.enemyDestroyedToday, Constants.onlineGiftOpenedToday.Value));
            string[] keys = ["dailymissionNo", "dailymissionList1TemplateIndex", "dailymissionList1DoneCount"];
            Assert.Equal([2, 7, 3], keys.Select(key => Preferences.GetInt(key)));
        });
    }

    [Fact]
    public void ABoostIsNotOverwrittenBeforeItHasBeenRestored()
    {
        Start();
        Constants.SetTimeX2Coin(900);
        // Going away saves the game, but the boost has not been restored yet, so the running value
        // must not replace the stored 900.
        Game.Away(TimeSpan.FromSeconds(1));
        Assert.Equal(900, Constants.GetTimeX2Coin());

        (Constants.currentTimeX2Coin, Constants.isTimeX2CoinRestored) = (800, true);
        // With the boost marked as restored, the same kind of save must now write the 800,
        // together with the time it was saved.
        Game.Pause();
        Assert.Equal(800, Constants.GetTimeX2Coin());
        Assert.Equal($"{Clock.Now.Ticks}", Preferences.GetString("TimeSaveX2Coin"));
    }

    /// <summary>
    /// Disturbs only the time request, and has to run from Prepare so that the fault is in place
    /// when the game starts. A hanging request does not settle, so the driver must not wait for it.
    /// </summary>
    static void Sabotage(Driver game, Fault? fault)
    {
        if (fault is null)
            return;
        game.Services.Faults.Set(fault.Value, "/actualtime.cgi");
        game.SettlesRequests = fault != Fault.Hang;
    }
}
