namespace Vantor.Game.Tests.Enemies;

/// <summary>A run against one boss, in a ship that cannot be killed and keeps under whatever can be hurt.</summary>
public abstract class BossFightTest : FieldTest
{
    protected static MyPlaneController Plane => MyPlaneController.Current;

    protected static IEnumerable<int> Firing =>
        ShotPatternController
            .Current.patternObjects.Index()
            .Where(each => each.Item.IsActive)
            .Select(each => each.Index);

    /// <summary>Plays a level whose one wave is a boss, from 1 to 4, up to the boss's first frame.</summary>
    protected Boss Meet(int number, int ship = 1, int level = 18, int? health = null, int shipLevel = 5)
    {
        Game.UntilScene("Menu");
        Game.Wait(0.5f);
        var stats = Fleet.Table(ship).upgrade[shipLevel - 1];
        (Constants.currentLevel.Value, Constants.currentPlane.Value) = (Math.Max(2, level), ship);
        (Constants.attackPlane.Value, Constants.energyPlane.Value) = (stats.attack, 1_000_000);
        Constants.SetLevelPlane(ship - 1, shipLevel);
        Scenes.Load(PlayScene.Name);
        Game.Step();
        Game.Until(() => Plane.isFirstMove);

        // Level 1 counts only from here, to keep the tutorial's script out of the fight.
        Constants.currentLevel.Value = level;
        var row = EnemyStats.Row(11 + number);
        row.health = health ?? row.health;
        var code = SpawnCode.FirstBoss + number - 1;
        if (WaveManager.instance is null)
            Play((code, 0, 1));
        else
            Play(Wave(path: 0, speed: 1, (code, 0, 0)));
        return BossRoster.Current.Bosses[number - 1];
    }

    protected static BossPart Prey(Boss boss) =>
        boss.Owner.Children.Where(child => child.IsActive)
            .Select(child => child.Get<BossWing>())
            .FirstOrDefault(wing => wing is not null)
        ?? (BossPart)boss;

    /// <summary>Keeps close, as ship 12's shells burst into a fan with nothing in its middle.</summary>
    protected static void Chase(Boss boss) =>
        Plane.Position = Vector2.Clamp(Prey(boss).Position - new Vector2(0, 2.2f), new(-2.2f), new(2.2f, 0));

    /// <summary>Takes the ship out of the fight.</summary>
    protected static void StandAside() => (Plane.Enabled, Plane.Position) = (false, new(0, -40));
}
