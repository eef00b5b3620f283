namespace Vantor.Platform;

public enum VideoAdResult
{
    Failed,
    Skipped,
    Finished,
}

/// <summary>Network 1: videos in named placements, which it keeps loaded once it is initialised.</summary>
public interface IVideoAdNetwork
{
    bool IsInitialized { get; }

    bool IsReady { get; }

    void Initialize(string gameId);

    void Show(string placement, Action<VideoAdResult> onResult);
}
