using static Tessel.Sdk.Services.Ads.AdEnums;

namespace Tessel.Sdk.Services.Ads;

/// <summary>What the house ads share: the server's logs, the way to a promoted game, and what was paid and shown.</summary>
public static class AdHelper
{
    const string pathLogShow = "ads/show/";
    const string pathLogClick = "ads/click/";
    const string pathLogClose = "ads/close/";
    const string LIST_BUNDLE_ID_OF_RECEIVED_REWARD_KEY = "Tessel.Sdk.Services.Ads_list_bundle_id_of_received_reward";
    const string LIST_AD_IMPRESSIONS_KEY = "Tessel.Sdk.Services.Ads_ad_impression";
    const int MAX_IMPRESSIONS = 3;

    static string[] RewardedBundles =>
        Preferences.GetString(LIST_BUNDLE_ID_OF_RECEIVED_REWARD_KEY).Split(',', StringSplitOptions.RemoveEmptyEntries);

    public static void SendLogShowAd(string? getId, string? groupId) =>
        SendLog(pathLogShow, string.IsNullOrEmpty(getId) ? ("groupId", groupId) : ("getId", getId));

    /// <param name="isReceivedReward">1 when this is the click that pays.</param>
    public static void SendLogClickAd(string? getId, int isReceivedReward) =>
        SendLog(pathLogClick, ("getId", getId), ("isReceivedReward", $"{isReceivedReward}"));

    public static void SendLogCloseAd(string? groupId) => SendLog(pathLogClose, ("groupId", groupId));

    public static ScreenRatio GetScreenRatio(Vector2 screen) =>
        (MathF.Max(screen.X, screen.Y) / MathF.Min(screen.X, screen.Y)) switch
        {
            >= 1.7f => ScreenRatio.RATIO_169,
            < 1.5f => ScreenRatio.RATIO_43,
            _ => ScreenRatio.UNKNOW,
        };

    public static Orientation GetOrientation(Vector2 screen) =>
        screen.X < screen.Y ? Orientation.PORTRAIT : Orientation.LANDSCAPE;

    public static int GetOS() => (int)OS.ANDROID;

    public static string GetDeviceId() => Phone.Os.DeviceId;

    public static bool CheckInstall(string bundleID) => bundleID.Length > 0 && Phone.Os.IsInstalled(bundleID);

    /// <summary>Launches the game, or opens its store page when it is not installed.</summary>
    public static void OpenGame(string bundleID, string urlStore)
    {
        if (bundleID.Length == 0 || Phone.Os.Launch(bundleID) || urlStore.Length == 0)
            return;
        Phone.Os.OpenUrl(Links.IsWeb(urlStore) ? urlStore : Links.StorePage(urlStore));
    }

    public static string CreateMoneyText(int money) =>
        money switch
        {
            < 1_000 => $"+{money} ",
            < 1_000_000 => $"+{money / 1_000}K ",
            _ => $"+{money / 1_000_000}M ",
        };

    /// <summary>An id that could not be kept in the list counts as paid, or it would pay on every click.</summary>
    public static bool IsReceivedReward(string bundleId) =>
        !SafeId.IsSafe(bundleId) || RewardedBundles.Contains(bundleId);

    public static void AddNewBundleReceivedReward(string bundleId) =>
        Preferences.SetString(
            LIST_BUNDLE_ID_OF_RECEIVED_REWARD_KEY,
            string.Join(',', RewardedBundles.Append(bundleId))
        );

    /// <summary>Logs a click. The first one on a game answers the gold to pay, and every later one null.</summary>
    public static int? ClaimClick(PromotedGame game)
    {
        int? reward = IsReceivedReward(game.BundleId) ? null : game.RewardOnOffer;
        SendLogClickAd(game.GetId, reward is null ? 0 : 1);
        if (reward is not null)
            AddNewBundleReceivedReward(game.BundleId);
        return reward;
    }

    /// <summary>Whether this picture of the game has been shown often enough.</summary>
    public static bool IsInBlacklist(string bundleId, string url) =>
        ReadImpressions().GetValueOrDefault(bundleId).CountOf(url) >= MAX_IMPRESSIONS;

    public static void AddToListAdImpressions(string bundleId, string url)
    {
        var counts = ReadImpressions();
        counts[bundleId] = new(url, counts.GetValueOrDefault(bundleId).CountOf(url) + 1);
        Preferences.SetString(LIST_AD_IMPRESSIONS_KEY, GameJson.Write(counts));
    }

    static Dictionary<string, BlacklistData> ReadImpressions() =>
        GameJson.TryParse<Dictionary<string, BlacklistData>>(
            Preferences.GetString(LIST_AD_IMPRESSIONS_KEY),
            out var counts
        )
            ? counts
            : [];

    /// <summary>A log without its id is not sent, and no reply is read.</summary>
    static void SendLog(string route, (string Name, string? Value) id, params (string Name, string Value)[] details)
    {
        if (string.IsNullOrEmpty(id.Value) || !SdkManager.PrepareRequest(route, HttpMethod.Post, null, out var request))
            return;
        request.WithField(id.Name, id.Value);
        foreach (var (name, value) in details)
            request.WithField(name, value);
        request.Send();
    }

    /// <summary>How often a game's latest picture was shown.</summary>
    readonly record struct BlacklistData(string url, int impressions)
    {
        public int CountOf(string picture) => picture == url ? impressions : 0;
    }
}
