namespace Vantor.Game.Hangar;

/// <summary>The menus' way to the game services. Only the ranking entry starts a sign-in, and only once in a launch.</summary>
public static class PlatformSignIn
{
    const string DeclinedNotice = "You are not signed in. Restart the game to try again.";

    static bool WasTried => PlayGameServiceManager.Instance?.isAuthenticate == true;

    public static void OpenLeaderboards()
    {
        if (Phone.GameServices.IsSignedIn)
            Phone.GameServices.ShowLeaderboards();
        else if (WasTried)
            DialogSocial.Refuse(DeclinedNotice);
        else
        {
            PlayGameServiceManager.Instance?.isAuthenticate = true;
            Phone.GameServices.SignIn(OnSignedIn);
        }
    }

    /// <summary>Whether the player is signed in. If not, tells them the way to the ranking entry.</summary>
    public static bool Require(string wayToRanking)
    {
        if (!Phone.GameServices.IsSignedIn)
            DialogSocial.Refuse(WasTried ? DeclinedNotice : $"Sign in first: tap {wayToRanking}.");
        return Phone.GameServices.IsSignedIn;
    }

    static void OnSignedIn(bool success)
    {
        if (!success)
            return;
        Log.Info($"ShowLeaderboards ok authenticated = {Phone.GameServices.UserId}");
        Log.Info($"ShowLeaderboards ok authenticated = {Phone.GameServices.UserName}");
        Phone.GameServices.ShowLeaderboards();
    }
}
