using System.Numerics;
using Vantor.Engine;
using Vantor.Game.Enemies;
using Vantor.Game.Profile;
using Vantor.Game.Run;
using Vantor.Game.Ship;

namespace Vantor.Game.Tests.Ship;

/// <summary>The base of a test that flies a ship in the play scene, with no enemies but those it brings.</summary>
public abstract class ShipTest : GameTest
{
    protected const int FullHp = 1000;
    protected const int Defence = 35;

    protected static MyPlaneController Plane => MyPlaneController.Current;

    protected static SkillRankController Skill => SkillRankController.Current;

    protected static float HpLost => FullHp - Plane.energy;

    /// <summary>Starts a run and waits until the ship has flown in, before it has fired.</summary>
    protected void Fly(int ship = 1, int level = 1, int rank = 0, int stage = 5, Action? prepare = null)
    {
        if (Game.Scene != PlayScene.Name)
            Game.UntilScene("Menu");
        Game.Wait(0.5f);
        Constants.currentLevel.Value = stage;
        Constants.currentPlane.Value = ship;
        Constants.SetLevelPlane(ship - 1, level);
        Constants.SetLevelRankPlane(ship - 1, rank);
        (Constants.energyPlane.Value, Constants.defendPlane.Value, Constants.speedAttPlane.Value) = (
            FullHp,
            Defence,
            0
        );
        prepare?.Invoke();
        Scenes.Load(PlayScene.Name);
        Game.Step();
        WaveManager.instance?.SetActive(false);
        WaveControl.instance?.SetActive(false);
        GamePlayEventListener.Current.TopCanvas.SetActive(true);
        Game.Until(() => Plane.isFirstMove);
    }

    /// <summary>Puts something with a tag on the ship, or beside it, and leaves it there.</summary>
    protected static SceneObject Place(string tag, int layer = FieldLayer.EnemyShots, Vector2 offset = default) =>
        Scenes.Current.AddChild(
            new SceneObject { Tag = tag, LocalPosition = Plane.Position + offset }.With(new CircleTrigger(layer, 0.05f))
        );

    /// <summary>Touches the ship for one step; true if the contact used the thing up.</summary>
    protected bool Touch(string tag)
    {
        var thing = Place(tag);
        Game.Step();
        var usedUp = !thing.IsActive;
        thing.SetActive(false);
        return usedUp;
    }

    protected static List<SceneObject> InFlight(ShotPool pool) =>
        ObjectPoolerManager.Current.Poolers[pool].PooledObjects.FindAll(shot => shot.IsActive);

    protected static List<SceneObject> InFlight() => [.. ObjectPoolerManager.Current.Poolers.Keys.SelectMany(InFlight)];

    /// <summary>Clears the sky and steps until something is fired.</summary>
    protected List<SceneObject> NextVolley()
    {
        InFlight().ForEach(shot => shot.SetActive(false));
        Game.Until(() => InFlight().Count > 0);
        return InFlight();
    }

    protected void Die()
    {
        Plane.energy = 0;
        Game.Step();
        Assert.True(Plane.saveMePanel.IsActive);
    }

    protected static void RaiseBubble(int points = 1000)
    {
        GamePlayEventListener.Current.SetValueShield();
        Plane.totalShield = Constants.shield.Value = points;
        Plane.shield.SetActive(true);
    }
}
