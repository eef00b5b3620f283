/*
 * Checks how a run is paused, resumed, retried and quit, and what that does to time, sound and the
 * balances. The tests start a run with Fly from the base class, act through taps, the back key or
 * a loss of focus, and compare State, which gathers the four signs of a pause so that they are
 * checked together. Balances are worked out from the 100 gold, 31 crystals and 20 energy that Fly
 * stores unless a test overrides them.
 */
using Vantor.Engine;
using Vantor.Game.Profile;
using Vantor.Game.Run;

namespace Vantor.Game.Tests.Run;

public sealed class PauseTests : RunTest
{
    [Fact]
    public void TheButtonTheBackKeyAndLosingFocusEachPauseTheRun()
    {
        Fly();
        (Action Pause, Action Resume)[] ways =
        [
            (() => Game.Tap("Pause"), () => Game.Tap("RESUME")),
            (Game.Back, Game.Back),
            (() => Game.Away(TimeSpan.FromSeconds(1)), () => Game.Tap("Close")),
        ];
        // The ways run one after another in the same run, so each resume must restore the state
        // that the next pause starts from.
        foreach (var (pause, resume) in ways)
        {
            pause();
            Assert.Equal((0, true, true, true), State());
            // The ship's controls must be out of reach behind the panel.
            Assert.False(Game.CanTap("Missile"));
            resume();
            Assert.Equal((1, false, false, false), State());
        }
    }

    [Fact]
    public void AnAdThatRestartsTimeNeitherRunsNorFreezesThePausedGame()
    {
        Fly();
        Game.Back();
        // Time is restarted behind the open panel, as an ad might do. One step must stop it again,
        // and closing the panel must still set it to 1.
        Time.Scale = 1;
        Game.Step();
        Assert.Equal(0, Time.Scale);
        Game.Tap("Close");
        Assert.Equal((1, false, false, false), State());
    }

    [Fact]
    public void SettingsApplyAtOnceAndAfterARestart()
    {
        Fly();
        Game.Back();
        // The sound is on at first, so tapping its ON button turns it off, and the vibration's OFF
        // button turns that on.
        foreach (var choice in new[] { "Sound/ON", "Vibration/OFF", "RIGHT", "FOLLOW", "RESUME" })
            Game.Tap(choice);
        AssertChosen();

        // The same checks in a new run after the restart show that the choices were stored and not
        // just held in memory.
        Restart(() =>
        {
            Fly();
            AssertChosen();
        });

        static void AssertChosen()
        {
            Assert.True(Audio.Paused);
            Assert.True(SoundController.IsVibrationOn);
            Assert.True(Controller.rocket.X > 0);
            Assert.Equal(0, Constants.controlType);
        }
    }

    [Fact]
    public void RetryCostsEnergyAndForfeitsTheTakings()
    {
        // The energy covers exactly one retry: the first takes it from 5 to 0, and the second must
        // be refused.
        Fly(prepare: () => Constants.StoreBalances(gold: 100, crystal: 0, energy: RetryCost));
        Collect(gold: 40, crystals: 0);
        Game.Back();
        Game.Tap("RETRY");
        Game.Step(2);
        // The last coin count is back at 100, so the 40 collected before the retry are gone.
        Assert.Equal((0, 100, 1), (Constants.GetEnergy(), Constants.lastCoin.Value, Time.Scale));
        Assert.Equal((RetryCost, 1), (Constants.energyUsedToday, Constants.isDropEngineToZeroToday));

        Game.Back();
        Game.Tap("RETRY");
        Assert.True(Game.Shows("NOT ENOUGH ENERGY"));
        Game.Back();
        // Closing the message must lead back to the pause panel with the run still stopped.
        Assert.Equal((0, true, true, true), State());
    }

    [Fact]
    public void QuittingKeepsTheTakingsAndCannotBePausedOnTheWayOut()
    {
        Fly();
        Collect(gold: 40, crystals: 2);
        Game.Back();
        Game.Tap("QUIT");
        Game.Tap("YES");
        // Two back keys and a loss of focus come while the scene is leaving. None may pause the
        // run again or keep the menu from opening.
        Game.Back();
        Game.Back();
        Game.Away(TimeSpan.FromSeconds(1));
        Game.UntilScene("Menu");
        // 100 + 40 gold and 31 + 2 crystals.
        Assert.Equal((140, 33), (Constants.GetGold(), Constants.GetCrystal()));
        Assert.Equal((1, false, false), (Time.Scale, Constants.isGamePaused, Audio.Paused));
    }

    [Fact]
    public void BackWithTheShipDownAndTimeStoppedLeavesWithTimeRunning()
    {
        Fly();
        Game.Back();
        // With no energy left, the second back key must leave for the menu and not just close the
        // panel.
        Plane.energy = 0;
        Game.Back();
        Game.UntilScene("Menu");
        Assert.Equal(1, Time.Scale);
    }

    static (float, bool, bool, bool) State() =>
        (Time.Scale, Constants.isGamePaused, Audio.Paused, Controller.pausePanel.IsActive);
}
