namespace com.halden.sidekit;

/// <summary>Tells whether the internet can be reached, and logs purchases to the studio's server.</summary>
public sealed class ConnectionManager : Behaviour
{
    const int PageStart = 80;
    const int HighestGoodStatus = 298;

    bool wasReachable;
    int probesSent;

    /// <summary>The latest probe that has answered; an older one that answers later is not heard.</summary>
    int probeHeard;

    /// <summary>Probes, but waits only briefly: past that, the last probe's answer stands.</summary>
    public bool CheckNetwork()
    {
        var (call, number) = Probe();
        if (call.WaitBriefly() is { } reply)
            Hear(number, reply);
        return wasReachable;
    }

    /// <summary>The start of a page, padded with NULs; empty when it fails or does not come at once.</summary>
    public string GetHtmlFromUri(string address) => Http.Get(address).WaitBriefly() is { } reply ? StartOf(reply) : "";

    public void SendLogToServerWhenIAPDone(IAPTransactionRequest purchase) =>
        StudioServer.Post(ConfigLoader.Current.urlIAPDoneLog, purchase, StudioServer.LogReply);

    protected override void OnStart() => Probe();

    static string StartOf(HttpReply reply) =>
        reply is { IsSuccess: true, Status: <= HighestGoodStatus }
            ? reply.Text.PadRight(PageStart, '\0')[..PageStart]
            : "";

    // A captive portal also answers 200, but with a page of its own.
    static bool HasMarker(HttpReply reply) =>
        StartOf(reply).Contains(ConfigLoader.Current.probeMarker, StringComparison.Ordinal);

    (HttpCall Call, int Number) Probe()
    {
        var number = ++probesSent;
        return (Http.Get(AppSettings.Current.ProbePage, reply => Hear(number, reply)), number);
    }

    void Hear(int number, HttpReply reply)
    {
        if (number >= probeHeard)
            (probeHeard, wasReachable) = (number, HasMarker(reply));
    }
}

/// <param name="ProductValue">How much of the game's currency the product gives.</param>
public sealed record IAPTransactionRequest(
    string? StoreTransactionId,
    string? StoreName,
    string? ProductId,
    string? ProductName,
    double? ProductPrice,
    string? PurchaseTime,
    int? ProductValue,
    string? ApplicationID,
    int? Quantity
);
