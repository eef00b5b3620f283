/*
 * Takes an ad from loading to its outcome, reported through AdEvents. Load asks the network, whose
 * later answer sets IsLoaded and raises Loaded or FailedToLoad. LocalFullScreenAd.Show needs that
 * flag, presents the ad through the network and gets the outcome back in Report.
 */
namespace Vantor.Platform;

/// <summary>An ad of a stand-in network, up to the moment when it is shown.</summary>
abstract class LocalAd(LocalAdNetwork network, AdEvents events) : IAd
{
    bool isDisposed;

    public bool IsLoaded { get; protected set; }

    protected LocalAdNetwork Network => network;

    protected AdEvents Events => events;

    public void Load() =>
        network.Request(filled =>
        {
            // The ad may have been disposed between the request and its answer.
            if (isDisposed)
                return;
            IsLoaded = filled;
            if (filled)
                events.Loaded?.Invoke();
            else
                events.FailedToLoad?.Invoke(": no ad to show");
        });

    public abstract void Show();

    public virtual void Dispose() => (isDisposed, IsLoaded) = (true, false);
}

sealed class LocalFullScreenAd(LocalAdNetwork network, bool rewarded, AdEvents events) : LocalAd(network, events)
{
    public override void Show()
    {
        if (!IsLoaded)
            return;
        // A load is good for one showing; Show then does nothing until another load succeeds.
        IsLoaded = false;
        MainThread.Post(() => Events.Opening?.Invoke());
        Network.Present(rewarded, Report);
    }

    void Report(AdOutcome outcome)
    {
        if (rewarded && outcome.IsCompletedView)
            Events.Rewarded?.Invoke();
        if (outcome.WasCallToActionClicked)
            Events.LeavingApplication?.Invoke();
        // Raised last, so a reward is already reported when Closed handlers run.
        Events.Closed?.Invoke();
    }
}
