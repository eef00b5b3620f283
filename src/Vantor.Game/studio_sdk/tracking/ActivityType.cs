namespace Tessel.Sdk.Services.Tracking;

/// <summary>The kinds of event. The numbers go to the server.</summary>
public enum ActivityType
{
    OTHER,
    FIRST_OPEN,
    OPEN_APP,
    CLOSE_APP,
    APP_CRASH,
    CLICK,
    PAYMENT,
    INSTALLED,
    LOGIN_HALDEN,
    LOGIN_GOOGLE,
    LOGIN_FB,
}
