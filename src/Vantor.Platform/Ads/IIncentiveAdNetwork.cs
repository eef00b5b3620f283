namespace Vantor.Platform;

public sealed record AdOutcome(bool IsCompletedView, bool WasCallToActionClicked);

/// <summary>Network 2: one ad at a time, which it loads by itself and plays with or without an incentive.</summary>
public interface IIncentiveAdNetwork
{
    event Action<bool>? PlayableChanged;

    event Action? AdStarted;

    event Action<AdOutcome>? AdFinished;

    void Initialize(string androidAppId, string iosAppId, string windowsAppId);

    void PlayAd(bool incentivized, string user, int orientation);

    void Pause();

    void Resume();
}
