namespace Vantor.Game.Run;

/// <summary>The buttons of a promotion screen, from which the back key quits.</summary>
public sealed class Ads : Behaviour
{
    public static void Game() => Scenes.Load(StringManager.SCENE_SPLASH);

    public static void MoreGame(string url) => Phone.Os.OpenUrl(url);

    protected override void OnFrame()
    {
        if (Input.BackPressed)
            World.RequestQuit();
    }
}
