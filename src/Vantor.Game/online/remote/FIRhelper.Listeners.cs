/*
 * Carries the values of four cloud database nodes into the fields, lists and preferences of the
 * helper. InitializeFirebase hooks up messaging, then gives each node its reader through Listen,
 * which passes on only nodes with content and turns a FormatException into a log line. The readers
 * take their values through CloudContent, so a bad one throws at the point where it is read.
 * Nothing is rolled back then, which makes the order of reads inside a reader matter. Most
 * settings also go to the preferences, from which OnWake restores them at the next launch.
 */
using System.Text.Json.Nodes;

namespace Vantor.Game.Online;

// What arrives from the cloud. Every value is read as text.
public sealed partial class FIRhelper
{
    const int MillisecondsPerSecond = 1000;

    /// <summary>Starts listening to cloud messaging and to the four nodes of the cloud database.</summary>
    public void InitializeFirebase()
    {
        logEvent(AnalyticsEvent.Login);
        // Handlers add up, so calling this method a second time would log each message twice.
        Phone.CloudMessaging.MessageReceived += OnMessageReceived;
        Phone.CloudMessaging.TokenReceived += OnTokenReceived;
        Log.Info("AdsControl: messaging is initialised");
        Listen("game_config", ReadConfig);
        Listen("other_game", ReadOtherGames);
        Listen("gift_code", ReadGiftCodes);
        Listen("event", ReadNews);
    }

    /// <summary>
    /// Messages are only logged; no game state depends on them.
    /// </summary>
    public void OnMessageReceived(object? sender, CloudMessage message)
    {
        Log.Info("AdsControl:Receied a new message");
        if (message.From.Length > 0)
            Log.Info($"AdsControl:from: {message.From}");
        if (message.Data.Count > 0)
            Log.Info("AdsControl:data:");
        foreach (var (key, value) in message.Data)
            Log.Info($"  {key}: {value}");
    }

    /// <summary>
    /// Logs that a token came, but not the token itself.
    /// </summary>
    public void OnTokenReceived(object? sender, string token) => Log.Info("AdsControl: a registration token arrived");

    /// <summary>An absent or malformed value ends the reading there, and what was applied before it stays.</summary>
    static void Listen(string node, Action<JsonObject> read)
    {
        Phone.CloudDatabase.Listen($"{node}/android", OnValue, Log.Error);

        void OnValue(JsonObject? values)
        {
            try
            {
                // A null or empty node is passed over, so the lists and settings from an earlier
                // delivery stay in force.
                if (values is { Count: > 0 })
                    read(values);
            }
            catch (FormatException error)
            {
                Log.Error($"Cloud node {node}: {error.Message}");
            }
        }
    }

    /// <summary>
    /// Stores the value and hands it back, so one statement sets both the field and the preference
    /// that OnWake loads.
    /// </summary>
    static int Cached(string key, int value)
    {
        Preferences.SetInt(key, value);
        return value;
    }

    void ReadConfig(JsonObject config)
    {
        Log.Info("AdsControl: get ads config");
        // The number is thrown away, but reading it is a check: without an integer here the node
        // is rejected before any setting has changed.
        _ = CloudContent.Number(config, "ver");
        ReadSale(config);
        // Unlike the settings below, this and the sale are not cached, so both start each launch
        // at their defaults.
        istrial = CloudContent.Number(config, "isTrial");
        isShowadsGift = Cached(GiftAdsKey, CloudContent.Number(config, "isShowAdsGift"));
        countShowGiftRcvCrystal = Cached(VideoQuotaKey, CloudContent.Number(config, "TotalTimesShowAdsGet"));
        isShowGiftCode = Cached(GiftCodeButtonKey, CloudContent.Number(config, "isShowGiftCode"));
        Preferences.SetFloat(MatchSecondsKey, CloudContent.Number(config, "t_play_pvp"));
        levelShowAds = Cached(FirstAdLevelKey, CloudContent.Number(config, "level_show_ads"));
        // The product is taken as a long and then clamped: 60 seconds give 60,000, while 3,000,000
        // seconds would pass the int range and become int.MaxValue instead of wrapping to a
        // negative interval.
        dtshowads = int.CreateSaturating(
            (long)CloudContent.Number(config, "delta_time_show_ads") * MillisecondsPerSecond
        );
        delLevelshowads = Cached(ResultsPerAdKey, CloudContent.Number(config, "delta_level_show_ads"));
        Preferences.SetInt(AdIntervalKey, dtshowads);
        // A link over the length limit throws here, and the network order below is then not
        // applied.
        FollowLibraryLink(CloudContent.Link(config, "linkdataplay"));
        var order = CloudContent.Text(config, "step_show_ads", CloudContent.ListLength);
        Preferences.SetString(NetworkOrderKey, order);
        initStepSHowAds(order);
    }

