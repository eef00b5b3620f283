/*
 * Drives AdManager against four local networks on a small stage. StageAds starts the game, gives
 * the networks time to load and only then sets their order from a comma-separated string. Watch
 * asks for a rewarded video, closes it after a given time and checks that game time stops and
 * resumes around it. Payments collect in the rewards list, so both their number and their value
 * can be checked.
 */
using Tessel.Sdk.Services.Ads;
using Vantor.Engine;
using Vantor.Game.Online;
using Vantor.Game.Profile;
using Vantor.Platform;
using Vantor.Services;

namespace Vantor.Game.Tests;

public sealed class AdTests : GameTest
{
    const float UntilAllNetworksAreReady = 6;
    /// <summary>
    /// Long enough for each of the four networks to pay on closing, whereas two seconds is enough
    /// only for network 3.
    /// </summary>
    const float WholeVideo = 5.2f;

    readonly List<int> rewards = [];

    static AdManager Ads => AdManager.Current;

    /// <summary>
    /// A network's position here is its number in an order string, so "0" picks Display; the
    /// indexes in the tests rely on this sequence.
    /// </summary>
    static LocalAdNetwork[] Networks =>
        [
            .. new object[]
            {
                Phone.Ads.Display,
                Phone.Ads.Video,
                Phone.Ads.Incentive,
                Phone.Ads.Placement,
            }.Cast<LocalAdNetwork>(),
        ];

    static int[] Shows => [.. Networks.Select(network => network.Shows)];

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void AVideoStopsTimeAndPaysOnlyWhenWatched(int network, bool paysAnEarlyClose)
    {
        StageAds($"{network}");

        Watch(seconds: 2);
        Assert.Equal(paysAnEarlyClose ? 1 : 0, rewards.Count);
        rewards.Clear();
        Watch(WholeVideo);
        Assert.Equal([10], rewards);

        Assert.True(Ads.showCircleInterstitial(false));
        Game.Wait(WholeVideo);
        Game.Tap("Install");
        Game.Step(3);
        // The one reward left is from the fully watched video, so the interstitial paid nothing
        // and still let time run again.
        Assert.Equal((1, 1f), (rewards.Count, Time.Scale));
    }

    [Fact]
    public void NetworksTakeTurnsAndThoseWithoutAnAdArePassedOver()
    {
        // 7 and -1 match no network and 1 is failing, so the turns go 0, 2 and then round to 0
        // again.
        StageAds("7,0,-1,1,2", () => Networks[1].Fails = true);
        Watch(0.1f);
        Assert.Equal([1, 0, 0, 0], Shows);
        Watch(0.1f);
        Assert.Equal([1, 0, 1, 0], Shows);
        Watch(0.1f);
        Assert.Equal([2, 0, 1, 0], Shows);
    }

