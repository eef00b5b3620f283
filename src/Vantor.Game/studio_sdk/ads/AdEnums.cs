namespace Tessel.Sdk.Services.Ads;

/// <summary>The enumerations of the ad services. Their values are ad ids, and codes that the server knows.</summary>
public static class AdEnums
{
    public enum ShowType
    {
        NO_AD,
        POPUP_TESSEL_FULL,
        POPUP_TESSEL_NOT_FULL,
        ADMOB_POPUP,
        VIDEO_POPUP,
        ADMOB_REWARD,
        VIDEO_REWARD,
        VUNGLE_POPUP,
        VUNGLE_REWARD,
        FB_POPUP,
        FB_REWARD,
    }

    public enum OS
    {
        NONE,
        ANDROID,
        IOS,
    }

    public enum AdLogStatus
    {
        VIEW_ONLY = 1,
        CLICK,
    }

    public enum Orientation
    {
        UNKNOWN,
        PORTRAIT,
        LANDSCAPE,
    }

    public enum ImageType
    {
        MORE_GAME_BACKGROUND,
        MORE_GAME_ICON,
        POPUP,
        BUBBLE,
    }

    public enum ScreenRatio
    {
        UNKNOW,
        RATIO_169,
        RATIO_43,
    }

    public enum BannerResponse
    {
        LOADED,
        FAILED_TO_LOAD,
        OPENING,
        CLOSED,
        LEAVING_APP,
    }
}
