/*
 * Plays long random sequences of interruptions and fails when the game stays in a state that a
 * player could not get out of. The test loop enters a run whenever none is on, makes one random
 * move and then steps a random number of frames. Watch runs on the driver's stepping event from
 * the first menu on, asks Fault what is wrong and counts how long the same answer lasts. The moves
 * are kept in a shared history, so that a failure can name the last twelve.
 */
using Vantor.Engine;
using Vantor.Game.Economy;
using Vantor.Game.Online;
using Vantor.Game.Profile;
using Vantor.Game.Run;
using Vantor.Game.Ship;
using Vantor.Workbench;

namespace Vantor.Game.Tests.Run;

public sealed class InterruptionTests : RunTest
{
    const int Moves = 260;
    /// <summary>
    /// A fault may last this many counted frames, since fades and panels pass through such states
    /// on their way.
    /// </summary>
    const int MostStuckFrames = 90;

    /// <summary>
    /// Zero stands twice, so two moves in a row without a frame between them come up in a quarter
    /// of the rolls.
    /// </summary>
    static readonly int[] gaps = [0, 0, 1, 2, 8, 20, 45, 200];

    readonly List<string> history = [];
    (string? Fault, int Frames) stuck;

    /// <summary>Pauses, back keys, videos, deaths, wins and any button within reach, in any order and at any pace.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7, true)]
    [InlineData(8, true)]
    public void NoOrderOfInterruptionsLeavesTheScreenBlackOrTimeStopped(int seed, bool online = false)
    {
        var dice = new Random(seed);
        // One seed feeds both the dice and the game's options, so a failing case can be run again
        // with the same rolls.
        Start(new() { Profile = StartingProfile.Midgame, Seed = seed });
        Game.UntilScene("Menu");
        Game.Stepping += Watch;
        for (var move = 0; move < Moves; move++)
        {
            // The menus are watched only for what a run leaves behind in them.
            if (Game.Scene != PlayScene.Name && InputShield.Top is null)
                Enter(dice, online);
            Interrupt(dice);
            Game.Step(gaps[dice.Next(gaps.Length)]);
        }
    }

    static string? Fault()
    {
        // The conditions are tried in order and the first that holds is reported. A panel, a
        // shield or the rating popup excuses stopped time and silence, but nothing excuses a black
        // screen. With a run present, the halted flag counts only while the ship is flying and
        // neither won nor lost.
        var run = GamePlayEventListener.instance;
        var isPaused = run is { pausePanel.IsActive: true } or { display.popupEnoughItem.IsActive: true };
        var isHeld = isPaused || InputShield.Top is not null || RateAppControl.instance?.popup.IsActive == true;
        var isFlying = MyPlaneController.instance is { IsActive: true } && !Constants.won && !Constants.lose;
        return SceneFading.Current.IsFading ? "the screen is black"
            : Time.Scale == 0 && !isHeld ? "time is stopped"
            : Time.Scale != 0 && isPaused ? "time runs behind a panel"
            : Constants.isGamePaused && !isHeld && (run is null || isFlying) ? "the run is halted"
            : Audio.Paused && PlayerSettings.Sound && !isHeld ? "the sound is off"
            : null;
    }

    void Watch()
    {
        var fault = Fault();
        // The first frame of a fault counts as 0 and a different fault starts again, so with a
        // limit of 90 the test fails on the 92nd frame in a row.
        stuck = (fault, fault is not null && fault == stuck.Fault ? stuck.Frames + 1 : 0);
        if (stuck.Frames > MostStuckFrames)
            Assert.Fail($"{fault} after: {string.Join(", ", history.TakeLast(12))}. {Game.Screen()}");
    }

    void Enter(Random dice, bool online)
    {
        // These 92 frames are just enough for Watch to report a fault that the last run left
        // behind, before the new scene can hide it.
        Game.Step(MostStuckFrames + 2);
        history.Add("enter");
        if (online)
            EnterMatch();
        else
            EnterLevel(dice);
    }

    void EnterMatch()
    {
        Constants.StoreBalances(gold: 20_000, crystal: 0, energy: 20);
        Constants.SetRocket(0);
        Preferences.SetString(ParaSocial.AccountIdKey, "100100");
        Scenes.Load(TopControl.SceneName);
        Game.Step(2);
        Game.Tap("PLAY");
        Game.UntilScene(PlayScene.Name, seconds: 90);
    }

    void EnterLevel(Random dice)
    {
        Constants.currentLevel.Value = Constants.levelLose = dice.Next(2, 9);
        // Energy comes out as 0, 5 or 10, so a retry may be out of reach, affordable once or
        // affordable twice.
        Constants.StoreBalances(gold: 100, crystal: dice.Next(12), energy: dice.Next(3) * RetryCost);
        Constants.SetRocket(dice.Next(2));
        LoadJsonQuest.Current.quest = new QuestList { energy = RetryCost };
        Scenes.Load(PlayScene.Name);
        Game.Step(2);
    }

    void Interrupt(Random dice)
    {
        // Dying and winning need a live ship and time at full speed. Without them the ship is
        // null, and rolls 3 to 5 fall through to the tap case below.
        var ship = Time.Scale == 1 && MyPlaneController.instance is { IsActive: true } flying ? flying : null;
        switch (dice.Next(12))
        {
            case 0 or 1:
                history.Add("back");
                Game.Back();
                break;
            case 2:
                history.Add("away");
                Game.Away(TimeSpan.FromSeconds(200));
                break;
            case 3 or 4 when ship is not null:
                history.Add("die");
                ship.energy = 0;
                break;
            case 5 when ship is not null && !Constants.lose && Constants.IsCampaign:
                history.Add("win");
                Constants.won = true;
                break;
            // Takes rolls 6 to 11 and the 3 to 5 that found no ship. Outside a run with no shield
            // up, the move does nothing.
            case > 2 when Game.Scene == PlayScene.Name || InputShield.Top is not null:
                TapAnything(dice);
                break;
        }
    }

    void TapAnything(Random dice)
    {
        if (ScreenReading.ReachableButtons() is not { Count: > 0 } buttons)
            return;
        var index = dice.Next(buttons.Count);
        // The same index is used in the screen's taps and in the buttons, so both lists must keep
        // one order. The entry is written before the tap, so that a failure during the tap still
        // shows it.
        history.Add($"tap {Game.Screen().Taps[index]}");
        Game.Tap(buttons[index].ScreenBounds.Centre);
    }
}
