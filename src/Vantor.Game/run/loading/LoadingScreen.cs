namespace Vantor.Game.Run;

/// <summary>The scene "Loading": shows a tip while <see cref="SCENE"/> loads.</summary>
public sealed class LoadingScreen : Behaviour
{
    const float ClosingSeconds = 1;

    /// <summary>The scene to load; it keeps its value from one visit to the next.</summary>
    public static string SCENE = StringManager.SCENE_MENU;

    readonly Text progress = Ui.GoldTitle("LOADING", 20);
    readonly Text tip = Ui.Caption("", 15).Wrapping().FillWidth();
    readonly TitleCard canvasLoad = new();

    /// <summary>Leaves for a scene by way of this one.</summary>
    public static void Go(string scene)
    {
        SCENE = scene;
        Scenes.Load(StringManager.SCENE_LOADING);
    }

    public static void Build(Scene scene)
    {
        var screen = new LoadingScreen();
        screen.canvasLoad.Footer.Holding(screen.progress, screen.tip);
        scene.AddChild(screen.canvasLoad.Build().With(screen));
    }

    protected override void OnStart()
    {
        if (Constants.listTip is { } tips)
            tip.Value = Chance.Pick(tips);
        StartRoutine(canvasLoad.ShowWhileLoading(SCENE, ClosingSeconds));
    }
}
