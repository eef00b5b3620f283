using Vantor.Game.Tests.Hangar;

namespace Vantor.Game.Tests.Online;

/// <summary>The base of a test that reaches the social features from the hangar, against the real local services.</summary>
public abstract class SocialTest : HangarTest
{
    protected static SocialController Social => SocialController.Current;

    protected void OpenFromDrawer(string entry)
    {
        Game.Tap("MORE");
        Game.Tap($"MoreDrawer/{entry}");
    }

    /// <summary>Grants the read permissions, and then the one to publish.</summary>
    protected void Consent()
    {
        Game.Tap("Allow");
        Game.Tap("Allow");
    }

    protected void LogIn()
    {
        SDKManager.Current.LoginFacebookAllPermission();
        Consent();
        Game.Step(10);
    }
}
