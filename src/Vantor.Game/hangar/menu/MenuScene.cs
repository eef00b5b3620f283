namespace Vantor.Game.Hangar;

/// <summary>The scene "Menu". Its entries are bound in MenuEventListener.Entries.cs, its panels in .Panels.cs.</summary>
public static class MenuScene
{
    public static void Build(Scene scene)
    {
        scene.Place(new LoadJson());

        // What must wake before the hangar.
        scene.AddChild(new MoreGameManager().Build());

        scene.AddChild(new MenuEventListener().Build());

        // What must wake after the hangar, and is no panel.
        scene.Place(new DailyMissionController());
    }
}