    [Fact]
    public void WithEveryNetworkFailingNothingShowsAndTheRetriesEnd()
    {
        StageAds("0,1,2,3", () => Array.ForEach(Networks, network => network.Fails = true));
        Assert.Equal((1 + 8, 4 + 11), (Networks[0].Requests, Networks[3].Requests));

        Assert.False(Ads.isLoadedReward());
        Assert.False(Ads.showCircleReward(rewards.Add));
        Assert.False(Ads.showCircleInterstitial(false));
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void InterstitialsKeepTheirIntervalAndEndWithAdRemoval()
    {
        StageAds("0");
        // The interval is in milliseconds: 3000 refuses a request after 2 seconds and allows one
        // 1.1 seconds later.
        FIRhelper.Current.dtshowads = 3000;
        Assert.True(Ads.showCircleInterstitial(true));
        Game.Back();
        Game.Wait(2);
        Assert.False(Ads.showCircleInterstitial(true));
        Game.Wait(1.1f);
        Assert.True(Ads.showCircleInterstitial(true));

        Preferences.SetInt("RemoveAds", 1);
        // After the restart the stored flag blocks interstitials and the banner, but a rewarded
        // video still shows.
        Restart(() =>
        {
            Game.Wait(1);
            Assert.False(Ads.showCircleInterstitial(false));
            Ads.ShowBanner(1);
            Game.Wait(1);
            Assert.False(Game.CanTap("Banner"));
            Assert.True(Ads.showCircleReward(_ => { }));
        });
    }

    [Fact]
    public void AVideoThatFailsToPlayLetsTimeRunAgain()
    {
        StageAds("1");
        ((LocalVideoAds)Phone.Ads.Video).FailsToPlay = true;
        // The request is accepted before playing fails, so the pause must be undone without a
        // payment.
        Assert.True(Ads.showCircleReward(rewards.Add));
        Game.Step(3);
        Assert.Equal((1f, 0), (Time.Scale, rewards.Count));
    }

    [Fact]
    public void OneFailedProbeKeepsNetworkOneOff()
    {
        Start(new() { Stage = PlaceAds, Prepare = game => game.Services.Faults.Set(Fault.Refuse, "/probe") });
        Game.Wait(1);
        Game.Services.Faults.Clear();
        // Network 1 is alone in the order, so no other can answer for it; two waits of six seconds
        // show that clearing the fault does not bring it back.
        FIRhelper.Current.initStepSHowAds("1");
        for (var attempt = 0; attempt < 2; attempt++)
        {
            Game.Wait(UntilAllNetworksAreReady);
            Assert.False(Ads.showCircleReward(rewards.Add));
        }
    }

    [Fact]
    public void NetworkOneThatLosesTheWebHandsItsTurnOn()
    {
        StageAds("1,0");
        var video = (LocalVideoAds)Phone.Ads.Video;
        video.Fails = true;
        Game.Services.Faults.Set(Fault.Refuse, "/probe");
        Assert.False(Ads.IsInterstitialLoaded((int)AdEnums.ShowType.VIDEO_REWARD));
        Game.Step(3);

        // Ready again, but out of service for this launch: its turn goes to the next network.
        video.Fails = false;
        Game.Services.Faults.Clear();
        Assert.False(Ads.ShowInterstitial((int)AdEnums.ShowType.VIDEO_REWARD));
        Assert.True(Ads.showCircleReward(rewards.Add));
        Assert.Equal([1, 0, 0, 0], Shows);
    }

    [Fact]
    public void TheBannerShowsWhenItArrivesUnlessItWasHiddenMeanwhile()
    {
        StageAds("0");
        Assert.Equal((468, 60), (Ads.GetBannerWidth(), Ads.GetBannerHeight()));
        // False means the banner has not arrived yet; the request stays pending until HideBanner
        // withdraws it, so its later arrival shows nothing.
        Assert.False(Ads.ShowBanner(1));
        Ads.HideBanner(1);
        Game.Step(3);
        Assert.False(Game.CanTap("Banner"));

        Assert.True(Ads.ShowBanner(1));
        Game.Step(1);
        Assert.True(Game.CanTap("Banner"));
    }

    static void PlaceAds(Scene scene)
    {
        scene.AddChild(AdManager.Build());
        scene.Place(new FIRhelper());
    }

    /// <summary>
    /// Faults set by prepare are in place while the networks load, which the request counts depend
    /// on.
    /// </summary>
    void StageAds(string order, Action? prepare = null)
    {
        Start(new() { Stage = PlaceAds, Prepare = _ => prepare?.Invoke() });
        Game.Wait(UntilAllNetworksAreReady);
        FIRhelper.Current.initStepSHowAds(order);
    }

    /// <summary>
    /// Game.Wait runs on while Time.Scale is 0, so seconds is how long the ad stays up before it is
    /// closed.
    /// </summary>
    void Watch(float seconds)
    {
        Assert.True(Ads.showCircleReward(rewards.Add));
        Game.Wait(seconds);
        Assert.Equal(0, Time.Scale);
        Game.Tap("Close ad");
        Game.Step(3);
        Assert.Equal(1, Time.Scale);
    }
}
