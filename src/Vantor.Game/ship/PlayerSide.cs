namespace Vantor.Game.Ship;

/// <summary>Puts the ship and all that goes with it into the play scene.</summary>
public static class PlayerSide
{
    /// <summary>The ship goes first: in the tutorial it changes the flown ship, which the others read as they start.</summary>
    public static void Place(Scene scene, MyPlaneController ship, Widget skillSlot)
    {
        Art.Preload("overlays/hit-flash");
        Art.Preload("overlays/cracked-glass");
        scene.AddChild(ship.Build());
        scene.AddChild(new SkillRankController { slot = skillSlot }.Build(ship.Owner));
        scene.Place(new ObjectPoolerManager { dandich = () => EnemyBullet1.Build().Owner });
        scene.Place(new CamiAni());
    }
}
