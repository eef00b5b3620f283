/*
 * Gives run tests a common start and the steps they share: entering a level, dying, watching a
 * video and collecting takings. Fly comes first, since Controller and Plane look up the current
 * run's objects at each use and so follow a reload of the scene.
 */
using Vantor.Engine;
using Vantor.Game.Enemies;
using Vantor.Game.Profile;
using Vantor.Game.Run;
using Vantor.Game.Ship;

namespace Vantor.Game.Tests.Run;

/// <summary>The base of a test that plays in the play scene.</summary>
public abstract class RunTest : GameTest
{
    protected const int RetryCost = 5;

    protected static GamePlayEventListener Controller => GamePlayEventListener.Current;

    protected static MyPlaneController Plane => MyPlaneController.Current;

    /// <summary>Enters a level as the map would, but with no quests, no enemies and no ad after it.</summary>
    protected void Fly(int level = 5, Action? prepare = null)
    {
        // A run that is already on can be replaced directly; from anywhere else the menu must come
        // first.
        if (Game.Scene != PlayScene.Name)
            Game.UntilScene("Menu");
        Constants.currentLevel.Value = level;
        Constants.StoreBalances(gold: 100, crystal: 31, energy: 20);
        LoadJsonQuest.Current.quest = new QuestList { energy = RetryCost };
        // Runs after the defaults, so it can override them, and before the load, so the run starts
        // with its values.
        prepare?.Invoke();
        Scenes.Load(PlayScene.Name);
        Game.Step(2);
        MapControll.Current.waveManagerNew.SetActive(false);
        Controller.TopCanvas.SetActive(true);
        Game.Until(() => Plane.isFirstMove);
        Game.Wait(0.5f);
    }

    protected void Die()
    {
        // A shield may still be up from an earlier revive.
        Plane.shield.SetActive(false);
        Plane.energy = 0;
        Game.Until(() => Controller.saveMePanel.IsActive);
    }

    protected void WatchVideo(string button)
    {
        Game.Tap(button);
        Game.UntilText("Reward earned");
        Game.Tap("Collect reward");
        Game.Wait(1);
    }

    protected static void Collect(int gold, int crystals)
    {
        // The amounts go to the balance and to the run's own counts, so both must be changed
        // together.
        Constants.AddCoin(gold);
        Constants.AddCrystal(crystals);
        Constants.currentCoin.Value += gold;
        Constants.currentCrystal.Value += crystals;
    }
}
