namespace Vantor.Game.Hangar;

// The entries that lead out of the game: to the platform, the store and the social network.
public sealed partial class MenuEventListener
{
    public void ShowLeaderboards()
    {
        if (isClick)
            return;
        if (Phone.GameServices.IsSignedIn)
            LogScreen("View Leaderboard");
        PlatformSignIn.OpenLeaderboards();
    }

    /// <summary>Opens the platform's own view of the achievements.</summary>
    public static void ShowAchievement()
    {
        if (RequireSignIn())
            Phone.GameServices.ShowAchievements();
    }

    /// <summary>Marks the next screenshot as one taken in the hangar.</summary>
    public void CaptureScreen()
    {
        if (!isClick)
            Constants.isShareFromCaptureScreenShot = true;
    }

    public static void ClickMoreGame() => SdkManager.Instance.MoreGamesManager?.ShowMoreGames();

    public static void RestorePurchase() => InAppPurchaseController.instance?.RestorePurchases();

    /// <summary>Opens the game's store page, and counts that as a rating.</summary>
    public static void rateApp() => RateAppControl.OpenStorePage();

    /// <summary>Opens the game's social page, in the network's own app when that is installed.</summary>
    public static void opendFanpage()
    {
        var page = FanPageSettings.Current;
        Phone.Os.OpenUrl(checkPackageAppIsPresent(page.AppPackage) ? page.AppLink : page.WebAddress);
    }

    static bool RequireSignIn() => PlatformSignIn.Require("MORE, then RANKING");

    void TakePhoto()
    {
        panelMore.Close();
        CaptureScreen();
        SocialController.instance?.ScreenShot();
    }
}
