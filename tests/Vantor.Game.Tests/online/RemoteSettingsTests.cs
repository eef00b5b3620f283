using System.Text.Json.Nodes;
using Tessel.Sdk.Services.Ads;
using Vantor.Engine;
using Vantor.Game.Online;
using Vantor.Platform;

namespace Vantor.Game.Tests;

public sealed class RemoteSettingsTests : GameTest
{
    const string LibraryLink = "http://vantor.localhost/library";
    const string Play = """{ "idxPlane": 1, "mapid": 2, "levelPlay": 8, "socres": "0,10,20,30,40" }""";

    public RemoteSettingsTests() =>
        Options = new()
        {
            Stage = scene =>
            {
                scene.AddChild(AdManager.Build());
                scene.Place(new FIRhelper());
            },
        };

    static FIRhelper Remote => FIRhelper.Current;

    static LocalCloudDatabase Cloud => (LocalCloudDatabase)Phone.CloudDatabase;

    [Fact]
    public void AChangedSettingAppliesAtOnceAndIsCachedForTheNextWaking()
    {
        Change("game_config/android/delta_time_show_ads", "45");
        Change("game_config/android/step_show_ads", "2,,0,x,1");
        Change("game_config/android/sale_payment", 2);
        Assert.Equal((45_000, 2), (Remote.dtshowads, Remote.salePayment));

        Restart(() =>
        {
            Assert.Equal(45_000, Remote.dtshowads);
            Assert.Equal([2, 0], AdManager.Current.listStepShow);
        });
    }

    [Fact]
    public void AMalformedValueEndsTheUpdateThere()
    {
        Change("game_config/android/level_show_ads", "9");
        Change("game_config/android/t_play_pvp", "soon");
        Change("game_config/android/level_show_ads", "20");
        Change("game_config/android/isShowGiftCode", "0");
        Assert.Equal((0, 9), (Remote.isShowGiftCode, Remote.levelShowAds));
    }

    [Fact]
    public void AGiftCodePaysOnceAndOneThatCannotBeStoredNever()
    {
        Change("gift_code/android/giftcode2/code", "A;B");
        Assert.Null(Remote.checkGiftCode("A;B"));
        Assert.Equal(2000, Remote.checkGiftCode("welcome")?.coin);
        Assert.Null(Remote.checkGiftCode("WELCOME"));

        Restart(() =>
        {
            Game.Step(3);
            Assert.Null(Remote.checkGiftCode("WELCOME"));
            Assert.NotNull(Remote.checkGiftCode("PAYDAY"));
        });
    }

    [Fact]
    public void ANewVideoQuotaStartsWithTheNextDay()
    {
        Change("game_config/android/TotalTimesShowAdsGet", "4");
        Remote.subCountShowGiftRcvCrystal();
        Assert.Equal(9, Remote.checkCountShowGiftRcvCrystal());
        Game.JumpClock(TimeSpan.FromDays(1));
        Assert.Equal(4, Remote.checkCountShowGiftRcvCrystal());
    }

    [Theory]
    [InlineData($$"""{ "a": {{Play}}, "b": {{Play}}, "c": {{Play}} }""", LibraryLink)]
    [InlineData($$"""{ "a": {{Play}}, "b": {{Play}} }""", "")]
    [InlineData($$"""<html> {{Play}} {{Play}} {{Play}}""", "")]
    public void OnlyARealLibraryCountsAsDownloaded(string body, string storedLink)
    {
        Game.Services.Faults.Answer("/library", body);
        Change("game_config/android/linkdataplay", LibraryLink);
        Assert.Equal((LibraryLink, storedLink), (Remote.memlinkdataplay, Preferences.GetString("memlinkdataplay")));

        Restart(() =>
        {
            var match = OnlineManager.getInstance();
            match.loadUser();
            Assert.Equal(storedLink.Length > 0 ? body : "", match.getDataplaymem());
            Assert.Equal(storedLink.Length > 0, match.listDataPlay.Count == 3);
        });
    }

    [Fact]
    public void AnUploadIsKept()
    {
        Game.Step(1);
        var path = $"data_play_new/d{Clock.UnixMilliseconds}";
        Remote.postData(new() { mapid = 3, listScore = [0, 40, 95] });
        Game.Step(2);

        Restart(() =>
        {
            var upload = Cloud.ValueAt(path)!.AsObject();
            Assert.Equal((9, "3", "0,40,95"), (upload.Count, $"{upload["mapid"]}", $"{upload["socres"]}"));
        });
    }

    [Fact]
    public void NewsShowsOnceFromTheSecondLaunchOn()
    {
        Start(new()).UntilScene("Menu");
        Game.Wait(1);
        Assert.False(Game.Shows("WELCOME BACK"));

        Restart(() =>
        {
            Game.UntilText("WELCOME BACK");
            Game.Tap("News/LATER");
            Change("event/android/en/title", "WELCOME BACK AGAIN");
            Assert.False(Game.Shows("WELCOME BACK"));
        });
    }

    void Change(string path, JsonNode value)
    {
        Game.Step(1);
        Cloud.SetValue(path, value);
        Game.Step(5);
    }
}
