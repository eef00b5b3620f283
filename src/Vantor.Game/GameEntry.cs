using Tessel.Sdk.Demo;

namespace Vantor.Game;

/// <summary>Where a host starts the game.</summary>
public static class GameEntry
{
    public const string FirstScene = "Start";

    /// <summary>Registers the scenes and loads the first. <paramref name="scene"/> is entered once the menu is up.</summary>
    public static void Start(string? scene = null)
    {
        RegisterScenes();
        if (scene is not null)
            EnterAfterStartUp(scene);
        Scenes.Load(FirstScene);
    }

    /// <summary>Makes every scene known by name.</summary>
    public static void RegisterScenes()
    {
        Scenes.Register(FirstScene, HaldenStudioSplashScript.Build);
        Scenes.Register(SplashScene.Name, SplashScene.Build);
        Scenes.Register(StringManager.SCENE_LOADING, LoadingScreen.Build);
        Scenes.Register(StringManager.SCENE_SELECTLEVEL, SelectLevelControl.Build);
        DemoScenes.Register();
        Scenes.Register(StringManager.SCENE_MENU, MenuScene.Build);
        Scenes.Register(StringManager.SCENE_SPLASH, LobbyController.Build);
        Scenes.Register(TopControl.SceneName, TopControl.Build);
        Scenes.Register(PlayScene.Name, PlayScene.Build);
    }

    static void EnterAfterStartUp(string scene) =>
        Scenes.Keeper.After(Wait.Until(() => Scenes.Current.Name == "Menu"), () => Scenes.Load(scene));
}
