namespace Vantor.Game.Run;

/// <summary>The first scene: the studio's emblem, behind which the profile opens.</summary>
public static class StartScene
{
    // PENDING: the studio splash.
    public static void Build(Scene scene) => Scenes.Load("SplashScreen");
}
