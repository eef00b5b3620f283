/*
 * Plays ads through the game's own buttons after a death, in the shop and after a defeat. Fail
 * makes chosen local networks fail from the start, and LoseAndSeeAd plays one whole defeat and
 * returns whether an interstitial came, so successive calls share one count and one clock.
 */
using Vantor.Game.Tests.Run;

namespace Vantor.Game.Tests.StudioSdk;

/// <summary>The ad service as a player meets it, with the game's own order of networks and pacing.</summary>
public sealed class AdJourneyTests : RunTest
{
    [Fact]
    public void AnotherNetworkStandsInForAFailingOneAndAnEarlyCloseRevivesNobody()
    {
        Start(new() { Prepare = _ => Fail(Phone.Ads.Display) }).Wait(6);
        Fly();
        Die();
        Game.Tap("WATCH VIDEO");
        Game.Wait(2);
        Game.Tap("Close ad");

        Game.UntilText("DEFEAT");
        // One show on the video network proves that it stood in for the failing display network.
        Assert.Equal(1, ((LocalAdNetwork)Phone.Ads.Video).Shows);
    }

    [Fact]
    public void WithEveryNetworkFailingThePlayerIsTold()
    {
        Start(new() { Prepare = _ => Fail(Phone.Ads.Display, Phone.Ads.Video, Phone.Ads.Incentive) }).Wait(6);
        Game.Tap("SHOP");
        Game.Tap("2 FOR FREE/Buy");
        Game.UntilText("FAILED TO LOAD VIDEO ! COME BACK LATER");
    }

    [Fact]
    public void EverySecondResultBringsAnInterstitialOutsideTheIntervalUntilAdRemovalIsBought()
    {
        // The calls run from left to right: the second defeat brings an ad, while the fourth falls
        // inside the interval and brings none.
        Assert.Equal([false, true, false, false], [LoseAndSeeAd(), LoseAndSeeAd(), LoseAndSeeAd(), LoseAndSeeAd()]);
        Game.JumpClock(TimeSpan.FromMinutes(3));
        Assert.Equal([false, true], [LoseAndSeeAd(), LoseAndSeeAd()]);

        Scenes.Load("Menu");
        foreach (var label in (string[])["SHOP", "NO ADS/Buy", "Confirm", "OK"])
            Game.Tap(label);
        // Jumping past the interval leaves the purchase as the reason for no ad.
        Game.JumpClock(TimeSpan.FromMinutes(3));
        Assert.Equal([false, false], [LoseAndSeeAd(), LoseAndSeeAd()]);
    }

    static void Fail(params object[] networks)
    {
        foreach (var network in networks.Cast<LocalAdNetwork>())
            network.Fails = true;
    }

    bool LoseAndSeeAd()
    {
        Fly(prepare: () => Constants.levelLose = Constants.currentLevel);
        Die();
        Game.Tap("GIVE UP");
        Game.Wait(5);
        if (!Game.CanTap("Close ad"))
            return false;
        Game.Tap("Close ad");
        Game.Step(3);
        return true;
    }
}
