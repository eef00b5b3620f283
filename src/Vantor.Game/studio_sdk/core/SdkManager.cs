/*
 * Keeps the studio's services in typed slots on one shared Instance, and builds the requests they
 * send. Init has to store a client key before PrepareRequest will hand out a request. Services
 * come and go through RegisterService and UnregisterService, which both give Refill a rule for
 * what the slot holds next. The key and the choice of server are static, so one call to Init sets
 * them for all callers.
 */
using System.Diagnostics.CodeAnalysis;
using Tessel.Sdk.Utils;

namespace Tessel.Sdk.Services.Manager;

/// <summary>The registry of the studio kit's services, and the start of every request to its server.</summary>
public sealed class SdkManager : IServiceManager
{
    static string clientKey = "";
    /// <summary>
    /// Requests would go to the sandbox until Init says otherwise, though without a key none is
    /// built.
    /// </summary>
    static bool isSandbox = true;

    public static SdkManager Instance { get; } = new();

    public IAdsManager? AdsManager { get; set; }

    public IBubbleAdManager? BubbleAdManager { get; set; }

    public IMoreGamesManager? MoreGamesManager { get; set; }

    public IAuthenticationManager? AuthenticationManager { get; set; }

    public ILeaderboardManager? LeaderboardManager { get; set; }

    public IRemoteDataManager? RemoteDataManager { get; set; }

    public IPlayerDataManager? PlayerDataManager { get; set; }

    public ITrackingManager? TrackingManager { get; set; }

    /// <summary>Chooses the server. An empty key leaves the previous one in place.</summary>
    public static void Init(string? key, bool sandbox)
    {
        if (!string.IsNullOrEmpty(key))
            clientKey = key;
        isSandbox = sandbox;
    }

    public static bool IsSandbox() => isSandbox;

    /// <summary>
    /// Worked out on each call, so a later Init redirects the requests prepared after it, while
    /// those already built keep their address.
    /// </summary>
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
        // Set before the checks, so that the early return leaves the caller with null.
        request = null;
        // The server's address ends in "/", so a route such as "ads/bubble" must not begin with
        // one.
        var url = GetServerUrl() + route;
        if (clientKey.Length == 0 || !Links.IsWeb(url))
            return false;

        request = new SdkRequest(new HttpRequest(method, url), onFinished)
            .WithHeader(SdkManagerConstants.HEADER_CLIENT_KEY, clientKey)
            .WithHeader(SdkManagerConstants.HEADER_DEVICE_ID, DeviceInfoUtils.GetDeviceId());
        return true;
    }

    /// <summary>
    /// The first service wins: a taken slot keeps what it holds. A second one of the same type is
    /// ignored without an error, and has to register again once the first has left.
    /// </summary>
    public void RegisterService(ServiceType serviceType, object? service) =>
        Refill(serviceType, held => held ?? service);

    /// <summary>
    /// Only the holder can empty its slot. If A holds it and B, whose registration was ignored,
    /// unregisters, the references differ and A stays.
    /// </summary>
    public void UnregisterService(ServiceType serviceType, object? service) =>
        Refill(serviceType, held => held == service ? null : held);

    /// <summary>Puts the successor of what a slot holds into it. One without the slot's interface leaves it empty.</summary>
    void Refill(ServiceType serviceType, Func<object?, object?> successor)
    {
        // SDK_MANAGER and PAYMENT match no case, so calls for them change nothing.
        switch (serviceType)
        {
            case ServiceType.ADVERTISEMENT:
                AdsManager = successor(AdsManager) as IAdsManager;
                break;
            case ServiceType.BUBBLE_ADVERTISEMENT:
                BubbleAdManager = successor(BubbleAdManager) as IBubbleAdManager;
                break;
            case ServiceType.MORE_GAME:
                MoreGamesManager = successor(MoreGamesManager) as IMoreGamesManager;
                break;
            case ServiceType.AUTHENTICATION:
                AuthenticationManager = successor(AuthenticationManager) as IAuthenticationManager;
                break;
            case ServiceType.LEADERBOARD:
                LeaderboardManager = successor(LeaderboardManager) as ILeaderboardManager;
                break;
            case ServiceType.REMOTE_DATA:
                RemoteDataManager = successor(RemoteDataManager) as IRemoteDataManager;
                break;
            case ServiceType.PLAYER_DATA:
                PlayerDataManager = successor(PlayerDataManager) as IPlayerDataManager;
                break;
            case ServiceType.TRACKING:
                TrackingManager = successor(TrackingManager) as ITrackingManager;
                break;
        }
    }
}
