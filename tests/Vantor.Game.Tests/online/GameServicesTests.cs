/*
 * Exercises the platform's game services through PlayGameServiceManager: saved games, score boards
 * and push notifications. SignIn has to come first for saves and boards, since without an
 * authenticated player a load gets no answer. Services work through callbacks that need frames to
 * arrive, so Load steps the game and returns whatever came back. The notification test records
 * calls in a list to check their order.
 */
using Vantor.Game.Online;
using Vantor.Game.Profile;
using Vantor.Platform;

namespace Vantor.Game.Tests;

public sealed class GameServicesTests : GameTest
{
    static PlayGameServiceManager Services => PlayGameServiceManager.Instance!;

    [Fact]
    public void TheFirstSaveIsWrittenAndLoadsAfterARestart()
    {
        SignIn();
        Constants.StoreBalances(gold: 4321, crystal: 7, energy: 30);
        Constants.SetLevelStar(59, 3);
        Services.SaveGame();
        Game.Step(5);
        // The local values are wiped after the save, so only the loaded game can bring them back
        // after the restart.
        Constants.StoreBalances(0, 0, 0);
        Constants.SetLevelStar(59, 0);

        Restart(() =>
        {
            Game.UntilScene("Menu");
            // The sign-in does not carry over by itself: until Authenticate runs again the load
            // gives no answer, hence null.
            Assert.Null(Load());
            Services.Authenticate(_ => { });
            Game.Step(2);
            Assert.Equal(SavedGameStatus.Success, Load());
            Assert.Equal((4321, 3), (Constants.GetGold(), Constants.GetLevelStar(59)));
        });
    }

    [Fact]
    public void ADamagedOrPartialSavedGameChangesNothing()
    {
        SignIn();
        var gold = Constants.GetGold();
        // No bytes, bytes that are no save, and a save with a single star entry. The last one is
        // readable and carries 9 gold, so it shows that a save is checked before any of it is
        // applied.
        foreach (var bytes in new[] { [], [1, 2, 3], SaveData.ToBytes(new() { gold = 9, starLevel = [3] }) })
        {
            Services.WriteSaveGame(new(SaveData.SlotName, TimeSpan.Zero, ""), bytes, (_, _) => { });
            Assert.Equal((SavedGameStatus.InternalError, gold), (Load(), Constants.GetGold()));
        }
    }

    [Fact]
    public void EachModeKeepsItsBestScoreOnItsOwnBoard()
    {
        SignIn();
        Services.SaveHighScore(12_345);
        // A lower score must not replace the 12,345 already on the board.
        Services.SaveHighScore(99);
        Constants.isEnless.Value = 1;
        Services.SaveHighScore(777);

        Phone.GameServices.ShowLeaderboards();
        Game.UntilText("12,345");
        Game.Tap("Player Circle/Endless");
        Game.UntilText("777");
        Assert.False(Game.Shows("12,345"));
    }

    [Fact]
    public void APushHasNoEffectButTheDispatcherReachesTheHooksAndThenTheListenersOfItsKeys()
    {
        List<string> calls = [];
        PushNotifyManager.openGameByNotify = () => calls.Add("opened");
        PushNotifyManager.broadcastMgs = () => calls.Add("any");
        PushNotifyManager.broadcastMgsCustom = value => calls.Add($"all {value}");
        PushNotifyManager.AddListenerNotify("k", value => calls.Add($"k {value}"));
        Game.UntilScene("Menu");
        var push = (LocalPushClient)Phone.Push;
        var note = new PushNotification("", new Dictionary<string, object> { ["all"] = 5 }, WasInForeground: false);
        push.Deliver(note);
        push.Open(note);
        Game.Step(2);
        Assert.Empty(calls); // The platform shows a notification, and the game does not react to it.

        PushNotifyManager.HandleNotification(
            "",
            new Dictionary<string, object> { ["k"] = 1, ["all"] = 5 },
            isActive: false
        );
        // Without data and with the game active only the general hook runs, which gives the last
        // "any".
        PushNotifyManager.HandleNotification("", null, isActive: true);
        // The opened hook runs only for an inactive game. The "all" value comes before "k"
        // although the dictionary lists "k" first.
        Assert.Equal(["opened", "any", "all 5", "k 1", "any"], calls);
    }

    void SignIn()
    {
        Game.UntilScene("Menu");
        Services.Authenticate(_ => { });
        Game.Tap("Continue");
        Game.Until(() => Phone.GameServices.IsSignedIn);
    }

    SavedGameStatus? Load()
    {
        // Stays null if no callback arrives within the five frames.
        SavedGameStatus? answer = null;
        Services.LoadGame(status => answer = status);
        Game.Step(5);
        return answer;
    }
}
