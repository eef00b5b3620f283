namespace Vantor.Platform;

/// <summary>A placement is a rewarded one when its name says so.</summary>
public sealed class LocalVideoAds : LocalAdNetwork, IVideoAdNetwork
{
    /// <summary>Makes an ad that was reported ready fail to play.</summary>
    public bool FailsToPlay { get; set; }

    public bool IsInitialized { get; private set; }

    public bool IsReady => IsInitialized && !Fails;

    public void Initialize(string gameId) => Request(_ => IsInitialized = true);

    public void Show(string placement, Action<VideoAdResult> onResult)
    {
        if (!IsReady || FailsToPlay)
        {
            MainThread.Post(() => onResult(VideoAdResult.Failed));
            return;
        }
        Present(
            rewarded: placement.StartsWith("Rewarded", StringComparison.Ordinal),
            outcome => onResult(outcome.IsCompletedView ? VideoAdResult.Finished : VideoAdResult.Skipped)
        );
    }
}
