/*
 * Plays the real game under bad conditions: failing services, spoilt storage, extreme balances and
 * repeated runs. The storage tests follow one order: play, quit, damage the data folder while no
 * game runs, then restart on it. What the second start finds therefore comes from disk, since
 * Restart runs it on fresh statics.
 */
using Vantor.Services;
using Vantor.Workbench;

namespace Vantor.Game.Tests.Breaking;

public sealed class HardshipTests : GameTest
{
    [Theory]
    [InlineData(Fault.Refuse)]
    [InlineData(Fault.Hang)]
    [InlineData(Fault.Rubbish)]
    public void WithEveryServiceOutOfOrderALevelIsWonAndSaved(Fault fault)
    {
        Start(new DriverOptions { Profile = StartingProfile.Midgame }.With(fault));
        Assert.True(RoundTrip.Fly(Game, level: 2).Won);
        var gold = Constants.GetGold();

        // The lambda runs on a copy of this test, so the gold is compared with a carried value.
        Restart(() =>
        {
            Game.UntilScene("Menu");
            Assert.Equal(gold, Constants.GetGold());
        });
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void SpoiltPreferencesAndFilesStillLeadToTheHangar(int seed)
    {
        new Monkey(Start(new() { Profile = StartingProfile.Midgame }), seed).Play(15);
        Quit();
        new Vandal(seed).DamageFiles(DataFolder);
        using (var store = PreferenceStore.Open(DataFolder))
        {
            Preferences.Attach(store);
            new Vandal(seed).SpoilPreferences();
            // The damage must reach the disk before the store closes, or the restart would meet
            // sound preferences.
            Assert.True(Preferences.Flush());
        }

        Restart(() => new Monkey(Game, seed).GoHome());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void WinsPurchasesAndUpgradesOnExtremeNumbersKeepEveryBalanceInRange(int seed)
    {
        new Monkey(Start(new() { Profile = StartingProfile.Midgame }), seed).GoHome();
        Quit();
        using (var store = PreferenceStore.Open(DataFolder))
        {
            Preferences.Attach(store);
            new Vandal(seed).PlantExtremes();
            Assert.True(Preferences.Flush());
        }

        Restart(() => new Spender(Game, seed, _ => { }, onAnything: true).Run());
    }

    [Fact]
    public void RunsLeaveNoObjectsBehind()
    {
        Start(new() { Profile = StartingProfile.Finished });
        var census = new Census();
        int CountAfterARun()
        {
            RoundTrip.Fly(Game, level: 2);
            return census.CountLiving();
        }

        // The first run sets the baseline and the second goes uncompared, so the third shows the
        // growth over two runs: from 5000 objects it may reach 5200.
        var first = CountAfterARun();
        CountAfterARun();
        // One scene that stayed in memory would be thousands.
        Assert.InRange(CountAfterARun(), 0, first + 200);
    }
}
