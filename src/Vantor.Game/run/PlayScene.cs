namespace Vantor.Game.Run;

/// <summary>The scene "GamePlay". Its objects wake, and then start, in the order placed here.</summary>
public static class PlayScene
{
    public static void Build(Scene scene)
    {
        FieldLayer.LetMeet();
        Art.Preload("field/");
        scene.Place(new LoadJson());

        // The pools, the run controller and its display.

        // The ship and its companions.

        // The level: backdrop, edges and spawners.

        // Bosses and bullet patterns.
        scene.Spawn(Enemies.ShotPatternController.Build);

        // Quests, the tutorial and the online match.
    }
}
