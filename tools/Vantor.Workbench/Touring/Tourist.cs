/*
 * Plays the steps of one stop on a running game, then proofreads the screen they lead to and, if
 * asked, takes its picture. Visit splits each step at its spaces and passes the words to Perform,
 * which tries its own steps first and leaves the others to a drive script on the same game.
 * Waiting goes through the driver's game clock. The game is not reset between stops, so each stop
 * starts where the one before it ended and their order matters.
 */
using System.Globalization;
using System.Text.Json;
using Vantor.Game.Enemies;
using Vantor.Game.Hangar;
using Vantor.Game.Online;
using Vantor.Game.Profile;
using Vantor.Game.Run;
using Vantor.Game.Ship;
using Vantor.Game.UI;
using Vantor.Platform;

namespace Vantor.Workbench;

/// <summary>Walks a leg of the tour. Route.txt explains the steps that it adds to those of a drive script.</summary>
sealed class Tourist(Driver game)
{
    const float SettleSeconds = 0.9f;
    /// <summary>
    /// The share of full energy below which Survive heals the ship.
    /// </summary>
    const float LeastHp = 0.7f;
    /// <summary>
    /// The longest wait for something that happens during a level, in place of the driver's usual
    /// limit.
    /// </summary>
    const float LevelSeconds = 300;

    readonly DriveScript script = new(game, print: _ => { });

    /// <summary>Returns the stop's faults. Not to reach it is one, and its picture then shows where the way ended.</summary>
    public string[] Visit(Stop stop, string? picture = null)
    {
        string[] faults;
        try
        {
            // Steps are split at single spaces, so no argument can contain one.
            foreach (var step in stop.Steps)
                Perform(step.Split(' '));
            // A stop that ends in its own wait has chosen its moment and gets no extra time. This
            // needs at least one step.
            if (!stop.Steps[^1].StartsWith("wait ", StringComparison.Ordinal))
                game.Wait(SettleSeconds);
            // The query is lazy and runs here, inside the try, while the stop is still on the
            // screen.
            faults = [.. Proofreader.Faults().Distinct()];
        }
        catch (DriveException failure)
        {
            // Other exceptions, such as a bad number in a step, are not caught and end the visit
            // without a picture.
            faults = [failure.Message];
        }
        if (picture is not null)
            game.Shot(picture);
        return faults;
    }

    void Perform(string[] words)
    {
        switch (words)
        {
            // The menu counts as reached only when nothing stands before the wheel button and the
            // last toast has gone, since either would spoil the next tap or picture.
            case ["home"]:
                game.UntilScene("Menu");
                game.Wait(SettleSeconds);
                game.ClearWayTo("WHEEL");
                game.Until(() => Labels.Find("Toast") is []);
                break;
            case ["follow"]:
                game.Tap(AwaitPointer());
                break;
            case ["until", "pointer"]:
                AwaitPointer();
                break;
            // Nothing heals the ship here, unlike in the waits that go through Survive.
            case ["until", "lesson"]:
                game.Until(() => Constants.isTutorialPause, LevelSeconds);
                break;
            case ["until", "boss"]:
                Survive(() => BossRoster.Current.Bosses.Any(boss => boss.IsActive));
                break;
            case ["until", "won"]:
                Survive(() => Constants.won);
                break;
            // The end is fixed once, before the wait, because the condition is evaluated again and
            // again.
            case ["survive", var seconds]:
                var end = game.Now.AddSeconds(Number(seconds));
                Survive(() => game.Now >= end);
                break;
            case ["fall"]:
                game.Until(() => MyPlaneController.instance is not null);
                MyPlaneController.Current.shield.SetActive(false);
                MyPlaneController.Current.energy = 0;
                break;
            // Level 0 has no usual loadout of its own here and borrows that of level 1. The fixed
            // seed keeps the picture repeatable.
            case ["level", var level]:
                Sortie.Begin(game, Number(level), Loadout.UsualAt(Math.Max(1, Number(level))), seed: 1);
                break;
            case ["scene", var scene]:
                Scenes.Load(scene);
                game.UntilScene(scene);
                break;
            case ["balances", var gold, var crystals, var energy]:
                Constants.StoreBalances(Number(gold), Number(crystals), Number(energy));
                BalanceBar.ShowBalances();
                break;
            // The clock takes a difference, so at 10:00 a step for 12:00 jumps two hours. A date
            // without an offset is read as local time.
            case ["date", var date]:
                game.JumpClock(DateTimeOffset.Parse(date, CultureInfo.InvariantCulture) - game.Now);
                break;
            case ["news"]:
                var language =
                    Phone.Os.Language == SystemLanguage.Vietnamese ? EventModel.Vietnamese : EventModel.English;
                MyEventControl.show(FIRhelper.Current.listEvent.First(news => news.type == language));
                break;
            // Neither copy is ahead in everything: with 10 levels, 1000 gold and 5 crystals here,
            // the cloud has 14 levels, 500 gold and 45 crystals.
            case ["conflict"]:
                // The copies of two devices that both played since they last met.
                var (here, cloud) = (PlayerData.FromProfile(), PlayerData.FromProfile());
                (cloud.levelCompleted, cloud.gold, cloud.crystal) = (
                    here.levelCompleted + 4,
                    here.gold / 2,
                    here.crystal + 40
                );
                MenuEventListener.Current.OnDataConflict(
                    JsonSerializer.SerializeToNode(here, GameJson.Options),
                    JsonSerializer.SerializeToNode(cloud, GameJson.Options)
                );
                break;
            case ["upgrading"]:
                Constants.SetPlaneUpgrading(1);
                break;
            case ["set", var key, var value]:
                Preferences.SetInt(key, Number(value));
                break;
            case ["won", var levels]:
                Constants.SetLevelCompleted(Number(levels));
                TutorialController.Current.CheckTutorial();
                break;
            // This includes an "until" with words other than those above.
            default:
                script.Perform(words);
                break;
        }
    }

    static int Number(string word) => int.Parse(word, CultureInfo.InvariantCulture);

    /// <summary>
    /// The tutorial may not exist yet, which counts as not pointing. Only after the wait has
    /// succeeded is there a widget to return.
    /// </summary>
    Widget AwaitPointer()
    {
        game.Until(() => UITutorialController.instance?.PointedAt is not null);
        return UITutorialController.Current.PointedAt!;
    }

    // The pictures must not depend on how well the pilot flies.
    void Survive(Func<bool> until) =>
        game.Until(
            () =>
            {
                // The healing is a side effect of the polled condition, so it goes on for as long
                // as the wait does. With a full energy of 100, a ship at 69 gains 15 and has 84.
                if (MyPlaneController.instance is { } ship && ship.energy < ship.totalEnergy * LeastHp)
                    ship.Heal(ship.totalEnergy * (1 - LeastHp) / 2);
                return until();
            },
            LevelSeconds,
            "the run to get there"
        );
}
