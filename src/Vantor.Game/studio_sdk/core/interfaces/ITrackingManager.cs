namespace Tessel.Sdk.Services.Interfaces;

/// <summary>Reports the app's activity to the studio's tracking server.</summary>
public interface ITrackingManager : ITesselService
{
    /// <summary>Names the account that later events carry, and looks for the link that opened the app.</summary>
    void Init(string accountName, long accountId, Action<bool>? onInitCompleted);

    /// <summary>Sends the close event.</summary>
    void Stop();

    void LogOpenAppEvent();

    void LogLoginEvent();

    void LogPaymentEvent(int amount);

    void LogEvent(int actionType, string? typeExtend, int amount);
}