    // A sale that would take from a pack, or pay absurd amounts, is refused alone and the sale stays as it was.
    void ReadSale(JsonObject config)
    {
        // A missing or non-integer sale still throws and ends the whole config. Only a number out
        // of range is refused alone: 9 is accepted, 10 and -1 are not.
        var sale = CloudContent.Number(config, "sale_payment");
        if (CloudContent.IsSale(sale))
            salePayment = sale;
        else
            Log.Error($"Cloud node game_config: a sale of {sale} is refused.");
    }

    void ReadOtherGames(JsonObject node)
    {
        var list = CloudContent.Text(node, "link_more_game", CloudContent.ListLength);
        // The list is stored unparsed, because OnWake runs it through the same splitting at the
        // next launch.
        Preferences.SetString(OtherGamesKey, list);
        splitlistothergame(list);
    }

    // An entry that fails is skipped alone, and those after it still count.
    void ReadGiftCodes(JsonObject node)
    {
        // Emptied first, so a code withdrawn from the node is no longer offered.
        listGiftCode.Clear();
        var numbered = Math.Min(node.Count, CloudContent.MostEntries);
        for (var number = 1; number <= numbered; number++)
        {
            if (node[$"giftcode{number}"] is not JsonObject { Count: > 0 } entry)
                continue;
            try
            {
                listGiftCode.Add(GiftOf(entry));
            }
            catch (FormatException refused)
            {
                Log.Error($"Cloud gift code {number} is refused: {refused.Message}");
            }
        }
    }

    static GiftCodeModel GiftOf(JsonObject entry)
    {
        // Reads one character past the limit, so that an overlong code shows up as such: a plain
        // code of 40 letters arrives as 33 and is refused, not shortened to a different code of
        // 32.
        var code = entry["code"] is null ? "" : CloudContent.Text(entry, "code", CloudContent.CodeLength + 1);
        // The separators would break the redeemed codes in storage, so such a code would pay again after every restart.
        if (code.Length > CloudContent.CodeLength || code.ContainsAny(',', ';'))
            throw new FormatException("The code is too long, or holds \",\" or \";\".");
        // One amount out of range throws and drops the whole gift: 1,001 energy refuses the code
        // even when its coins are fine.
        return new()
        {
            giftCode = code,
            energy = CloudContent.Reward(entry, "energy", PrizeKind.Energy),
            coin = CloudContent.Reward(entry, "coin", PrizeKind.Gold),
            crystal = CloudContent.Reward(entry, "crystal", PrizeKind.Crystals),
        };
    }

    void ReadNews(JsonObject node)
    {
        listEvent.Clear();
        Add("vn", EventModel.Vietnamese);
        Add("en", EventModel.English);
        // Comes after both languages are in the list, since it picks the entry that suits the
        // device.
        ShowNews();

        void Add(string language, int type)
        {
            // A missing language is skipped quietly, but one that lacks its title, content or link
            // throws and ends the reading.
            if (node[language] is JsonObject entry)
            {
                var title = CloudContent.Text(entry, "title", CloudContent.TitleLength);
                var content = CloudContent.Text(entry, "content", CloudContent.MessageLength);
                listEvent.Add(new(title, content, CloudContent.Link(entry, "link"), type));
            }
        }
    }
}
