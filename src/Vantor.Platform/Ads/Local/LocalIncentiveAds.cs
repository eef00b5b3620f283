/*
 * Plays one ad at a time and announces by events whether another is available. Initialize requests
 * the first; each Finish reports the outcome and requests the next.
 */
namespace Vantor.Platform;

public sealed class LocalIncentiveAds : LocalAdNetwork, IIncentiveAdNetwork
{
    AdSheet? playing;

    public event Action<bool>? PlayableChanged;

    public event Action? AdStarted;

    public event Action<AdOutcome>? AdFinished;

    public void Initialize(string androidAppId, string iosAppId, string windowsAppId) => LoadNext();

    public void PlayAd(bool incentivized, string user, int orientation)
    {
        if (playing is not null)
            return;
        MainThread.Post(() => AdStarted?.Invoke());
        playing = Present(incentivized, Finish);
    }

    public void Pause() => playing?.IsHeld = true;

    public void Resume() => playing?.IsHeld = false;

    void Finish(AdOutcome outcome)
    {
        // Cleared before the event, so that a handler may call PlayAd at once.
        playing = null;
        AdFinished?.Invoke(outcome);
        LoadNext();
    }

    void LoadNext() => Request(filled => PlayableChanged?.Invoke(filled));
}
