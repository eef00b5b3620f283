namespace Vantor.Platform;

/// <summary>The clients of the four ad networks, in the order of their indices. Every event comes on a later frame.</summary>
public sealed record AdNetworks(
    IDisplayAdNetwork Display,
    IVideoAdNetwork Video,
    IIncentiveAdNetwork Incentive,
    IPlacementAdNetwork Placement
);

/// <summary>What an ad tells its owner. A video reports its reward before it reports its close.</summary>
public sealed record AdEvents
{
    public Action? Loaded { get; init; }

    public Action<string>? FailedToLoad { get; init; }

    public Action? Opening { get; init; }

    public Action? Rewarded { get; init; }

    public Action? LeavingApplication { get; init; }

    public Action? Closed { get; init; }
}

/// <summary>An ad that its owner loads and then shows. A full-screen one must be loaded again after each show.</summary>
public interface IAd : IDisposable
{
    bool IsLoaded { get; }

    void Load();

    void Show();
}

public interface IBannerAd : IAd
{
    void Hide();
}
