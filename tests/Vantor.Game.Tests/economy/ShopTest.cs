using Vantor.Engine;
using Vantor.Game.Profile;

namespace Vantor.Game.Tests.Economy;

/// <summary>The base of a test that spends and earns in the hangar.</summary>
public abstract class ShopTest : GameTest
{
    /// <summary>The stored gold, crystals and energy.</summary>
    protected static (int, int, int) Balances => (Constants.GetGold(), Constants.GetCrystal(), Constants.GetEnergy());

    /// <summary>The stored missiles, crews and shields.</summary>
    protected static (int, int, int) Stocks => (Constants.GetRocket(), Constants.GetSupport(), Constants.GetShield());

    protected void EnterHangar(int gold = 0, int crystals = 0, int energy = 120)
    {
        ReachHangar();
        Constants.StoreBalances(gold, crystals, energy);
    }

    protected void ReachHangar()
    {
        Game.UntilScene("Menu");
        Game.Wait(0.5f);
    }

    protected void Tap(params string[] labels)
    {
        foreach (var label in labels)
            Game.Tap(label);
        Game.Step(2);
    }

    protected void WatchVideo(params string[] labels)
    {
        Tap(labels);
        Game.UntilText("Reward earned");
        Game.Tap("Collect reward");
        Game.Wait(2);
    }
}
