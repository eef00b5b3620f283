using Vantor.Engine;
using Vantor.Game.Online;
using Vantor.Game.Profile;
using Vantor.Game.Run;
using Vantor.Workbench;

namespace Vantor.Game.Tests.Run;

/// <summary>Nothing that outlives a scene, persistent or static, may keep the scene's objects in memory once it ends.</summary>
public sealed class EndedSceneTests : GameTest
{
    readonly List<(string Name, WeakReference<Scene> Scene)> loaded = [];

    [Fact]
    public void TheHangarTheMapTheFightTheResultTheEndlessModeAndTheLobbyAreCollectedOnceLeft()
    {
        Start(new() { Profile = StartingProfile.Midgame });
        Scenes.Loaded += Note;
        var home = new Monkey(Game, seed: 1);
        Arrive("Menu");
        Game.Wait(2);
        // A list of the shop pulled out, and a finger that is still down as the hangar is left.
        foreach (var label in (string[])["SHOP", "Shop/GOLD"])
            Game.Tap(label);
        home.GoHome();
        Game.Press(new(Screen.Width / 2, Screen.Height / 2));
        Game.Step();
        Scenes.Load("SelectLevel");
        Arrive("SelectLevel");
        Game.Release();

        Game.Tap("Level5");
        Game.Wait(1);
        Game.Tap("FIGHT");
        Arrive(PlayScene.Name);
        Constants.won = true;
        Game.Until(() => WinControl.instance is not null);
        Game.Wait(4);
        home.GoHome();
        Arrive("Menu");

        Game.Tap("ENDLESS");
        Arrive(PlayScene.Name);
        home.GoHome();
        Arrive("Menu");

        Preferences.SetString(ParaSocial.AccountIdKey, "100100");
        Game.Tap("ONLINE");
        Arrive("Online");
        home.GoHome();
        Arrive("Menu");
    }

    [Fact]
    public void TheScreensThatTheFirstTourLightsAreCollectedOnceLeft()
    {
        Start(new() { Profile = StartingProfile.Fresh });
        Scenes.Loaded += Note;
        Arrive("Menu");
        (string Lit, string Next)[] tour =
        [
            ("FIGHT", "SelectLevel"),
            ("Level1", "SelectLevel"),
            ("ButtonFight", PlayScene.Name),
        ];
        foreach (var (lit, next) in tour)
        {
            Game.Until(() => UITutorialController.Current.PointedAt?.Name == lit);
            Game.Wait(0.8f);
            Game.Tap(lit);
            Arrive(next);
        }
    }

    void Note(string scene) => loaded.Add((scene, new WeakReference<Scene>(Scenes.Current)));

    /// <summary>Waits for a scene, and fails if any scene before it is still in memory after a full collection.</summary>
    void Arrive(string scene)
    {
        Game.UntilScene(scene);
        Game.Step();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        var kept = loaded.Where(each => each.Scene.TryGetTarget(out var alive) && alive != Scenes.Current);
        Assert.Empty(kept.Select(each => each.Name));
    }
}
