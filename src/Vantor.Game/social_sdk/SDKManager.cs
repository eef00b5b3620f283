/*
 * Accepts screen and payment logs and discards them, as both bodies are empty.
 */
namespace com.halden.sidekit;

// PENDING
public sealed class SDKManager : SharedBehaviour<SDKManager>
{
    public void LogScreenGoogleAnalytics(string title) { }

    public void LogPayMent(decimal amount, string nameEvent, string currency) { }
}
