namespace Tessel.Sdk.Services.Tracking;

/// <summary>The tracker's own constants; in this namespace they hide the game's.</summary>
static class Constants
{
    public const string TRACKING_EVENT_ROUTE = "sdk/app/activity";
    public const string CLIENT_ID_HEADER = "client_id";
    public const string PAYMENT_TYPE_EXTEND = "GAME_PAYMENT_UPDATE";

    public const string AccountNameKey = "Tessel.Sdk.Tracking_AccountName";
    public const string AccountIdKey = "Tessel.Sdk.Tracking_AccountId";
    public const string UtmKey = "Tessel.Sdk.Tracking_Utm";
}
