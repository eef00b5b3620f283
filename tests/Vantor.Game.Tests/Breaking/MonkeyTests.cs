/*
 * Lets a seeded monkey play at random, with and without service outages, and checks that the
 * monkey itself notices trouble. The second test plants one fault in a running game and expects a
 * complaint that names it, so that a quiet run in the first test means something.
 */
using Vantor.Services;
using Vantor.Workbench;

namespace Vantor.Game.Tests.Breaking;

public sealed class MonkeyTests : GameTest
{
    [Theory]
    [InlineData(StartingProfile.Fresh, 1, null)]
    [InlineData(StartingProfile.Midgame, 2, null)]
    [InlineData(StartingProfile.Finished, 3, null)]
    [InlineData(StartingProfile.Fresh, 4, Fault.Refuse)]
    [InlineData(StartingProfile.Midgame, 5, Fault.Hang)]
    [InlineData(StartingProfile.Finished, 6, Fault.Rubbish)]
    public void TwoMinutesOfRandomPlayBreakNothing(StartingProfile profile, int seed, Fault? outage)
    {
        var options = new DriverOptions { Profile = profile, Seed = seed };
        var monkey = new Monkey(Start(outage is null ? options : options.With(outage)), seed);
        var failure = Record.Exception(() => monkey.Play(120));
        // The failure text carries the monkey's last steps, since the exception alone would not
        // show what led to it.
        Assert.True(failure is null, $"{failure}\n{string.Join('\n', monkey.LastSteps)}");
    }

    [Theory]
    [InlineData("negative")]
    [InlineData("black")]
    [InlineData("frozen")]
    [InlineData("No way out")]
    public void TheMonkeyFindsAPlantedFault(string complaint)
    {
        Game.UntilScene("Menu");
        Game.Wait(1);
        // The blocking canvas is in place for all four rows. "No way out" matches no branch below,
        // so there the canvas alone is the fault.
        var trap = new Canvas("Trap", Order.Dialogs).Blocking();
        Scenes.Current.AddChild(trap);
        // Past the accessors, which keep a balance from going below 0.
        if (complaint == "negative")
            Constants.lastCrystal.Value -= 1000;
        else if (complaint == "black")
            trap.AddChild(Ui.Solid(Color.Black).Fill().Sorted(Order.Dialogs + 1000));
        else if (complaint == "frozen")
            Time.Scale = 0;
        // The back key would open the question whether to quit.
        MenuEventListener.Current.Enabled = false;

        var failure = Assert.Throws<DriveException>(() => new Monkey(Game, 1).GoHome(seconds: 10));
        Assert.Contains(complaint, failure.Message);
    }
}
