namespace Tessel.Sdk.Services.Interfaces;

/// <summary>The kinds of service that the registry knows. <c>SDK_MANAGER</c> and <c>PAYMENT</c> have no slot.</summary>
public enum ServiceType
{
    SDK_MANAGER,
    ADVERTISEMENT,
    BUBBLE_ADVERTISEMENT,
    MORE_GAME,
    AUTHENTICATION,
    LEADERBOARD,
    PAYMENT,
    REMOTE_DATA,
    PLAYER_DATA,
    TRACKING,
}
