/*
 * Tests the two house ad popups of AdManager, the full-screen carousel and the small popup,
 * through what a player can tap, the requests the server counts and the rewards noted in Events.
 * Listen must run before ads are loaded, since it attaches the callbacks that fill Events.
 */
namespace Vantor.Game.Tests.StudioSdk;

public sealed class PopupAdTests : HouseAdTest
{
    const int Id = 1;
    const string Missing = "http://vantor.localhost/pictures/missing.png";

    static AdManager Ads => AdManager.Current;

    /// <summary>
    /// "lost" has no picture, so the pages are a, b and c. Dragging left shows b and "Previous"
    /// returns to a, which makes two show logs. The first tap on a pays 70; after reopening, a
    /// second tap pays 0 and logs no further show.
    /// </summary>
    [Fact]
    public void TheCarouselPagesThroughWhatLoadedAndLogsAndPaysEachGameOnce()
    {
        Listen();
        Ads.fullAd.LoadAds(Id, "group", [Promoted("a"), Promoted("lost", Missing), Promoted("b"), Promoted("c")]);
        Game.Step(3);
        Ads.fullAd.ShowAd(Id);
        Assert.Equal(0, Time.Scale);

        Game.Drag(new(400, 200), new(250, 200), 0.15f);
        Game.Wait(1);
        Assert.Equal((false, true), (Game.CanTap("a"), Game.CanTap("b")));
        Game.Tap("Previous");
        Game.Wait(1);
        Game.Tap("a");
        Assert.Equal((2, 1f), (Requests("ads/show/"), Time.Scale));

        Ads.fullAd.ShowAd(Id);
        Assert.True(Ads.OnBack());
        Ads.fullAd.ShowAd(Id);
        Game.Tap("a");
        Assert.Equal((2, 1), (Requests("ads/show/"), Requests("ads/close/")));
        Assert.Equal(["Cannot load image", "reward 70", "reward 0"], Events);
    }

    [Fact]
    public void TheSmallPopupDropsAGameAfterThreeShowsOfAPictureOrOnceItIsInstalled()
    {
        Listen();
        Assert.Equal([true, true, true, false], [Shows(Icon), Shows(Icon), Shows(Icon), Shows(Icon)]);
        Assert.True(Shows(Icon + "?new"));
        Os.InstalledPackages.Add("a");
        Assert.False(Shows(Icon + "?new"));
        Assert.Equal((false, 1f), (Ads.notFullAd.IsAdLoaded(Id), Time.Scale));

        // OnBack returns true when it had a popup to close, so its result tells whether the ad
        // appeared.
        bool Shows(string picture)
        {
            Ads.notFullAd.LoadAds(Id, "group", Promoted("a", picture));
            Game.Step(3);
            Ads.notFullAd.ShowAd(Id);
            return Ads.OnBack();
        }
    }

    /// <summary>
    /// One load makes four requests for the missing picture; TryLoadAd starts a new series, which
    /// brings the total to eight.
    /// </summary>
    [Fact]
    public void TheSmallPopupAsksForAPictureFourTimesInASeries()
    {
        Listen();
        Ads.notFullAd.LoadAds(Id, "group", Promoted("a", Missing));
        Game.Wait(1);
        Assert.Equal(4, Requests("missing"));
        Ads.notFullAd.TryLoadAd(Id);
        Game.Wait(1);
        Assert.Equal(8, Requests("missing"));
    }

    static PopupData Promoted(string id, string picture = Icon) => new(picture, StoreUrl: "", id, id, Reward: 70);

    void Listen()
    {
        Game.Wait(1);
        Ads.onGetReward = NoteReward;
        Ads.onFailedToLoad = Events.Add;
    }
}
