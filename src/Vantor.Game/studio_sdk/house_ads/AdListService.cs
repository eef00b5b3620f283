using System.Globalization;
using System.Net;

namespace Tessel.Sdk.Services.Ads;

/// <summary>A service that fills its slots from a list of the studio's server, and keeps the last reply for a while.</summary>
/// <param name="cacheKey">The preference that holds the reply's body. Its time is kept beside it.</param>
public abstract class AdListService<TAd>(ServiceType serviceType, string cacheKey) : Behaviour
    where TAd : PromotedGame
{
    const int CacheMinutes = 15;

    readonly string cacheTimeKey = cacheKey + "_time";

    // The game's listeners, which the hangar registers; the service outlives it.
    readonly Listener<Action> loaded = new();
    readonly Listener<Action<int, string>> failedToLoad = new();
    readonly Listener<Action> opening = new();
    readonly Listener<Action> closed = new();
    readonly Listener<Action> leavingApplication = new();

    public Action? onLoaded
    {
        get => loaded.Callback;
        set => loaded.Callback = value;
    }

    public Action<int, string>? onFailedToLoad
    {
        get => failedToLoad.Callback;
        set => failedToLoad.Callback = value;
    }

    public Action? onOpening
    {
        get => opening.Callback;
        set => opening.Callback = value;
    }

    public Action? onClosed
    {
        get => closed.Callback;
        set => closed.Callback = value;
    }

    public Action? onLeavingApplication
    {
        get => leavingApplication.Callback;
        set => leavingApplication.Callback = value;
    }

    protected ImageLoader imageLoader { get; } = new();

    /// <summary>The reply in use, cut to the number of slots.</summary>
    protected AdList<TAd>? Ads { get; private set; }

    protected bool isAdLoading { get; set; }

    protected abstract IReadOnlyList<Behaviour> Slots { get; }

    protected override void OnWake() => SdkManager.Instance.RegisterService(serviceType, this);

    protected override void OnDestroyed() => SdkManager.Instance.UnregisterService(serviceType, this);

    protected abstract AdList<TAd> Read(LooseJson data);

    protected abstract void Fill(int slot, TAd ad);

    protected virtual bool IsWorthShowing(TAd ad) => true;

    /// <summary>Whether the reply counts as none, rather than as an error status or a body to read.</summary>
    protected abstract bool IsSilence(HttpReply reply);

    protected static bool IsSuccess(HttpReply reply) =>
        reply.IsSuccess || reply.Status == (int)HttpStatusCode.NotModified;

    /// <summary>False when a request is on its way already, or a fresh cache has been taken in its place.</summary>
    protected bool NeedsRequest(bool isRefresh) => !isAdLoading && (isRefresh || !GetDataFromCache());

    protected void Request(string route)
    {
        if (!SdkManager.PrepareRequest(route, HttpMethod.Get, GetAdCallback, out var request))
        {
            onFailedToLoad?.Invoke((int)HttpStatusCode.BadRequest, "Sdk manager is not initialized");
            return;
        }
        isAdLoading = true;
        request.Send();
    }

    protected void ReportBusy() => onFailedToLoad?.Invoke(0, "isAdsShowing OR isAdsLoading");

    void GetAdCallback(HttpReply reply)
    {
        isAdLoading = false;
        if (IsDestroyed)
            return;
        if (IsSilence(reply))
            FallBack((int)HttpStatusCode.RequestTimeout, "Request Time-out: Network connection problems");
        else if (!IsSuccess(reply))
            FallBack(reply.Status, reply.Error ?? "");
        else
            Accept(reply);
    }

    void FallBack(int code, string message)
    {
        if (!GetDataFromCache())
            onFailedToLoad?.Invoke(code, message);
    }

    void Accept(HttpReply reply)
    {
        var envelope = LooseJson.Parse(reply.Text);
        if (!envelope.IsObject)
        {
            onFailedToLoad?.Invoke(reply.Status, "Exception The reply is not a JSON object");
            return;
        }
        if (envelope["code"].Number is > SdkReturnCode.SUCCESS and var code)
        {
            onFailedToLoad?.Invoke(code, $"error = {code}");
            return;
        }
        Preferences.SetString(cacheTimeKey, Clock.UtcNow.ToString(CultureInfo.InvariantCulture));
        Preferences.SetString(cacheKey, reply.Text);
        TakeAdData(envelope["data"]);
    }

    bool GetDataFromCache() =>
        DateTime.TryParse(Preferences.GetString(cacheTimeKey), CultureInfo.InvariantCulture, out var stored)
        && (Clock.UtcNow - stored).TotalMinutes < CacheMinutes
        && TakeAdData(LooseJson.Parse(Preferences.GetString(cacheKey))["data"]);

    /// <summary>False, with nothing changed, when the data lists no game.</summary>
    bool TakeAdData(LooseJson data)
    {
        var reply = Read(data);
        var games = reply.ListAdData;
        if (games.Count == 0)
            return false;

        reply.ListAdData = [.. games.Where(IsWorthShowing).Take(Slots.Count)];
        Ads = reply;
        foreach (var (index, slot) in Slots.Index())
            slot.SetActive(index < Ads.ListAdData.Count);
        foreach (var (index, ad) in Ads.ListAdData.Index())
            Fill(index, ad);
        onLoaded?.Invoke();
        return true;
    }
}
