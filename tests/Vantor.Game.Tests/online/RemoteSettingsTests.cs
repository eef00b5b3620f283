/*
 * Drives FIRhelper through the local cloud database and checks what it takes over, refuses,
 * shortens and caches. Most tests call Change, which writes a cloud value and lets a few frames
 * pass, and then read the result from FIRhelper, AdManager or Preferences. Where a value has to
 * outlive the process, the second half of the test runs inside Restart, against what the first
 * half left stored. The constructor's small stage holds only the ad manager and the helper, while
 * the news test starts with fresh options to reach the menu.
 */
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

    /// <summary>
    /// Both objects are needed because the step_show_ads setting ends up in AdManager.listStepShow,
    /// not in FIRhelper.
    /// </summary>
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
        // The cloud gives seconds as text and the helper holds milliseconds, so "45" becomes
        // 45,000.
        Change("game_config/android/delta_time_show_ads", "45");
        // The expected list is 2, 0: the empty piece is skipped, and the 1 behind the unreadable x
        // does not get in.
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
        // This bad text stays in the database while the later changes arrive. The 20 must then not
        // replace the 9, yet isShowGiftCode must still become 0, so the order in which settings
        // are read decides which ones get through.
        Change("game_config/android/t_play_pvp", "soon");
        Change("game_config/android/level_show_ads", "20");
        Change("game_config/android/isShowGiftCode", "0");
        Assert.Equal((0, 9), (Remote.isShowGiftCode, Remote.levelShowAds));
    }

    [Fact]
    public void AGiftCodePaysOnceAndOneThatCannotBeStoredNever()
    {
        // The cloud offers this code, but its semicolon makes it one that cannot be stored as
        // used, so it must not pay even once.
        Change("gift_code/android/giftcode2/code", "A;B");
        Assert.Null(Remote.checkGiftCode("A;B"));
        Assert.Equal(2000, Remote.checkGiftCode("welcome")?.coin);
        // The first call used lower case and paid, so this refusal also shows that a code counts
        // as used whatever its case.
        Assert.Null(Remote.checkGiftCode("WELCOME"));

        Restart(() =>
        {
            Game.Step(3);
            Assert.Null(Remote.checkGiftCode("WELCOME"));
            // A code that still pays proves the gifts have been loaded again. Without it, the
            // refusal above could simply mean that no codes were known yet.
            Assert.NotNull(Remote.checkGiftCode("PAYDAY"));
        });
    }

    [Fact]
    public void AGiftThatPaysBadAmountsIsRefusedAloneAndTheRestStillCount()
    {
        // Each of the first four gifts breaks one rule: negative amounts, the largest int, a
        // fraction, and a code of 35 characters. FAIR comes last, so it is found only if a refused
        // gift does not end the reading.
        Change(
            "gift_code/android",
            JsonNode.Parse(
                """
                {
                  "giftcode1": { "code": "TAKER", "energy": "-5", "coin": "-100", "crystal": "-1" },
                  "giftcode2": { "code": "RICH", "coin": "2147483647" },
                  "giftcode3": { "code": "HALF", "crystal": "2.5" },
                  "giftcode4": { "code": "LONGCODE-LONGCODE-LONGCODE-LONGCODE", "coin": "5" },
                  "giftcode5": { "code": "FAIR", "energy": "5", "coin": "100", "crystal": "2" }
                }
                """
            )!
        );

        foreach (var refused in new[] { "TAKER", "RICH", "HALF", "LONGCODE-LONGCODE-LONGCODE-LONGCODE" })
            Assert.Null(Remote.checkGiftCode(refused));
        // A missing gift turns into (0, 0, 0) here, so the assertion fails with a readable
        // difference instead of a null reference.
        Assert.Equal(
            (5, 100, 2),
            Remote.checkGiftCode("fair") is { } gift ? (gift.energy, gift.coin, gift.crystal) : default
        );
    }

    [Fact]
    public void ASaleThatWouldTakeFromAPackIsRefusedAloneAndTheRestIsRead()
    {
        Change("game_config/android/sale_payment", "1");
        foreach (var sale in new[] { "-3", "-1", "1000" })
            Change("game_config/android/sale_payment", sale);
        // The refused 1000 is still in the database at this point. Reading 7 shows that an amount
        // out of range is passed over, unlike malformed text, which ends the update.
        Change("game_config/android/level_show_ads", "7");
        Assert.Equal((1, 7), (Remote.salePayment, Remote.levelShowAds));
    }

    [Fact]
    public void CloudTextsAndListsAreCutToWhatAScreenCanShow()
    {
        var huge = new string('N', 5_000_000);
        Change(
            "event/android/en",
            new JsonObject
            {
                ["title"] = huge,
                ["content"] = huge,
                ["link"] = "http://a",
            }
        );
        // One entry is 100 letters plus 19 characters of links and separators, so 1000 entries
        // make 119,000 characters, well over the 65,536 allowed for the cached text below.
        Change(
            "other_game/android/link_more_game",
            string.Concat(Enumerable.Repeat($"{huge[..100]},http://a,http://b;", 1000))
        );
        Change("game_config/android/step_show_ads", string.Join(',', Enumerable.Repeat("1", 100_000)));

        // The lower bounds of 1 matter as much as the upper ones: oversized content has to be
        // shortened, not dropped.
        var news = Assert.Single(Remote.listEvent, each => each.type == EventModel.English);
        Assert.InRange(news.title.Length, 1, 40);
        Assert.InRange(news.content.Length, 1, 2000);
        Assert.InRange(Remote.listOtherGame.Count, 1, 50);
        Assert.All(Remote.listOtherGame, game => Assert.InRange(game.name.Length, 1, 40));
        Assert.InRange(AdManager.Current.listStepShow.Count, 1, 50);
        Assert.InRange(Preferences.GetString("mem_othergame").Length, 1, 64 * 1024);
    }

    [Fact]
    public void ANewVideoQuotaStartsWithTheNextDay()
    {
        Change("game_config/android/TotalTimesShowAdsGet", "4");
        // One use must leave 9, so today still counts down from 10 although the cloud already says
        // 4. The 4 shows only after the clock has jumped a day.
        Remote.subCountShowGiftRcvCrystal();
        Assert.Equal(9, Remote.checkCountShowGiftRcvCrystal());
        Game.JumpClock(TimeSpan.FromDays(1));
        Assert.Equal(4, Remote.checkCountShowGiftRcvCrystal());
    }

    /// <summary>
    /// Three entries are accepted and two are not. The third body contains three entries as well,
    /// but inside text that is not JSON, so counting matches would not be enough.
    /// </summary>
    [Theory]
    [InlineData($$"""{ "a": {{Play}}, "b": {{Play}}, "c": {{Play}} }""", LibraryLink)]
    [InlineData($$"""{ "a": {{Play}}, "b": {{Play}} }""", "")]
    [InlineData($$"""<html> {{Play}} {{Play}} {{Play}}""", "")]
    public void OnlyARealLibraryCountsAsDownloaded(string body, string storedLink)
    {
        Game.Services.Faults.Answer("/library", body);
        Change("game_config/android/linkdataplay", LibraryLink);
        // The link is taken into memory in all three cases, but is stored only once its body has
        // proved to be a library.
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
        // The path has to be worked out before the upload and without a frame between them,
        // because the upload is filed under the clock's current millisecond.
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
        // Fresh options replace the constructor's stage, since news needs the real menu.
        Start(new()).UntilScene("Menu");
        Game.Wait(1);
        Assert.False(Game.Shows("WELCOME BACK"));

        Restart(() =>
        {
            Game.UntilText("WELCOME BACK");
            Game.Tap("News/LATER");
            // News that was already dismissed must not return when its title changes during the
            // same launch.
            Change("event/android/en/title", "WELCOME BACK AGAIN");
            Assert.False(Game.Shows("WELCOME BACK"));
        });
    }

    /// <summary>
    /// Runs one frame before the write and five after it, so that the change has been delivered
    /// when the caller asserts. Successive calls therefore reach the helper as separate updates.
    /// </summary>
    void Change(string path, JsonNode value)
    {
        Game.Step(1);
        Cloud.SetValue(path, value);
        Game.Step(5);
    }
}
