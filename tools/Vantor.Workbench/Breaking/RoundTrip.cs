using Vantor.Game.Profile;
using Vantor.Game.Run;

namespace Vantor.Workbench;

public static class RoundTrip
{
    /// <summary>Flies a level by taps, from the hangar to its result and back, on a full tank.</summary>
    public static Outcome Fly(Driver game, int level)
    {
        var monkey = new Monkey(game, level);
        monkey.GoHome();
        Constants.StoreBalances(Constants.lastCoin, Constants.lastCrystal, Constants.MAX_ENERGY_REGEN);
        foreach (var label in (string[])["FIGHT", $"Level{level}", "FIGHT"])
            game.Tap(label);
        game.UntilScene(PlayScene.Name);
        game.Pilot = new();
        var outcome = Sortie.Watch(game);
        game.Pilot = null;
        game.Until(() => WinControl.instance is not null);
        game.Wait(4);
        monkey.GoHome();
        return outcome;
    }
}
