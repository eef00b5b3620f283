namespace Vantor.Game.Tests.Enemies;

/// <summary>A run whose waves are the test's own, and whose ship is out of the way.</summary>
public abstract class FieldTest : GameTest
{
    protected static List<T> Live<T>()
        where T : Behaviour => [.. Scenes.FindAll<T>()];

    internal static WaveNew Wave(int path, float speed, params (int Code, int Column, int Row)[] spawns) =>
        new()
        {
            path = path,
            enemySpeed = speed,
            enemyDelay = 0.3f,
            enemyList =
            [
                .. spawns.Select(each => new EnemyWave
                {
                    enemyType = each.Code,
                    columPos = each.Column,
                    rowPos = each.Row,
                }),
            ],
        };

    /// <summary>A shot or beam that stays where it is put.</summary>
    protected static SceneObject Probe(string tag, Vector2 at, int layer = FieldLayer.PlayerShots) =>
        Scenes.Current.AddChild(
            new SceneObject { Tag = tag, LocalPosition = at }.With(new CircleTrigger(layer, 0.05f))
        );

    protected void Enter(int level, int endless = 0, int online = 0)
    {
        if (Game.Scene != PlayScene.Name)
            Game.UntilScene("Menu");
        (Constants.currentLevel.Value, Constants.isEnless.Value, Constants.isplayonline.Value) = (
            level,
            endless,
            online
        );
        Scenes.Load(PlayScene.Name);
        Game.Step();
        MyPlaneController.Current.Enabled = MyPlaneController.Current.isFire = false;
        MyPlaneController.Current.Position = new(0, -40);
    }

    /// <summary>Replaces the waves of a new-format run and starts the first.</summary>
    protected void Play(params WaveNew[] waves)
    {
        LoadJson.Current.levelNew.wave.Clear();
        LoadJson.Current.levelNew.wave.AddRange(waves);
        WaveManager.Current.timeNextWave = 0;
        Game.Step();
    }

    /// <summary>Replaces the lines of an old-format run and starts the first.</summary>
    protected void Play(params (int Code, int Path, int Quantity)[] lines)
    {
        LoadJson.Current.enemyTypeList = [.. lines.Select(line => line.Code)];
        LoadJson.Current.pathList = [.. lines.Select(line => line.Path)];
        LoadJson.Current.quantityList = [.. lines.Select(line => line.Quantity)];
        WaveControl.Current.timeNextWave = 0;
        Game.Step();
    }

    /// <summary>Enters a level whose one actor hangs still in the upper field.</summary>
    protected T Lone<T>(int code, int level = 6)
        where T : Behaviour
    {
        Enter(2);
        Constants.currentLevel.Value = level;
        Play(Wave(path: 0, speed: 0, (code, 3, 13)));
        return Live<T>()[0];
    }
}
