namespace Vantor.Game.Online;

/// <summary>
/// What the studio can change without a new build: settings, cached between launches, and cloud content. It is also the
/// game's way to analytics.
/// </summary>
public sealed partial class FIRhelper : SharedBehaviour<FIRhelper>
{
    /// <summary>The online match's length in seconds, a float that the match reads for itself.</summary>
    public const string MatchSecondsKey = "mem_t_play_pvp";

    const string GiftAdsKey = "mem_isShowadsGift";
    const string VideoQuotaKey = "mem_total_showgiftrcvcrystal";
    const string VideosLeftKey = "mem_CountShowGiftRcvCrystal";
    const string VideoDayKey = "mem_day_CountShowGiftRcvCrystal";
    const string NetworkOrderKey = "mem_stepads";
    const string FirstAdLevelKey = "mem_level_show_ads";
    const string GiftCodeButtonKey = "mem_show_gift_code";
    const string AdIntervalKey = "mem_dt_show_ads";
    const string ResultsPerAdKey = "mem_dl_show_ads";
    const string LibraryLinkKey = "memlinkdataplay";
    const string DefaultNetworkOrder = "0,1,2";

    /// <summary>When an interstitial was last attempted, in epoch milliseconds.</summary>
    public long tShowads;

    /// <summary>The least time between two interstitials, in milliseconds.</summary>
    public int dtshowads = 60_000;

    /// <summary>Result screens from one interstitial to the next.</summary>
    public int delLevelshowads = 1;

    /// <summary>The link of the downloaded library of recorded plays; empty while the packaged one is in use.</summary>
    public string memlinkdataplay = "";

    public static FIRhelper? Instance => instance;

    /// <summary>A store pack of gold or crystals grants its amount times one plus this.</summary>
    public int salePayment { get; set; }

    public int istrial { get; set; } = 1;

    /// <summary>The lowest level after which interstitials show.</summary>
    public int levelShowAds { get; set; } = 3;

    /// <summary>1 lets the gift ladder show an interstitial after a claim.</summary>
    public int isShowadsGift { get; set; } = 1;

    /// <summary>The daily quota of gifts for rewarded videos.</summary>
    public int countShowGiftRcvCrystal { get; set; } = 10;

    /// <summary>1 shows the hangar's gift-code button.</summary>
    public int isShowGiftCode { get; set; }

    /// <summary>Milliseconds since 1970, UTC.</summary>
    public static long systemCurrentMiliseconds() => Clock.UnixMilliseconds;

    /// <summary>The video gifts left today. A new day of the year starts with the whole quota.</summary>
    public int checkCountShowGiftRcvCrystal()
    {
        var today = Clock.Now.DayOfYear;
        if (Preferences.GetInt(VideoDayKey, -1) != today)
        {
            Preferences.SetInt(VideoDayKey, today);
            Preferences.SetInt(VideosLeftKey, countShowGiftRcvCrystal);
        }
        return Preferences.GetInt(VideosLeftKey, countShowGiftRcvCrystal);
    }

    /// <summary>Uses one of today's video gifts. The caller checks that one is left.</summary>
    public void subCountShowGiftRcvCrystal() =>
        Preferences.SetInt(
            VideosLeftKey,
            Math.Max(0, Saturating.Add(Preferences.GetInt(VideosLeftKey, countShowGiftRcvCrystal), -1))
        );

    /// <summary>Hands the ad mediation a network order such as "0,1,2", up to the first entry that is no number.</summary>
    public void initStepSHowAds(string step)
    {
        var entries = CloudContent.Entries(step.Length == 0 ? DefaultNetworkOrder : step, ',');
        if (entries.Length == 0 || AdManager.Instance?.listStepShow is not { } order)
            return;
        order.Clear();
        foreach (var entry in entries)
        {
            if (!int.TryParse(entry, out var network))
                return;
            order.Add(network);
        }
    }

    public void logEvent(string title) => Phone.Analytics.LogEvent(new(title));

    /// <summary>Logs a purchase. The studio's reports count purchases under the refund event.</summary>
    public void LogPayMent(int amount, string nameEvent) =>
        Phone.Analytics.LogEvent(new(AnalyticsEvent.PurchaseRefund, nameEvent, amount));

    protected override void OnWake()
    {
        if (!ClaimPersistent())
            return;
        isShowadsGift = Preferences.GetInt(GiftAdsKey, isShowadsGift);
        countShowGiftRcvCrystal = Preferences.GetInt(VideoQuotaKey, countShowGiftRcvCrystal);
        levelShowAds = Preferences.GetInt(FirstAdLevelKey, levelShowAds);
        isShowGiftCode = Preferences.GetInt(GiftCodeButtonKey, isShowGiftCode);
        dtshowads = Preferences.GetInt(AdIntervalKey, dtshowads);
        delLevelshowads = Preferences.GetInt(ResultsPerAdKey, delLevelshowads);
        memlinkdataplay = Preferences.GetString(LibraryLinkKey);

        checkCountShowGiftRcvCrystal();
        splitlistothergame(Preferences.GetString(OtherGamesKey));
        initStepSHowAds(Preferences.GetString(NetworkOrderKey, DefaultNetworkOrder));
        getDataGiftCode();
    }

    protected override void OnStart() => InitializeFirebase();

    static string[] Pieces(string text, char separator) => text.Split(separator, StringSplitOptions.RemoveEmptyEntries);
}
