using System.Diagnostics.CodeAnalysis;
using Tessel.Sdk.Utils;

namespace Tessel.Sdk.Services.Manager;

/// <summary>The registry of the studio kit's services, and the start of every request to its server.</summary>
public sealed class SdkManager : IServiceManager
{
    static string clientKey = "";
    static bool isSandbox = true;

    readonly Dictionary<ServiceType, object> slots = [];

    public static SdkManager Instance { get; } = new();

    public IAdsManager? AdsManager => Slot<IAdsManager>(ServiceType.ADVERTISEMENT);

    public IBubbleAdManager? BubbleAdManager => Slot<IBubbleAdManager>(ServiceType.BUBBLE_ADVERTISEMENT);

    public IMoreGamesManager? MoreGamesManager => Slot<IMoreGamesManager>(ServiceType.MORE_GAME);

    public IAuthenticationManager? AuthenticationManager => Slot<IAuthenticationManager>(ServiceType.AUTHENTICATION);

    public ILeaderboardManager? LeaderboardManager => Slot<ILeaderboardManager>(ServiceType.LEADERBOARD);

    public IRemoteDataManager? RemoteDataManager => Slot<IRemoteDataManager>(ServiceType.REMOTE_DATA);

    public IPlayerDataManager? PlayerDataManager => Slot<IPlayerDataManager>(ServiceType.PLAYER_DATA);

    public ITrackingManager? TrackingManager => Slot<ITrackingManager>(ServiceType.TRACKING);

    /// <summary>Chooses the server. An empty key leaves the previous one in place.</summary>
    public static void Init(string? key, bool sandbox)
    {
        if (!string.IsNullOrEmpty(key))
            clientKey = key;
        isSandbox = sandbox;
    }

    public static bool IsSandbox() => isSandbox;

    public static string GetServerUrl() =>
        isSandbox ? SdkManagerConstants.SERVER_SANDBOX_URL : SdkManagerConstants.SERVER_REAL_URL;

    /// <summary>Builds a request without sending it. False when there is no client key or no usable address.</summary>
    public static bool PrepareRequest(
        string route,
        HttpMethod method,
        Action<HttpReply>? onFinished,
        [NotNullWhen(true)] out SdkRequest? request
    )
    {
        request = null;
        var url = GetServerUrl() + route;
        if (clientKey.Length == 0 || !Links.IsWeb(url))
            return false;

        request = new SdkRequest(new HttpRequest(method, url), onFinished)
            .WithHeader(SdkManagerConstants.HEADER_CLIENT_KEY, clientKey)
            .WithHeader(SdkManagerConstants.HEADER_DEVICE_ID, DeviceInfoUtils.GetDeviceId());
        return true;
    }

    public void RegisterService(ServiceType serviceType, object? service)
    {
        if (FitsSlot(serviceType, service))
            slots.TryAdd(serviceType, service);
    }

    public void UnregisterService(ServiceType serviceType, object? service)
    {
        if (slots.GetValueOrDefault(serviceType) == service)
            slots.Remove(serviceType);
    }

    static bool FitsSlot(ServiceType serviceType, [NotNullWhen(true)] object? service) =>
        serviceType switch
        {
            ServiceType.ADVERTISEMENT => service is IAdsManager,
            ServiceType.BUBBLE_ADVERTISEMENT => service is IBubbleAdManager,
            ServiceType.MORE_GAME => service is IMoreGamesManager,
            ServiceType.AUTHENTICATION => service is IAuthenticationManager,
            ServiceType.LEADERBOARD => service is ILeaderboardManager,
            ServiceType.REMOTE_DATA => service is IRemoteDataManager,
            ServiceType.PLAYER_DATA => service is IPlayerDataManager,
            ServiceType.TRACKING => service is ITrackingManager,
            _ => false,
        };

    T? Slot<T>(ServiceType serviceType)
        where T : class => slots.GetValueOrDefault(serviceType) as T;
}
