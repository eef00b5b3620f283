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
        Phone.CloudMessaging.MessageReceived += OnMessageReceived;
        Phone.CloudMessaging.TokenReceived += OnTokenReceived;
        Log.Info("AdsControl: messaging is initialised");
        Listen("game_config", ReadConfig);
        Listen("other_game", ReadOtherGames);
        Listen("gift_code", ReadGiftCodes);
        Listen("event", ReadNews);
    }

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

    public void OnTokenReceived(object? sender, string token) => Log.Info("AdsControl: a registration token arrived");

    /// <summary>An absent or malformed value ends the reading there, and what was applied before it stays.</summary>
    static void Listen(string node, Action<JsonObject> read)
    {
        Phone.CloudDatabase.Listen($"{node}/android", OnValue, Log.Error);

        void OnValue(JsonObject? values)
        {
            try
            {
                if (values is { Count: > 0 })
                    read(values);
            }
            catch (FormatException error)
            {
                Log.Error($"Cloud node {node}: {error.Message}");
            }
        }
    }

    static string TextOf(JsonObject node, string key) =>
        node[key]?.ToString() ?? throw new FormatException($"\"{key}\" is missing.");

    static int IntOf(JsonObject node, string key) =>
        int.TryParse(TextOf(node, key), out var value) ? value : throw new FormatException($"\"{key}\" is no integer.");

    static int Cached(string key, int value)
    {
        Preferences.SetInt(key, value);
        return value;
    }

    void ReadConfig(JsonObject config)
    {
        Log.Info("AdsControl: get ads config");
        _ = IntOf(config, "ver");
        salePayment = IntOf(config, "sale_payment");
        istrial = IntOf(config, "isTrial");
        isShowadsGift = Cached(GiftAdsKey, IntOf(config, "isShowAdsGift"));
        countShowGiftRcvCrystal = Cached(VideoQuotaKey, IntOf(config, "TotalTimesShowAdsGet"));
        isShowGiftCode = Cached(GiftCodeButtonKey, IntOf(config, "isShowGiftCode"));
        Preferences.SetFloat(MatchSecondsKey, IntOf(config, "t_play_pvp"));
        levelShowAds = Cached(FirstAdLevelKey, IntOf(config, "level_show_ads"));
        dtshowads = int.CreateSaturating((long)IntOf(config, "delta_time_show_ads") * MillisecondsPerSecond);
        delLevelshowads = Cached(ResultsPerAdKey, IntOf(config, "delta_level_show_ads"));
        Preferences.SetInt(AdIntervalKey, dtshowads);
        FollowLibraryLink(TextOf(config, "linkdataplay"));
        var order = TextOf(config, "step_show_ads");
        Preferences.SetString(NetworkOrderKey, order);
        initStepSHowAds(order);
    }

    void ReadOtherGames(JsonObject node)
    {
        var list = TextOf(node, "link_more_game");
        Preferences.SetString(OtherGamesKey, list);
        splitlistothergame(list);
    }

    void ReadGiftCodes(JsonObject node)
    {
        listGiftCode.Clear();
        for (var number = 1; number <= node.Count; number++)
        {
            if (node[$"giftcode{number}"] is not JsonObject { Count: > 0 } entry)
                continue;
            var gift = new GiftCodeModel
            {
                giftCode = entry["code"]?.ToString() ?? "",
                energy = Amount(entry, "energy"),
                coin = Amount(entry, "coin"),
                crystal = Amount(entry, "crystal"),
            };
            // These two separate the redeemed codes in storage, so such a code would pay again after every restart.
            if (!gift.giftCode.ContainsAny(',', ';'))
                listGiftCode.Add(gift);
        }

        static int Amount(JsonObject entry, string key) => entry[key] is null ? 0 : IntOf(entry, key);
    }

    void ReadNews(JsonObject node)
    {
        listEvent.Clear();
        Add("vn", EventModel.Vietnamese);
        Add("en", EventModel.English);
        ShowNews();

        void Add(string language, int type)
        {
            if (node[language] is JsonObject entry)
                listEvent.Add(new(TextOf(entry, "title"), TextOf(entry, "content"), TextOf(entry, "link"), type));
        }
    }
}
