using Tessel.Sdk.Utils;

namespace Tessel.Sdk.Services.Authentication;

/// <summary>The game's side of the studio sign-in: it signs in by the device id, and starts tracking on success.</summary>
public sealed class AuthenticationScript : Behaviour
{
    public AuthenticationProvider provider = AuthenticationProvider.GOOGLE;
    public string providerKey = "";

    static SdkManager Sdk => SdkManager.Instance;

    public void AuthenticateAccount() =>
        Sdk.AuthenticationManager?.AuthenticateAccount(provider, providerKey, isRefresh: false);

    public void OnAuthenticateAccountSuccess(string accessToken, long userId)
    {
        Log.Info($"OnAuthenticateAccountSuccess: user {userId}");
        Constants.userID = unchecked((int)userId);
        Sdk.TrackingManager?.Init($"user {userId}", userId, OnInitCompleted);
    }

    public void OnAuthenticateAccountFail(int code, string message) =>
        Log.Info($"OnAuthenticateAccountFail: {code} - {message}");

    protected override void OnWake() => providerKey = DeviceInfoUtils.GetDeviceId();

    protected override void OnStart() =>
        Sdk.AuthenticationManager?.RegisterAuthenticationListener(
            OnAuthenticateAccountSuccess,
            OnAuthenticateAccountFail
        );

    // The events are worth sending even when the referrer could not be found.
    static void OnInitCompleted(bool ok)
    {
        Sdk.TrackingManager?.LogLoginEvent();
        Sdk.TrackingManager?.LogOpenAppEvent();
    }
}
